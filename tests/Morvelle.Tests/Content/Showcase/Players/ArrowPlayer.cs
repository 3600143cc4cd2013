using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;

namespace Morvelle.Tests;

/// <summary>Plays the cube puzzles by eye: it sees from where the cubes stand which of them have a free way.</summary>
internal sealed class ArrowPlayer(ShowcaseTable table)
{
    private static readonly Vector2[] Fingertip = [new(-9, -9), new(9, -9), new(-9, 9), new(9, 9)];

    public List<Block> Standing => table.All<Block>().FindAll(cube => !cube.isCleared);

    public int MovesLeft => table.All<MovesConstraint>().Single().tempMoves;

    private Playtest Game => table.Game;

    public Block Cube(string spot) => table.All<Block>().Single(cube => cube.Name == $"MovableCube {spot}");

    public bool IsFree(Block cube)
    {
        var ahead = Standing.Concat<Component>(table.All<RotatingBlade>()).Where(other => other != cube && IsAhead(other, cube));
        return ahead.MinBy(other => Vector3.Distance(other.Transform.Position, cube.Transform.Position)) is not Block;
    }

    /// <summary>Sends off one free cube after the other, turning the block when it can see none, until none is free.</summary>
    public void SendFreeCubes(float pause, Action? afterEach = null)
    {
        for (var turn = 0; turn < 300 && !table.IsOver; turn++)
        {
            var free = Standing.FindAll(cube => cube.lockedBlock is not { isLocked: true } && IsFree(cube));
            if (free.Select(cube => (cube, PixelOf(cube))).FirstOrDefault(aim => aim.Item2 is not null) is (var cube, { } pixel))
            {
                // The block may glide to its new middle after a cube has left: a player looks again before pressing.
                Game.MoveTo(pixel);
                if (Pointer.ObjectAt(pixel) != cube.Owner)
                    continue;
                Game.Press().Release().Seconds(pause);
                afterEach?.Invoke();
            }
            else if (free.Count > 0)
                Turn(new(130, turn % 2 * 110));
            else if (table.All<Block>().Exists(cube => cube.isMoving))
                Game.Seconds(0.2f);
            else
                return;
        }
    }

    /// <summary>Drags, and looks again once the block has settled.</summary>
    public void Turn(Vector2 pixels) => Game.Drag(Screen.Size / 2, Screen.Size / 2 + pixels).Seconds(0.4f);

    /// <summary>The middle of a face that is in plain sight.</summary>
    public static Vector2? PixelOf(Block cube) => Enum.GetValues<Block.MoveDirection>()
        .Select(side => cube.Transform.Position + cube.GetDirectionVector(side) * cube.Transform.WorldScale * 0.4f)
        .Select(face => (Vector2?)Camera.Main!.WorldToScreen(face))
        .FirstOrDefault(pixel => Fingertip.All(offset => Pointer.ObjectAt(pixel!.Value + offset) == cube.Owner));

    private static bool IsAhead(Entity other, Block cube) =>
        cube.Transform.ToLocal(other.Transform.Position) is { X: > -0.5f and < 0.5f, Y: > -0.5f and < 0.5f, Z: > 0 };
}
