using Morvelle.Templates;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Keeps its cube from being tapped until a number of other cubes have been cleared.</summary>
public sealed class LockBlock : Component, IEditTool
{
    public bool isLocked = true;

    /// <summary>The overlay that is shown while the cube is locked.</summary>
    public SceneObject? lockedBlock;

    public List<Text3D> lockTexts = [];
    public int boxesToClear = 5;

    /// <summary>The overlay's world rotation, so that its number is upright whichever way the cube points.</summary>
    public Quaternion lockedBlockGlobalRotation = Quaternion.Identity;

    public void UpdateLockedState()
    {
        if (lockedBlock is null)
            return;
        lockedBlock.IsActive = isLocked;
        lockedBlock.Transform.Rotation = lockedBlockGlobalRotation;
        if (isLocked)
            ShowCount();
    }

    public void ReduceLockedCounter()
    {
        if (!isLocked)
            return;
        boxesToClear = Math.Max(0, boxesToClear - 1);
        ShowCount();
        if (boxesToClear > 0)
            return;
        isLocked = false;
        UpdateLockedState();
    }

    public void OnValidate()
    {
        lockTexts = lockedBlock?.AllBelow<Text3D>().ToList() ?? [];
        UpdateLockedState();
    }

    internal static void ReduceAllInTemplateOf(Entity part) =>
        part.FindAbove<ShowcaseParent>()?.AllBelow<LockBlock>().ToList().ForEach(static padlock => padlock.ReduceLockedCounter());

    protected override void OnFirstFrame() => OnValidate();

    private void ShowCount() => lockTexts.ForEach(text => text.Text = $"{boxesToClear}");
}
