namespace Stage;

/// <summary>A named mono clip. It is synthesised when first heard, so a run without a device never pays for it.</summary>
public sealed class Sound
{
    /// <summary>Samples a second, of every sound and of the mix.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private int preparing;

    /// <param name="length">Seconds.</param>
    /// <param name="synthesise">Fills a silent buffer of that length with values from -1 to 1, on any thread.</param>
    public Sound(string name, float length, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Math.Max(1, (int)Math.Round((double)length * SampleRate))];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>The samples; the first reader waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Starts the synthesis in the background, so that neither a frame nor the device waits for it.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref preparing, 1) == 0)
            Task.Run(() => samples.Value);
    }
}
