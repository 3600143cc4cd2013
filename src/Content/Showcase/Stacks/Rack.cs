using Content.Showcase.Kit;

namespace Content.Showcase.Stacks;

/// <summary>Stands upright stacks on a table: a few in one row, more in two.</summary>
internal static class Rack
{
    /// <summary>Low, so that the sides of the pieces show.</summary>
    public const float Pitch = 33;

    public const float ColumnGap = 2.05f;
    public const float RowGap = 5.2f;

    private const int LongestRow = 4;

    /// <summary>Seen from a low angle, a stack in the middle of its deck seems to stand on the far rim.</summary>
    private const float SetForward = 0.5f;

    /// <summary>What a stack plays when it refuses a run.</summary>
    public static Clip Refusal { get; } = new Clip("NoMatchGridRotate").Rotation(
        (0, Vector3.Zero), (0.06f, new(0, 0, 6)), (0.16f, new(0, 0, -5)), (0.26f, new(0, 0, 3)), (0.34f, Vector3.Zero));

    /// <summary>The size of the deck that holds this many stacks.</summary>
    public static Vector2 SizeFor(int count) => new(Columns(count) * ColumnGap + 0.8f, count > LongestRow ? RowGap + 3.8f : 4.6f);

    /// <summary>Stacks are counted from the back left.</summary>
    public static Vector3 PlaceOf(int index, int count)
    {
        var columns = Columns(count);
        var (row, column) = Math.DivRem(index, columns);
        var inRow = row == 0 ? columns : count - columns;
        var z = count > LongestRow ? (0.5f - row) * RowGap : 0;
        return new(Layout.FromMiddle(column, inRow) * ColumnGap, 0, z - SetForward);
    }

    public static void AimAtRack(this Template template) => template.View.Aim(Pitch, target: new(0, 0.75f, 0), distance: 45);

    private static int Columns(int count) => count > LongestRow ? (count + 1) / 2 : count;

    extension(Level level)
    {
        /// <summary>Teaches the first move: tap one stack, then another.</summary>
        public void AddMoveLesson(Transform from, Transform to)
        {
            var top = from.LastChild!;
            var hand = level.AddTapHand(
                top, level.Root.AddChild("Aim", level.Root.Transform.ToLocal(to.Position) + Vector3.Up).Transform);
            (hand.conditionObjectsToCheckMovement, hand.conditionObjects) = ([top], [to]);
        }
    }
}
