using Morvelle.Templates;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>
/// The cell that a cube stands on or can fall back to: a marker or, where there is none, a grid point. A cube gives its cell up
/// only for one that no other cube holds, so however their moves cross, no two come to rest together.
/// </summary>
internal sealed class CellClaim(Block cube)
{
    private Vector3 point = cube.Transform.Position;

    public Transform? Marker { get; private set; }

    public Vector3 Position => Marker?.Position ?? point;

    /// <summary>Two places nearer than this are one cell.</summary>
    private float Reach => cube.Transform.WorldScale.X / 2;

    public void TakeWhereItStands()
    {
        point = cube.Transform.Position;
        Marker = PossibleGridPositions.MarkerWithin(point, cube.Transform.WorldScale / 4);
    }

    public void TryTake(Transform marker)
    {
        if (IsFree(marker.Position))
            Marker = marker;
    }

    /// <summary>A cube in an assembly that can be turned keeps its marker, which turns along as the grid does not.</summary>
    public void TryTake(Vector3 gridPoint)
    {
        var keepsMarker = Marker is not null && cube is { dragRotateObj: not null, isCleared: false };
        if (!keepsMarker && IsFree(gridPoint))
            (Marker, point) = (null, gridPoint);
    }

    private bool IsAt(Vector3 place) => Vector3.Distance(Position, place) < Reach;

    private bool IsFree(Vector3 place) => cube.isCleared
        || cube.FindAbove<ShowcaseParent>()?.AllBelow<Block>()
            .Any(other => other != cube && !other.isCleared && other.Cell.IsAt(place)) != true;
}
