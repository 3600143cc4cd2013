namespace Stage;

/// <summary>Plays a clip. It keeps time by the world's clock, so it behaves alike with and without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;

    public Sound? Clip { get; set; }

    /// <summary>Read when the clip starts, as <see cref="Loop"/> is.</summary>
    public AudioGroup Group { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Now < endsAt;

    private double Now => Owner.World.Clock.RealNow;

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        endsAt = Loop ? double.PositiveInfinity : Now + Clip.Length;
        voice = Owner.World.Mixer.Start(Clip, Group, Loop, Volume);
    }

    /// <summary>Plays a sound to its end, over whatever is playing and whatever becomes of the source.</summary>
    public void PlayOnce(Sound sound)
    {
        if (IsRunning)
            Owner.World.Mixer.Start(sound, Group, loop: false, Volume);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, endsAt) = (null, 0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
