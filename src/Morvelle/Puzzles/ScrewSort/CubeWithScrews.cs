using Morvelle.Board;
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>A part of a model that stays in place until its last screw has left. Its children are its screw slots.</summary>
public sealed class CubeWithScrews : Component, IEditTool
{
    /// <summary>Whether each slot holds a screw.</summary>
    public bool[] screws = [];

    public StackColors? stackColorsScriptableObject;

    /// <summary>The colour of each slot's screw.</summary>
    public List<StackColor>? stackColorsListOfScrews;

    /// <summary>Raised when the cube has been let go, while it is still a child of its model.</summary>
    public readonly SceneEvent OnReleased = new();

    /// <summary>Never null; it can be replaced only at edit time.</summary>
    public List<StackColor> StackColorsListOfScrews
    {
        get => stackColorsListOfScrews ??= [];
        set
        {
            if (!Application.IsPlaying)
                stackColorsListOfScrews = value;
        }
    }

    public StackColor GetColorOfScrew(Transform child) => StackColorsListOfScrews[child.SiblingIndex];

    public int GetIndexOfScrewBasedOnScrewParent(Transform screwParentHolder) =>
        screwParentHolder.Parent == Transform ? screwParentHolder.SiblingIndex : -1;

    public void TryToMakeCubeFall()
    {
        if (Transform.Children.Any(static slot => slot.Owner.IsActiveInHierarchy))
            return;

        var model = FindAbove<DragRotate>();
        Require<RigidBody>().IsKinematic = false;
        OnReleased.Raise();
        Transform.SetParent(null);
        model?.RepositionCentralPivot();
    }

    public void UpdateStackColorsListCount()
    {
        if (!Application.IsPlaying)
            StackColorsListOfScrews.Resize(screws is [] ? Transform.ChildCount : screws.Length, StackColor.Blue);
    }

    public void ColorizeScrewsManually()
    {
        if (Application.IsPlaying)
            return;

        UpdateStackColorsListCount();
        foreach (var (slot, hasScrew, color) in Transform.Children.Zip(screws, StackColorsListOfScrews))
        {
            if (hasScrew && stackColorsScriptableObject is { } palette)
                slot.FindBelow<ColorManager>()?.ChangeColorInEditor(palette.colors[(int)color]);
        }
    }

    public void UpdateScrews()
    {
        if (Application.IsPlaying)
            return;

        Log.Info("UPDATED SCREW BOX");
        foreach (var (slot, hasScrew) in Transform.Children.Zip(screws))
            slot.Owner.IsActive = hasScrew;
        ColorizeScrewsManually();
        Log.Info("Updated Screw");
    }

    public void OnValidate() => UpdateStackColorsListCount();
}
