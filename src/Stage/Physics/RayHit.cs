namespace Stage;

/// <summary>What a cast met, and how far it had come. For a sphere cast the point is the sphere's centre.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point)
{
    public SceneObject Owner => Collider.Owner;

    public Transform Transform => Collider.Transform;

    internal static int NearestFirst(RayHit a, RayHit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : Collider.OldestFirst(a.Collider, b.Collider);
}
