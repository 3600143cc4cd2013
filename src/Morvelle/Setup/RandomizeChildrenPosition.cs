/*
 * Scatters or restores the children when a flag is set, then clears both flags, with startPos
 * carrying the recorded places from one request to the next.
 */
namespace Morvelle.Setup;

/// <summary>On request, scatters its children round the places where they first stood, or puts them back.</summary>
public sealed class RandomizeChildrenPosition : Component, IEditTool
{
    public bool randomizePosition;
    public bool resetPosition;
    public List<Vector3> startPos = [];
    public Vector3 minPositionOffset;
    public Vector3 maxPositionOffset;

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (randomizePosition)
            Scatter();
        if (resetPosition)
            PutBack();
        randomizePosition = resetPosition = false;
    }

    private void Scatter()
    {
        // Recorded only while it holds fewer places than there are children, so repeated scatters
        // do not drift; a child added later has all places taken anew, as they then stand.
        if (startPos.Count < Transform.ChildCount)
            startPos = [.. Transform.Children.Select(static child => child.Position)];
        foreach (var (child, start) in Transform.Children.Zip(startPos))
            child.Position = start + Rng.Range(minPositionOffset, maxPositionOffset);
    }

    private void PutBack()
    {
        foreach (var (child, start) in Transform.Children.Zip(startPos))
            child.Position = start;
    }
}
