namespace CoinGame;

/// <summary>Plays the shell's sounds by name, one at a time.</summary>
public sealed class SoundManager : Component
{
    public Sound[] soundEffects = [];
    public AudioSource? clickSound;

    private AudioSource? _audioSource;

    public static SoundManager? Instance => Singleton.Find<SoundManager>();

    /// <summary>An unknown name leaves the current sound playing.</summary>
    public void PlaySoundEffect(string nameOfSoundClip)
    {
        if (_audioSource is null || Array.Find(soundEffects, sound => sound.Name == nameOfSoundClip) is not { } clip)
            return;

        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    protected override void OnCreated()
    {
        Singleton.Register(this);
        _audioSource = Get<AudioSource>();
    }
}
