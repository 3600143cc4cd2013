namespace Morvelle.Board;

/// <summary>An asset that names the default cell or piece template of each shape.</summary>
public sealed class GridTypes
{
    public ObjectTemplate? gridPrefabSquare;
    public ObjectTemplate? gridPrefabHexagon;
    public ObjectTemplate? gridPrefabRectangle;
    public ObjectTemplate? gridPrefabCoin;

    public enum GridType
    {
        Square,
        Hexagon,
        Rectangle,
        Coin,
    }

    /// <summary>Fills the gaps in a spawner's four templates; one specific template replaces them all.</summary>
    internal static void Complete(
        GridTypes? defaults,
        ObjectTemplate? specific,
        ref ObjectTemplate? square,
        ref ObjectTemplate? hexagon,
        ref ObjectTemplate? rectangle,
        ref ObjectTemplate? coin)
    {
        square = specific ?? square ?? defaults?.gridPrefabSquare;
        hexagon = specific ?? hexagon ?? defaults?.gridPrefabHexagon;
        rectangle = specific ?? rectangle ?? defaults?.gridPrefabRectangle;
        coin = specific ?? coin ?? defaults?.gridPrefabCoin;
    }

    /// <summary>The template of one shape, out of a list in the order of <see cref="GridType"/>.</summary>
    internal static ObjectTemplate? Choose(GridType shape, params ReadOnlySpan<ObjectTemplate?> templates) =>
        (uint)shape < templates.Length ? templates[(int)shape] : null;
}
