namespace CoinGame;

internal static class TextExtensions
{
    /// <summary>Writes one value in all the places that show it.</summary>
    public static void Show(this TextElement[] places, string text)
    {
        foreach (var place in places)
            place.Text = text;
    }
}
