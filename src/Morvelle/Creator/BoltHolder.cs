/*
 * Lets the designer choose the variant of a bolt while placing it. On the first frame the
 * component removes itself unless a ShowcaseParent above it is out of game mode. From then on
 * OnFrame passes the wheel to ActivateChild, where Step moves currentIndex and ShowOnly applies
 * it.
 */
using Morvelle.Templates;

namespace Morvelle.Creator;

/// <summary>Its children are the variants of a bolt. While it is carried, the wheel with Control steps through them.</summary>
public sealed class BoltHolder : Component
{
    public StackColors? color;
    public ObjectTemplate? boltNutPrefab;
    public Color[] colorsToChooseFrom = [];
    public int currentIndex;
    public PlaceSelectedObject? objectPlacer;

    private static bool IsControlHeld => Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl);

    public void ActivateChild(float scrollDirection)
    {
        Step(scrollDirection, Transform.ChildCount);
        ShowOnly(currentIndex);
    }

    public void ChangeChildrenColor(float scrollDirection)
    {
        Step(scrollDirection, colorsToChooseFrom.Length);
        foreach (var variant in Transform.Children)
            variant.Get<MeshRenderer>()?.Color = colorsToChooseFrom[currentIndex];
    }

    protected override void OnFirstFrame()
    {
        if (FindAbove<ShowcaseParent>() is not { isInGameMode: false } root)
        {
            Remove();
            return;
        }
        objectPlacer = root.FindBelow<PlaceSelectedObject>();
        colorsToChooseFrom = [.. color?.colors ?? []];
        ShowOnly(0);
    }

    protected override void OnFrame()
    {
        // Comparing with Owner limits the wheel to the bolt in hand, so those already dropped keep
        // their variant.
        if (Pointer.Wheel != 0 && IsControlHeld && objectPlacer?.GetCurrentlySelectedObject() == Owner)
            ActivateChild(Pointer.Wheel);
    }

    /// <summary>
    /// Going back adds count - 1 to keep the sum from turning negative: with 4 variants, 0 goes
    /// back to 3 % 4 = 3, and 3 goes forward to 4 % 4 = 0. The count must not be zero.
    /// </summary>
    private void Step(float direction, int count) => currentIndex = (currentIndex + (direction > 0 ? 1 : count - 1)) % count;

    private void ShowOnly(int index)
    {
        foreach (var variant in Transform.Children)
            variant.Owner.IsActive = variant.SiblingIndex == index;
    }
}
