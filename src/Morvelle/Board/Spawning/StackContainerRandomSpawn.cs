/*
 * Fills itself with a random number of pieces and colours them in random runs, in one fixed colour
 * or, at edit time, from a list. A start, made on enabling and again shortly after the first
 * frame, may request a build and then tries to pass the children to a cell, which ends the
 * container. The build waits for the base class's OnFrame, which sees spawn, clears the children
 * and calls Build. A fixed count or colour must therefore still be in force on that frame.
 */
using Morvelle.Feedback;
using Morvelle.Templates;
using static Morvelle.Board.GridTypes;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Board;

/// <summary>A random stack of pieces, which waits to be dealt or dragged, or hands itself over to a cell.</summary>
public sealed class StackContainerRandomSpawn : RandomContainer
{
    private const float SecondStartDelay = 0.1f;
    private const float NeighbourCheckDelay = 1;

    public bool doesHaveOnEnableMethod = true;
    public bool isSpawningSpecificPrefab;
    public ObjectTemplate? specificPrefab;
    public GridType gridType;
    public GridTypes? gridTypesScriptableObject;
    public Vector3 spawnDirection = Vector3.Up;
    public ObjectTemplate? gridPrefabSquare;
    public ObjectTemplate? gridPrefabHexagon;
    public ObjectTemplate? gridPrefabRectangle;
    public ObjectTemplate? gridPrefabCoin;

    /// <summary>At edit time, colour the pieces from <see cref="stackColorsList"/>, bottom piece first.</summary>
    public bool updateColorsManually;

    public List<StackColor> stackColorsList = [];

    /// <summary>One colour for the whole stack; white for none.</summary>
    public Color fixColor = Color.White;

    public bool addChildrenToGridAtStart;

    /// <summary>Hand the pieces over bottom first. Otherwise the top piece becomes the cell's lowest child.</summary>
    public bool isOrderReversed;

    public bool getGridParentFromFollowerScript;
    public Transform? gridAsParentOfChildren;

    /// <summary>
    /// The colour stays until the timed reset, so a further build before then gets it too.
    /// </summary>
    public void SetFixedSpawnColorOnce(Color color)
    {
        CallAfter(OverrideDuration, SetBackSpawnColorToDefault);
        fixColor = color;
    }

    public void SetBackSpawnColorToDefault() => fixColor = Color.White;

    public override void ColorizeStack()
    {
        foreach (var (piece, color) in ChooseColors())
        {
            Paint(piece, color);
            piece.SetUpNumberInStackBasedOnColor(color);
        }
    }

    public void ColorizeStackManually()
    {
        FitToStack(stackColorsList);
        var palette = stackColorsScriptableObject.colors;
        foreach (var (piece, slot) in AllBelow<ColorManager>().Zip(stackColorsList.Select(color => (int)color)))
        {
            // An entry may name a colour this palette lacks. That piece keeps the colour it has,
            // and the rest are still painted.
            if (slot < 0 || slot >= palette.Count)
            {
                Log.Warning($"Index {slot} is out of range for colors array. Skipping.");
                continue;
            }
            piece.ChangeColorInEditor(palette[slot]);
            piece.SetUpNumberInStackBasedOnColor(palette[slot]);
        }
    }

    public void TryToAssignSpawnablePrefabs() => Complete(
        gridTypesScriptableObject,
        isSpawningSpecificPrefab ? specificPrefab : null,
        ref gridPrefabSquare,
        ref gridPrefabHexagon,
        ref gridPrefabRectangle,
        ref gridPrefabCoin);

