/*
 * Plays the Tamsel template with simulated pointer input and checks what the board, the money and
 * the shell's coins show afterwards. A test opens a ShowcaseTable, usually wraps it in a
 * DragPlayer made by Player, acts through table.Game, and lets frames or seconds pass before it
 * asserts, because tiles, hammers and buttons move over time. The hammer tests share
 * WithTheFreeHammerSpent, which prepares a table on which the next hammer must be paid for, and
 * HammerShakes, which presses the button and reports a refusal. SkillButton.currentlyUsingSkill
 * and Shell.Current are static, so they are read without going through the table.
 */
using Content.Sounds;
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Rules;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class TamselTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_is_won_by_putting_stacks_beside_their_colour(int level)
    {
        using var table = ShowcaseTable.Open(Tamsel, level);
        var player = Player(table);
        table.Game.Screenshot($"tamsel-{level}");

        player.Win($"tamsel-{level}-played", () => player.Play());
    }

    [Fact]
    public void A_board_without_a_free_cell_is_lost_and_can_be_tried_again()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 3);
        var player = Player(table);

        while (!table.IsOver)
            player.Play(badly: true);

        // Trying again must reopen level 3, not the first level, with ten cells free as on a fresh
        // board.
        table.AwaitFailed().PressTryAgain();
        Assert.Equal((3, 10), (table.LevelNumber, player.FreeCells.Count));
    }

    [Fact]
    public void The_move_that_the_hand_shows_clears_a_stack_even_if_the_camera_looks_away()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var player = Player(table);

        // Waits for the pour to begin and then 0.2 seconds more, so that the screenshot, and the
        // look away after it, come while tiles are in the air.
        table.Game.Drag(player.Stacks[1], player.Cells[0]).Until(() => table.Root.IsAnyStackJumping()).Seconds(0.2f)
            .Screenshot("tamsel-pour");
        table.LookAway(seconds: 2);
        player.Settle();

        Assert.Equal((10, false), (table.Money, table.Game.IsShown("Tutorial Hand")));
    }

    [Fact]
    public void A_flicked_stack_lands_on_the_cell_where_it_was_let_go()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var player = Player(table);
        var (stack, cell) = (player.Stacks[0], player.FreeCells[^1]);
        // Read before the flick, to be compared with what lies on the target cell once the board
        // has settled.
        var tiles = DragPlayer.ColorsOf(stack);

        table.Game.Flick(table.Game.PixelOf(stack.Transform.LastChild!), Camera.Main!.WorldToScreen(cell.Transform.Position));
        player.Settle();

        Assert.Equal(tiles, DragPlayer.ColorsOf(cell));
    }

    [Fact]
    public void The_cell_that_lights_under_a_carried_stack_is_the_one_under_the_pointer_even_at_its_edge()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var (game, player) = (table.Game, Player(table));
        var stack = player.Stacks[0];
        // The pointer is pressed here and not released in this test, so the stack stays carried
        // through the whole loop.
        game.MoveTo(game.PixelOf(stack.Transform.LastChild!)).Press();

        foreach (var cell in player.FreeCells)
        {
            foreach (var edge in (Vector3[])[Vector3.Forward, Vector3.Back])
            {
                // Aims 0.4 units in front of and behind the cell's centre, and lets a frame pass
                // so that the highlight can follow the pointer.
                game.MoveTo(Camera.Main!.WorldToScreen(cell.Transform.Position + edge * 0.4f)).Frames();
                // Searches all cells, not just the free ones, so a second lit cell fails the test
                // as surely as a wrong one.
                Assert.Equal([cell], player.Cells.FindAll(lit => lit.Require<ColorManager>().GetColor() == stack.gridHighlightedColor));
            }
        }
    }

    [Fact]
    public void On_a_turned_board_cells_are_bought_in_order_and_a_stack_is_smashed()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var (game, player) = (table.Game, Player(table));
        // Sorted by price, so panels[0] is the cheaper one that has to be bought first.
        var panels = table.All<UnlockableGrid>().OrderBy(panel => panel.price).ToList();
        var (coins, free) = (Shell.Current!.Coins, player.FreeCells.Count);
        var over = Camera.Main!.WorldToScreen(player.Cells[0].Transform.Position);

        // A drag to the right by a sixth of the screen's width turns the board; an angle of 300
        // degrees is the same as -60, one sixth of a full turn.
        game.Drag(over, over + new Vector2(Screen.Size.X / 6, 0)).Seconds(1).Screenshot("tamsel-turned");
        Assert.Equal(300, table.All<Rotate>()[0].Transform.Rotation.EulerAngles.Y, 0.01f);

        // The dearer panel is tapped first and must be turned down: only the cheaper one's 40
        // coins are gone and only one cell is added.
        game.Tap(panels[1]).Tap(panels[0]).Frames(2);
        Assert.Equal((coins - 40, free + 1), (Shell.Current.Coins, player.FreeCells.Count));
        game.Tap(panels[1]).Frames(2);
        // The second cell costs 60, which brings the total spent to 40 + 60 = 100.
        Assert.Equal((coins - 100, free + 2), (Shell.Current.Coins, player.FreeCells.Count));
        Assert.Contains($"{coins - 100}", game.Texts());
        // This one sound belongs to the early tap on the dearer panel; the two purchases must not
        // add another.
        Assert.Single(game.Sounds, SoundEffects.FailedMatch.Name);

        var stack = player.Cells.First(cell => cell.Transform.ChildCount == 5);
        game.Tap("Hammer").Seconds(0.2f).Screenshot("tamsel-aim");
        game.Tap(stack.Transform.Children[1]).Seconds(0.4f).Screenshot("tamsel-hammer");
        game.Seconds(1);
        // The smash pays one for each of the five tiles, and the button now shows the price of the
        // next hammer, since the free use is gone.
        Assert.Equal(
            (0, 5, "$40"), (stack.Transform.ChildCount, table.Money, table.Root.FindBelow<SkillButton>()!.bottomText!.Text));
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Try Again")]
    [InlineData("quit")]
    public void A_cell_bought_during_a_level_stays_bought_through_a_replay(string replay)
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var (game, player) = (table.Game, Player(table));
        var (coins, free) = (Shell.Current!.Coins, player.FreeCells.Count);
        // MinBy picks the cheapest panel, the one that can be bought first. The coins and free
        // cells were noted beforehand, so the later checks work on differences.
        game.Tap(table.All<UnlockableGrid>().MinBy(static panel => panel.price)!).Frames(2);

        if (replay == "quit")
            game.Restart();
        else if (replay == "Restart")
            table.PressRestart();
        else
        {
            // Raises the failed panel directly, which gives the Try Again button without having to
            // lose the level first.
            table.Manager.ActivateLevelFailedPanel();
            table.PressTryAgain();
        }
        // The replay has to be on screen and settled before cells are counted and panels are
        // tapped.
        table.AwaitCamera().Game.Seconds(1);
        Assert.Equal((coins - 40, free + 1), (Shell.Current.Coins, player.FreeCells.Count));

        // The next cell is for sale, as it was once the first was bought.
        game.Tap(table.All<UnlockableGrid>().Single()).Frames(2);
        // Two purchases at 40 and 60 add up to 100; a first cell charged again after the replay
        // would show up here.
        Assert.Equal((coins - 100, free + 2), (Shell.Current.Coins, player.FreeCells.Count));
    }

    [Fact]
    public void A_press_that_the_hammer_turns_down_shakes_its_button_and_sounds_a_refusal()
    {
        // The level 1 table sits in its own using block, so it is disposed before the level 2
        // table opens.
        using (var locked = ShowcaseTable.Open(Tamsel, level: 1))
            Assert.True(HammerShakes(locked.Game, "locked"));

        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var stack = Player(table).Cells.First(static cell => cell.HoldsPieces).Transform;
        // The order matters, and tuple elements are evaluated from left to right: the first press
        // takes up the free hammer without a shake, and the second is refused because that hammer
        // is still waiting.
        Assert.Equal((false, true), (HammerShakes(table.Game, "free"), HammerShakes(table.Game, "waiting")));
        // Swings the waiting hammer, so that the next press is refused for want of money and not
        // because one is already in hand.
        table.Game.Tap(stack.LastChild!).Seconds(1.5f);
        // Sets the counter to exactly 39 whatever the smash paid, one short of the price of 40.
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(39 - table.Money);
        Assert.True(HammerShakes(table.Game, "short-of-money"));
    }

    [Fact]
    public void A_waiting_hammer_also_smashes_a_stack_that_was_dropped_meanwhile()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var player = Player(table);
        table.Game.Tap("Hammer");
        // The stack lands after the hammer was taken up, so the hammer has to accept a target that
        // was not on its cell at that time.
        var cell = player.Play(badly: true);
        table.Game.Tap(cell.Transform.LastChild!).Seconds(1.5f);

        Assert.Equal((0, null), (cell.Transform.ChildCount, SkillButton.currentlyUsingSkill));
    }

    [Fact]
    public void Two_hammers_bought_in_quick_succession_each_smash_their_own_stack()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var (game, player) = (table.Game, Player(table));
        var stacks = player.Cells.FindAll(static cell => cell.HoldsPieces);
        game.Tap("Hammer Skill/Hammer").Tap(stacks[0].Transform.LastChild!).Seconds(1.5f);
        // Tops the counter up to exactly 100, enough for two hammers at 40 each, whatever the free
        // smash brought in.
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(100 - table.Money);
        // Counted before the smashes, because each smashed tile pays one and the cells are empty
        // afterwards.
        var tiles = stacks[1].Transform.ChildCount + stacks[2].Transform.ChildCount;

        // Only a tenth of a second passes before the next purchase, so the second hammer is bought
        // while the first is still at work.
        game.Tap("Hammer Skill/Hammer").Tap(stacks[1].Transform.LastChild!).Seconds(0.1f);
        game.Tap("Hammer Skill/Hammer").Tap(stacks[2].Transform.LastChild!).Seconds(1.5f);

        // For example, ten tiles in the two stacks would leave 100 - 80 + 10 = 30.
        Assert.Equal((0, 0, 100 - 80 + tiles), (stacks[1].Transform.ChildCount, stacks[2].Transform.ChildCount, table.Money));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hammer_that_was_bought_and_not_swung_is_paid_back_when_the_level_ends(bool clearedFirst)
    {
        using var table = WithTheFreeHammerSpent();
        var (game, player, skill) = (table.Game, Player(table), table.Root.FindBelow<SkillButton>()!);

        game.Tap("Hammer Skill/Hammer").Seconds(0.2f);
        // The price leaves the counter on purchase, 100 - 40 = 60, although the hammer has not
        // been swung.
        Assert.Equal((60, skill), (table.Money, SkillButton.currentlyUsingSkill));
        var money = 60;
        if (clearedFirst)
        {
            player.Win("tamsel-2-armed", () => player.Play());
            // Winning earns money too, so the sum is read again here, before PressNext leaves the
            // level and the refund arrives.
            money = table.Money;
            table.PressNext();
        }
        else
            table.PressRestart();

        // After a restart this is 60 + 40 = 100. The waiting hammer must be gone as well, or it
        // could be swung after its price came back.
        Assert.Equal((money + 40, null), (table.Money, SkillButton.currentlyUsingSkill));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_while_a_bought_hammer_waits_leaves_its_price_unspent_and_a_swing_spends_it(bool clearedFirst)
    {
        using var table = WithTheFreeHammerSpent();
        var (game, player, counter) = (table.Game, Player(table), table.Root.FindBelow<CollectedPiecesCounter>()!);

        // What a kill leaves is what is stored: the hammer has not swung, so its price is still the player's.
        var stored = () => Preferences.GetInt($"{counter.playerPrefsPrefix}{table.Root.Name}{counter.Owner.Name}");
        // From here the counter shows 60 while the stored value must be 100, and the lambda reads
        // the preference afresh at each call.
        game.Tap("Hammer Skill/Hammer").Seconds(0.2f);
        if (clearedFirst)
            player.Win("tamsel-2-armed-then-killed", () => player.Play());
        else
            Assert.Equal(60, table.Money);
        // Compared with the current counter and not with a fixed 60, because a win adds its own
        // earnings to both sides.
        Assert.Equal(table.Money + 40, stored());

        if (clearedFirst)
            return;
        var stack = player.Cells.First(static cell => cell.HoldsPieces);
        game.Tap(stack.Transform.LastChild!).Seconds(1.5f);
        // Once the hammer has swung the price is truly spent, so the stored value and the shown
        // one must agree.
        Assert.Equal((0, table.Money), (stack.Transform.ChildCount, stored()));
    }

    [Fact]
    public void A_stack_that_a_hammer_is_coming_down_on_is_no_target_for_the_next()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        var (game, player) = (table.Game, Player(table));
        var stacks = player.Cells.FindAll(static cell => cell.HoldsPieces);
        // The counter starts at zero here, so this leaves 100 to pay for the second hammer; the
        // first one is free.
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(100);
        var tiles = stacks[0].Transform.ChildCount + stacks[1].Transform.ChildCount;

        game.Tap("Hammer Skill/Hammer").Tap(stacks[0].Transform.LastChild!);
        // The second hammer's tap on the same stack comes at once and must not use it up. It keeps
        // waiting, and the tap on the other stack is the one that swings it.
        game.Tap("Hammer Skill/Hammer").Tap(stacks[0].Transform.LastChild!).Tap(stacks[1].Transform.LastChild!).Seconds(1.5f);

        // Only one hammer is charged, and each stack's tiles are paid for once.
        Assert.Equal((0, 0, 100 - 40 + tiles), (stacks[0].Transform.ChildCount, stacks[1].Transform.ChildCount, table.Money));
    }

    [Fact]
    public void Drops_and_turns_in_quick_succession_leave_every_tile_in_its_slot()
    {
        using var table = ShowcaseTable.Open(Tamsel, level: 2);
        // The fixed seed makes the same sequence of drags on each run, so a failure can be
        // repeated.
        var (player, random) = (Player(table), new Random(1));
        // Screen positions are taken once, before the board is turned, and serve as places to
        // start and end drags, whatever lies there later.
        var places = player.Cells.ConvertAll(cell => Camera.Main!.WorldToScreen(cell.Transform.Position));

        // Each round makes one drag between two random places and then drops the first stack at a
        // third, with 0 to 29 frames in between so that movements overlap. It stops early when no
        // stack is left.
        for (var drops = 0; drops < 20 && player.Stacks is [var stack, ..]; drops++)
            table.Game.Drag(Anywhere(), Anywhere()).Drag(table.Game.PixelOf(stack), Anywhere()).Frames(random.Next(30));

        // IEEERemainder gives the signed distance to the nearest multiple of 60: an angle of 300
        // gives 0, 59.5 gives -0.5 and passes, 310 gives 10 and fails.
        player.Settle().Cells.ForEach(cell => Assert.All(cell.AllBelow<ParabolicJump>(), tile =>
            Assert.Equal(0, Math.IEEERemainder(tile.Transform.LocalRotation.EulerAngles.Y, 60), 1.0)));

        Vector2 Anywhere() => places[random.Next(places.Count)];
    }

    private static DragPlayer Player(ShowcaseTable table) => new(table, neighbourDistance: 1.3f);

    /// <summary>Level 2, with the hammer's free use swung and 100 in hand to pay for the next.</summary>
    private static ShowcaseTable WithTheFreeHammerSpent()
    {
        // Not disposed here: the caller receives the open table and must put it in a using
        // declaration.
        var table = ShowcaseTable.Open(Tamsel, level: 2);
        var firstStack = Player(table).Cells.First(static cell => cell.HoldsPieces).Transform.LastChild!;
        table.Game.Tap("Hammer Skill/Hammer").Tap(firstStack).Seconds(1.5f);
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(100 - table.Money);
        return table;
    }

    /// <summary>
    /// Presses the hammer button and returns whether it moved by more than one unit. It also
    /// asserts that a shake and the refusal sound come together or not at all.
    /// </summary>
    private static bool HammerShakes(Playtest game, string name)
    {
        var button = game.Find("Hammer Skill/Hammer").Transform;
        var rest = button.LocalPosition;
        // Sounds of earlier presses are dropped, so that the check below hears this press alone.
        game.Sounds.Clear();

        // Three frames are enough to catch the button away from its resting place; a longer wait
        // could miss the shake.
        game.Tap(button).Frames(3).Screenshot($"tamsel-hammer-{name}");
        var shook = Vector3.Distance(rest, button.LocalPosition) > 1;

        Assert.Equal(shook, game.Sounds.Contains(SoundEffects.GridFailedToUnlock.Name));
        // A second later the button must be back where it was, or the next call would measure from
        // a shifted position.
        Assert.True(Vector3.Distance(rest, game.Seconds(1).Find("Hammer Skill/Hammer").Transform.LocalPosition) < 0.01f);
        return shook;
    }
}
