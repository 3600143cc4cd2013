/*
 * Drives the level creator through simulated taps, drags and clicks and checks that nothing done
 * there leaks into the level being played. A test opens its own table, wraps it in a Designer to
 * work the creator, and reads the scene again after leaving or editing. Most of the comparisons
 * are of a snapshot taken before against one taken after: Poses gives the drawn parts of the
 * level, Shown adds counters, texts and colours. PlayABit brings a level to a point part way
 * through, and Fumble supplies random input. Game time moves only when a test asks for it, so the
 * waits between inputs decide which animations are still running.
 */
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.Bolts;
using Morvelle.Rules;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// Runs 400 random steps in the creator with a Random seeded by the template number, so that a
    /// failing sequence comes up again on the next run.
    /// </summary>
    [Theory]
    [InlineData(Tamsel)]
    [InlineData(Scallin)]
    [InlineData(ScrewPlates)]
    [InlineData(Bolts)]
    public void No_order_of_opening_editing_copying_and_closing_disturbs_the_level(int template)
    {
        using var table = ShowcaseTable.Open(template, level: 2);
        var (designer, random) = (new Designer(table), new Random(template));
        // Two seconds pass before each of the two snapshots, here and after the creator has
        // closed, so that pieces still on the move are not taken for a difference.
        table.Game.Seconds(2);
        var (before, view) = (Poses(table.Level), Camera.Main!.Transform.Position);

        for (var step = 0; step < 400; step++)
        {
            // An earlier step may have pressed the button that closes the creator. Opening it
            // again here keeps Fumble at work on the creator, not on the level.
            if (table.Root.isInGameMode)
                table.Game.Tap("Open Creator").Until(() => !table.Root.isInGameMode);
            Fumble(designer, random);
            // About one step in six is followed by 0 to 99 frames; the others wait for none, so
            // the next input arrives while the last one is still being acted out.
            table.Game.Frames(random.Next(6) == 0 ? random.Next(100) : 0);
        }
        // The first click may only close a list.
        while (!table.Root.isInGameMode)
            designer.Close();
        table.Game.Seconds(2);

        // The lists are compared in order, so a part that has changed its place in the hierarchy
        // fails this as well as one that has moved.
        Assert.Equal(before, Poses(table.Level));
        Assert.Equal((0, false), (table.Money, table.IsOver));
        Assert.True(Vector3.Distance(view, Camera.Main.Transform.Position) < 0.01f);
        // Poses looks only below the level, so a piece left at the root of the scene would escape
        // it and has to be searched for by name.
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "DummyScrew");
    }

    /// <summary>
    /// Unlike the random test, this starts from a level that has been played, so counters, money
    /// and texts have something to lose.
    /// </summary>
    [Theory]
    [InlineData(Tamsel)]
    [InlineData(Scallin)]
    [InlineData(ScrewPlates)]
    [InlineData(Bolts)]
    public void A_visit_to_the_creator_gives_back_a_level_that_is_under_way_as_it_was(int template)
    {
        using var table = ShowcaseTable.Open(template);
        PlayABit(table, template);
        var before = Shown(table);

        new Designer(table).Open().Close();

        Assert.Equal(before, Shown(table));
    }

    /// <summary>
    /// Plays on after the visit with the same SortPlayer. The four taps must bring the count to 2
    /// of 3 with the level still open; a count reset by the visit, or a lowered goal, would show in
    /// one of these three values.
    /// </summary>
    [Fact]
    public void A_level_of_nuts_that_is_under_way_still_needs_all_its_runs_after_a_visit_to_the_creator()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var player = PlayABit(table, Scallin)!;

        new Designer(table).Open().Close();
        player.Tap(2).Tap(4).Tap(1).Tap(4);

        Assert.Equal((2, 3, false), (table.Counter.GetCurrentlyCollected(), table.Counter.GetCurrentlyNeededToCollect(), table.IsOver));
    }

    /// <summary>
    /// The hammer is left waiting for a target when the creator opens. Money and button label must
    /// come back as they were before the press, and the prompt must be gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_the_creator_calls_off_a_waiting_skill_and_gives_back_what_it_cost(bool isPaid)
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var (game, hammer) = (table.Game.Seconds(1), table.Root.FindBelow<SkillButton>()!);
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(100);
        // One complete use beforehand makes the press under test the paid one; without it that
        // press uses what the button offers at the start.
        if (isPaid)
            game.Tap("Hammer").Seconds(0.2f).Tap(ATarget()).Seconds(2);
        var before = (table.Money, hammer.bottomText!.Text);

        game.Tap("Hammer").Seconds(0.2f);
        new Designer(table).Open().Close();

        Assert.Equal((before, false), ((table.Money, hammer.bottomText.Text), game.IsShown("Hammer Prompt")));
        // Giving back the cost is not enough: the hammer must still work. It is pressed once more
        // and has to empty a stack.
        game.Tap("Hammer").Seconds(0.2f);
        // The parent is taken before the blow, because the target itself can no longer lead to its
        // stack once it has been removed.
        var stack = ATarget().Transform.Parent!;
        game.Tap(ATarget()).Seconds(2);
        Assert.Equal(0, stack.ChildCount);

        // Looks the target up anew on each call, since a blow changes which pieces are left and an
        // earlier result may be gone.
        ClickableByHammer ATarget() => table.All<ClickableByHammer>()[0];
    }

    /// <summary>
    /// One use of the skill takes two nuts. After the first the view turns away, and the label
    /// reads 1, not a price. The next press takes the second nut with money still at 0, and only
    /// then does the label read $5.
    /// </summary>
    [Fact]
    public void A_use_of_the_nut_skill_broken_off_after_one_nut_is_finished_by_the_next_press_for_nothing()
    {
        using var table = ShowcaseTable.Open(Bolts, level: 2);
        // The list is taken before any nut goes, so nuts[1] remains the same nut throughout and
        // nuts.Count - 2 is the number expected at the end.
        var (game, nuts) = (table.Game.Seconds(1), table.All<NutMoveOnBolt>());
        var skill = table.Root.AllBelow<SkillButton>().Single(skill => skill.RemovesNuts);
        game.Tap("Remove Nuts").Frames(2).Tap(nuts[0]).Seconds(0.5f);

        table.LookAway(seconds: 1);
        Assert.Equal("1", skill.bottomText!.Text);
        game.Tap("Remove Nuts").Frames(2).Tap(nuts[1]).Seconds(0.5f);

        Assert.False(game.IsShown("Remove Nuts Prompt"));
        Assert.Equal((nuts.Count - 2, "$5", 0), (table.All<NutMoveOnBolt>().Count, skill.bottomText.Text, table.Money));
    }

    /// <summary>
    /// Differs from looking away: after a visit to the creator the prompt is still up, so the
    /// second nut is tapped without another press of the button.
    /// </summary>
    [Fact]
    public void A_use_of_the_nut_skill_that_had_taken_one_nut_when_the_creator_opened_waits_for_the_second_after_it()
    {
        using var table = ShowcaseTable.Open(Bolts, level: 2);
        var (game, nuts) = (table.Game.Seconds(1), table.All<NutMoveOnBolt>());
        var skill = table.Root.AllBelow<SkillButton>().Single(skill => skill.RemovesNuts);
        game.Tap("Remove Nuts").Frames(2).Tap(nuts[0]).Seconds(0.5f);
        // Takes the label and all texts on screen after the first nut, so that a prompt which
        // comes back with other words fails too.
        var waiting = (skill.bottomText!.Text, string.Join('|', game.Texts()));

        new Designer(table).Open().Close();

        Assert.True(game.IsShown("Remove Nuts Prompt"));
        Assert.Equal(waiting, (skill.bottomText.Text, string.Join('|', game.Texts())));
        game.Tap(nuts[1]).Seconds(0.5f);
        Assert.False(game.IsShown("Remove Nuts Prompt"));
        Assert.Equal((nuts.Count - 2, "$5", 0), (table.All<NutMoveOnBolt>().Count, skill.bottomText.Text, table.Money));
    }

    /// <summary>
    /// Leaves the hammer waiting on one template, opens the creator, then goes to another template
    /// by way of the sheet. The skill there must still put up its prompt.
    /// </summary>
    [Fact]
    public void A_skill_that_waited_when_a_creator_opened_blocks_no_other_template()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2, store: p => p.SetInt(LevelManager.LevelKeyOf("#16 Bolts"), 1));
        table.Game.Seconds(1).Tap("Hammer").Seconds(0.2f);

        new Designer(table).Open().Game.Tap("Sheet/Screws");
        // The camera has to arrive before the next tap, because a tap goes to what is on screen at
        // that moment.
        table.AwaitCamera().Game.Tap("Bolts");
        table.AwaitCamera().Game.Seconds(1).Tap("Remove Bolt").Frames(2);

        Assert.True(table.Game.IsShown("Remove Bolt Prompt"));
    }

    /// <summary>
    /// Picks a piece up, then releases it over a button that turns the page, closes the creator,
    /// changes the layer or clears the board. Each of these could take the release for a drop on
    /// the board.
    /// </summary>
    [Theory]
    [InlineData(ScrewPlates, "Bar", "Next Page")]
    [InlineData(ScrewPlates, "Bar", "Close Creator")]
    [InlineData(ScrewPlates, "Screw", "Next Layer")]
    [InlineData(ScrewPlates, "Tile", "Clear Board")]
    [InlineData(Bolts, "Bolt", "Close Creator")]
    public void A_release_over_a_button_places_nothing_of_what_is_carried(int template, string piece, string button)
    {
        using var table = ShowcaseTable.Open(template);
        var designer = new Designer(table).Open();
        designer.Carry(piece, 0.5f, 0.5f);

        table.Game.Tap(button).Seconds(1);
        // The Close Creator cases are already back in the game here; the others still have to
        // leave. Either way the creator is opened afresh before the board is examined.
        if (!table.Root.isInGameMode)
            designer.Close();
        designer.Open().Game.Tap(Key.Escape);

        // Layers hold editing aids even when no piece is placed, so an empty board means that each
        // child bears the aid's name, not that there are no children.
        var layers = designer.All<LayersManager>()[0].Transform.Children;
        Assert.All(layers.SelectMany(layer => layer.Children), part => Assert.Equal(LayersManager.EditingAidName, part.Name));
        Assert.False(designer.All<PlaceSelectedObject>()[0].IsPlacingObject());
    }

    /// <summary>
    /// The right click falls where the pointer already is after the drop. The piece must be found
    /// under a pointer that has not moved, so no hover event can be relied on.
    /// </summary>
    [Theory]
    [InlineData(Bolts, "Bolt")]
    [InlineData(ScrewPlates, "Bar")]
    [InlineData(ScrewPlates, "Screw")]
    public void A_piece_just_dropped_is_deleted_by_a_right_click_without_a_move_and_leaves_nothing_behind(
        int template, string piece)
    {
        using var table = ShowcaseTable.Open(template);
        var designer = new Designer(table).Open();
        var placed = designer.Place(piece, 1, -1);

        table.Game.Frames(2).Tap(Pointer.Position, PointerButton.Secondary).Frames(2);
        Assert.True(table.Game.IsShown("Card/Delete"));
        table.Game.Tap("Card/Delete").Frames(2);

        // Checking the placed piece alone would miss helpers or fragments made along with it, so
        // what remains in the layers is checked as well.
        var layers = designer.All<LayersManager>()[0].Transform.Children;
        Assert.False(placed.IsAlive);
        Assert.All(layers.SelectMany(layer => layer.Children), part => Assert.Equal(LayersManager.EditingAidName, part.Name));
    }

    /// <summary>
    /// The pixel of the button is worked out before the first tap and used for both, since the
    /// second must hit the same spot after the view has changed. Eight holders are what the creator
    /// starts with; a stray click that added or removed one would change the count.
    /// </summary>
    [Fact]
    public void The_second_click_of_a_double_click_on_the_creator_button_changes_nothing_in_the_creator()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var game = table.Game.Seconds(1);
        var door = game.PixelOf(game.Find("Open Creator"));

        game.Tap(door).Frames(4).Tap(door).Seconds(1);

        Assert.Equal(8, new Designer(table).All<CheckNeighbours>().Count);
    }

    /// <summary>
    /// Performs the same edit on two fresh tables, once with one click and once with two, and
    /// compares the drawn parts by name and colour. A second click that fell through to the board
    /// behind the popup would make them differ.
    /// </summary>
    [Theory]
    [InlineData(Tamsel, 18, "Delete")]
    [InlineData(Scallin, 4, "Delete bolt")]
    public void A_double_click_on_an_option_that_closes_the_popup_does_what_one_click_does(
        int template, int target, string option)
    {
        Assert.Equal(Edited(clicks: 1), Edited(clicks: 2));

        string Edited(int clicks)
        {
            using var table = ShowcaseTable.Open(template);
            var (designer, game) = (new Designer(table).Open(), table.Game);
            designer.RightClick(designer.All<PhysicalButton>()[target]);
            // Fixed before the clicks, because the first one closes the popup and the option could
            // not be found for the second.
            var button = game.PixelOf(game.Find($"Card/{option}"));
            for (var click = 0; click < clicks; click++)
                game.Tap(button).Frames(4);
            // Parks the pointer at the same corner in both runs. The comparison includes colours,
            // so a part lit up under the pointer could otherwise count as a difference.
            game.Seconds(0.5f).MoveTo(Vector2.One).Frames(2);
            return string.Join('\n', designer.All<MeshRenderer>().Select(part => $"{part.Name} {part.Color}"));
        }
    }

    /// <summary>
    /// Leaves the page directly after the click that deletes a cell, with no wait, so the popup may
    /// still be closing. Input blocked for that time must be free again when the page returns.
    /// </summary>
    [Theory]
    [InlineData("Close Creator")]
    [InlineData("Next Page")]
    public void A_page_left_right_after_a_click_on_an_option_still_takes_clicks_when_it_is_back(string exit)
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        designer.Choose(designer.All<OccupiedGrid>()[18], "Delete").Game.Tap(exit).Seconds(1);
        // Close Creator leads to the game and Next Page to another page, so each has its own way
        // back.
        if (table.Root.isInGameMode)
            designer.Open();
        else
            designer.Back().Game.Seconds(0.5f);

        // Counted after the return, so that the assertion concerns only the second deletion: with
        // n cells now, n - 1 must be left.
        var cells = designer.All<OccupiedGrid>().Count;
        designer.Choose(designer.All<OccupiedGrid>()[0], "Delete");

        Assert.Equal(cells - 1, designer.All<OccupiedGrid>().Count);
    }

    /// <summary>
    /// Builds Scallin's creator, then Tamsel's, and returns to the first. A popup shared through
    /// whichever creator was built last would offer the wrong options or act on the wrong piece.
    /// One deletion in each leaves 18 cells and 7 holders, the latter down from 8.
    /// </summary>
    [Fact]
    public void Each_template_shows_its_own_popup_whichever_creator_was_built_last()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var designer = new Designer(table).Open();
        table.Game.Tap("Tamsel Hexa");
        table.AwaitCamera();
        designer.Open().Choose(designer.All<OccupiedGrid>()[0], "Delete");
        Assert.Equal(18, designer.All<OccupiedGrid>().Count);

        table.Game.Tap("Scallin Nuts");
        table.AwaitCamera();
        designer.Choose(designer.All<HideColor>()[0], "Delete bolt");

        Assert.Equal(7, designer.All<CheckNeighbours>().Count);
    }

    /// <summary>Some way into the first level: a run of nuts has gone, a stack has been cleared, a plate or a bolt is out.</summary>
    private static SortPlayer? PlayABit(ShowcaseTable table, int template)
    {
        // Only the Scallin case sets this. The others return null, so a caller may rely on the
        // player for that template alone.
        SortPlayer? nuts = null;
        switch (template)
        {
            case Tamsel:
                var hexagons = new DragPlayer(table, neighbourDistance: 1.3f);
                for (var move = 0; move < 3; move++)
                    hexagons.Play();
                break;
            case Scallin:
                nuts = new SortPlayer(table, fullStacksLeave: true).Tap(0).Tap(3).Tap(1).Tap(3).Tap(0).Tap(4).Tap(1).Tap(0)
                    .Tap(2).Tap(0);
                break;
            case ScrewPlates:
                new PlatePlayer(table.Game, table.Root.Owner).Play("a1 b2");
                break;
            case Bolts:
                table.Game.Seconds(0.6f);
                var bolt = table.All<BoltMover>()[1];
                // A bolt is tapped only after its nuts are off. They go in rising order of local
                // Z, and each must have lost its parent before the next is tapped.
                foreach (var nut in bolt.AllBelow<NutMoveOnBolt>().OrderBy(nut => nut.Transform.LocalPosition.Z).ToList())
                    table.Game.Tap(nut).Until(() => nut.Transform.Parent is null).Seconds(0.3f);
                table.Game.Tap(bolt).Seconds(1.5f);
                break;
        }
        table.Game.Seconds(2);
        return nuts;
    }

    /// <summary>What the player sees of the level and its counters.</summary>
    private static string Shown(ShowcaseTable table) => string.Join('\n',
    [
        $"{table.Counter.GetCurrentlyCollected()}/{table.Counter.GetCurrentlyNeededToCollect()} {table.Money} {table.IsOver}",
        .. table.Game.Texts(),
        .. from part in Scene.Roots.SelectMany(static root => root.AllBelow<MeshRenderer>())
           where part.FindAbove<ShowcaseParent>() is null or { IsInView: true } && part.FindAbove<LevelCreator>() is null
           let line = $"{part.Name} {Vector3.Round(part.Transform.Position * 100)} {part.Color}"
           orderby line
           select line,
    ]);

    /// <summary>
    /// Picks one of seven numbers: 0 to 2 use a control, 3 right-clicks a piece and tries an
    /// option, 4 drags a stack, 5 and 6 tap the board. When there is nothing to right-click or
    /// drag, 3 and 4 fall through to the tap.
    /// </summary>
    private static void Fumble(Designer designer, Random random)
    {
        var game = designer.Game;
        switch (random.Next(7))
        {
            case < 3:
                // Controls of the popup are left out here, since they are reached by way of a
                // right click in the next case.
                var controls =
                    designer.All<Control>().FindAll(control => control.FindAbove<ClickedOptionsPopupManager>() is null);
                Use(controls[random.Next(controls.Count)]);
                break;
            case 3 when designer.All<PhysicalButton>() is [_, ..] editables:
                designer.RightClick(editables[random.Next(editables.Count)]);
                // Searched for after the right click, which is what brings the popup up. The list
                // may still be empty, and then the step ends.
                var options =
                    designer.All<Button>().FindAll(button => button.FindAbove<ClickedOptionsPopupManager>() is not null);
                if (options.Count > 0)
                    Use(options[random.Next(options.Count)]);
                break;
            case 4 when designer.All<Draggable>() is [var stack, ..]:
                game.Drag(game.PixelOf(stack), OnBoard());
                break;
            default:
                // One tap in five uses the secondary button. The upper bound of Next is exclusive,
                // so the wheel turns by -1, 0 or 1.
                game.Tap(OnBoard(), random.Next(5) == 0 ? PointerButton.Secondary : PointerButton.Primary)
                    .Wheel(random.Next(-1, 2));
                break;
        }

        // Stays within 35 to 65 percent of the screen's width and 25 to 75 percent of its height,
        // to aim at the board and not at the panels round it.
        Vector2 OnBoard() => Screen.Size * new Vector2(0.35f + 0.3f * random.NextSingle(), 0.25f + 0.5f * random.NextSingle());

        void Use(Control control)
        {
            // Next(3) / 2f is 0, 0.5 or 1, so a slider goes to its lowest value, its middle or its
            // highest.
            if (control is Slider slider)
                game.Slide(slider, float.Lerp(slider.Min, slider.Max, random.Next(3) / 2f));
            else
                game.Tap(control);
            // The tap may have destroyed the control, so its rows are read only while it is alive,
            // and one is chosen only if there are any.
            if (control is Dropdown { IsAlive: true } list && list.Rows.ToList() is [_, ..] rows)
                game.Tap(rows[random.Next(rows.Count)]);
        }
    }

    /// <summary>Where everything that is drawn stands, to a hundredth.</summary>
    private static List<(string, Vector3)> Poses(SceneObject level) =>
    [
        .. from part in level.AllBelow<MeshRenderer>()
           where part.Name != "HolePrefab_Big"
           select (part.Name, Vector3.Round(part.Transform.Position * 100)),
    ];
}
