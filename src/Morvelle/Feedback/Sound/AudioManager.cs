namespace Morvelle.Feedback;

/// <summary>The scene's one sound player. Each play gets a short-lived source of its own, so any number overlap.</summary>
public sealed class AudioManager : Component
{
    private const float SecondsKeptAfterEnd = 0.5f;

    public bool canPlaySounds = true;

    /// <summary>The object that receives the sources; without one, the player's own.</summary>
    public SceneObject? soundEffectSource;

    /// <summary>The clips that can be played by name.</summary>
    public List<Sound> soundEffects = [];

    public static AudioManager? Instance => Singleton.Find<AudioManager>();

    private SceneObject SourceHolder => soundEffectSource ?? Owner;

    public void PlaySoundEffect(Sound? clip)
    {
        if (!canPlaySounds || clip is null)
            return;

        var source = SourceHolder.Add(new AudioSource { Clip = clip });
        source.Play();
        source.Remove(clip.Length + SecondsKeptAfterEnd);
    }

    public void PlaySoundEffect(string name) => PlaySoundEffect(soundEffects.Find(clip => clip.Name == name));

    /// <summary>Whether the oldest source that holds the clip still sounds.</summary>
    public bool IsPlaying(Sound? clip) =>
        SourceHolder.GetAll<AudioSource>().FirstOrDefault(source => source.Clip == clip) is { IsPlaying: true };

    /// <summary>Cuts the sounds in flight and silences the player for good.</summary>
    public void DisableAllSoundEffects()
    {
        canPlaySounds = false;
        foreach (var source in SourceHolder.GetAll<AudioSource>().ToList())
            source.Remove();
    }

    protected override void OnCreated() => Singleton.Register(this);
}
