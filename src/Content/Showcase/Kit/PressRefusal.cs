using Morvelle.Feedback;

namespace Content.Showcase.Kit;

/// <summary>
/// Answers a press that will do nothing with a flinch and a sound. Add it before the component that takes the press, so that
/// it judges the state which that press finds.
/// </summary>
public sealed class PressRefusal : Component, IPointerListener
{
    public Func<SceneObject, bool> Applies { get; set; } = static _ => true;

    /// <summary>Says why, beyond the flinch and the sound; given the target. A static lambda, since a clone shares it.</summary>
    public Action<SceneObject>? Explains { get; set; }

    /// <param name="applies">A static lambda, since a clone shares it; without one every press is refused.</param>
    /// <param name="flincher">An object above the target that flinches in its place.</param>
    /// <param name="explains">As <see cref="Explains"/>.</param>
    public static void AddTo(
        SceneObject target,
        Func<SceneObject, bool>? applies = null,
        SceneObject? flincher = null,
        Action<SceneObject>? explains = null)
    {
        (flincher ?? target).Add(new ScaleAnimation { magnitude = 0.18f, duration = 0.24f, multipliers = [-1, 0.5f, 0] });
        var refusal = target.Add<PressRefusal>();
        (refusal.Applies, refusal.Explains) = (applies ?? refusal.Applies, explains);
    }

    public void OnPointerPressed()
    {
        if (!Applies(Owner))
            return;

        FindAbove<ScaleAnimation>()!.Scale();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
        Explains?.Invoke(Owner);
    }
}