    /// <summary>Makes the pieces the stack of the container's cell, if it has one, and ends the container.</summary>
    public void TryToAddChildrenToGrid()
    {
        // The followed object replaces a cell that was set by hand.
        if (getGridParentFromFollowerScript && FindAbove<FollowObject>() is { } follower)
            gridAsParentOfChildren = follower.objectToFollow;
        if (!addChildrenToGridAtStart || gridAsParentOfChildren.IfAlive is not { } cell)
            return;
        // Moving a piece takes it out of Children, so the list is read anew on each pass until it
        // is empty. Pieces A, B, C from the bottom go over as C, B, A, or as A, B, C when
        // isOrderReversed is set.
        while (Transform.Children is [var bottom, ..] pieces)
            (isOrderReversed ? bottom : pieces[^1]).SetParent(cell);
        // The check is asked of the cell's own component, since this container is destroyed right
        // after.
        cell.Get<CheckNeighbours>()?.StartCheckNeighbourColorsCoroutine(NeighbourCheckDelay, isQueued: false);
        Owner.Destroy();
    }

    protected override void OnValidate()
    {
        // A build that is still to come applies the list itself; fitting it now would cut it to the old stack.
        if (updateColorsManually && !spawn)
            ColorizeStackManually();
    }

    protected override void OnEnabled()
    {
        if (!doesHaveOnEnableMethod)
            return;
        TryToAssignSpawnablePrefabs();
        Start();
    }

    /// <summary>
    /// This start also serves containers that skip OnEnabled. With spawnAtStart set it requests a
    /// build again, so a stack already built on enabling is replaced by a newly drawn one.
    /// </summary>
    protected override void OnFirstFrame() => Run(StartAgainShortly());

    protected override void Build()
    {
        TryToAssignSpawnablePrefabs();
        // The drawn number overwrites the field, so a value entered there does not last. A fixed
        // count works through the draw: it sets both bounds alike, leaving one possible result.
        countOfStackToSpawn = DrawCount();
        if (Choose(gridType, gridPrefabSquare, gridPrefabHexagon, gridPrefabRectangle, gridPrefabCoin) is { } template)
        {
            for (var i = 0; i < countOfStackToSpawn; i++)
                SpawnPiece(template);
        }
        PlayDefaultClip();
        PlaySpawnerAnimation();
        if (Application.IsPlaying)
        {
            foreach (var piece in Transform.Children)
                SpawnerOfStackContainer.Jiggle(piece);
        }
        // The designer's list counts only at edit time; in play the colours are drawn even when
        // updateColorsManually is set.
        if (updateColorsManually && !Application.IsPlaying)
            ColorizeStackManually();
        else
            ColorizeStack();
    }

    private IEnumerator<Wait> StartAgainShortly()
    {
        TryToAssignSpawnablePrefabs();
        yield return Wait.Seconds(SecondStartDelay);
        Start();
    }

    private void Start()
    {
        // Or-ing keeps a request that a spawner has already made; a plain assignment would cancel
        // it wherever spawnAtStart is off.
        spawn |= spawnAtStart;
        TryToAddChildrenToGrid();
    }

    private void SpawnPiece(ObjectTemplate template)
    {
        Log.Info($"SPAWNING CHILD: {template.Name}");
        var piece = AddPiece(template, spawnDirection);
        Log.Info($"SPAWNING CHILD_2: {piece.Name}");
        // Needs a ParabolicJump on the piece's own object, not on a child, as the forced rotation
        // is read from there.
        piece.Transform.LocalRotation = Quaternion.Euler(piece.Require<ParabolicJump>().localRotationForced);
    }

    private IEnumerable<(ColorManager Piece, Color Color)> ChooseColors()
    {
        if (Stacks.IsColor(fixColor))
            return AllBelow<ColorManager>().Select(piece => (piece, fixColor));
        // The child count serves as the stack height, which limits where a run may begin. With 5
        // pieces and a shortest run of 2, a change can fall only at index 2 or 3, giving runs of 2
        // and 3, 3 and 2, or one of 5.
        return FindUnlockedColors() is { } unlocked
            ? DrawRuns(Transform.ChildCount, unlocked.unlockedColors, unlocked.GetRandomColor)
            : DrawRuns(Transform.ChildCount, stackColorsScriptableObject.colors, stackColorsScriptableObject.GetRandomColor);
    }
}
