namespace Content.Showcase.Poldrake;

/// <summary>A level of Poldrake.</summary>
/// <param name="Boxes">A colour letter for each, in the order in which they arrive.</param>
/// <param name="Seed">Decides where the planner puts their screws.</param>
internal sealed record PoldrakeLevel(string Hint, Toy Toy, string Boxes, int Seed)
{
    public static IReadOnlyList<PoldrakeLevel> All { get; } =
    [
        new("Tap screws that match a box. Drag to turn the toy.", Toys.Duck, "RBGRB", Seed: 21),
        new("A dashed screw is inside a part. Spares wait in the tray: do not fill it.", Toys.Engine, "BYRGPBRYG", Seed: 12),
        new("Free the parts that cover the most, and mind which box comes next.", Toys.Robot, "GORBPYOGBRYPBR", Seed: 13),
    ];
}
