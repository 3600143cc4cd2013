using Morvelle.Templates;

namespace Morvelle.Creator;

/// <summary>Its children are layers. Editing shows the first and one more at a time; play shows them all.</summary>
public sealed class LayersManager : Component
{
    /// <summary>The child of a further layer that only helps to edit it.</summary>
    public const string EditingAidName = "PlaneLayer";

    public TextElement? currentLayerText;
    public bool loadAllLayersOnStart;
    public SceneObject? previousLayerButton;
    public SceneObject? nextLayerButton;

    /// <summary>The layer that is being edited, from 0.</summary>
    public int currentLayer;

    private int LastLayer => Transform.ChildCount - 1;

    private IEnumerable<Transform> FurtherLayers => Transform.Children.Skip(1);

    public void LoadNextLayer()
    {
        TryToShow(currentLayer + 1);
        UpdateControls(hasPrevious: true, hasNext: currentLayer < LastLayer);
    }

    public void LoadPreviousLayer()
    {
        TryToShow(currentLayer - 1);
        UpdateControls(hasPrevious: currentLayer > 0, hasNext: true);
    }

    public void LoadAllLayers()
    {
        Log.Info($"Trying To Load All Layers_ {Name}");
        currentLayer = LastLayer;
        foreach (var layer in Transform.Children)
            layer.Owner.IsActive = true;
        UpdateControls(hasPrevious: true, hasNext: false);
    }

    public void UpdateCurrentLayerText() => currentLayerText?.Text = $"Layer: {currentLayer + 1}";

    public Transform GetCurrentLayerTransform() => Transform.Children[currentLayer];

    /// <summary>Keeps a clone from working the text and the buttons of the arrangement that it was cloned from.</summary>
    internal void ForgetControlsOutside()
    {
        (currentLayerText, previousLayerButton, nextLayerButton) =
            (Own(currentLayerText), Own(previousLayerButton), Own(nextLayerButton));

        T? Own<T>(T? control) where T : Entity => control?.Transform.IsWithin(Transform) == true ? control : null;
    }

    protected override void OnFirstFrame()
    {
        currentLayer = 0;
        if (FindAbove<ShowcaseParent>() is { isInGameMode: true } && FindAbove<LevelCreator>(needed: false) is null)
        {
            ShowForPlay();
            return;
        }
        TryToShow(0);
        UpdateControls(hasPrevious: false, hasNext: true);
        if (loadAllLayersOnStart)
            LoadAllLayers();
    }

    private void ShowForPlay()
    {
        foreach (var layer in FurtherLayers)
        {
            layer.Owner.IsActive = true;
            layer.Child(EditingAidName)?.Owner.IsActive = false;
        }
    }

    private void TryToShow(int index)
    {
        if (index < 0 || index > LastLayer)
            return;
        currentLayer = index;
        foreach (var layer in FurtherLayers)
            layer.Owner.IsActive = layer.SiblingIndex == index;
    }

    private void UpdateControls(bool hasPrevious, bool hasNext)
    {
        UpdateCurrentLayerText();
        previousLayerButton?.IsActive = hasPrevious;
        nextLayerButton?.IsActive = hasNext;
    }
}
