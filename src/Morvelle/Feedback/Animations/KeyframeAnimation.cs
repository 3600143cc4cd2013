namespace Morvelle.Feedback;

/// <summary>Leads a value through a few offsets from its start, in equal times. Overlapping starts all write the value.</summary>
public abstract class KeyframeAnimation<TValue> : Component
{
    public float duration = 0.4f;

    /// <summary>The size of one unit of offset: a distance, degrees or scale.</summary>
    public float magnitude;

    /// <summary>One keyframe each, in units of <see cref="magnitude"/>.</summary>
    public List<float> multipliers = [1, -0.8f, 0.5f, 0];

    protected abstract TValue Value { get; set; }

    public abstract void PlaySelectedAnimation();

    protected abstract TValue Offset(TValue start, float amount);

    protected abstract TValue Blend(TValue from, TValue to, float t);

    protected override void OnDisabled() => StopRoutines();

    protected void Play(TValue start, bool snapsToFirst = false, bool resetsOnEnd = true) =>
        Run(Visit(start, multipliers.ConvertAll(multiplier => Offset(start, magnitude * multiplier)), snapsToFirst, resetsOnEnd));

    private IEnumerator<Wait> Visit(TValue start, List<TValue> keyframes, bool snapsToFirst, bool resetsOnEnd)
    {
        var from = start;
        if (snapsToFirst && keyframes is [var first, ..])
            Value = from = first;

        var segment = 0;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var progress = elapsed / duration * keyframes.Count;
            if (progress >= keyframes.Count)
                break;

            if ((int)progress != segment)
                (segment, from) = ((int)progress, Value);
            Value = Blend(from, keyframes[segment], progress - segment);
            yield return Wait.Frame;
        }

        if (resetsOnEnd)
            Value = start;
    }
}
