namespace Stage;

/// <summary>A world's time. It moves only when the world is stepped.</summary>
internal sealed class Clock
{
    /// <summary>Lets three frames of 1/60 s count as 0.05 s, whichever way they were rounded.</summary>
    public const double Slack = 1e-5;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds)
    {
        Frame++;
        Delta = realSeconds * Scale;
        Now += Delta;
        RealNow += realSeconds;
    }

    public bool HasReached(double time) => Now + Slack >= time;

    public bool HasReachedReal(double time) => RealNow + Slack >= time;
}
