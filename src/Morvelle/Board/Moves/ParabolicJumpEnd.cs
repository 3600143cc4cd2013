namespace Morvelle.Board;

/// <summary>A trigger at a landing point that ends one object's jump as soon as that enters it.</summary>
public sealed class ParabolicJumpEnd : Component, IContactListener
{
    public Transform? objectToPosition;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Transform != objectToPosition)
            return;

        other.Get<ParabolicJump>()?.FinishJumping();
        Owner.Destroy();
    }
}
