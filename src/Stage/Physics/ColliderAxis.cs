namespace Stage;

/// <summary>The axis of its object along which a long collider lies.</summary>
public enum ColliderAxis
{
    X,
    Y,
    Z,
}
