namespace Stage;

/// <summary>Keyframes in time order; before the first and after the last the value stands still.</summary>
internal sealed class Curve<T>(Keyframe<T>[] keys, Func<T, T, float, T> blend)
{
    public float Length => keys[^1].Time;

    public T At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
