using Content.Art;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Rules;

namespace Content.Showcase.Wendal2;

/// <summary>Face-up cards are tapped into slots, where three of a kind clear; the cards that they covered flip over.</summary>
internal static class Wendal2Template
{
    private const int SetSize = 3;
    private const float ColumnSpacing = 1.42f;
    private const float BandDepth = 2.85f;
    private const float SlotSpacing = 1.7f;
    private const float RackDepth = 2.6f;

    /// <summary>How far each layer of a pile lies behind the one on top of it, and how far below.</summary>
    private const float FanStep = 0.34f, LayerHeight = 0.12f;

    private static readonly Vector3 Flat = new(90, 0, 0);
    private static readonly Color Felt = Color.Hex(0x8E2F55);
    private static readonly Mesh Slot = Basin.Build(new(1.56f, 2.4f), default, Paints.Tray, Paints.TrayFloor);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 66, target: new(0, 0, -0.1f), distance: 45);
        template.CountStacks();
        template.FailureText = "Every slot is taken.";
        foreach (var design in Wendal2Level.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, Wendal2Level design)
    {
        var level = template.AddLevel(design.Hint);
        var bands = design.Bands;
        var width = Math.Max(bands.Max(ColumnsOf) * ColumnSpacing, design.Slots * SlotSpacing);
        var size = new Vector2(width + 0.6f, bands.Length * BandDepth + RackDepth + 0.3f);
        level.AddFittedTable(size, Felt);
        level.Root.Add<RewriteCollectedStacksCounter>();
        AddRack(level.Root, design.Slots, z: -size.Y / 2 + RackDepth / 2 + 0.05f);

        // Laid on its back, so that a card's own up axis runs along the table and a flip turns it over sideways.
        var layout = level.Root.AddChild("Cards");
        layout.Transform.LocalRotation = Quaternion.Euler(Flat);
        layout.Add(new WendalLevelCheck { stackColors = PieceColors.Palette, updateCounter = true });

        List<Transform> faceUp = [];
        foreach (var (index, piles) in bands.Index())
        {
            var (left, z) = (-ColumnsOf(piles) * ColumnSpacing / 2, size.Y / 2 - (index + 1) * BandDepth + Card.Height / 2);
            foreach (var layers in piles)
            {
                var pileWidth = layers[^1].Length * ColumnSpacing;
                faceUp.Add(AddPile(layout, layers, new(left + pileWidth / 2, z)));
                left += pileWidth;
            }
        }

        if (level.IsFirst)
            level.AddTapLesson([.. faceUp.Take(SetSize)]);
    }

    private static int ColumnsOf(string[][] band) => band.Sum(layers => layers[^1].Length);

    private static void AddRack(SceneObject level, int slots, float z)
    {
        var rack = level.AddChild("Slots", new(0, 0, z));
        rack.Add(new CheckNeighboursQueue { checkIfAllGridsAreFilled = true, gridsToCheckParent = rack.Transform });
        for (var i = 0; i < slots; i++)
        {
            var at = Vector3.Right * Layout.FromMiddle(i, slots) * SlotSpacing;
            rack.AddChild("Tray", at).Add(new MeshRenderer(Slot));
            var slot = rack.AddChild("Slot", at + new Vector3(0, 0, 0.46f)).Add(new CheckNeighbours
            {
                maxCountOfStackChildren = SetSize,
                countOfStacksNeededToMatch = SetSize,
                stackDirection = new(0, LayerHeight, -0.24f),
                distanceOfStackedObjects = 1,
                matchParticlePrefab = Bursts.Stars,
            });
            slot.OnRemovedMatchingStackElements.Bind(slot, static s => s.IncreaseCollectedCount_Stack());
        }
    }

    /// <returns>The card on top.</returns>
    private static Transform AddPile(SceneObject layout, string[] layers, Vector2 front)
    {
        List<SceneObject[]> laid = [];
        foreach (var (depth, letters) in layers.Index())
        {
            var height = (layers.Length - depth - 0.5f) * LayerHeight;
            laid.Add([.. letters.Select((letter, i) => AddCard(layout, letter, isFaceUp: depth == 0, new(
                front.X + Layout.FromMiddle(i, letters.Length) * ColumnSpacing, front.Y + depth * FanStep, -height)))]);
        }

        // Each card has exactly one on top of it: a second would flip it face down again.
        foreach (var (upper, lower) in laid.Zip(laid.Skip(1)))
        {
            foreach (var (i, card) in lower.Index())
                upper[i * upper.Length / lower.Length].Require<OnClickRelation>().targetObjects.Add(card);
        }
        return laid[0][0].Transform;
    }

    private static SceneObject AddCard(SceneObject layout, char letter, bool isFaceUp, Vector3 at)
    {
        var card = layout.AddChild("Card", at);
        card.Transform.LocalRotation = Quaternion.Euler(0, isFaceUp ? 0 : 180, 0);
        card.MakeCard(PieceColors.IndexOf(letter)).localRotationForced = Flat;
        card.Add(new JumpFlip { jumpHeight = 1.1f, jumpDuration = 0.16f });
        if (!isFaceUp)
            RefusePressesWhileCovered(card);

        var relation = card.Add(new OnClickRelation { jumpFlip = true, debugLine = false });
        var shake = card.Add(new RotationAnimation { rotationAxis = Vector3.Forward, magnitude = 9, duration = 0.3f });
        var tap = card.Add(new Clickable { canSelectOnlyIfTopChild = false, canJumpOnlyIfFlipped = true });
        tap.OnStartedToJump.Bind(tap, static t => t.SetUnclickable()).Bind(relation, static r => r.EvaluateRelationMethods());
        tap.OnStartedToJump.Bind(shake, static s => s.StopRoutines()).Bind(card.AddCardStreak(), static s => s.Enabled = true);
        tap.OnFailedMatch.Bind(shake, static s => s.Shake());
        return card;
    }

    /// <summary>A covered card's collider is off, so presses reach a smaller one inside it.</summary>
    private static void RefusePressesWhileCovered(SceneObject card)
    {
        var core = card.AddChild("Core");
        core.Add(new BoxCollider { Size = new Vector3(Card.Width, Card.Height, Card.Thickness) * 0.96f });
        PressRefusal.AddTo(core, static c => !c.FindAbove<JumpFlip>()!.isJumping, flincher: card);
    }
}
