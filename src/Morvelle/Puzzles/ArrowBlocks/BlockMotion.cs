namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Carries a cube from place to place, a step each frame. Where it goes, and why, is the cube's own business.</summary>
internal sealed class BlockMotion(Block cube)
{
    private const float ArrivalDistance = 0.01f;

    private Transform Transform => cube.Transform;

    /// <summary>Goes to a point of the world, gathering speed.</summary>
    public IEnumerator<Wait> Dash(Vector3 target)
    {
        var rampSeconds = Math.Max(cube.reachFastMoveSpeedInSeconds, float.Epsilon);
        for (var elapsed = 0f; !HasReached(Transform.Position, target);)
        {
            var speed = Scalar.Blend(cube.moveSpeed, cube.moveSpeedFastest, elapsed / rampSeconds);
            elapsed += Time.Delta;
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Goes as good as all the way to a point of the world, which may itself be moving.</summary>
    public IEnumerator<Wait> Approach(Func<Vector3> target, float speed)
    {
        while (!HasReached(Transform.Position, target()))
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, target(), speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Approaches a point, and ends exactly on it.</summary>
    public IEnumerator<Wait> Settle(Func<Vector3> target, float speed)
    {
        yield return Wait.For(Approach(target, speed));
        Transform.Position = target();
    }

    /// <summary>Goes out by an offset in the parent's space, and back.</summary>
    public IEnumerator<Wait> Jostle(Vector3 offset)
    {
        // Re-centring an assembly shifts all its children, so home is measured from the cube's marker.
        var marker = cube.Cell.Marker;
        var fromMarker = Transform.LocalPosition - (marker?.LocalPosition ?? Vector3.Zero);
        Vector3 Home() => (marker?.LocalPosition ?? Vector3.Zero) + fromMarker;

        yield return Wait.For(ApproachLocally(() => Home() + offset));
        yield return Wait.For(ApproachLocally(Home));
        Transform.LocalPosition = Home();
    }

    private static bool HasReached(Vector3 position, Vector3 target) => Vector3.Distance(position, target) <= ArrivalDistance;

    private IEnumerator<Wait> ApproachLocally(Func<Vector3> target)
    {
        while (!HasReached(Transform.LocalPosition, target()))
        {
            Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, target(), cube.bounceSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
