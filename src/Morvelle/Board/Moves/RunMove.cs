namespace Morvelle.Board;

/// <summary>The player's move: sends pieces from one stack to another, top first, for as long as there is room.</summary>
internal sealed class RunMove(GridChildrenAreSelectable source, GridChildrenAreSelectable target)
{
    private const float TimeBetweenPieces = 0.05f;

    /// <summary>Sends the whole top run, even where only its top piece was lifted.</summary>
    public IEnumerator<Wait> Jump() => Send(source.TopRun(), mayLeaveGaps: false);

    /// <summary>Sends exactly the lifted pieces, then closes the gap that they leave.</summary>
    public IEnumerator<Wait> JumpForFreeMove()
    {
        var levitatingParabolicJumps = source.Transform.Children
            .Where(static child => child.Get<SelectableAfterPlaced>() is { isLevitating: true })
            .Reverse();
        yield return Wait.For(Send([.. levitatingParabolicJumps], mayLeaveGaps: true));
        source.ReAssignPosition();
    }

    /// <returns>Whether the piece had been hiding its colour.</returns>
    private static bool Reveal(Transform? piece)
    {
        if (piece?.Get<HideColor>() is not { isHidingColor: true } cover)
            return false;

        cover.ShowColor();
        return true;
    }

    private IEnumerator<Wait> Send(List<Transform> pieces, bool mayLeaveGaps)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            // Between two pieces a pour, a removal or a shuffle may have taken the rest, or buried it.
            var piece = pieces[i];
            if (piece.Parent != source.Transform || piece.FindBelow<ParabolicJump>() is not { isJumping: false } jump)
                continue;

            if (!target.HasRoom || !(mayLeaveGaps || piece.IsLastChild))
            {
                Log.Info("DOES NOT HAVE EMPTY SLOTS");
                piece.FindBelow<SelectableAfterPlaced>()?.Drop();
                continue;
            }

            target.Steady();
            piece.SetParent(target.Transform);
            jump.JumpFrom(source.Transform, target.GetNextEmptyPos());
            if (i == pieces.Count - 1)
                Reveal(source.Transform.LastChild);
            else if (Reveal(pieces[i + 1]))
                yield break;
            yield return Wait.Seconds(TimeBetweenPieces);
        }
    }
}
