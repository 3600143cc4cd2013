/*
 * Drags a pointer across a stack table and checks how its board, and an assembly beside it, turn.
 * Table arranges each scene and gives the queue a Rotate that turns one degree for each pixel, so
 * drag lengths in these tests read as degrees. A test may pass a callback that adds to the table
 * while it is being arranged. The last test needs no table: it builds its own assembly and checks
 * how DragRotate recentres and zooms.
 */
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class TurningTests
{
    private static readonly Vector2 OverBoard = new(100, 500);

    /// <summary>
    /// The steps lie 60 degrees apart, so the choice flips at 90: a drag of 89 falls back to 60 and
    /// one of 91 goes on to 120. The two seconds after the drag leave time for the snap to end.
    /// </summary>
    [Theory]
    [InlineData(500, 89, 60)]
    [InlineData(500, 91, 120)]
    [InlineData(100, 91, 0)] // below the lowest cell
    public void A_board_follows_a_drag_over_it_and_snaps_to_the_nearest_step(float height, float degrees, float yaw)
    {
        using var table = Table();

        table.Play.Drag(new Vector2(100, height), new(100 + degrees, height)).Seconds(2);

        Assert.Equal(yaw, table.Queue.Transform.Rotation.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_board_keeps_still_under_a_flying_piece()
    {
        using var table = Table();
        table.Play.Drag(OverBoard, OverBoard + new Vector2(25, 0));
        // Taken before the jump, so the check compares with whatever angle the first drag left and
        // not with a fixed one.
        var turned = table.Queue.Transform.Rotation;

        // The piece jumps to the place where it already stands, so only its flight, and no change
        // of the layout, can hold the board.
        table.Piece(1, 0).Require<ParabolicJump>().SimpleJump(table.Piece(1, 0).Position, isLocalPos: false);
        table.Play.Drag(OverBoard, OverBoard + new Vector2(90, 0)).Frames(3);

        Assert.Equal(turned, table.Queue.Transform.Rotation);
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, true)] // the creator's sliders must not turn the board that they tune
    public void A_drag_turns_only_the_template_in_view(bool isInView, bool isOnUi, bool boardTurns, bool assemblyTurns)
    {
        using var table = Table(t =>
        {
            t.Queue.Require<Rotate>().onlyRotateIfGameIsStill = false;
            t.Root.Owner.AddChild("Assembly").Add<DragRotate>();
            // The camera's parent decides which template is in view: this table's root, or another
            // ShowcaseParent.
            Camera.Main!.Owner.Add<MainCameraController>().Transform
                .SetParent(isInView ? t.Root.Transform : Scene.Add("Elsewhere").Add<ShowcaseParent>().Transform);
            Scene.Add("Ui").Add<Canvas>().Owner.AddChild("Panel").Add(new Image { Size = new(540, 960), BlocksPointer = isOnUi });
        });

        table.Play.Drag(OverBoard, OverBoard + new Vector2(60, 0));

        // A turn of 60 degrees is a whole step, so a snap cannot bring the board back to identity
        // and hide that it turned.
        Assert.Equal(
            [boardTurns, assemblyTurns],
            new[] { table.Queue.Transform, table.Root.Transform.Child("Assembly")! }.Select(t => !t.Rotation.IsIdentity));
    }

    [Fact]
    public void An_assembly_recentres_on_its_remaining_parts_without_a_jump_and_zooms_within_limits()
    {
        var assembly = new DragRotate();
        using var game = Playtest.Of(() =>
        {
            // The parts at -3, 1 and 2 average 0, so the assembly starts centred on them. The
            // decoration at 50 would pull that centre far away if it were counted.
            Scene.Add("Root").AddChild("Assembly").Add(assembly).Owner.AddChild("Decoration", new(50));
            foreach (var x in new[] { -3, 1, 2 })
                assembly.Owner.AddChild("BigCube", new(x, 0, 0));
        }).Seconds(1);
        var (leaving, staying) = (assembly.Transform.Children[1], assembly.Transform.Children[2]);

        // Without the part at -3 the centre of 1 and 2 is 1.5, so the staying part must glide from
        // 1 to 1 - 1.5 = -0.5. Right after the call it still stands at 1, and the leaving part
        // keeps its place throughout.
        assembly.RepositionCentralPivot(leaving);
        Assert.Equal(1, staying.Position.X);
        game.Seconds(0.7f);
        Assert.Equal((-3, -0.5f), (leaving.Position.X, staying.Position.X));

        for (var i = 0; i < 4; i++)
            assembly.ZoomIn();
        game.Seconds(0.6f);
        Assert.Equal(1.3f, assembly.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>It turns by one degree a pixel.</summary>
    private static StackTable Table(Action<StackTable>? more = null) => new("- A - -", columns: 2, arrange: table =>
    {
        // Added before the callback runs, because a callback may fetch it with Require to change
        // its settings.
        table.Queue.Owner.Add(new Rotate { dragSpeed = 540 });
        more?.Invoke(table);
    });
}
