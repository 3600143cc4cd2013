/*
 * Builds a domino from a three-character word: a tile with collider, shadow and alarm, and a
 * DominoPointsManager that holds the counts of both sides. The meshes, materials and pip sprites
 * are static and shared by all dominoes. Callers set canSide1Match on the returned manager: a line
 * turns it off for its starter, and the hand leaves it on only for dominoes that are not free.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;
using Morvelle.Board;

namespace Content.Showcase.Dominoes;

/// <summary>A domino, lying along x with its first side to the left.</summary>
internal static class Domino
{
    public const float Length = 1.5f;
    public const float Width = 0.75f;

    private const float Height = 0.26f;
    private const float PipStep = 0.5f;

    /// <summary>
    /// Lines space their dominoes by Length, so the 0.03 taken off here leaves a gap between
    /// neighbours. The slab comes before the first tint, and the one mesh serves both the ivory and
    /// the gold material.
    /// </summary>
    private static readonly Mesh Tile = new MeshBuilder { RoundingSteps = 3 }
        .Slab(Outline.Rectangle(Length - 0.03f, Width, cornerRadius: 0.14f), Height, bevel: 0.05f)
        .Tint(Color.Hex(0x8A7A66)).Face(Outline.Rectangle(0.03f, Width - 0.2f), Height + 0.004f)
        .Tint(Paints.Gold).At(Vector3.Up * (Height - 0.02f)).Sphere(0.052f, sides: 8)
        .Build();

    /// <summary>The bare tile, which flashes red over a domino that fits no line.</summary>
    private static readonly Mesh Bare = new MeshBuilder { RoundingSteps = 3 }
        .Slab(Outline.Rectangle(Length - 0.03f, Width, cornerRadius: 0.14f), Height, bevel: 0.05f)
        .Build();

    private static readonly Material Ivory = Paints.Plastic(Color.Hex(0xFFFAEC));
    private static readonly Material Gold = Paints.Metal(Color.Hex(0xFFD95E));

    /// <summary>By count, from 0.</summary>
    private static readonly Color[] PipColors =
    [
        Color.Clear, Paints.Red, Color.Hex(0x1478E0), Color.Hex(0x1C9E2A),
        Color.Hex(0xE8650A), Color.Hex(0x8E35DE), Color.Hex(0x2B2F4A),
    ];

    /// <summary>For one to six pips, by their places on a three-by-three grid.</summary>
    private static readonly Sprite[] Figures = Array.ConvertAll(
        ["4", "26", "246", "0268", "02468", "012678"],
        places => Sprite.Of(Shape.Union(places.Select(place => Pip(place - '0')))));

    /// <param name="word">As in <see cref="DominoesLevel"/>; it also becomes the object's name.</param>
    public static DominoPointsManager AddTo(SceneObject parent, string word, Vector3 at)
    {
        // "3*5" gives a free domino with sides 3 and 5, and "3|5" an ordinary one. Counts are
        // single digits, read by subtracting '0'.
        var isFree = word[1] == '*';
        var domino = parent.AddChild(word, at);
        domino.Add(new MeshRenderer(Tile, isFree ? Gold : Ivory));
        domino.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(Length, Height, Width) });
        domino.Add(new BlobShadow
        {
            Size = new(Length, Width),
            Radius = 0.15f,
            Softness = 0.08f,
            Offset = new(0, 0.012f, 0),
            Color = new(0.2f, 0.2f, 0.3f, 0.6f),
        });
        domino.AddAlarm(Bare);
        return domino.Add(new DominoPointsManager
        {
            canJumpWithoutMatchingPoints = isFree,
            colorsBasedOnPointsCount = [.. PipColors],
            side1 = AddSide(domino, -Length / 4),
            side1Points = word[0] - '0',
            side2 = AddSide(domino, Length / 4),
            side2Points = word[2] - '0',
        });
    }

    /// <summary>
    /// Places run from 0 at the top left to 8 at the bottom right, row by row. Place 2 lands at
    /// (0.5, 0.5) and place 6 at (-0.5, -0.5), so "26" draws a diagonal.
    /// </summary>
    private static Shape Pip(int place) => Shape.Circle(0.215f).Move((place % 3 - 1) * PipStep, (1 - place / 3) * PipStep);

    private static Transform AddSide(SceneObject domino, float x)
    {
        // Slightly higher than the dividing line, which lies at Height + 0.004.
        var side = domino.AddChild("Side", new(x, Height + 0.006f, 0));
        // All six figures lie on the same spot, in order of count: the child at index 0 has one
        // pip. A blank side has no figure of its own.
        foreach (var figure in Figures)
            side.AddFlatSprite("Pips", figure, default, new(Width * 0.94f), Color.White);
        return side.Transform;
    }
}
