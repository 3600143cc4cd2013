namespace Morvelle.Board;

/// <summary>Finds the objects around a point with a short sphere sweep: a cell's neighbours, or the cells under a drag.</summary>
public sealed class SphereCaster : Component, IHasGizmos
{
    public bool showSphereCastGizmo;
    public float sphereRadius = 1.27f;

    /// <summary>In the caster's own space.</summary>
    public Vector3 sphereCastDirection = Vector3.Up;
    public float castDistance = 0.04f;
    public LayerMask layerMask = LayerMask.Of(1, 2);

    /// <summary>The result of the latest cast.</summary>
    public List<SceneObject> collidingObjects = [];

    private Vector3 Direction => Transform.Rotation * sphereCastDirection.Normalized;

    /// <summary>The object of every collider that the sweep touches, but for the caster's own.</summary>
    public SceneObject[] CastSphere(Vector3 position)
    {
        collidingObjects = [];
        foreach (var hit in Physics.SphereCastAll(new Ray(position, Direction), sphereRadius, castDistance, layerMask))
        {
            if (hit.Owner != Owner)
                collidingObjects.Add(hit.Owner);
        }
        return [.. collidingObjects];
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!showSphereCastGizmo)
            return;

        var (from, to) = (Transform.Position, Transform.Position + Direction * castDistance);
        gizmos.WireSphere(from, sphereRadius, new Color(1, 0, 0));
        gizmos.WireSphere(to, sphereRadius, new Color(0, 0, 1));
        gizmos.Line(from, to, Gizmos.Yellow);
    }
}
