namespace Stage;

/// <summary>How a motion spends its time: "in" starts gently, "out" ends gently, "back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOut,
    InBack,
    OutBack,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the motion is after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => (ease, t = Scalar.Clamp01(t)) switch
    {
        (_, 0 or 1) => t,
        (Ease.InQuad, _) => t * t,
        (Ease.OutQuad, _) => t * (2 - t),
        (Ease.InOut, _) => Scalar.SmoothStep(t),
        (Ease.InBack, _) => t * t * ((Overshoot + 1) * t - Overshoot),
        (Ease.OutBack, _) => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
