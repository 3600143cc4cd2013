/*
 * Each enabling restarts the coin from its recorded pose, picks a random scatter point and starts
 * the flight routine. A delayed call then swaps the target for the icon while that routine keeps
 * running. The icon's transform must be set before the coin is enabled, as the routine measures
 * its distance from the first step.
 */
namespace Morvelle.Feedback;

/// <summary>One coin of a burst: it scatters, then flies to the money icon. The last coin to leave hides the burst.</summary>
public sealed class MoneyImageMoving : Component
{
    private const float FirstDeparture = 0.3f;
    private const float DepartureGap = 0.08f;
    private const float HomewardBoost = 3.4f;
    private const float ArrivalDistance = 0.05f;
    private const float LingerSeconds = 0.5f;

    public float speed = 10;

    /// <summary>How far the coin may scatter along x and along z.</summary>
    public float distance = 100;

    public Transform moneyTargetTransform = null!;
    public Vector3 targetPos;
    public bool canMove = true;
    public Vector3 startPos;
    public Vector3 startLocalScale;
    public float startSpeed;

    public void MoveTowardsMoneyIcon()
    {
        targetPos = moneyTargetTransform.Position;
        // Raises the default speed from 10 to 34. OnEnabled restores startSpeed, without which the
        // boost would compound at each burst.
        speed *= HomewardBoost;
    }

    protected override void OnEnabled()
    {
        StopRoutines();
        // A negligible startPos stands for nothing recorded yet; later enablings restore what the
        // first one stored.
        if (startPos.IsNegligible)
            (startLocalScale, startPos, startSpeed) = (Transform.LocalScale, Transform.Position, speed);
        else
            (Transform.LocalScale, Transform.Position, speed) = (startLocalScale, startPos, startSpeed);

        Get<Image>()?.Enabled = true;
        canMove = true;
        // Siblings leave in turn: index 0 after 0.3 seconds, index 5 after 0.7.
        CallAfter(FirstDeparture + DepartureGap * Transform.SiblingIndex, MoveTowardsMoneyIcon);
        targetPos = startPos + new Vector3(Rng.Range(-distance, distance), 0, Rng.Range(-distance, distance));
        Run(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        while (canMove)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, targetPos, speed * Time.Delta);
            // Measured to the icon and not to targetPos, so reaching the scatter point does not
            // end the flight.
            if (Vector3.Distance(Transform.Position, moneyTargetTransform.Position) < ArrivalDistance)
                Arrive();
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(LingerSeconds);
        if (Transform.IsLastChild)
            Transform.Parent!.Owner.IsActive = false;
    }

    private void Arrive()
    {
        canMove = false;
        Transform.Position = moneyTargetTransform.Position;
        Get<ClipPlayer>()?.Play();
    }
}
