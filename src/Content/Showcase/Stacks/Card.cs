using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Stacks;

/// <summary>The playing card of both Wendals. It stands on its object's x-y plane, with its face towards the viewer.</summary>
internal static class Card
{
    public const float Width = 1.2f;
    public const float Height = 1.6f;
    public const float Thickness = 0.07f;

    private const float Print = 0.008f;

    private static readonly Color Ivory = Color.Hex(0xFFFBF0);
    private static readonly Color Navy = Color.Hex(0x3B3F9E);
    private static readonly Outline Edge = Outline.Rectangle(Width, Height, cornerRadius: 0.2f, cornerSteps: 3);
    private static readonly Outline Panel = Edge.Grown(-0.05f);

    /// <summary>Slot 0 is the coloured face; the rim and the back, in slot 1, are the same on every card.</summary>
    private static readonly Mesh Mesh = Build();

    private static readonly Material Paper = Paints.Matte(Color.White) with { Name = "Paper", Gloss = 0.3f };
    private static readonly Material Glow = new("Glow", Color.Hex(0xFFB412)) { Unlit = true };

    private static readonly Mesh Rim = new MeshBuilder().At(default, degrees: new(-90, 0, 0)).Face(Edge.Grown(0.08f), 0).Build();

    private static readonly Material[] Faces =
        [.. Paints.Pieces.Select((color, index) => Paints.Matte(color) with { Name = $"Face {index}" })];

    private static readonly Gradient[] Streaks =
        [.. Paints.Pieces.Select(color => new Gradient(color.Lighter(0.4f).WithAlpha(0.8f), color.WithAlpha(0)))];

    extension(SceneObject card)
    {
        /// <summary>Makes the object a card that can jump. Its first child is the outline that shows a selection.</summary>
        public ParabolicJump MakeCard(int paletteIndex)
        {
            card.AddSelectionOutline(Rim, Glow);

            var colors = card.AddColoredMesh(Mesh, paletteIndex);
            colors.Require<MeshRenderer>().Materials = [Faces[paletteIndex], Paper];
            card.Add(new BoxCollider { Size = new(Width, Height, Thickness) });

            // The corner symbols are all that shows of a card in a fan.
            var depth = -Thickness / 2 - 2 * Print;
            card.AddSymbol(new(0, -0.05f, depth), size: 0.78f, pitch: 0);
            card.AddSymbol(new(-0.38f, 0.63f, depth), size: 0.19f, pitch: 0);
            card.AddSymbol(new(0.38f, -0.63f, depth), size: 0.19f, pitch: 0);

            // A whole turn is no turn, but it keeps the card from the quarter roll that pieces fly with by default.
            Vector3 noTurn = new(0, 0, 360);
            return card.Add(new ParabolicJump
            {
                jumpDuration = 0.3f,
                maxJumpHeight = 2.6f,
                applyRotationOffsetAtDealing = noTurn,
                applyRotationOffsetAtStackChanging = noTurn,
            });
        }

        /// <summary>A streak in the colour that the card was made in, to be switched on when it takes off.</summary>
        public Trail AddCardStreak()
        {
            card.Add(new TrailColorChanger { materials = [.. Faces], colors = [.. Streaks] });
            return card.Add(new Trail { Enabled = false, Duration = 0.18f, StartWidth = Width * 0.7f });
        }

        /// <summary>Adds a card that is only for show, lying face down.</summary>
        public void AddCardBack(Vector3 at, float yaw)
        {
            var back = card.AddChild("Card Back", at);
            back.Transform.LocalRotation = Quaternion.Euler(-90, yaw, 0);
            back.Add(new MeshRenderer(Mesh, null, Paper));
        }
    }

    private static Mesh Build()
    {
        var diamond = new Outline(new(0, 0.5f), new(0.34f, 0), new(0, -0.5f), new(-0.34f, 0)).Rounded(0.06f, steps: 2);
        return new MeshBuilder { RoundingSteps = 1 }
            .At(Vector3.Forward * Thickness / 2, degrees: new(-90, 0, 0))
            .Face(Panel, Thickness + Print)
            .Slot(1)
            .Tint(Ivory).Slab(Edge, Thickness, bevel: 0.02f)
            .Tint(Navy).Face(Panel, -Print, looksDown: true)
            .Tint(Navy.Lighter(0.25f)).Face(Panel.Grown(-0.05f), -2 * Print, [Panel.Grown(-0.085f)], looksDown: true)
            .Tint(Paints.Gold).Face(diamond, -2 * Print, [diamond.Grown(-0.045f)], looksDown: true)
            .Face(Outline.Star(4, 0.22f, 0.075f), -2 * Print, looksDown: true)
            .Build();
    }
}
