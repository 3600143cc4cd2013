using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Wendal2;

/// <summary>A fan of cards, of which only the top one is face up. Each flips those that it covered as it leaves.</summary>
internal static class CardPile
{
    public const float LayerHeight = 0.12f;
    public const float ColumnSpacing = 1.42f;

    /// <summary>How far each layer lies behind the one on top of it.</summary>
    private const float FanStep = 0.34f;

    public static Vector3 Flat { get; } = new(90, 0, 0);

    /// <returns>The card on top.</returns>
    public static Transform AddTo(SceneObject layout, string[] layers, Vector2 front)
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
