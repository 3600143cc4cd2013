namespace Stage;

/// <summary>Plays a clip. It keeps time by the world's clock, so it behaves alike with and without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;
    private double? leftWhenPaused;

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
            voice?.Volume = Loudness;
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    }

    public bool IsPlaying => Now < endsAt;

    private float Loudness => IsMuted ? 0 : Volume;

    private double Now => Owner.World.Clock.RealNow;

    /// <summary>Plays the clip from its start, or goes on after a pause. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (leftWhenPaused is { } left)
        {
            (endsAt, leftWhenPaused) = (Now + left, null);
            voice?.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is null || !IsRunning)
            return;

        endsAt = Loop ? double.PositiveInfinity : Now + Clip.Length;
        voice = Owner.World.Mixer.Start(Clip, Group, Loop, Loudness);
    }

    /// <summary>Plays a sound to its end, over whatever is playing and whatever becomes of the source.</summary>
    public void PlayOnce(Sound sound)
    {
        if (IsRunning)
            Owner.World.Mixer.Start(sound, Group, loop: false, Loudness);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (leftWhenPaused, endsAt) = (endsAt - Now, 0);
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, endsAt, leftWhenPaused) = (null, 0, null);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
