/*
 * Tests the planner that lays out a screw-sort level at edit time: dealing screws to cubes, making
 * containers, parting overlapping screws and drawing random indexes. Apart from the last, the
 * tests open a ScrewBench, set flags or call the planner in the edit callback, and then compare
 * the letters or containers that result. Random choices are checked by what must hold for any
 * draw, or by collecting the outcomes of several draws.
 */
using Morvelle.Puzzles.ScrewSort;
using static Morvelle.Templates.StackColors.StackColor;

namespace Morvelle.Tests;

public sealed class ScrewPlannerTests
{
    /// <summary>
    /// Three screws go to a container, so "RGB" needs nine; four cubes get two each and the last
    /// takes the one left over. In the third case the cubes get six each although five containers
    /// have fifteen holes.
    /// </summary>
    [Theory]
    [InlineData("RGRB", 3, "4 4 4", "BBBGGGRRRRRR")]
    [InlineData("RGB", 4, "2 2 2 3", "BBBGGGRRR")]
    [InlineData("RRRRR", 2, "6 6", "RRRRRRRRRRRR")]
    [InlineData("", 2, "0 0", "")]
    public void Screws_are_spread_evenly_in_the_containers_colours(string containers, int cubes, string shares, string colors)
    {
        using var game = ScrewBench.Open(containers, out var bench, b =>
        {
            // The cubes start full of P, a colour that none of the containers has, so a screw that
            // was not dealt anew would show up in the result.
            for (var i = 0; i < cubes; i++)
                b.AddCube("PPPPPPPPPP");
            b.Planner.updateScrews = true;
        });

        var screws = bench.Layout.Select(cube => cube.Replace(".", "")).ToList();
        Assert.Equal(shares, string.Join(' ', screws.Select(cube => cube.Length)));
        Assert.Equal(colors, string.Concat(string.Concat(screws).Order()));
    }

    [Fact]
    public void Containers_are_trimmed_from_the_end_and_come_back_blue()
    {
        using var game = ScrewBench.Open("OPYGR", out var bench, static b =>
        {
            // Going from five to three keeps R, G and Y, the start of the reversed list. Going
            // back to five adds two B containers and does not bring back P and O.
            foreach (var count in (int[])[5, 3, 5])
            {
                (b.Planner.containerCount, b.Planner.updateContainers) = (count, true);
                b.Validate();
            }
        });

        var containers = bench.Queue.AllBelow<ContainerHolesHolder>().ToList();
        Assert.Equal([Red, Green, Yellow, Blue, Blue], containers.Select(container => container.stackColor));
        Assert.All(containers, c => Assert.Equal(c.GetContainerColor(), c.Require<MeshRenderer>().Color));
        Assert.Equal("Container_5", containers[^1].Name);
    }

    [Theory]
    [InlineData("R.", "G.", ".R G.", "R. .G")] // either moves within its own cube
    [InlineData("R", "G.", ". GR", "R .G")] // a full cube's screw moves to the other
    [InlineData("R", "G", "R G", "R G")] // with no free slot both stay
    public void Of_two_overlapping_screws_one_moves_with_its_colour(string first, string second, string one, string other)
    {
        HashSet<string> outcomes = [];
        // Each round skips one more random value before the planner draws, so that both choices
        // turn up within eight rounds. The set drops repeats and must hold exactly the expected
        // layouts, which in the last case are one and the same.
        for (var draw = 0; draw < 8; draw++)
        {
            using var game = ScrewBench.Open("", out var bench, b =>
            {
                // The rows are 0.4 apart, so the screws in the first slots overlap, while a second
                // slot lies one unit to the side.
                b.AddCube(first, new(0, 0)).AddCube(second, new(0, 0.4f));
                for (var skipped = 0; skipped < draw; skipped++)
                    _ = Rng.Value;
                b.Planner.CheckOverlapingScrews();
            });
            outcomes.Add(string.Join(' ', bench.Layout));
        }

        Assert.Equal(new HashSet<string> { one, other }, outcomes);
    }

    [Fact]
    public void Random_indexes_are_distinct_and_shuffled()
    {
        using var game = Playtest.Of(static () => { });

        // Asking for 25 out of 20 possible indexes must give each of them once, without repeats to
        // make up the number.
        var indexes = LevelManagerPoldrake.SelectRandomIndexes(maxIndex: 20, count: 25);

        Assert.Equal(Enumerable.Range(0, 20), indexes.Order());
        Assert.NotEqual(indexes.Order(), indexes);
    }
}
