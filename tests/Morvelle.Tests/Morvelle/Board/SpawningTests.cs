/*
 * Covers where pieces come from: random and fixed containers, the spawners that make them, pies,
 * the palette in play and the respawner that fills free cells. Most tests build a scene through
 * Playtest, set a container's spawn flag through Rebuild and spell the children as letters. The
 * tests that need cells use a StackTable instead, where the container hands its pieces over to a
 * cell.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class SpawningTests
{
    private static readonly IReadOnlyList<Color> Colors = StackTable.Palette.colors;

    [Theory]
    [InlineData(4, "ABCD")]
    [InlineData(2, "AB")]
    [InlineData(1, "A")]
    public void Random_stacks_keep_to_their_heights_their_shortest_run_and_the_colours_in_play(int unlocked, string letters)
    {
        var container = Supplies.Random(2, 7);
        container.minConsequentColorsAboveEachOther = 3;
        using var game = Playtest.Of(() => Unlocked(unlocked).AddChild("Container").Add(container));

        // Two hundred draws make it all but certain that each of the six heights and each colour
        // in play turns up.
        var stacks = Enumerable.Range(0, 200).Select(_ => Rebuild(game, container)).ToList();

        Assert.Equal([2, 3, 4, 5, 6, 7], stacks.Select(stack => stack.Length).Distinct().Order());
        Assert.Equal(letters, string.Concat(stacks.SelectMany(stack => stack).Distinct().Order()));
        // Either two pieces of one colour, too few for a run of three, or nothing but runs of
        // three or more. AAABBBB passes and AABBB fails.
        Assert.All(stacks, stack => Assert.Matches(@"^((.)\2|((.)\4{2,})+)$", stack));
        // Differing ends prove that some stack changes colour, which must not happen with a single
        // colour in play.
        Assert.Equal(unlocked > 1, stacks.Exists(stack => stack[0] != stack[^1]));
    }

    [Fact]
    public void A_colour_change_with_nothing_else_to_draw_keeps_the_colour()
    {
        var container = Supplies.Random(30, 30);
        // Both entries are the same colour, so a search for a different one can never succeed and
        // the container has to settle for what it has.
        container.stackColorsScriptableObject = new(Colors[1], Colors[1]);
        using var game = Playtest.Of(() => Scene.Add("Container").Add(container));

        Assert.Equal(new string('B', 30), Rebuild(game, container));
    }

    [Fact]
    public void A_spawner_gives_a_new_container_a_fixed_count_and_colour_for_two_seconds()
    {
        var spawner = new SpawnerOfStackContainer
        {
            stackContainerRandom = new("Stack", stack => stack.Add(Supplies.Random(9, 9))),
        };
        using var game = Playtest.Of(() => Unlocked(1).Add(spawner));

        // Four pieces of B override the template's nine and the only colour in play, A. After two
        // seconds the same container is back to its own settings and builds nine As.
        spawner.SpawnContainer(4, Colors[1]);
        var container = spawner.FindBelow<StackContainerRandomSpawn>()!;

        Assert.Equal("BBBB", Rebuild(game, container));
        Assert.Equal("AAAAAAAAA", Rebuild(game.Seconds(2), container));
    }

    /// <summary>
    /// The halves pin down the rounding, which goes to the even number: 3.5 gives 4 and 2.5 gives
    /// 2. A spawner that does not allow changes keeps its template's 9.
    /// </summary>
    [Theory]
    [InlineData(true, 3.5f, 4)]
    [InlineData(true, 2.5f, 2)]
    [InlineData(false, 2.5f, 9)]
    public void A_slider_retunes_a_spawner_that_allows_it(bool isAllowed, float value, int height)
    {
        var spawner = new SpawnerOfStackContainer
        {
            spawn = true,
            canOverwriteValuesByUI = isAllowed,
            stackContainerRandom = new("Stack", stack => stack.Add(Supplies.Random(9, 9))),
        };
        using var game = Playtest.Of(() => Unlocked(1).Add(spawner));
        spawner.OnOverwriteValue.Bind(spawner, static s => s.SpawnStackPieces());
        var slider = new Slider { Max = 10, Value = value };

        spawner.OverwriteValue_CountOfPieces_Min(slider);
        spawner.OverwriteValue_CountOfPieces_Max(slider);
        game.Frames();

        // Each piece carries one ColorManager, so pieces left over from an earlier stack would be
        // counted too.
        Assert.Equal(height, spawner.AllBelow<ColorManager>().Count());
    }

    [Theory]
    [InlineData(true, "ABC")]
    [InlineData(false, "CBA")]
    public void A_stack_coloured_at_edit_time_is_handed_to_its_cell(bool isOrderReversed, string stack)
    {
        var container = Supplies.Random(3, 3);
        (container.spawn, container.updateColorsManually, container.addChildrenToGridAtStart) = (true, true, true);
        // Blue, red and yellow are A, B and C in the palette. With isOrderReversed the first
        // colour listed ends up at the bottom, giving ABC; without it the last one does, giving
        // CBA.
        container.stackColorsList = [StackColors.StackColor.Blue, StackColors.StackColor.Red, StackColors.StackColor.Yellow];
        container.isOrderReversed = isOrderReversed;

        using var table = new StackTable("-", arrange: t =>
            t.Root.Owner.AddChild("Container").Add(container).gridAsParentOfChildren = t.Cells[0].Transform);

        // The container must be gone once the cell has its pieces.
        Assert.Equal((stack, false), (table.Stacks, container.IsAlive));
    }

    /// <summary>
    /// A draw of 0 is raised to 1, and a draw of 6, which would fill the pie, is lowered to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(6, 5)]
    public void A_pie_is_never_empty_and_never_whole(int drawn, int slices)
    {
        var pie = new ObjectTemplate("Slices", holder =>
        {
            // Slices are painted D, so the expected As show that the container recolours them with
            // the one colour in play.
            for (var i = 0; i < 6; i++)
                StackTable.AddPiece(holder.AddChild("Slot"), 'D').Add<Slice>();
        });
        var container = new StackContainerRandomSpawnSlices
        {
            spawnAtStart = true,
            pieSlicesCount = 6,
            piePrefabs = [.. Enumerable.Repeat(pie, 7)],
            countOfStackToSpawnMin = drawn,
            countOfStackToSpawnMax = drawn,
            stackColorsScriptableObject = StackTable.Palette,
        };
        using var game = Playtest.Of(() => Unlocked(1).AddChild("Pie").Add(container)).Frames();

        Assert.Equal(new string('A', slices), StackTable.Spell(container.AllBelow<Slice>()));
    }

    [Theory]
    [InlineData(3, 0, 1, 3)]
    [InlineData(3, 2, 3, 4)] // the last one in play unlocks another
    [InlineData(4, 3, 3, 4)] // the palette is exhausted
    [InlineData(2, 3, -1, 2)] // not in play
    public void A_merge_yields_the_next_colour_and_what_it_unlocks_survives_a_restart(
        int unlocked, int merged, int next, int inPlay)
    {
        using var game = Playtest.Of(() => Unlocked(unlocked));

        var color = Scene.Find<UnlockedColors>()!.GetNextColor(Colors[merged]);
        // The unlocked colours are looked up afresh after the restart. With three in play, merging
        // index 2 yields index 3 and must leave four in play afterwards.
        game.Restart();

        // A next of -1 stands for white, the answer for a colour that is not in play.
        Assert.Equal(next < 0 ? Color.White : Colors[next], color);
        Assert.Equal(Colors.Take(inPlay), Scene.Find<UnlockedColors>()!.GetUnlockedColors());
    }

    /// <summary>
    /// Three cells are free. Asking for 2 fills two, a minimum of 4 free cells stops the respawn
    /// altogether, and asking for 9 stops at three.
    /// </summary>
    [Theory]
    [InlineData("- B - -", 2, 3, 2)]
    [InlineData("- B - -", 2, 4, 0)] // too few free cells
    [InlineData("- B - -", 9, 0, 3)] // it runs out of cells
    public void New_stacks_appear_only_on_free_cells(string stacks, int wanted, int fewestFree, int appear)
    {
        using var table = RespawnTable(stacks, new() { countToSpawnAtStart = wanted, minimumEmptyGridsNeededToSpawn = fewestFree });

        var shown = table.Wait(2).Stacks.Split(' ');

        Assert.Equal(("B", appear), (shown[1], shown.Count(stack => stack == "A")));
    }

    [Fact]
    public void Two_respawns_at_once_do_not_share_a_spawner_whose_stack_has_yet_to_build()
    {
        using var table = RespawnTable("- B", new() { spawnAtStart = false, minimumEmptyGridsNeededToSpawn = 1 });
        var respawner = table.Root.Require<ActiveStackContainersRandomManualRespawn>();

        // No frame passes between the calls, so the cell still looks empty to the second one. A
        // spawner used twice would leave AA instead of a single A.
        respawner.TryToRespawn(0, 0);
        respawner.TryToRespawn(0, 0);

        Assert.Equal("A B", table.Wait(2).Stacks);
    }

    /// <summary>A spawner of one-piece stacks follows each cell.</summary>
    private static StackTable RespawnTable(string stacks, ActiveStackContainersRandomManualRespawn respawner)
    {
        var container = new ObjectTemplate("Stack", stack =>
        {
            // The container finds its cell through the object its spawner follows, so it needs no
            // cell of its own set here.
            var random = stack.Add(Supplies.Random(1, 1));
            (random.doesHaveOnEnableMethod, random.addChildrenToGridAtStart, random.getGridParentFromFollowerScript) =
                (false, true, true);
        });
        return new StackTable(stacks, arrange: t =>
        {
            t.Root.Owner.Add(new UnlockedColors { stackColors = StackTable.Palette });
            t.Root.Owner.Add(respawner);
            foreach (var cell in t.Cells)
            {
                // Occupied cells get a spawner as well, which leaves it to the respawner to tell
                // which cells are free.
                var spawner = t.Root.Owner.AddChild("Spawner");
                spawner.Add(new FollowObject { objectToFollow = cell.Transform });
                spawner.Add(new SpawnerOfStackContainer { stackContainerRandom = container });
            }
        });
    }

    /// <summary>
    /// Returns the scene object rather than the component, so that callers can hang containers and
    /// spawners on it.
    /// </summary>
    private static SceneObject Unlocked(int count) =>
        Scene.Add("Colours").Add(new UnlockedColors { stackColors = StackTable.Palette, unlockedColorsAtStart = count }).Owner;

    /// <summary>
    /// Setting the flag only requests a build, and the frames carry it out. The new pieces must
    /// replace the old, or repeated calls would spell ever longer stacks.
    /// </summary>
    private static string Rebuild(Playtest game, Container container)
    {
        container.spawn = true;
        game.Frames();
        return StackTable.Spell(container.Transform.Children);
    }
}
