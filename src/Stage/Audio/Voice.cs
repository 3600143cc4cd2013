namespace Stage;

/// <summary>One playing of a sound. The frame thread steers it; the device's thread moves through its samples.</summary>
internal sealed class Voice(Sound sound, AudioGroup group, bool loops)
{
    /// <summary>Gain change per sample: silence to full in 5 ms, too quick to hear as a fade and too slow to click.</summary>
    private const float Glide = 1 / (0.005f * Sound.SampleRate);

    private int position;
    private float gain;

    public AudioGroup Group => group;

    public float Volume { get; set; }

    public bool IsStopped { get; set; }

    private Sound Sound => sound;

    /// <summary>Whether another voice is about to begin the same sound, at least as loudly.</summary>
    public bool IsDrownedBy(Voice other) =>
        other is { position: 0, IsStopped: false } && (other.Sound, other.Group) == (sound, group) && other.Volume >= Volume;

    /// <summary>Adds its next samples to the buffer; false once it has nothing more to add.</summary>
    public bool AddTo(Span<float> buffer, float level)
    {
        if (!sound.IsReady)
            return !IsStopped;

        var samples = sound.Samples;
        var target = IsStopped ? 0 : Volume * level;
        if (position == 0)
            gain = target;
        foreach (ref var mixed in buffer)
        {
            if (position == samples.Length)
            {
                if (!loops)
                    return false;
                position = 0;
            }
            gain += Math.Clamp(target - gain, -Glide, Glide);
            mixed += samples[position++] * gain;
        }
        return !IsStopped || gain > 0;
    }
}
