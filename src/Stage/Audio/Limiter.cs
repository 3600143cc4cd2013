namespace Stage;

/// <summary>Leaves a quiet mix alone and turns a loud one down just enough that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.98f - Knee;

    /// <summary>What is left of a peak one sample later: it is forgotten in about a tenth of a second.</summary>
    private const float Release = 1 - 1 / (0.1f * Sound.SampleRate);

    private float peak;

    public void Apply(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            peak = Math.Max(Math.Abs(sample), Math.Max(Knee, peak * Release));
            if (peak > Knee)
                sample *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}
