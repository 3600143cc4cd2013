/*
 * Runs the rehearsals of the coin game and the showcase, and expects an empty result from each.
 */
using Content;

namespace Morvelle.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public void Every_rehearsal_plays_through_without_a_fault() =>
        Assert.All(
            Rehearsals.OfCoinGame.Concat(Rehearsals.OfShowcase).Concat(Rehearsals.WhileShowcaseBuilds),
            rehearse => Assert.Equal(0, rehearse().Count));
}
