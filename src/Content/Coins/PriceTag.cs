using CoinGame;

namespace Content.Coins;

/// <summary>Turns the price on its object red while the player cannot pay it.</summary>
internal sealed class PriceTag : Component
{
    private static readonly Color TooDear = Color.Hex(0xFF8F85);

    protected override void OnAfterFrame()
    {
        var price = Require<TextElement>();
        price.Color = int.TryParse(price.Text, out var coins) && coins > PlayerPrefData.Coins ? TooDear : Color.White;
    }
}
