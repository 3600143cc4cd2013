using Morvelle.Tutorials;

namespace Content.Showcase.Kit;

/// <summary>Keeps a tutorial hand on a tap that works, whatever the player tries first.</summary>
public sealed class HandGuide : Component
{
    /// <summary>What to tap now, or none once the lesson is learnt.</summary>
    public required Func<Transform?> NextTarget { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var hand = Require<TutorialHandManager>();
        if ((hand.tempTargetToShow = NextTarget()) is null)
            hand.HideTutorial(isHidingBecauseCompleted: true);
    }
}
