/*
 * Plays the levels of the ArrowPieces template, whose pieces lie flat and may be several cells
 * long. The winning test works out for itself which piece is free, by means of IsInTheWay, instead
 * of following a stored solution. The other test taps one blocked piece until the moves run out
 * and watches its blocker.
 */
using Morvelle.Puzzles.ArrowBlocks;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ArrowPiecesTests
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 22)]
    [InlineData(3, 31)]
    public void Each_level_is_won_however_fast_the_taps(int level, int pieces)
    {
        foreach (var pause in new[] { 0.15f, 0 })
        {
            using var table = ShowcaseTable.Open(ArrowPieces, level);
            var lying = table.All<MovableObject>();

            // Picks any piece that no other one blocks. The list is the test's own record: a piece
            // is struck off once tapped, even if it is still sliding away.
            while (lying.Find(piece => !lying.Exists(other => other != piece && IsInTheWay(other, piece))) is { } free)
            {
                if (pause > 0 && (lying.Count == pieces || lying.Count == pieces - 4))
                    table.Game.Screenshot($"arrows-12-{level}{(lying.Count < pieces ? "-moving" : "")}");
                table.Game.Tap(free).Seconds(pause);
                lying.Remove(free);
            }

            table.AwaitCleared().Game.Seconds(2.1f);
            // If the search ended early because the remaining pieces block each other, the level
            // would not clear and the coins would fall short.
            Assert.Equal(pieces, table.Money);
            Assert.Empty(table.All<MovableObject>());
        }
    }

    [Fact]
    public void A_blocked_piece_nudges_its_blocker_without_shifting_it_until_the_moves_run_out()
    {
        using var table = ShowcaseTable.Open(ArrowPieces);
        var (blocked, blocker) = (table.Game.Find("Arrow 1,0,0"), table.Game.Find("Arrow 4,0,0").Transform);
        var (position, rotation) = (blocker.Position, blocker.Rotation);

        // The level allows 15 moves, so 14 taps leave it open and the one at the end fails it.
        for (var tap = 0; tap < 14; tap++)
            table.Game.Tap(blocked);
        table.Game.Frames(3).Screenshot("arrows-12-hit");
        // The nudge must show both as a shift along X and as a tilt. A second later both must be
        // undone.
        Assert.True(blocker.Position.X > position.X + 0.05f && Quaternion.Angle(rotation, blocker.Rotation) > 1);
        table.Game.Seconds(1);
        Assert.True(Vector3.Distance(position, blocker.Position) < 0.001f && Quaternion.Angle(rotation, blocker.Rotation) == 0);
        Assert.False(table.IsOver);

        table.Game.Tap(blocked);
        table.AwaitFailed();
    }

    /// <summary>
    /// Takes the middle of each cell that the other piece covers into this piece's own space. A
    /// length of 3 gives offsets -1, 0 and 1, and a length of 2 gives -0.5 and 0.5. A cell blocks
    /// if it lies less than half a cell to the side and anywhere ahead, however far.
    /// </summary>
    private static bool IsInTheWay(MovableObject other, MovableObject piece)
    {
        var length = Scalar.RoundToInt(other.Require<BoxCollider>().Size.Z);
        return Enumerable.Range(0, length)
            .Select(cell => piece.Transform.ToLocal(other.Transform.ToWorld(Vector3.Forward * (cell - (length - 1) / 2f))))
            .Any(cell => cell is { X: > -0.5f and < 0.5f, Z: > 0 });
    }
}
