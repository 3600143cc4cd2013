namespace Morvelle.Setup;

/// <summary>On request, turns its children at random from the rotations that they first had, or turns them back.</summary>
public sealed class RandomizeChildrenRotation : Component, IEditTool
{
    public bool randomizeRotation;
    public bool resetRotation;
    public List<Quaternion> startRot = [];

    /// <summary>Euler degrees about each child's own axes.</summary>
    public Vector3 minRotationOffset;

    /// <inheritdoc cref="minRotationOffset"/>
    public Vector3 maxRotationOffset;

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (randomizeRotation)
            Twist();
        if (resetRotation)
            TurnBack();
        randomizeRotation = resetRotation = false;
    }

    private void Twist()
    {
        if (startRot.Count < Transform.ChildCount)
            startRot = [.. Transform.Children.Select(static child => child.Rotation)];
        foreach (var (child, start) in Transform.Children.Zip(startRot))
            child.Rotation = start * Quaternion.Euler(Rng.Range(minRotationOffset, maxRotationOffset));
    }

    private void TurnBack()
    {
        foreach (var (child, start) in Transform.Children.Zip(startRot))
            child.Rotation = start;
    }
}
