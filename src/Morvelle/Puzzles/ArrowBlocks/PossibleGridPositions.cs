namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Looks for cell markers behind a cube.</summary>
public sealed class PossibleGridPositions : Component, IHasGizmos
{
    /// <summary>An object whose name contains this marks a cell.</summary>
    public const string MarkerName = "PossiblePosition";

    /// <summary>The size of a probe; its diagonal is the step from one probe to the next.</summary>
    public Vector3 boxSize = Vector3.One;

    public int maxAttempts = 5;

    public Transform? FindPossiblePosition(Transform start, Vector3 direction) => FindPossiblePosition(start.Position, direction);

    /// <summary>The first marker that the probes meet, stepping back against <paramref name="direction"/>.</summary>
    public Transform? FindPossiblePosition(Vector3 startPosition, Vector3 direction)
    {
        var (probe, step) = (startPosition, direction.Normalized * boxSize.Length());
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            if (MarkerWithin(probe -= step, boxSize / 2) is { } marker)
                return marker;
        }
        return null;
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.WireBox(Transform.Position, boxSize, new Color(1, 0, 0));

    internal static bool IsMarker(Collider collider) => collider.Name.Contains(MarkerName);

    internal static Transform? MarkerWithin(Vector3 center, Vector3 halfSize) =>
        Physics.OverlapBox(center, halfSize, mask: LayerMask.All).Find(IsMarker)?.Transform;
}
