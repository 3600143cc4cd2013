namespace Stage;

/// <summary>Sums a world's sounds, by way of the levels "Music" and "Sound", into the buffer that a device asks for.</summary>
public sealed class AudioMixer
{
    /// <summary>The level, in decibels, at and below which a group is silent.</summary>
    public const float Silence = -80;

    private readonly float[] decibels = new float[2];
    private readonly List<Voice> voices = [];
    private readonly Lock mixing = new();
    private readonly Limiter limiter = new();

    /// <summary>Raised for every sound that a source starts, whether or not anything can be heard.</summary>
    public event Action<Sound>? Played;

    /// <summary>
    /// Set by whoever calls <see cref="Mix"/>, or will: until then sounds are only timed, and never synthesised. Voices that
    /// were started for an output that then cannot be had are let go.
    /// </summary>
    public bool HasOutput
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                lock (mixing)
                    voices.Clear();
            }
        }
    }

    internal bool ListenerEnabled { get; set; } = true;

    /// <summary>The level "Music" or "Sound", in decibels.</summary>
    public float GetLevel(string name) => decibels[(int)Enum.Parse<AudioGroup>(name)];

    /// <summary>Sets the level "Music" or "Sound", in decibels: 0 is full, and <see cref="Silence"/> is off.</summary>
    public void SetLevel(string name, float level) => decibels[(int)Enum.Parse<AudioGroup>(name)] = level;

    /// <summary>Fills the buffer with the next mono samples. Safe on any thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (mixing)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, Gain(voices[i].Group)))
                    voices.RemoveAt(i);
            }
            limiter.Apply(buffer);
        }
    }

    /// <summary>Starts a sound; there is a voice to steer only when it will reach an output.</summary>
    internal Voice? Start(Sound sound, AudioGroup group, bool loop, float volume)
    {
        Played?.Invoke(sound);
        if (!HasOutput)
            return null;

        sound.Prepare();
        var voice = new Voice(sound, group, loop) { Volume = volume };
        lock (mixing)
        {
            // Copies that begin on one sample do not sound like many, only like one that is many times too loud.
            if (!loop && voices.Exists(voice.IsDrownedBy))
                return null;

            voices.Add(voice);
            return voice;
        }
    }

    private float Gain(AudioGroup group) =>
        ListenerEnabled && decibels[(int)group] is > Silence and var level ? MathF.Pow(10, level / 20) : 0;
}
