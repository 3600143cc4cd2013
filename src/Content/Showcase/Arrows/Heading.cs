using Content.Art;

namespace Content.Showcase.Arrows;

/// <summary>One of the six ways that an arrow can point, with its sign in a layout and its colour.</summary>
internal sealed record Heading(char Sign, Vector3 Way, Color Color)
{
    private static readonly Heading[] All =
    [
        new('^', Vector3.Up, Paints.Blue),
        new('v', Vector3.Down, Paints.Orange),
        new('<', Vector3.Left, Paints.Purple),
        new('>', Vector3.Right, Paints.Green),
        new('x', Vector3.Forward, Paints.Pink),
        new('o', Vector3.Back, Paints.Teal),
    ];

    /// <summary>The way on a table, where the top of a layout is the far side.</summary>
    public Vector3 FlatWay => new(Way.X, 0, Way.Y);

    public static Heading? Of(char sign) => Array.Find(All, heading => heading.Sign == sign);
}
