using Content.Showcase.Stacks;

namespace Morvelle.Tests;

/// <summary>
/// What the fill bars of a board showed (tick, cross and the colour of the fill), by the state of the stack under each, so
/// that a test can tell whether a player can tell the states apart.
/// </summary>
internal sealed class BarLooks
{
    public const string Filling = "filling";
    public const string FullOfOneKind = "full of one kind";
    public const string FullButMixed = "full but mixed";

    /// <summary>A stack of this many is full.</summary>
    private const int Full = 8;

    public Dictionary<string, HashSet<(bool Tick, bool Cross, Color Fill)>> ByState { get; } = [];

    /// <param name="pieces">What the stack under the bar holds, a kind a piece.</param>
    public void Note<T>(IEnumerable<T> pieces, StackReadiness bar)
    {
        var kinds = pieces.ToList();
        var state = kinds.Count < Full ? Filling : kinds.Distinct().Count() == 1 ? FullOfOneKind : FullButMixed;
        var look = (bar.Transform.Child(StackReadiness.Tick)!.Owner.IsActive,
            bar.Transform.Child(StackReadiness.Cross)!.Owner.IsActive, bar.bar!.progressBar!.Color);
        ByState.TryAdd(state, []);
        ByState[state].Add(look);
    }

    /// <summary>Every state was seen, and no look of one state is also a look of another.</summary>
    public void AssertEachStateLooksItsOwn()
    {
        Assert.Equal([Filling, FullButMixed, FullOfOneKind], ByState.Keys.Order());
        foreach (var (state, seen) in ByState)
            Assert.All(ByState.Where(other => other.Key != state), other => Assert.Empty(seen.Intersect(other.Value)));
    }
}
