namespace Morvelle.Board;

/// <summary>A lattice of snap points, anchored at its own position.</summary>
public sealed class GridMovementsController : Component
{
    public float xStep = 1;
    public float yStep = 1;
    public float zStep = 1;

    public Vector3 GetClosestGridPoint(Transform target) => GetClosestGridPoint(target.Position);

    /// <summary>A point halfway between two snap points goes to the even one.</summary>
    public Vector3 GetClosestGridPoint(Vector3 position)
    {
        var (origin, step) = (Transform.Position, new Vector3(xStep, yStep, zStep));
        return origin + step * Vector3.Round((position - origin) / step, MidpointRounding.ToEven);
    }
}
