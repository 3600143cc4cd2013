namespace Stage;

/// <summary>A value at a time in seconds, and how it is approached from the keyframe before. Write it as a tuple.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
