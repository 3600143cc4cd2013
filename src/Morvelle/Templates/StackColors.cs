namespace Morvelle.Templates;

/// <summary>A palette, shared by every object that names it. A colour's place in it is its palette index.</summary>
public sealed class StackColors(params IEnumerable<Color> entries)
{
    /// <summary>Names for the first slots, whatever colours a palette holds there.</summary>
    public enum StackColor
    {
        Blue,
        Red,
        Yellow,
        Green,
        Orange,
        Purple,
    }

    private readonly Color[] slots = [.. entries];

    public IReadOnlyList<Color> colors => slots;

    /// <summary>The index of the first equal entry, or -1.</summary>
    public int GetIndexOfColor(Color color)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Matches(color))
                return i;
        }
        return -1;
    }

    public Color GetRandomColor() => Rng.Pick(colors);

    /// <summary>Draws from the first <paramref name="maxEnabledIndex"/> entries.</summary>
    public Color GetRandomColor(int maxEnabledIndex) => colors[Rng.Range(0, Math.Min(colors.Count, maxEnabledIndex))];
}
