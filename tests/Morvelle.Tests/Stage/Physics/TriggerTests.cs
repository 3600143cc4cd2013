/*
 * Checks when two overlapping colliders, a trigger gate and a solid crate, tell their objects of
 * entries and exits. The fields are set in order, so the game exists before the objects are added
 * to its scene. The constructor reads the first entry, which also empties both diaries, and each
 * test then changes something and asks News what was heard.
 */
namespace Morvelle.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly Playtest game = Playtest.Of(() => { });
    private readonly BoxCollider gate = Scene.Add("gate").Add(new BoxCollider { IsTrigger = true });
    private readonly BoxCollider crate = Scene.Add("crate").Add<BoxCollider>();

    public TriggerTests()
    {
        gate.Owner.Add<ContactDiary>();
        crate.Owner.Add<ContactDiary>();
        Assert.Equal(("+crate", "+gate"), News());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_objects_hear_of_each_entry_and_exit_once()
    {
        // Cubes of side 1 still overlap at 0.9, so there is nothing new; at 1 they only touch, and
        // that counts as an exit.
        crate.Transform.Position = new(0.9f, 0, 0);
        Assert.Equal(("", ""), News());

        crate.Transform.Position = new(1, 0, 0);
        Assert.Equal(("-crate", "-gate"), News());

        gate.Transform.Position = crate.Transform.Position = new(5, 0, 0);
        Assert.Equal(("+crate", "+gate"), News());
    }

    [Fact]
    public void Switching_off_gives_no_exit_and_switching_on_a_fresh_entry_even_within_one_frame()
    {
        crate.Enabled = false;
        crate.Enabled = true;
        Assert.Equal(("+crate", "+gate"), News());

        crate.Enabled = false;
        crate.Transform.Position = new(5, 0, 0);
        Assert.Equal(("", ""), News());
    }

    [Fact]
    public void Two_solid_colliders_are_no_pair()
    {
        // A pair needs at least one trigger. Losing the last one ends it without an exit, and
        // gaining one starts it with a fresh entry.
        gate.IsTrigger = false;
        Assert.Equal(("", ""), News());

        crate.IsTrigger = true;
        Assert.Equal(("+crate", "+gate"), News());
    }

    private (string Gate, string Crate) News()
    {
        game.Frames(3);
        return (gate.Require<ContactDiary>().Read(), crate.Require<ContactDiary>().Read());
    }
}
