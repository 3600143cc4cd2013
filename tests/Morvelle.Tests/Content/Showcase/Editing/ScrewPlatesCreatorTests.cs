/*
 * Builds screw plate levels in the creator and checks how they behave on its three pages. Pieces
 * are placed on the first page, physics runs in the copy on the second, and the new level on the
 * third is expected to stand still. Plates are destroyed once they have fallen, so the tests wait
 * for that to see that one came loose. Positions are in board units, which Designer turns into
 * pixels.
 */
using Content.Art;
using Morvelle.Creator;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ScrewPlatesCreatorTests
{
    [Fact]
    public void Plates_in_two_layers_are_pinned_in_the_copy_and_fall_there_while_the_edited_ones_stay()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        // Dropped slightly off on purpose: the check further down expects the bar at (0, 1), so
        // placing must snap it.
        var bar = designer.Place("Bar", 0.1f, 0.9f);
        var stray = designer.Place("Elbow", 1.5f, -2);
        designer.Place("Screw", -1, 1);
        designer.Place("Screw", 1, 1);
        // Three holes at x 0, 1 and 2, one for each of the three screws that are taken out later.
        for (var hole = 0; hole < 3; hole++)
            designer.Place("Hole", hole, 3);
        game.Tap("Next Layer");
        var post = designer.Carry("Bar", -1, 0);
        // The piece is still being carried: two wheel steps back recolour it, and two secondary
        // clicks turn it upright.
        game.Wheel(-1).Wheel(-1).Press(PointerButton.Secondary).Release(PointerButton.Secondary);
        game.Press(PointerButton.Secondary).Release(PointerButton.Secondary).Seconds(0.5f).Press().Release();
        designer.Place("Screw", -1, -1);
        designer.RightClick(stray).Game.Screenshot("plates-edit").Tap("Card/Delete");
        Assert.Equal(new Vector2(0, 1), bar.Transform.LocalPosition.AsVector2());
        Assert.Equal(90, post.Transform.Rotation.EulerAngles.Z, 0.01f);

        var plates = designer.Next().All<ScrewManager>();
        // Three screws give two to each plate, because the one at (-1, 1) goes through the bar and
        // the upright post alike, across the layers.
        Assert.Equal(
            [(Paints.Red, 2), (Paints.Teal, 2)],
            plates.Select(plate => (plate.Require<MeshRenderer>().Color, plate.screws.Count)));
        game.Screenshot("plates-test");
        // Index pairs screw 0 with the hole at x 0, screw 1 with x 1 and so on, so no two screws
        // are sent to the same hole.
        foreach (var (hole, screw) in designer.All<Screw>().Index())
            game.Tap(screw).Seconds(0.6f).Tap(designer.PixelAt(hole, 3)).Seconds(1);
        game.Until(() => plates.TrueForAll(plate => !plate.IsAlive));

        designer.Next().Game.Screenshot("plates-level");
        Assert.Equal(
            [1, 7], designer.All<ColorManager>().Where(color => color.loadColorAtStart).Select(color => color.savedColorIndex));
        // Without hinges nothing swings, so the new level keeps its plates as they were placed.
        Assert.All(designer.All<ScrewManager>(), plate => Assert.Empty(plate.activeHinges));

        designer.Back().Back();
        Assert.Contains("Layer: 2", game.Texts());
        // The edited board still has its three screws and the bar in place, although the copy was
        // played until both plates fell.
        Assert.Equal((3, new Vector2(0, 1)), (table.Root.AllBelow<Screw>().Count(), bar.Transform.LocalPosition.AsVector2()));
        // Helper objects of the test game would be left at the root of the scene.
        Assert.DoesNotContain(Scene.Roots, root => root.Name is "HolePrefab_Big" or "DummyScrew");
        designer.Close();
        Assert.Equal((0, 0), (table.Money, table.Counter.GetCurrentlyCollected()));
    }

    [Fact]
    public void A_plate_of_the_lowest_layer_falls_straight_over_the_holes_below_it()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        designer.Carry("Bar", 0, 0);
        game.Tap(Pointer.Position, PointerButton.Secondary).Tap(Pointer.Position, PointerButton.Secondary);
        game.Seconds(0.5f).Press().Release();
        foreach (var y in (int[])[-1, 1])
        {
            designer.Place("Screw", 0, y);
            designer.Place("Hole", 2, y);
        }

        var plate = designer.Next().All<ScrewManager>()[0];
        // The lower screw goes first, which leaves the upright bar hanging from the upper one;
        // taking that out lets it drop straight down.
        foreach (var y in (int[])[-1, 1])
            game.Tap(designer.PixelAt(0, y)).Seconds(1).Tap(designer.PixelAt(2, y)).Seconds(1.5f);

        game.Until(() => !plate.IsAlive, within: 5);
    }

    [Fact]
    public void A_plate_that_no_screw_pins_falls_at_once_in_the_copy_and_stays_put_in_the_new_level()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var designer = new Designer(table).Open();
        designer.Place("Bar", 0, 0);
        designer.Place("Tile", 2, 2);
        designer.Place("Screw", 1.5f, 1.5f);

        var plates = designer.Next().All<ScrewManager>();
        designer.Game.Until(() => !plates[0].IsAlive, within: 3).Seconds(1);
        // The tile is held by its one screw, so only the loose bar may go.
        Assert.True(plates[1].IsAlive);

        // The positions are copied before the wait, and they include the bar that no screw pins.
        var shown = designer.Next().All<ScrewManager>().ConvertAll(plate => plate.Transform.Position);
        designer.Game.Seconds(2);
        Assert.Equal(shown, designer.All<ScrewManager>().ConvertAll(plate => plate.Transform.Position));
    }

    [Fact]
    public void A_level_that_was_left_with_a_swinging_plate_and_a_lifted_screw_can_still_be_won()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var player = new PlatePlayer(table.Game, table.Root.Owner);
        // Leaves the game at an awkward point: the first screw has moved to another hole, and the
        // second is lifted but not set down.
        table.Game.Tap(player.Screw('a')).Seconds(0.6f).Tap(player.Hole('1')).Seconds(0.6f).Tap(player.Screw('b'));

        var designer = new Designer(table).Open();
        Assert.Empty(table.Root.AllBelow<Screw>());
        designer.Next().Close();

        // Only three moves remain, since the first was made before the creator opened. They work
        // only if the board came back as it was left.
        player.Play("b2 ca db");
        table.AwaitCleared();
    }

    [Fact]
    public void Plates_that_are_heaped_in_one_layer_swing_without_leaving_the_board()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        // The fixed seed gives the same heap on each run.
        var (designer, random) = (new Designer(table).Open(), new Random(1));
        foreach (var piece in "Panel Bar Panel Bar Elbow Long Tile Screw Screw".Split(' '))
            designer.Place(piece, random.Next(-6, 7) / 4f, random.Next(-6, 7) / 4f);

        designer.Next().Game.Seconds(3);

        var swinging = designer.All<ScrewManager>().FindAll(plate => !plate.rb!.IsKinematic);
        // Assert.All passes on an empty list, so this makes sure that something does swing.
        Assert.NotEmpty(swinging);
        Assert.All(swinging, plate => Assert.InRange(plate.Transform.LocalPosition.Length(), 0, 6));
    }

    [Fact]
    public void A_quick_click_drops_nothing_a_new_pick_replaces_the_old_and_only_one_further_layer_shows()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        var (placer, layers) = (designer.All<PlaceSelectedObject>()[0], designer.All<LayersManager>()[0]);

        var first = game.Tap("Pick Bar").Tap(designer.PixelAt(0, 0)).Find("Bar shape");
        // The bar is still being carried after the quick tap, so nothing was dropped.
        Assert.True(placer.IsPlacingObject());
        designer.Place("Screw", 1, 1);
        Assert.Equal((false, false), (first.IsAlive, placer.IsPlacingObject()));

        Assert.Equal("Layer: 1 100 >", Layers());
        // The digits show which layers are active, in order. On layer 3 the first and third show
        // and the second is off. The presses add up from one call to the next.
        Assert.Equal("Layer: 3 101 <", Layers("Next Layer", "Next Layer"));
        Assert.Equal("Layer: 2 110 <>", Layers("Previous Layer"));

        string Layers(params string[] presses)
        {
            Array.ForEach(presses, button => game.Tap(button));
            var shown = string.Concat(layers.Transform.Children.Select(layer => layer.Owner.IsActive ? 1 : 0));
            var arrows = (game.IsShown("Previous Layer") ? "<" : "") + (game.IsShown("Next Layer") ? ">" : "");
            return $"{layers.currentLayerText!.Text} {shown} {arrows}";
        }
    }
}
