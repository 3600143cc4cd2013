using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>What a template root knows about its board. Each answer is a fresh walk, so it is never out of date.</summary>
public static class BoardQueries
{
    extension(ShowcaseParent root)
    {
        /// <summary>Whether the showcase camera is on this template; in a scene without that camera it always is.</summary>
        public bool IsInView => MainCameraController.Instance?.IsFocusingOnTemplate(root) != false;

        public bool IsAnyStackJumping() => root.AllBelow<ParabolicJump>().Any(static jump => jump.isJumping);

        /// <summary>
        /// Ends every drag on the template: a carried piece goes back where it was lifted, and a model that was being turned
        /// stays as it is. The rest of the press moves nothing.
        /// </summary>
        public void CallOffDrags()
        {
            foreach (var piece in root.AllBelow<Draggable>())
                piece.PutBack();
            foreach (var model in root.AllBelow<DragRotate>())
                model.LetGo();
        }

        public bool IsSelectableLevitating() => FirstLifted(root) is not null;

        /// <summary>The colour of the selection; white without one.</summary>
        public Color GetLevitatingColor() => FirstLifted(root)?.Get<ColorManager>()?.GetColor() ?? Color.White;

        /// <summary>The stack that the selection was lifted from.</summary>
        public GridChildrenAreSelectable? GetTempSelectedGridStack() => FirstLifted(root)?.FindAbove<GridChildrenAreSelectable>();

        /// <summary>The cells that take part in play: those without a lock or an occupied marker.</summary>
        public GridChildrenAreSelectable[] GetActiveGrids() => FreeCells(root, static _ => true);

        public GridChildrenAreSelectable[] GetActiveGridsWhichCanBeDealtCardToo() =>
            FreeCells(root, static cell => cell.canDealToThisGrid);

        /// <summary>Forgets the selection; nothing moves.</summary>
        public void SetLevitatingToFalseInAllChildren()
        {
            foreach (var piece in root.AllBelow<SelectableAfterPlaced>(includeInactive: true))
                piece.isLevitating = false;
        }

        internal void RefreshProgressBars()
        {
            foreach (var bar in root.AllBelow<ProgressBar>())
                bar.CheckProgress();
        }
    }

    private static SelectableAfterPlaced? FirstLifted(ShowcaseParent root) =>
        root.AllBelow<SelectableAfterPlaced>().FirstOrDefault(static piece => piece.isLevitating);

    private static GridChildrenAreSelectable[] FreeCells(ShowcaseParent root, Func<OccupiedGrid, bool> wanted)
    {
        List<GridChildrenAreSelectable> cells = [];
        foreach (var cell in root.AllBelow<OccupiedGrid>())
        {
            if (!cell.IsOccupied() && wanted(cell) && cell.Get<GridChildrenAreSelectable>() is { } stack)
                cells.Add(stack);
        }
        return [.. cells];
    }
}
