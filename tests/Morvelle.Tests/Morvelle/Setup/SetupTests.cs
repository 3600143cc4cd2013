/*
 * Tests the small components that arrange, scale, turn, paint, detach or destroy objects when a
 * scene is set up. Most cases build a tiny scene in the callback given to the playtest, let frames
 * run and then compare the resulting transforms. Several components are driven by flags: a test
 * sets one, runs a frame and reads the effect, often twice, to show that repeating an action
 * starts from the original state instead of piling up.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Setup;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class SetupTests
{
    [Fact]
    public void Children_are_spaced_at_edit_time_and_scattering_them_twice_does_not_add_up()
    {
        using var game = Playtest.Of(static () =>
        {
            var row = Scene.Add("Row");
            // Three items at distance 2, centred on the row, stand at x = -2, 0 and 2.
            row.Add(new SpaceChildrenEvenly { isCentered = true, distance = new(2, 0, 0) });
            row.Add(new RandomizeChildrenPosition
            {
                randomizePosition = true,
                minPositionOffset = Vector3.Up,
                maxPositionOffset = Vector3.Up,
            });
            for (var i = 0; i < 3; i++)
                row.AddChild("Item");
        });
        var scatter = Scene.Find<RandomizeChildrenPosition>()!;
        // The query is lazy: each comparison below reads the positions anew, so it need not be
        // rebuilt after a frame.
        var places = scatter.Transform.Children.Select(child => child.Position);

        // The items were already scattered once while the scene was built. With equal minimum and
        // maximum the offset is exactly one up, so a second scatter that added up would give a
        // height of 2.
        scatter.randomizePosition = true;
        game.Frames();
        Assert.Equal([new(-2, 1, 0), new(0, 1, 0), new(2, 1, 0)], places);

        scatter.resetPosition = true;
        game.Frames();
        Assert.Equal([new(-2, 0, 0), new(0, 0, 0), new(2, 0, 0)], places);
    }

    [Fact]
    public void A_set_scale_holds_in_the_world_under_a_scaled_parent_and_a_spawned_visual_follows()
    {
        using var game = Playtest.Of(static () =>
        {
            var root = Scene.Add("Root").Add<ShowcaseParent>().Owner;
            root.Transform.LocalScale = new(4);
            var piece = root.AddChild("Piece", Vector3.UnitX);
            piece.Add(new SetTransformOnEnable { scaleAtStart = new(0, 2, -1) });
            piece.Add(new CreateNewVisualAtStart
            {
                spawn = true,
                newVisualPrefab = new("Visual", static visual => visual.Add<FollowObject>()),
            });
        }).Frames();

        var piece = Scene.Find<SetTransformOnEnable>()!.Transform;
        // The scale holds in the world despite the parent's 4, and a component of zero or less
        // comes out as 1: (0, 2, -1) becomes (1, 2, 1).
        Assert.Equal(("Root", new Vector3(1, 2, 1)), (piece.Parent?.Name, piece.WorldScale));
        // The visual stands at the piece's world position, local x of 1 times the parent's scale
        // of 4.
        Assert.Equal(new Vector3(4, 0, 0), Assert.Single(Scene.FindAll<FollowObject>()).Transform.Position);
    }

    [Fact]
    public void Twisting_children_twice_does_not_add_up_and_can_be_undone()
    {
        using var game = Playtest.Of(static () => Scene.Add("Row").AddChild("Item"));
        var item = Scene.Roots[0].Transform.Children[0];
        var twister = Scene.Roots[0]
            .Add(new RandomizeChildrenRotation { minRotationOffset = new(0, 30, 0), maxRotationOffset = new(0, 30, 0) });

        // Equal limits make the twist exactly 30 degrees, so a second one that started from the
        // first would show 60.
        for (var i = 0; i < 2; i++)
        {
            twister.randomizeRotation = true;
            game.Frames();
            Assert.Equal(30, item.Rotation.EulerAngles.Y, tolerance: 0.01f);
        }
        twister.resetRotation = true;
        game.Frames();

        Assert.Equal(Quaternion.Identity, item.Rotation);
    }

    [Fact]
    public void A_branch_can_wake_detached_painted_hidden_and_with_nothing_to_tap()
    {
        var (mesh, paint) = (new MeshRenderer(), new Material("Paint", Color.Black));
        using var game = Playtest.Of(() =>
        {
            // The parent stands one up and the branch at its origin, so the position checked below
            // proves that detaching keeps the world position.
            var branch = Scene.Add("Parent", Vector3.Up).AddChild("Branch").Add(mesh).Owner;
            branch.Add<UnparentOnEnable>();
            branch.Add(new SetMaterialAtStart { materialsList = [paint] });
            branch.Add<DisableMeshRenderer>();
            branch.Add<DisableAllClickableScriptsInChildren>();
            // The card is inactive, so the component must reach sleeping children too; the search
            // below includes them for the same reason.
            branch.AddChild("Sleeping Card").Add<Clickable>().Owner.IsActive = false;
        }).Frames();

        Assert.Equal((null, Vector3.Up), (mesh.Transform.Parent, mesh.Transform.Position));
        Assert.Equal((paint, false), (mesh.Material, mesh.Enabled));
        Assert.Null(mesh.FindBelow<Clickable>(includeInactive: true));
    }

    [Fact]
    public void A_moved_object_snaps_to_the_lattice_but_for_its_kept_axis()
    {
        using var game = Playtest.Of(static () => Scene.Add("Board").Add<GridMovementsController>());
        var piece = Scene.Roots[0].AddChild("Piece")
            .Add(new SnapObjectToGrid { snapInPlayMode = true, keepAxis = SnapObjectToGrid.AxisLock.Y });

        // On x and z the nearest whole number wins, 1.4 to 1 and 2.7 to 3, while the locked y
        // keeps its 0.3.
        piece.Transform.Position = new(1.4f, 0.3f, 2.7f);
        game.Frames();

        Assert.Equal(new Vector3(1, 0.3f, 3), piece.Transform.Position);
    }

    [Fact]
    public void A_doomed_object_leaves_its_parent_at_once_and_switches_others_when_it_goes()
    {
        using var game = Playtest.Of(static () => Scene.Add("Parent"));
        var parent = Scene.Roots[0];
        // The object leaves its parent when the call is made but lives three seconds more. The
        // checks at 2.9 and 3.1 seconds bracket the moment it goes and switches the parent off.
        parent.AddChild("Doomed").Add(new DestroyGameobject { onDestroyDisable = [parent] }).DestroyObject(3);

        game.Seconds(2.9f);
        Assert.Equal((0, true), (parent.Transform.ChildCount, parent.IsActive));

        game.Seconds(0.2f);
        Assert.False(parent.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_run_keeps_its_log_after_the_first_scene(bool isDevelopmentRun)
    {
        // This playtest is built directly because the case needs its own game settings; the null
        // writer keeps the log out of the test output.
        using var game = new Playtest(
            global::Content.Game.Coins() with { LogOutput = TextWriter.Null, IsDevelopmentRun = isDevelopmentRun });

        Assert.Equal(isDevelopmentRun, Log.IsEnabled);
    }
}
