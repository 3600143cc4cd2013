namespace Stage;

/// <summary>A value that swings to its goal. It is a function of real time, so nothing has to step it.</summary>
internal readonly record struct Spring(float From, float To, double Since)
{
    private const float Damping = 13;
    private const float RadiansPerSecond = 24;

    public float Value
    {
        get
        {
            var time = (float)(Time.RealNow - Since);
            return time > 1 ? To : To + (From - To) * MathF.Exp(-Damping * time) * MathF.Cos(RadiansPerSecond * time);
        }
    }

    public static Spring At(float value) => new(value, value, 0);

    public Spring Towards(float goal) => new(Value, goal, Time.RealNow);
}
