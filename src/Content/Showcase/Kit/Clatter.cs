using Morvelle.Feedback;

namespace Content.Showcase.Kit;

/// <summary>Makes a loose body heard whenever it is knocked.</summary>
public sealed class Clatter : Component
{
    /// <summary>A change of speed within one frame, in units a second, that neither falling nor swinging brings about.</summary>
    private const float Jolt = 1.6f;

    private const float QuietSeconds = 0.15f;

    private RigidBody body = null!;
    private SoundsManagerForTemplate? sounds;
    private Vector3 velocity;
    private float quietFor;

    protected override void OnFirstFrame() => (body, sounds) = (Require<RigidBody>(), FindAbove<SoundsManagerForTemplate>());

    protected override void OnFrame()
    {
        if (body.IsKinematic)
            return;

        quietFor -= Time.Delta;
        if (quietFor <= 0 && Vector3.Distance(velocity, body.Velocity) > Jolt)
        {
            quietFor = QuietSeconds;
            sounds?.PlaySound_Stack_Moved();
        }
        velocity = body.Velocity;
    }
}
