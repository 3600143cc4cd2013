using Content.Sounds;

namespace Content.Widgets;

/// <summary>Answers a refused press, one that does nothing: its control shakes and the refusal sounds.</summary>
public sealed class Refusal : Component
{
    public static readonly Clip Shake = new Clip("Shake").Offset(
        (0, Vector3.Zero), (0.05f, new(14, 0, 0)), (0.12f, new(-12, 0, 0)), (0.19f, new(8, 0, 0)), (0.26f, new(-4, 0, 0)),
        (0.32f, Vector3.Zero));

    public ClipPlayer? shaker;
    public AudioSource? sound;

    /// <summary>Adds the answer to a control.</summary>
    public static Refusal AddTo(SceneObject control) => control.Add(new Refusal
    {
        shaker = control.Add(new ClipPlayer { Clips = [Shake] }),
        sound = control.Add(new AudioSource { Clip = SoundEffects.GridFailedToUnlock }),
    });

    public void Play()
    {
        shaker?.Play(Shake.Name);
        sound?.Play();
    }
}
