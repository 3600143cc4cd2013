/*
 * AddTo closes a bolt's top slots and adds a key button that opens them one at a time. It lowers
 * the bolt's limit to the free slots, stacks a lock in each closed one and gives
 * LockedSlotsWithKey what it needs to undo this. AddKey builds the button with its badge of
 * remaining presses, and AddTo then binds the press to the unlocking.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Setup;

namespace Content.Showcase.Scallin;

/// <summary>Locks the upper slots of a bolt, and hangs the key that opens them over it.</summary>
internal static class BoltLock
{
    /// <summary>
    /// Ends at nothing, so an opened lock shrinks out of sight, while Press ends at full size and
    /// can be played again.
    /// </summary>
    private static readonly Clip Open = new Clip("Open").Scale((0, 1), (0.1f, 1.2f), (0.3f, 0, Ease.InBack));
    private static readonly Clip Press = new Clip("Press").Scale((0, 1), (0.05f, 0.85f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// Uses the nut's own mesh, so a lock fills exactly the space that a nut would.
    /// </summary>
    private static readonly ObjectTemplate Slot = new("Locked Slot", static slot =>
    {
        slot.Add(new MeshRenderer(ColoredNut.Mesh, Paints.Matte(Color.Hex(0x66719E))));
        slot.Add(new ClipPlayer { Clips = [Open] });
        slot.AddSymbol(new(0, 0, -ColoredNut.Radius + 0.08f), 0.42f, pitch: 0).Sprite = Icons.Lock;
    });

    /// <summary>
    /// The bolt needs a parent and a CheckNeighbours before this is called.
    /// </summary>
    public static void AddTo(SceneObject bolt, int lockedSlots, int keyTurns)
    {
        var (board, at, free) = (bolt.Transform.Parent!.Owner, bolt.Transform.LocalPosition, UprightBolt.Capacity - lockedSlots);
        // Slot k is centred k heights up, so the lowest lock belongs at free + 1: with three free
        // slots, that is 4 * 0.5 = 2 above the bolt. The holder is the board's child, which keeps
        // the locks out of the bolt's own children.
        var holder = board.AddChild("Locked Slots", at + Vector3.Up * ColoredNut.Height * (free + 1));
        holder.Add(new SpaceChildrenEvenly { distance = Vector3.Up * ColoredNut.Height });
        bolt.Require<CheckNeighbours>().maxCountOfStackChildrenIfHasLockedSlots = free;
        var slots = bolt.Add(new LockedSlotsWithKey
        {
            parentOfSpawn = holder.Transform,
            lockedSlotPrefab = Slot,
            countOfLockedSlots = lockedSlots,
        });
        // This has to spawn as many locks as countOfLockedSlots states above.
        for (var i = 0; i < lockedSlots; i++)
            Slot.Spawn(holder.Transform);

        var key = AddKey(board.AddChild("Key Holder", at + new Vector3(1.25f, 2.4f, -1)), keyTurns);
        // The sound is optional: without a sounds manager above the bolt, the press still unlocks
        // a slot.
        key.OnButtonPressed
            .Bind(slots, static s => s.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Key_Clicked())
            .Bind(slots, static s => s.UnlockLowestSlotForMoves());
    }

    private static PhysicalButton AddKey(SceneObject holder, int turns)
    {
        holder.Transform.LocalRotation = Quaternion.Euler(Rack.Pitch, 0, 0);
        var key = holder.AddChild("Key");
        var face = key.Add(new SpriteRenderer { Sprite = Hue.Blue.Disc, Size = new(1.1f), Layer = DrawLayer.OnTop });
        key.AddChild("Icon", new(0, 0.04f, 0))
            .Add(new SpriteRenderer { Sprite = Icons.Key, Size = new(0.72f), Layer = DrawLayer.OnTop });
        key.Add(new SphereCollider { Radius = 0.58f });
        key.Add(new ClipPlayer { Clips = [Press] });
        // The button is added further down, so this test looks it up when it runs and not while
        // the key is being built.
        PressRefusal.AddTo(key, static k => k.Require<PhysicalButton>().currentValue == 0);

        var badge = key.AddChild("Turns", new(0.42f, -0.4f, 0));
        badge.Add(new SpriteRenderer { Sprite = Hue.Red.Badge, Size = new(0.46f), Layer = DrawLayer.OnTop });
        // Made before the button, which needs the text to show its count.
        var count = badge.Add(TextStyle.Light.Apply(new Text3D { Size = 0.28f, Layer = DrawLayer.OnTop }));

        var button = key.Add(new PhysicalButton { needValueToPress = true, countOfValueAtStart = turns, valueText = count });
        // The grey disc marks a key with no presses left, the same state in which a press is
        // refused.
        button.OnValueRanOut.Bind(face, static f => f.Sprite = Hue.Grey.Disc);
        return button;
    }
}
