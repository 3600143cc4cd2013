/*
 * Follows a template from level to level: what counts as collected, when a level is cleared or
 * failed, and what is stored. Start writes the stored level into fresh preferences, builds the
 * scene with Build and runs one frame. Collecting enough pieces raises an event that Build binds
 * to the manager's cleared panel; a test that needs moves binds their end to the failed panel
 * itself. The target is three pieces unless a test sets another.
 */
using Morvelle.Levels;
using Morvelle.Templates;
using static Morvelle.Levels.CollectedStacksCounter;

namespace Morvelle.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Part of the preference keys for both the level and the money, so each template stores its
    /// own.
    /// </summary>
    private const string RootName = "#4 Quenby";

    /// <summary>
    /// Looked up at each use, so after a reload it gives the new manager, while a local variable
    /// still holds the old one.
    /// </summary>
    private static LevelManager Manager => Scene.Find<LevelManager>()!;

    private static CollectedStacksCounter Counter => Scene.Find<CollectedStacksCounter>()!;

    private static CollectedPiecesCounter Money => Scene.Find<CollectedPiecesCounter>()!;

    private static int ShownLevel => Manager.levels.FindIndex(level => level!.IsActive);

    /// <summary>
    /// From level 0 the scene shows 1 and 2; the next would be 0 again, where it began, so 2 stays
    /// in view and 0 is only stored. From level 1 it shows 2 and 0 and then only stores 1. The
    /// stored 7 lies past the three levels, so the first step leads to 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 2 }, 0)]
    [InlineData(1, new[] { 2, 0, 0 }, 1)]
    [InlineData(7, new[] { 0, 1, 2 }, 2)]
    public void Levels_follow_each_other_until_the_one_the_scene_began_with_is_only_stored(int start, int[] shown, int stored)
    {
        using var game = Start(start);
        // The fourth label belongs to the level under the creator. It stays empty because the
        // manager leaves that level out.
        Assert.Equal(
            ["Level 1", "Level 2", "Level 3", ""],
            Scene.FindAll<Text3D>(includeInactive: true).Select(label => label.Text));

        foreach (var level in shown)
        {
            // The second call comes while the first is still waiting and must not skip a level.
            Manager.LoadNextLevel(0.5f);
            Manager.LoadNextLevel(0.5f);
            game.Seconds(3.1f);
            Assert.Equal(level, ShownLevel);
        }

        Assert.Equal(stored, Preferences.GetInt("#4 Quenby_Level"));
    }

    [Fact]
    public void One_ending_holds_for_three_seconds_and_a_failure_can_reload_the_scene()
    {
        using var game = Start();
        var manager = Manager;
        manager.reloadAfterLevelFailed = true;

        // The clearing holds for three seconds. The failure reported at 2.9 is ignored, and the
        // one at 3.1 is taken.
        manager.ActivateLevelClearedPanel();
        game.Seconds(2.9f);
        manager.ActivateLevelFailedPanel();
        Assert.Equal((true, false, true), (manager.IsCleared, manager.IsFailed, game.IsShown("BlockClick")));

        game.Seconds(0.2f);
        manager.ActivateLevelFailedPanel();
        game.Seconds(1.9f);
        Assert.Equal((false, true, true), (manager.IsCleared, manager.IsFailed, manager.IsAlive));

        // Now 2.1 seconds after the failure the scene has been reloaded: the old manager is gone
        // and the new one has not failed.
        game.Seconds(0.2f);
        Assert.Equal((false, false), (manager.IsAlive, Manager.IsFailed));
    }

    [Fact]
    public void Only_new_pieces_of_a_game_in_play_count_and_their_money_survives_a_restart()
    {
        using var game = Start();
        // Does not count, because this counter collects pieces and not stacks. Of the calls below,
        // the second with id 5 is a repeat and the last comes outside game mode, which leaves two:
        // one short of the target.
        Counter.IncreaseCollectedStacks(1);
        Counter.IncreaseCollectedPieces(1, instanceID: 5);
        Counter.IncreaseCollectedPieces(1, instanceID: 5);
        Counter.IncreaseCollectedPieces(1, NoId);
        Counter.Require<ShowcaseParent>().isInGameMode = false;
        Counter.IncreaseCollectedPieces(1, NoId);
        Assert.Equal((2, false), (Counter.GetCurrentlyCollected(), Manager.IsCleared));

        game.Restart();

        Assert.Equal(("2", 2), (Money.counter!.Text, Preferences.GetInt("MoneyCount_#4 QuenbyMoney")));
    }

    [Fact]
    public void Setting_a_later_target_keeps_the_earlier_targets_and_counts()
    {
        using var game = Start();
        Counter.IncreaseCollectedPieces(1, NoId);

        // Writes a target for the third level while the first is being played, whose target of 3
        // and count of 1 must stay as they are.
        Counter.SetUpCollectable(indexOfLevel: 2, countToCollect: 9);
        Counter.IncreaseCollectedPieces(1, NoId);

        Assert.Equal((2, 3, false), (Counter.GetCurrentlyCollected(), Counter.GetCurrentlyNeededToCollect(), Manager.IsCleared));
    }

    [Theory]
    [InlineData("#4 Quenby", 5, 5)]
    [InlineData("#4 Quenby", 2000, 999)]
    [InlineData("#4 Quenby", -5, 0)]
    [InlineData("#1 Tamsel Hexa", 5, 0)]
    public void A_match_pays_only_in_the_listed_templates_and_within_limits(string rootName, int amount, int money)
    {
        using var game = Start();
        // Renamed only after the first frame, so the name has to be read later than that for the
        // last case to pay nothing.
        Manager.Owner.Name = rootName;

        Money.IncreaseCollectedCounter(amount, isCallingFromCheckNeighboursScript: true);

        Assert.Equal(money, Money.GetCurrentMoneyCount());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_last_move_is_judged_by_what_it_collects(int collected, bool isCleared)
    {
        using var game = Start();
        var text = Manager.Owner.AddChild("Moves").Add<Text3D>();
        var moves = text.Owner.Add(
            new MovesConstraint { setUpMovesAutomatically = true, moreThanMinimumMovesByMultiplier = 1.5f });
        moves.OnOutOfMoves.Bind(Manager, static manager => manager.ActivateLevelFailedPanel());
        game.Seconds(0.2f);
        // The target of 3 times 1.5 is 4.5, and the label shows the whole number 4.
        Assert.Equal("Moves: 4", text.Text);

        // The moves run out before the pieces are counted, as when the last move is still
        // collecting. The verdict has to wait for that count: three pieces clear the level, two
        // fail it.
        moves.UpdateMoves(-4);
        Counter.IncreaseCollectedPieces(collected, NoId);
        game.Frames(2);

        Assert.Equal((isCleared, !isCleared), (Manager.IsCleared, Manager.IsFailed));
    }

    /// <summary>
    /// A target of 0 must not lead to a division: with something collected the bar counts as full,
    /// with nothing as empty.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0.25f)]
    [InlineData(3, 0, 1)]
    [InlineData(0, 0, 0)]
    public void A_bar_eases_to_the_collected_share(int collected, int target, float share)
    {
        using var game = Start();
        var image = Scene.Add("Bar").Add(new Image { FillAmount = 0.5f });
        var bar = image.Owner.Add(new ProgressBar { progressBar = image });
        Counter.SetUpCollectable(0, target);
        Counter.IncreaseCollectedPieces(collected, NoId);

        bar.SetProgressOfCollectedStacksCount(Counter);
        game.Frames();

        // One frame covers only a part of the way from 0.5 to the share, and that part grows with
        // the length of the frame.
        Assert.Equal(float.Lerp(0.5f, share, 10 * World.LongestFrame), image.FillAmount, precision: 4);
    }

    private static Playtest Start(int storedLevel = 0)
    {
        var preferences = new PreferenceStore();
        // Written before the playtest is made, because the manager takes its first level from
        // here.
        preferences.SetInt(LevelManager.LevelKeyOf(RootName), storedLevel);
        return new Playtest(new() { Scenes = [new("Fixture", Build)], Preferences = preferences }).Frames();
    }

    private static void Build()
    {
        var root = Scene.Add(RootName).Add<ShowcaseParent>().Owner;
        var manager = root.Add(new LevelManager { checkForLevelsInChildren = root });
        root.Add(new CollectedStacksCounter { collectionType = CollectionType.Piece, needToCollect = [3] })
            .OnCollectedAll.Bind(manager, static m => m.ActivateLevelClearedPanel());
        root.AddChild("Money").Add<Label>().Owner.Add<CollectedPiecesCounter>();
        Hidden(LevelManager.BlockerName);

        // The creator is made while this list is being built, so it becomes a child of the root
        // before any level does.
        foreach (var parent in (SceneObject[])[root, root, root, root.AddChild("Creator").Add<Creator>().Owner])
        {
            var level = parent.AddChild("Level");
            level.Add(new SetUpLevelDetailsUI
            {
                levelObject = level,
                levelText = level.Add<Text3D>(),
                levelClearedPanel = Hidden("Cleared"),
                levelFailedPanel = Hidden("Failed"),
            });
        }
        // Moves the creator behind the levels, so that its label comes last in the list that the
        // first test compares.
        root.Transform.Child("Creator")!.SetSiblingIndex(int.MaxValue);

        SceneObject Hidden(string name)
        {
            var child = root.AddChild(name);
            child.IsActive = false;
            return child;
        }
    }

    private sealed class Creator : Component, ILevelCreator;
}
