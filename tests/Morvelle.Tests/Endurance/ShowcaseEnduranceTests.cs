/*
 * Lets the Monkey loose on each showcase template and on four level creators, and checks that they
 * can still be played afterwards. After each stretch Return finds the template again, brings the
 * camera back and waits through AwaitRest until nothing moves or is busy. Only then do the tests
 * look at money, object counts, buttons or the state of the level, so any new check belongs after
 * Return.
 */
using Content.Showcase;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Puzzles.Bottles;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class ShowcaseEnduranceTests
{
    public static TheoryData<int> Templates => [.. Catalogue.Templates.Select(entry => entry.Number)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_template_survives_a_monkey(int number)
    {
        // Steps of 100 keep the seeds of the templates apart from one first seed to the next.
        var seed = number + 100 * Effort.FirstSeed;
        // The level goes round from 1 to 3: template 5 with first seed 0 gets 1 + 5 % 3 = 3.
        using var table = ShowcaseTable.Open(number, level: 1 + (number + Effort.FirstSeed) % 3, seed);
        var (game, name) = (table.Game, table.Root.Name);
        // A restart, or a control of another template, would end or leave the play under test, so
        // both count as disruptive.
        var monkey = new Monkey(game, seed)
        {
            IsDisruptive = control => control.Name == "Restart" || control.FindAbove<ShowcaseParent>()?.Name != name,
        };
        var atStart = Scene.FindAll<Component>(includeInactive: true).Count;

        while (Time.RealNow < Effort.Minutes * 60)
        {
            monkey.Play(seconds: 15);

            // The root is looked up anew each time, since a reload puts another object in its
            // place.
            var root = Return(table, name);

            Assert.InRange(table.Money, 0, 999);
            Assert.True(CoinGame.PlayerPrefData.Coins >= 0);
            Assert.InRange(Scene.FindAll<Component>(includeInactive: true).Count, 0, atStart + 6000);
            // At least one button must be usable within two seconds, or the player would be stuck.
            game.Until(() => root.AllBelow<Button>().Any(button => button.Interactable && game.CanReach(button)), within: 2);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(16)]
    public void A_level_creator_survives_a_monkey(int number)
    {
        var seed = number + 100 * Effort.FirstSeed;
        using var table = ShowcaseTable.Open(number, level: 2, seed);
        var (name, designer) = (table.Root.Name, new Designer(table).Open());
        var pages = designer.All<PagesSystem>()[0];
        var secondsOnPage = new float[pages.Transform.ChildCount];
        // Both functions read the variable pages itself, so they follow the new page system when
        // it is replaced below.
        var monkey = new Monkey(table.Game, seed)
        {
            IsDisruptive = control => control.FindAbove<PagesSystem>() != pages,
            Watch = () =>
            {
                // Time counts only while the pages are alive, active and in view, and goes to the
                // page then open.
                if (pages.IsAlive && pages.Owner.IsActiveInHierarchy && pages.FindAbove<ShowcaseParent>()!.IsInView)
                    secondsOnPage[pages.currentPageIndex] += table.Game.FrameTime;
            },
        };

        // The turns are short, since the monkey soon finds a way out.
        string[] steps = secondsOnPage.Length == 1 ? ["Edit"] : ["Edit", "Edit", "Test", "Test", "New Level"];
        // Fifteen turns of 4 seconds make a minute: 2 minutes give 30 turns, in which each of five
        // steps comes up 6 times.
        for (var turn = 0; turn < Effort.Minutes * 15; turn++)
        {
            table.Game.Tap($"{steps[turn % steps.Length]} Step");
            monkey.Play(seconds: 4);
            var root = Return(table, name);

            // A click on nothing closes any list that is open.
            table.Game.Tap(Vector2.One);
            // A finished level is left by its own button, so that the next turn doesn't begin on
            // an end panel.
            if (table.IsOver)
                _ = table.IsCleared ? table.PressNext() : table.PressTryAgain();
            // In game mode the designer is closed, so it is opened again and its present page
            // system is taken.
            if (root.isInGameMode)
                pages = designer.Open().All<PagesSystem>()[0];
        }

        // A page with no time at all was never reached, and the run would prove nothing about it.
        Assert.DoesNotContain(0, secondsOnPage);
        Assert.True(secondsOnPage.Sum() > Effort.Minutes * 60 / 2, "The monkey spent most of its time elsewhere.");
        designer.Close();
        Assert.Equal((true, false), (table.Root.isInGameMode, table.IsOver));
    }

    /// <summary>The monkey may have wandered off; what it left behind must play on when the camera is back.</summary>
    private static ShowcaseParent Return(ShowcaseTable table, string name)
    {
        // Its last press may have asked for a reload.
        table.Game.Frames(3);
        var root = Scene.FindAll<ShowcaseParent>().Single(root => root.Name == name);
        // The monkey may have moved the camera to another template, where nothing of this one
        // could be pressed.
        MainCameraController.Instance!.FocusOnObject(root.FindBelow<FocusableObject>()!.currentCamHolder);
        AwaitRest(table.AwaitCamera());
        return root;
    }

    private static void AwaitRest(ShowcaseTable table)
    {
        List<string> restless = [];
        // One quiet second is enough to return; ninety restless ones in a row fail the test.
        for (var second = 0; second < 90; second++)
        {
            var before = Pieces(table.Root).ToDictionary(piece => piece, piece => piece.Position);
            table.Game.Seconds(1);
            // A piece that was not there a second ago is compared with the zero vector, so a new
            // piece nearly always counts as restless.
            restless =
            [
                .. Pieces(table.Root)
                    .Where(piece => Vector3.Distance(piece.Position, before.GetValueOrDefault(piece)) > 0.01f)
                    .Select(piece => $"{piece}"),
                .. table.Root.AllBelow<Component>().Where(IsBusy).Select(component => $"{component}"),
            ];
            if (restless is [])
                return;
        }
        table.Game.Screenshot($"restless-{table.Root.Name}");
        Assert.Fail($"Never at rest: {string.Join(", ", restless.Take(3))}");
    }

    /// <summary>All that can be pressed or hit, but for what idles on purpose.</summary>
    private static IEnumerable<Transform> Pieces(ShowcaseParent root) => root.AllBelow<Collider>()
        .Where(collider => collider.FindAbove<RotateAndMoveAround>() is not { isRotating: true })
        // A designer can pin plates into one another, and those never settle.
        .Where(collider => collider.Get<ScrewManager>()?.FindAbove<LevelCreator>() is null)
        .Select(collider => collider.Transform)
        .Distinct();

    /// <summary>
    /// These flags catch work that moves no piece during the second watched, such as coins still
    /// queued for a match.
    /// </summary>
    private static bool IsBusy(Component component) => component
        is ParabolicJump { isJumping: true } or SelectableAfterPlaced { canLevitate: false } or JumpFlip { isJumping: true }
        or CheckNeighbours { isMatching: true } or CheckNeighboursQueue { queue: [_, ..] } or DealStackButton { isDealing: true }
        or Draggable { isMovingBack: true } or Slice { isMoving: true } or Block { isMoving: true }
        or CanBottle { isJumpingToBox: true } or ConveyorBelt { isMovingCans: true }
        or BoxJumpController { isCheckingConveyorBelts: true };
}
