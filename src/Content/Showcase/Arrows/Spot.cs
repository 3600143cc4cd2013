namespace Content.Showcase.Arrows;

/// <summary>One cell of an <see cref="ArrowLayout"/>, counted from the front top left, and what is written there.</summary>
internal sealed record Spot(int Column, int Row, int Layer, string Text)
{
    public char Sign => Text[0];

    public Heading? Heading => Heading.Of(Sign);

    /// <summary>The tutorial hand points at the arrow that is followed by an exclamation mark.</summary>
    public bool IsTaught => Text.EndsWith('!');

    /// <summary>A number after an arrow locks it until that many others have gone.</summary>
    public int? Lock => int.TryParse(Text.AsSpan(1), out var count) ? count : null;

    public override string ToString() => $"{Column},{Row},{Layer}";
}
