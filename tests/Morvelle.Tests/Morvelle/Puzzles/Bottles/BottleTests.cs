/*
 * Checks how cans pass from belts into the boxes of the front line, how a key steps a belt and how
 * random dealing fills the belts. Open builds the scene with AddBox and AddBelt, stores the
 * controller and the belts in the two fields and returns the running game, so the fields are of
 * use only after that call. A test then acts, lets game time pass and compares letters. Spell and
 * Read take those letters from the can objects in the hierarchy, so they show where the cans
 * really are and not what a counter says.
 */
using Content.Showcase.Kit;
using Morvelle.Levels;
using Morvelle.Puzzles.Bottles;
using Morvelle.Rules;
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Tests;

/// <summary>Boxes and belts are written as colour letters; a belt has three slots, its front can first.</summary>
public sealed class BottleTests
{
    /// <summary>
    /// Belts make their cans from this template. The coloured mesh comes with the ColorManager that
    /// Spell later asks for the can's colour.
    /// </summary>
    private static readonly ObjectTemplate Can = new("Can", static can =>
    {
        can.AddColoredMesh(Mesh.Cube);
        can.Add<CanBottle>();
    });

    private BoxJumpController lines = null!;
    private List<ConveyorBelt> belts = [];

    /// <summary>
    /// Only the front can may leave. In the second case the Y at the front matches no box, so the
    /// four R cans behind it stay, and the three slots show YRR while two more cans wait unseen.
    /// </summary>
    [Theory]
    [InlineData("R", "RRYGB", "RR", "YGB")]
    [InlineData("R", "YRRRR", "", "YRR")]
    [InlineData("R", "RRRRRY", "RRRR", "RY.")] // a full box takes no more, and the belt empties from the back
    [InlineData("R Y", "RYRYRYGBG", "RRR YYY", "GBG")] // each box takes a can that is still gliding: the steps overlap
    public void Cans_leave_the_front_of_a_belt_for_boxes_of_their_colour(string boxes, string belt, string packed, string left)
    {
        using var game = Open(boxes, belt);

        lines.CheckForSameColoredCansInFirstRowsBoxes();
        game.Seconds(4);

        // An empty box spells as an empty string, so packed is "" when the only box got nothing.
        Assert.Equal((packed, left), (string.Join(' ', lines.topLineSlots.Select(Spell)), Read(belts[0])));
        Assert.All(Scene.FindAll<CanBottle>(), can => Assert.Equal(Vector3.Zero, can.Transform.LocalPosition));
        Assert.False(belts[0].isMovingCans || lines.isCheckingConveyorBelts);
        // The stripes show whether the belt has run: their offset must be below zero if a can was
        // packed, and must not be if none was.
        Assert.Equal(packed != "", belts[0].conveyorBeltMeshRenderer!.Material!.StripeOffset < 0);
    }

    [Fact]
    public void A_pass_serves_the_belts_from_the_left_and_skips_a_box_that_has_left_meanwhile()
    {
        using var game = Open("R Y", "RG RG YG");
        lines.CheckForSameColoredCansInFirstRowsBoxes();

        // The R box leaves after the pass has begun. The first belt has given its R by then, the
        // second keeps its R for want of a box, and the third still serves the Y box, which gives
        // G.., RG. and G...
        lines.topLineSlots[0].FindBelow<BoxSpacesForCans>()!.RemoveCurrentBoxFromFrontLine();
        game.Seconds(2);

        Assert.Equal(["G..", "RG.", "G.."], belts.Select(Read));
        Assert.False(lines.isCheckingConveyorBelts);
    }

    [Fact]
    public void A_full_front_line_is_not_failed_before_a_long_pass_has_reached_its_last_box()
    {
        // Eight boxes leave no free place in the front line, and the three belts of Y cans match
        // none of them. Only the fourth belt can serve the last box, so the pass has to get that
        // far before the line may be judged.
        using var game = Open("G G G G G G G R", "YY YY YY RRRR");
        var manager = lines.FindAbove<LevelManager>()!;

        lines.CheckForSameColoredCansInFirstRowsBoxes();
        // Waiting for either outcome ends the run as soon as the matter is settled; the assertion
        // below then tells which one came first.
        game.Until(() => manager.alreadyClearedPanel || Spell(lines.topLineSlots[^1]) == "RRRR");

        Assert.False(manager.alreadyClearedPanel);
    }

    [Fact]
    public void The_designers_key_steps_a_belt_and_drops_its_front_can()
    {
        using var game = Open("", "RYGB");

        game.Tap(Key.J).Seconds(0.3f);

        // The fourth can moves up into the last slot, so the belt is full again. The R that was
        // dropped is now a root of the scene, no longer a child of a slot.
        Assert.Equal("YGB", Read(belts[0]));
        Assert.Single(Scene.Roots, root => root.Has<CanBottle>());
    }

