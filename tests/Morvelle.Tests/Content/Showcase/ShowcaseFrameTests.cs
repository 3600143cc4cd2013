/*
 * Tests what surrounds the puzzles: the camera rig and its flights between templates, the menu,
 * stored progress, the panels, and input that is cut short or comes too fast. Most tests open one
 * template as a ShowcaseTable, while those about the lesson and the menu start from
 * OpenIntroduction. Rig and Focused tell where the camera is, and a flight has to end before the
 * board in view is judged, hence the calls of AwaitCamera. Restart stands for quitting and coming
 * back, so what is checked after it must have been stored.
 */
using Content.Showcase;
using Content.Showcase.Mirrow;
using Content.Showcase.Vantry;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Templates;
using Morvelle.Tutorials;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ShowcaseFrameTests
{
    /// <summary>
    /// Looked up at each use and not kept, because some tests restart the game between two uses.
    /// </summary>
    private static MainCameraController Rig => MainCameraController.Instance!;

    /// <summary>
    /// The rig hangs below the template that it looks at, so the nearest ShowcaseParent above it
    /// names the focus. It is null while the rig is below none, as during the lesson.
    /// </summary>
    private static string? Focused => Rig.FindAbove<ShowcaseParent>()?.Name;

    [Fact]
    public void The_keyboard_lesson_ends_with_its_last_key_and_does_not_come_back()
    {
        using var game = OpenIntroduction().Screenshot("showcase-introduction");
        Assert.Equal(("Tutorial", ""), (Rig.templateNameText!.Text, Rig.templateCountText!.Text));

        // W comes twice on purpose: these are seven taps but six different keys. A lesson that
        // merely counted taps up to its seven keys would end here, before the right arrow.
        foreach (var key in (Key[])[Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftArrow, Key.UpArrow])
            game.Tap(key);
        Assert.Equal((true, null), (game.IsShown("Lesson"), Focused));

        game.Tap(Key.RightArrow).Seconds(2.1f);
        Assert.Equal((Catalogue.Templates[0].RootName, Quaternion.Identity), (Focused, Rig.Transform.LocalRotation));
        Assert.False(game.Restart().Frames().IsShown("Lesson"));
    }

    [Fact]
    public void Every_template_is_reached_by_mouse_and_alone_shows_its_screen_and_runs_its_checks()
    {
        using var game = OpenIntroduction();
        foreach (var category in Catalogue.Categories)
        {
            var entries = Catalogue.Templates.Where(category.Holds).ToList();
            game.Tap($"Sheet/{category.Name}");
            foreach (var (index, entry) in entries.Index())
            {
                // The tap starts a flight, and the checks below hold only once the rig has stopped
                // focusing. The limit makes a flight that hangs fail the test.
                game.Tap($"Games/{entry.Title}").Until(() => !Rig.isFocusingOnObject, within: 2.1f);
                game.Screenshot($"showcase-{entry.Number:00}");

                Assert.Equal((entry.RootName, category.Name), (Focused, Rig.templateNameText!.Text));
                Assert.Equal($"{index + 1}/{entries.Count}", Rig.templateCountText!.Text);
                // Exactly one such text may show, so the screens of the other templates have to be
                // hidden.
                Assert.Single(game.Texts(), "Level 1");
                Assert.True(game.IsShown("Tutorial Hand"), $"{entry.RootName} teaches no first move.");
                // Only the queue below the focused template may run; the others must be disabled,
                // or boards out of view would go on checking their neighbours.
                Assert.All(Scene.FindAll<CheckNeighboursQueue>(), queue =>
                    Assert.Equal(queue.FindAbove<ShowcaseParent>()!.Name == Focused, queue.Enabled));
            }
        }

        game.Tap("Pager/Next").Tap(Key.DownArrow);
        Assert.Equal(Catalogue.Templates[^1].RootName, Focused);
        game.Tap("Home").Tap(Key.DownArrow);
        Assert.Equal(Catalogue.Templates[0].RootName, Focused);
    }

    [Fact]
    public void The_keyboard_lesson_gives_up_in_time_and_the_sound_switch_is_remembered()
    {
        using var game = OpenIntroduction();

        // Waits for as long as the lesson itself says, so the test still holds if that time is
        // changed.
        game.Tap("All Sound").Seconds(Scene.Find<TutorialMovement>()!.disableAfterSecondsPassed);
        Assert.False(game.IsShown("Lesson"));
        game.Restart().Seconds(0.1f);
        // Both results must outlive the restart: the lesson stays away, and the sound stays off
        // with its switch showing so.
        Assert.Equal((false, false, true), (game.IsShown("Lesson"), Audio.ListenerEnabled, game.IsShown("All Sound/Off")));

        game.Tap("All Sound").Seconds(0.1f);
        Assert.Equal((true, false), (Audio.ListenerEnabled, game.IsShown("All Sound/Off")));
    }

    [Fact]
    public void A_camera_that_is_told_to_leaves_only_its_own_template_awake()
    {
        using var table = ShowcaseTable.Open(Vantry);
        // Taken while the focus is still on Vantry, since it is the view before the current one
        // that the rig is sent to below.
        var previous = Rig.FocusedView!.GetPreviousFocusableObject();
        Rig.isDeactivatingNonFocusedTemplates = true;

        // The second call follows with no frame between, so the rig is redirected just after it
        // set off. The template it was first bound for must not stay awake.
        Rig.FocusOnNextView();
        Rig.FocusOnObject(previous);

        // Assert.Single fails if a second template is still found, so this checks the sleeping
        // ones as well as the name.
        Assert.Equal("#5 Scallin Nuts", Assert.Single(Scene.FindAll<ShowcaseParent>()).Name);
    }

    [Fact]
    public void A_flight_ends_on_the_nearest_view_and_zoom_keeps_to_its_limits()
    {
        using var table = ShowcaseTable.Open(Vantry);
        var (game, camera) = (table.Game, Camera.Main!);

        game.Hold(Key.E).Seconds(1);
        // A second of holding the key has to end exactly on the limit, not beyond it.
        Assert.Equal(Rig.maxCamSize, camera.Size);
        // Q is pressed and let go while E is still down, and this must not set off a flight.
        game.Hold(Key.Q).Release(Key.Q);
        Assert.False(Rig.isFocusingOnObject);
        game.Release(Key.E).Tap(Key.C);
        table.AwaitCamera();
        game.Screenshot("showcase-perspective");
        Assert.Equal((Rig.minCamSize, false, "#6 Vantry"), (camera.Size, camera.IsOrthographic, Focused));

        // Half a second of fast travel to the left brings the camera nearer to the neighbour.
        // Letting go of the key makes it settle there and not return to Vantry.
        game.Hold(Key.LeftShift).Hold(Key.A).Seconds(0.5f).Release(Key.A);
        Assert.Equal("#5 Scallin Nuts", Focused);
    }

    [Fact]
    public void Next_leads_through_all_levels_and_round_again_on_the_template_that_was_chosen()
    {
        using var table = ShowcaseTable.Open(Scallin);
        table.Game.Tap("Pager/Next");
        table.AwaitCamera();

        // Runs through the levels in order and then the first again, so three levels would give 1,
        // 2, 3, 1. The extra round shows that Next wraps round and that the first level can be won
        // once more.
        foreach (var level in (int[])[.. Enumerable.Range(1, VantryLevel.All.Count), 1])
        {
            Assert.Equal(("#6 Vantry", level, false), (Focused, table.LevelNumber, table.IsOver));
            new SortPlayer(table, fullStacksLeave: false).Win();
            table.AwaitCleared().Game.Seconds(1).Screenshot("showcase-cleared");
            table.PressNext();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_cleared_and_not_left_stays_cleared_through_a_quit_and_pays_once(bool pressesNext)
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var player = new DragPlayer(table, neighbourDistance: 1.3f);
        player.Win("showcase-cleared-then-quit", () => player.Play());
        // Read after the win has been paid, as the amount that must not change any more.
        var money = table.Money;
        if (pressesNext)
            table.PressNext();

        // The first quit shows that the win was stored, the second that coming back neither pays
        // nor moves on by itself. Both must open level 2, whether or not Next was pressed.
        for (var quits = 0; quits < 2; quits++)
        {
            table.Game.Restart();
            table.AwaitCamera().Game.Seconds(1);
            Assert.Equal((2, false, money), (table.LevelNumber, table.IsOver, table.Money));
        }
    }

    [Theory]
    [InlineData(Tamsel, 1)]
    [InlineData(Quenby, 1)]
    [InlineData(Hobbet2, 2)]
    public void A_stack_carried_across_a_switch_of_template_goes_back_where_it_was_lifted(int template, int level)
    {
        using var table = ShowcaseTable.Open(template, level);
        var (game, player) = (table.Game, new DragPlayer(table, neighbourDistance: 1.3f).Settle());
        // The last free cell is the target; it has to be empty at the end, as the stack must not
        // land there.
        var (stack, cell) = (player.Stacks[0], player.FreeCells[^1]);
        var (home, pieces) = (stack.Transform.Position, stack.Transform.Children.ToList());
        // Grips the stack by its last piece. Both points are worked out before the press, while
        // the camera is still at rest on this template.
        var (from, to) = (game.PixelOf(stack.Transform.LastChild!), Camera.Main!.WorldToScreen(cell.Transform.Position));

        game.MoveTo(from).Press();
        for (var step = 1f; step <= 6; step++)
            game.MoveTo(Vector2.Lerp(from, to, step / 6));
        // The arrow is tapped with the button still down, and the release comes half a second
        // later, when another template has the focus. That release must not count as a drop on the
        // cell.
        game.Tap(Key.LeftArrow).Seconds(0.5f).Release().Seconds(1).Tap(Key.RightArrow);
        table.AwaitCamera();
        player.Settle();

        // The same pieces in the same order must still be on the stack, so none was lost or handed
        // over on the way.
        Assert.Equal(pieces, stack.Transform.Children);
        Assert.Equal(0, cell.Transform.ChildCount);
        Assert.True(Vector3.Distance(home, stack.Transform.Position) < 0.001f, $"The stack rests {stack.Transform.Position - home} off.");
    }

    [Theory]
    [InlineData(Mirrow)]
    [InlineData(Poldrake)]
    public void A_model_turned_across_a_switch_of_template_is_found_as_the_view_left_it_or_settled_square_from_there(int template)
    {
        using var table = ShowcaseTable.Open(template);
        var (game, model) = (table.Game, table.All<DragRotate>()[0]);
        var from = game.Seconds(1).PixelOf(model);

        game.MoveTo(from).Press();
        // Four steps of 10 pixels turn the model while it is in view; the drag then stands 40
        // pixels from its start.
        for (var step = 1; step <= 4; step++)
            game.MoveTo(from + new Vector2(step * 10, 0));
        game.Tap(Key.LeftArrow).Frames(2);
        // Kept just after the switch, as the rotation in which the view left the model. The drag
        // goes on below from the same 40 pixels, and none of that may turn the model further.
        var turned = model.Transform.Rotation;
        for (var step = 1; step <= 10; step++)
            game.MoveTo(from + new Vector2(40 + step * 20, step * 10));
        game.Release().Tap(Key.RightArrow);
        table.AwaitCamera();
        game.Seconds(0.5f);

        // A block that settles after a turn comes back in the square view nearest to where the view left it, never tilted.
        var expected = model.Owner.Get<BlockSettle>()?.NearestSquare(turned) ?? turned;
        Assert.InRange(Quaternion.Angle(expected, model.Transform.Rotation), 0, 1);
    }

    /// <summary>
    /// The two numbers just outside the valid range, which runs from 1 to the count of levels.
    /// </summary>
    public static TheoryData<int> LevelsThatDoNotExist => [0, VantryLevel.All.Count + 1];

    [Theory]
    [MemberData(nameof(LevelsThatDoNotExist))]
    public void A_stored_level_that_does_not_exist_opens_the_first(int level)
    {
        using var table = ShowcaseTable.Open(Vantry, level);

        Assert.Equal((1, true), (table.LevelNumber, table.Level.IsActive));
    }

    [Fact]
    public void A_failure_blocks_the_board_and_trying_again_or_restarting_resets_it_but_not_the_mute_button()
    {
        using var table = ShowcaseTable.Open(Vantry, level: 2);
        // Stacks returns new strings, so this stays a picture of the untouched board. A SortPlayer
        // keeps the cells that it found when it was made, which is why a new one is made after the
        // restart.
        var fresh = new SortPlayer(table, fullStacksLeave: false).Stacks;
        table.Game.Tap("Mute");

        new SortPlayer(table, fullStacksLeave: false).Tap(0).Tap(5);
        table.PressRestart();
        Assert.Equal(fresh, new SortPlayer(table, fullStacksLeave: false).Stacks);

        // Raises the panel directly, so the test needs no losing line of play. With the panel up,
        // a cell of the board must be out of reach.
        table.Manager.ActivateLevelFailedPanel();
        Assert.False(table.Game.CanReach(table.All<CheckNeighbours>()[0]));
        table.Game.Seconds(1).Screenshot("showcase-failed");
        table.PressTryAgain();

        Assert.Equal((2, true), (table.LevelNumber, table.Game.CanReach(table.All<CheckNeighbours>()[0])));
        // The mute was set before both resets, so the flag must still be off after them.
        Assert.False(table.Root.Require<SoundsManagerForTemplate>().thisTemplateCanPlaySounds);
    }

    [Theory]
    [InlineData(Feldane)]
    [InlineData(Mirrow)]
    public void The_rest_of_a_quick_triple_tap_on_try_again_leaves_the_fresh_board_alone(int template)
    {
        using var table = ShowcaseTable.Open(template);
        var fresh = Board();
        table.Manager.ActivateLevelFailedPanel();
        // The pixel is kept because the later taps have to hit the same spot even when the button
        // is no longer there.
        var pixel = table.Game.Seconds(1).PixelOf(table.Game.Find("Try Again"));

        table.Game.Tap(pixel).Seconds(0.06f).Tap(pixel).Seconds(0.06f).Tap(pixel);
        table.AwaitCamera().Game.Seconds(1);

        // A tap that got through to the new board would spend a move or clear a cube, and both
        // numbers are compared.
        Assert.Equal(fresh, Board());

        (int Moves, int Cubes) Board() =>
            (table.All<MovesConstraint>().Single().tempMoves, table.All<Block>().Count(cube => !cube.isCleared));
    }

    [Theory]
    [InlineData(Wendal)]
    [InlineData(Hobbet)]
    public void The_rest_of_an_unhurried_triple_tap_on_try_again_lifts_nothing_on_the_fresh_board(int template)
    {
        using var table = ShowcaseTable.Open(template, level: 3);
        table.Manager.ActivateLevelFailedPanel();
        var pixel = table.Game.Seconds(1).PixelOf(table.Game.Find("Try Again"));

        // At 0.2 seconds apart, the later taps come when the new board may already be up, unlike
        // in the quicker test above. Here they must not lift a piece.
        table.Game.Tap(pixel).Seconds(0.2f).Tap(pixel).Seconds(0.2f).Tap(pixel);
        table.AwaitCamera().Game.Seconds(1);

        Assert.False(table.Root.IsSelectableLevitating());
    }

    [Theory]
    [InlineData(Scallin)]
    [InlineData(Vantry)]
    public void Impatient_taps_leave_every_ring_and_nut_in_its_slot(int template)
    {
        using var table = ShowcaseTable.Open(template, level: 3);
        var stacks = table.All<GridChildrenAreSelectable>();
        // Seeded with the template's number, so a failing run can be repeated tap for tap.
        var random = new Random(template);

        // Between 0 and 11 frames pass after a tap, so many taps fall while pieces are still
        // rising or jumping.
        for (var tap = 0; tap < 600; tap++)
            table.Game.Tap(stacks[random.Next(stacks.Count)]).Frames(random.Next(12));
        table.LookAway(seconds: 2);
        // A piece that the last tap left lifted would hang above its slot, so all are lowered and
        // given a second to land before they are measured.
        stacks.ForEach(stack => stack.DeLevitateChildren());
        table.Game.Seconds(1);

        // Slots are counted from 1 and siblings from 0, so the first piece of a stack belongs at
        // GetPos(1).
        Assert.All(stacks.SelectMany(stack => stack.Transform.Children), piece => Assert.InRange(
            Vector3.Distance(piece.Position, piece.FindAbove<GridChildrenAreSelectable>()!.GetPos(piece.SiblingIndex + 1)),
                0, 0.06f));
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(2100, 600)]
    public void The_board_and_the_menu_stay_in_reach_in_any_window(int width, int height)
    {
        using var table = ShowcaseTable.Open(Vantry, level: 3);

        // The window is resized while the game runs, and the frames after it give camera and
        // layout time to follow before anything is measured.
        table.Game.World.ScreenSize = new(width, height);
        table.Game.Frames(2).Screenshot($"showcase-{width}x{height}");

        Assert.All<Entity>([.. table.All<CheckNeighbours>(), table.Game.Find("Restart"), table.Game.Find("Home")], part =>
            Assert.True(table.Game.CanReach(part)));
    }

    [Fact]
    public void A_panel_left_up_on_a_template_out_of_view_hides_no_hand_on_the_others()
    {
        // Next is not pressed after the win, so the panel stays up on this template while the menu
        // leads away to others.
        using var table = ShowcaseTable.Open(Poldrake);
        new PoldrakePlayer(table).Settle().Win();
        table.AwaitCleared().Game.Seconds(1);

        foreach (var title in (string[])["Screw Plates", "Bolts"])
        {
            table.Game.Tap($"Games/{title}");
            table.AwaitCamera();
            Assert.True(table.Game.IsShown("Tutorial Hand"), $"{title} teaches no first move.");
        }
    }

    [Fact]
    public void At_rest_the_whole_showcase_allocates_nothing()
    {
        using var table = ShowcaseTable.Open(Vantry);
        // Six seconds let the opening movements run out, since only the state at rest is under
        // test.
        var world = table.Game.Seconds(6).World;

        // While a background collection runs, which the tests side by side set off, this thread can be charged with part of an
        // allocation quantum though its frames allocate nothing. So each try of three seconds follows a full collection, and one
        // that was charged all the same is tried again: what the frames themselves allocate at rest, they allocate in every try.
        var tries = new List<long>();
        // An empty list yields -1, so the first try is always made. The loop ends at the first try
        // that allocated nothing, or after three.
        while (tries.Count < 3 && tries.LastOrDefault(-1) != 0)
            tries.Add(AllocatedBy(world, frames: 180));

        Assert.Contains(0, tries);
    }

    /// <summary>
    /// The counter belongs to this thread alone, so what other tests allocate on theirs is not in
    /// the difference. The collection comes before the first reading to keep its own work out of
    /// the count.
    /// </summary>
    private static long AllocatedBy(World world, int frames)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            world.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Starts the showcase without choosing a template, so the lesson comes up. The caller has to
    /// dispose of the game.
    /// </summary>
    private static Playtest OpenIntroduction() => new Playtest(global::Content.Game.Showcase()).Seconds(0.1f);
}
