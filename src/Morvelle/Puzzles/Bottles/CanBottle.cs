/*
 * Sends a can into a box place by making the place its parent first, because Hop.To moves a can
 * only while that place is its parent, and then running the arc.
 */
using Morvelle.Feedback;

namespace Morvelle.Puzzles.Bottles;

/// <summary>A can, which rides a belt until it jumps into a box.</summary>
public sealed class CanBottle : Component
{
    public float jumpHeight = 2;
    public float jumpDuration = 1;
    public bool isJumpingToBox;

    public void JumpToTarget(Transform place)
    {
        Transform.SetParent(place);
        Run(Jump(place));
    }

    private IEnumerator<Wait> Jump(Transform place)
    {
        isJumpingToBox = true;
        yield return Wait.For(Hop.To(place, Transform, jumpDuration, jumpHeight));
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Orlesk_BottleJumpEnd();
        isJumpingToBox = false;
    }
}
