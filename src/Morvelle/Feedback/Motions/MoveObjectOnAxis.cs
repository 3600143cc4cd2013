namespace Morvelle.Feedback;

/// <summary>Shifts its object one step along a world axis.</summary>
public sealed class MoveObjectOnAxis : Component
{
    public enum MoveAxis
    {
        X,
        Y,
        Z,
    }

    private const float ArrivalDistance = 0.01f;

    public MoveAxis moveAxis;
    public float moveAmount = 1;

    /// <summary>Units a second; 0 moves at once.</summary>
    public float moveSpeed;

    private Vector3 Step => Vector3.Zero.WithElement((int)moveAxis, moveAmount);

    public void StartMoveBySpeed() => Run(Glide(Transform.Position + Step));

    /// <summary>Also hides the sprites of the second-to-last child, which the last one now covers.</summary>
    public void MoveInstantly()
    {
        Transform.Position += Step;
        if (Transform.Children is [.., var covered, _])
            covered.EnableAllBelow<SpriteRenderer>(false);
    }

    private IEnumerator<Wait> Glide(Vector3 target)
    {
        while (Vector3.Distance(Transform.Position, target) > ArrivalDistance)
        {
            if (moveSpeed == 0)
            {
                MoveInstantly();
                yield break;
            }

            var reach = moveSpeed * Time.Delta;
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, reach);
            if (Vector3.Distance(Transform.Position, target) < reach)
                break;

            yield return Wait.Frame;
        }
        Transform.Position = target;
    }
}
