namespace Morvelle.Feedback;

/// <summary>Plays a clip by name, provided that its object had a clip player when it was created.</summary>
public sealed class AnimationPlayer : Component
{
    public ClipPlayer? anim;

    public void PlayAnimation(string clipName)
    {
        if (anim is null)
            return;

        anim = Get<ClipPlayer>();
        anim?.Play(clipName);
    }

    protected override void OnCreated() => anim = Get<ClipPlayer>();
}
