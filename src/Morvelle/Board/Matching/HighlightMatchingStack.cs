using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Owns the marker that glows on a cell while its full run waits to be removed.</summary>
public sealed class HighlightMatchingStack : Component
{
    public ObjectTemplate? highlightPrefab;
    public Vector3 positionOffset;
    public SceneObject? currentHighlightObject;

    public void Highlight(bool setOn) => currentHighlightObject.IfAlive?.IsActive = setOn;

    /// <summary>The marker hangs under the template root, because a child of the cell would count as a piece.</summary>
    public void SpawnHighlightPrefab()
    {
        currentHighlightObject = highlightPrefab?.Spawn(Transform.Position + positionOffset);
        currentHighlightObject?.Transform.SetParent(FindAbove<ShowcaseParent>()?.Transform);
    }

    protected override void OnFirstFrame()
    {
        SpawnHighlightPrefab();
        Highlight(false);
    }

    protected override void OnDisabled() => Highlight(false);

    protected override void OnDestroyed() => currentHighlightObject.IfAlive?.Destroy();
}
