using Morvelle.Feedback;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>Knocks a freed cube off its model, and removes it once it is out of sight or lies on the rest.</summary>
public sealed class LooseCube : Component
{
    /// <summary>The share of its size that the collider keeps, so that the cube is not wedged between its neighbours.</summary>
    private const float ColliderShare = 0.9f;

    private const float KnockSpeed = 5;
    private const float Tumble = 80;
    private const float SecondsToFall = 1.8f;
    private const float SecondsToShrink = 0.2f;

    public void KnockOff()
    {
        Require<BoxCollider>().Size *= ColliderShare;

        var outwards = (Transform.Position - Transform.Parent!.Position).Normalized;
        var body = Require<RigidBody>();
        body.AddForce((outwards + Vector3.Up / 2) * (KnockSpeed * body.Mass / Physics.StepTime));
        body.AddTorque(Vector3.Cross(Vector3.Up, outwards) * Tumble);
        CallAfter(SecondsToFall, Vanish);
    }

    private void Vanish()
    {
        Require<RigidBody>().IsKinematic = true;
        Require<BoxCollider>().Enabled = false;
        Owner.Add(new ScaleDownAndDestroy { duration = SecondsToShrink });
    }
}
