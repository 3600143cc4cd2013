/*
 * Checks pies whose slices fly between neighbouring cells, turn within their ring, and are served
 * once a pie is whole. Serve builds a board of empty cells and lets AddPie hang a ring of six
 * slots below each. The checks are started either by the board itself or by a direct call on a
 * cell, and Read turns the rings back into text once the slices are at rest. A cell without a pie
 * reads as `-`.
 */
using Morvelle.Board;

namespace Morvelle.Tests;

/// <summary>A pie is written as its six slots, with a dot for an empty one.</summary>
public sealed class PieTests
{
    /// <summary>
    /// Off the ring's axis, so that the turn of a slot shows in the position of its slice, which
    /// Read compares.
    /// </summary>
    private static readonly Vector3 InSlot = new(0.2f, 0, 0);

    /// <summary>
    /// In the fourth row seven A meet: six are served and collected, and the seventh stays with the
    /// B. In the last row four A would need a place beside three B or three C, which makes seven
    /// slices for six slots.
    /// </summary>
    [Theory]
    [InlineData("AABC.. A.....", "..BC.. AAA...", 0)]
    [InlineData("AB.... CD....", "AB.... CD....", 0)]
    [InlineData("AB.... AB....", "- ABAB..", 0)] // the emptied pie goes
    [InlineData("AAAB.. AAAA..", "..AB.. -", 6)]
    [InlineData("AABBB. AACCC.", "AABBB. AACCC.", 0)] // neither could ever hold all four
    public void Slices_fly_to_their_colour_and_a_whole_pie_is_served(string before, string after, int collected)
    {
        using var table = Serve(before);

        table.Wait(1.1f).Settle().Wait(1);

        Assert.Equal((after, collected), (Read(table), table.Collected));
    }

    /// <summary>
    /// In the first row B, C and A already touch over the end of the ring and stay. The last row
    /// touches over the end too, as C, A, B, yet C is brought round to sit after B.
    /// </summary>
    [Theory]
    [InlineData("A...BC", "A...BC")] // one arc, over the end of the ring
    [InlineData("A.BC..", "ABC...")]
    [InlineData("AB...C", "ABC...")]
    public void Slices_turn_until_they_sit_side_by_side(string before, string after)
    {
        using var table = Serve(before);

        table.Cells[0].StartCheckMatchingSlicesInStack(isForcedCheck: false);

        Assert.Equal(after, Read(table.Wait(1)));
    }

    [Fact]
    public void Every_effect_below_a_whole_pie_plays_once()
    {
        using var table = Serve("AAAAAA");
        var confetti = new ObjectTemplate("Confetti", static _ => { });
        // One spawner sits on the cell itself and one on its first child, so two confetti are due.
        foreach (var part in (Transform[])[table.Cells[0].Transform, table.Piece(0, 0)])
            part.Owner.Add(new MatchCompletedEffectSpawner { effectPrefab = confetti });

        table.Cells[0].StartCheckMatchingSlicesInStack(isForcedCheck: false);
        // The repeated check must not serve the pie again, which would show as more than two
        // confetti.
        table.Cells[0].StartCheckMatchingSlicesInStack(isForcedCheck: false);

        Assert.Equal(("-", 2), (Read(table.Settle()), table.Play.FindAll("Confetti").Count));
    }

    [Fact]
    public void Random_pies_come_to_rest_with_every_slice_accounted_for()
    {
        for (var seed = 0; seed < 150; seed++)
        {
            var dice = new Random(seed);
            // Each pie starts with one to five slices, as the upper bound of Next is exclusive, so
            // none begins empty or whole. A is drawn twice as often as B or C.
            var slices = Enumerable.Range(0, 9).Select(_ => dice.GetString("AABC", dice.Next(1, 6)));
            var pies = string.Join(' ', slices.Select(pie => pie.PadRight(6, '.')));
            using var table = Serve(pies, seed);

            table.Cells.ForEach(cell => cell.StartCheckNeighbourColorsCoroutine(0, isQueued: false));
            var after = Read(table.Settle().Wait(2).Settle());

            // A slice is either still on the board or collected. A pie without slices must be gone
            // altogether, so six dots may not appear.
            Assert.Equal(pies.Count(char.IsLetter), after.Count(char.IsLetter) + table.Collected);
            Assert.DoesNotContain("......", after);
        }
    }

    private static StackTable Serve(string pies, int seed = 1) =>
        new(string.Join(' ', pies.Split(' ').Select(_ => "-")), StackTable.Neighbouring, table =>
        {
            foreach (var (cell, slices) in table.Cells.Zip(pies.Split(' ')))
                AddPie(cell, slices);
        }, columns: 3, seed);

    private static void AddPie(CheckNeighbours cell, string slices)
    {
        cell.isCheckingForSlices = true;
        var ring = cell.Owner.AddChild("Pie").AddChild("Ring");
        ring.Add<SlicesOrderNextToEachOther>();
        foreach (var (index, letter) in slices.Index())
        {
            // An empty slot is there but switched off, with a slice in it. The ring thus keeps six
            // slots, and a slot's index tells its angle.
            var slot = ring.AddChild("Slot");
            (slot.IsActive, slot.Transform.LocalRotation) = (letter != '.', SlotTurn(index));
            var slice = slot.AddChild("Slice", InSlot);
            StackTable.Paint(slice, letter == '.' ? 'D' : letter);
            slice.Add<Slice>();
        }
    }

    /// <summary>
    /// Slots are 60 degrees apart, from 60 for the first to 360, a full turn, for the last.
    /// </summary>
    private static Quaternion SlotTurn(int index) => Quaternion.Euler(0, 60 * (index + 1), 0);

    /// <summary>Also makes sure that every slice lies where its slot belongs.</summary>
    private static string Read(StackTable table) => string.Join(' ', table.Cells.Select(cell =>
    {
        // Inactive slices must be included, or the indexes would no longer match the slots.
        var slices = cell.AllBelow<Slice>(includeInactive: true).ToList();
        foreach (var (index, slice) in slices.Index())
            Assert.Equal(0, (cell.Transform.ToLocal(slice.Transform.Position) - SlotTurn(index) * InSlot).Length(), 0.001f);
        return slices is []
            ? "-"
            : string.Concat(slices.Select(slice => slice.Owner.IsActiveInHierarchy ? StackTable.Spell([slice]) : "."));
    }));
}
