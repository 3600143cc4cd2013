/*
 * Casts a ray from a given point along a local direction turned into world axes, and both stores
 * and returns the objects it hits, which MovableObject then searches for a blocker by name.
 */
namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Lists the objects that lie along a ray in its object's own axes.</summary>
public sealed class RayCaster : Component, IHasGizmos
{
    public bool showRayGizmo;
    public Color rayColor = new(1, 0, 0);
    public float rayLength = 0.04f;
    public Vector3 rayDirection = Vector3.Up;
    public LayerMask layerMask = LayerMask.Of(1, 2);

    /// <summary>What the last cast found.</summary>
    public List<SceneObject> collidingObjects = [];

    /// <summary>
    /// Normalized, so rayLength alone sets the reach: a rayDirection of (0, 2, 0) reaches no
    /// further than (0, 1, 0).
    /// </summary>
    private Vector3 WorldDirection => Transform.Rotation * rayDirection.Normalized;

    public SceneObject[] CastRay(Vector3 origin)
    {
        var hits = Physics.RaycastAll(new(origin, WorldDirection), rayLength, layerMask);
        // The caster's own collider is dropped, or a piece could block itself.
        collidingObjects = [.. hits.Where(hit => hit.Transform != Transform).Select(static hit => hit.Owner)];
        return [.. collidingObjects];
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (showRayGizmo)
            gizmos.Line(Transform.Position, Transform.Position + WorldDirection * rayLength, rayColor);
    }
}
