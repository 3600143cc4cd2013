namespace Stage;

/// <summary>What lies behind everything: a top-to-bottom gradient with faint diamonds.</summary>
/// <param name="Pattern">How much lighter the diamonds are; 0 for none.</param>
public readonly record struct Backdrop(Color Top, Color Bottom, float Pattern = 0.05f)
{
    public static Backdrop Sunset { get; } = new(Color.Hex(0xFFCC6B), Color.Hex(0xFA8066));

    public static Backdrop Lerp(Backdrop from, Backdrop to, float t) =>
        new(Color.Lerp(from.Top, to.Top, t), Color.Lerp(from.Bottom, to.Bottom, t), float.Lerp(from.Pattern, to.Pattern, t));
}
