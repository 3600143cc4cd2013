namespace Morvelle.Templates;

/// <summary>Shows the symbol that belongs to its object's colour, so that colour is never the only cue.</summary>
public sealed class MatchSymbolWithColor : Component
{
    /// <summary>One per palette entry.</summary>
    public List<Sprite> symbols = [];

    public StackColors? possibleColors;

    /// <summary>Follows the object's own colour; one outside the palette changes nothing.</summary>
    public void SetUpSymbolBasedOnColor()
    {
        if (Get<ColorManager>() is { } colorManager)
            Show(IndexOf(colorManager.GetColor()));
    }

    /// <summary>A colour outside the palette gets the first symbol.</summary>
    public void SetUpSymbolBasedOnColor(Color color) => Show(Math.Max(IndexOf(color), 0));

    protected override void OnFirstFrame() => SetUpSymbolBasedOnColor();

    private int IndexOf(Color color) => possibleColors?.GetIndexOfColor(color) ?? -1;

    private void Show(int index)
    {
        if (index < 0 || index >= symbols.Count)
            return;

        foreach (var renderer in AllBelow<SpriteRenderer>())
            renderer.Sprite = symbols[index];
    }
}
