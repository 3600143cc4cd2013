namespace Stage;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,

    /// <summary>Leaves only sliding and turning within an upright plane that faces along z.</summary>
    OutOfPlane = PositionZ | RotationX | RotationY,
}