    [Fact]
    public void Dealing_shares_out_exactly_the_cans_that_fill_the_layout()
    {
        using var game = Open("", "G G G", () =>
        {
            // The fifth entry has a colour but no hasBox, so it must not be dealt for. That leaves
            // five boxes, two R, two Y and one B, which at four cans each need 8 R, 8 Y and 4 B.
            lines.middleLineBoxPresence = [.. "RYRB".Select(BoxOf), new() { boxColor = StackColor.Green }];
            lines.bottomLineBoxPresence = [BoxOf('Y')];
            lines.FindAbove<ShowcaseParent>()!.Owner.Add(new FillUpConveyorBeltColorsRandomly { spawnBottlesRandomly = true });
        });

        // Twenty cans over three belts make 7, 7 and 6. The order is sorted away because the test
        // does not care which belt gets fewer.
        Assert.Equal([7, 7, 6], belts.Select(belt => belt.totalCans).OrderDescending());
        // A belt shows three cans at most, so the pending colours must be added to count the whole
        // deal. The G cans that the belts were opened with must be gone.
        var cans = belts.SelectMany(
            belt => Read(belt).Concat(belt.pendingCanColors.Select(color => PieceColors.Letters[(int)color])));
        Assert.Equal("BBBBRRRRRRRRYYYYYYYY", string.Concat(cans.Order()));
    }

    private static LineBox BoxOf(char letter) => new() { hasBox = true, boxColor = (StackColor)PieceColors.IndexOf(letter) };

    private static string Spell(Transform holder) => string.Concat(
        holder.AllBelow<CanBottle>()
            .Select(can => PieceColors.Letters[can.Require<ColorManager>().GetColorIndexFromColorStack()]));

    /// <summary>
    /// Padding to one character turns an empty slot into a dot, so the place of a gap can be seen:
    /// two cans at the front read as "RY.".
    /// </summary>
    private static string Read(ConveyorBelt belt) =>
        string.Concat(belt.Transform.Children.Select(slot => Spell(slot).PadRight(1, '.')));

    /// <summary>
    /// The four CanPos children are the places for cans, so a box is full at four. They sit one
    /// level below the transform given as canHolders.
    /// </summary>
    private static void AddBox(SceneObject slot, char letter)
    {
        var box = slot.AddChild("Box");
        var row = box.AddChild("Holders").AddChild("Row");
        for (var i = 0; i < 4; i++)
            row.AddChild($"CanPos {i}", Vector3.Right * i);
        box.AddColoredMesh(Mesh.Cube, PieceColors.IndexOf(letter), withSymbol: false);
        box.Add(new BoxSpacesForCans { canHolders = row.Transform.Parent });
    }

    private static ConveyorBelt AddBelt(SceneObject root, string cans, float x)
    {
        var belt = root.AddChild("Belt", new(x, 0, 3));
        // Each new belt goes before its elder siblings, so the hierarchy runs against the x
        // positions. A pass that followed the hierarchy would thus start at the right and be
        // caught, while the belts list stays in order from the left.
        belt.Transform.SetSiblingIndex(0);
        for (var z = 0; z < 3; z++)
            belt.AddChild("Slot", Vector3.Forward * z);
        return belt.Add(new ConveyorBelt
        {
            conveyorBeltMeshRenderer = belt.Add(new MeshRenderer(Mesh.Cube)),
            canBottlePrefab = Can,
            stackColors = PieceColors.Palette,
            totalCans = cans.Length,
            selectedCanColors = [.. cans.Select(letter => BoxOf(letter).boxColor)],
            fillUpLineWithCans = true,
        });
    }

    /// <summary>The boxes already stand in the front line. The belts are in the hierarchy from right to left.</summary>
    private Playtest Open(string boxes, string cans, Action? edit = null) => Playtest.Of(() =>
    {
        var root = Scene.Add("Orlesk");
        root.Add<ShowcaseParent>();
        root.Add<LevelManager>();
        root.Add<CheckForMoreTargetPositions>();
        var (front, empty) = (root.AddChild("FirstLine"), root.AddChild("Empty Line").Transform);
        // Spaces in the box string only help the reader; in the belt string they separate one belt
        // from the next.
        foreach (var letter in boxes.Replace(" ", ""))
            AddBox(front.AddChild("Slot"), letter);
        lines = root.Add(
            new BoxJumpController { topLineHolder = front.Transform, middleLineHolder = empty, bottomLineHolder = empty });
        belts = [.. cans.Split(' ').Select((belt, x) => AddBelt(root, belt, x))];
        // The edit comes last, when the controller and belts are there to be changed, and still
        // within the building of the scene.
        edit?.Invoke();
    }).Frames();
}
