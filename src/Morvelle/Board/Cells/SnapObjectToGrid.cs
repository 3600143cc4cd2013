/*
 * Snaps a moved object in play or edit frames, as its two switches allow, asking the
 * GridMovementsController found below its parent for the nearest point.
 */
namespace Morvelle.Board;

/// <summary>Pulls its object onto the nearest point of the board's lattice whenever it has been moved.</summary>
public sealed class SnapObjectToGrid : Component, IEditTool
{
    public enum AxisLock
    {
        None,
        X,
        Y,
        Z,
    }

    public bool snapInPlayMode;
    public bool snapInEditMode = true;

    /// <summary>The coordinate that snapping leaves alone.</summary>
    public AxisLock keepAxis;

    public Vector3 snapOffset;
    public GridMovementsController? gridController;
    public Vector3 lastPosition;

    void IEditTool.OnEditFrame()
    {
        if (snapInEditMode)
            Snap();
    }

    protected override void OnEnabled() => lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (snapInPlayMode)
            Snap();
    }

    private void Snap()
    {
        var position = Transform.Position;
        if (position.Matches(lastPosition) || (gridController = Transform.Parent?.FindBelow<GridMovementsController>()) is null)
            return;

        var snapped = gridController.GetClosestGridPoint(position) + snapOffset;
        // Y minus X gives index 1, so with Y kept the old height overrides both the lattice and
        // snapOffset.
        if (keepAxis != AxisLock.None)
            snapped[keepAxis - AxisLock.X] = position[keepAxis - AxisLock.X];
        Transform.Position = snapped;
        // Marks the snapped place as unmoved; otherwise an offset of 0.6 on a step of 1 would
        // carry the object from 0.6 to 1.6.
        lastPosition = Transform.Position;
    }
}
