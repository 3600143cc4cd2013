using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Reads a stack, which is nothing but a cell's children, the first at the bottom. White means no colour.</summary>
internal static class Stacks
{
    private const float LikenessTolerance = 0.05f;

    /// <summary>Likeness, by which pours and full runs are judged; a player's move needs equal colours.</summary>
    public static bool AreAlike(Color first, Color second)
    {
        if (first.Matches(second))
            return true;

        if (!UnlockedColors.AreColorsCloseEnough(first, second, LikenessTolerance))
            return false;

        Log.Info("Colors Difference Is Very Low! They Are Similar");
        return true;
    }

    public static bool IsColor(Color color) => !color.Matches(Color.White);

    /// <summary>Whether a child is a piece rather than a marker.</summary>
    public static bool IsPiece(Transform child) => child.FindBelow<ColorManager>(needed: false) is not null;

    /// <summary>Whether a marker or a price keeps the cell out of play.</summary>
    public static bool IsBlocked(Transform cell) =>
        cell.Get<OccupiedGrid>()?.IsOccupied() == true || cell.FindBelow<UnlockableGrid>(needed: false) is not null;

    /// <summary>The top child, unless the cell is empty, marked as occupied or for sale.</summary>
    public static Transform? PlayableTop(Transform cell) =>
        cell.LastChild is { } top
        && !top.Name.Contains("occupied", StringComparison.OrdinalIgnoreCase)
        && cell.FindBelow<UnlockableGrid>(needed: false) is null
            ? top
            : null;

    public static Color TopColor(Transform cell) => PlayableTop(cell) is { } top ? MaterialColor(top) : Color.White;

    /// <summary>The first colour under the top run.</summary>
    public static Color SecondColor(Transform cell)
    {
        var top = TopColor(cell);
        for (var i = cell.ChildCount - 2; i >= 0 && IsColor(top); i--)
        {
            if (MaterialColor(cell.Children[i]) is var color && !color.Matches(top))
                return color;
        }
        return Color.White;
    }

    /// <summary>How many pieces, from the top down, are alike the top one.</summary>
    public static int TopRunLength(Transform cell)
    {
        if (PlayableTop(cell)?.Get<ColorManager>()?.GetColor() is not { } top)
            return 0;

        var run = 1;
        while (run < cell.ChildCount && cell.Children[^(run + 1)].Get<ColorManager>() is { } c && AreAlike(top, c.GetColor()))
            run++;
        return run;
    }

    /// <summary>Where a piece lies once its flight or its lift is over.</summary>
    public static Vector3 RestingPlace(Transform piece) =>
        piece.Get<ParabolicJump>() is { isJumping: true } jump ? jump.Destination
        : piece.Get<SelectableAfterPlaced>() is { IsOffItsSlot: true } lifted ? lifted.positionBeforeLevitating
        : piece.Position;

    /// <summary>The slot of the last child: by the cell's own slots, or else straight above the first child.</summary>
    public static Vector3 SlotOfNewest(Transform cell, float spacing) =>
        cell.Get<GridChildrenAreSelectable>()?.GetNextEmptyPos()
        ?? RestingPlace(cell.Children[0]) + Vector3.Up * (spacing * (cell.ChildCount - 1));

    private static Color MaterialColor(Transform child) =>
        IsPiece(child) && child.Get<MeshRenderer>() is { } renderer ? renderer.Color : Color.White;
}
