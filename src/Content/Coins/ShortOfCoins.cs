using CoinGame;

namespace Content.Coins;

/// <summary>
/// Answers a press on an offer that the coins do not cover, which buys nothing: the button shakes, the refusal sounds, and
/// the panel's wallet pulses to show what is short. It is bound before the buy, so it judges the balance that the buy finds.
/// </summary>
internal sealed class ShortOfCoins : Component
{
    public static readonly Clip Shake = new Clip("Shake").Offset(
        (0, Vector3.Zero), (0.05f, new(14, 0, 0)), (0.12f, new(-12, 0, 0)), (0.19f, new(8, 0, 0)), (0.26f, new(-4, 0, 0)),
        (0.32f, Vector3.Zero));

    public static readonly Clip Pulse = new Clip("Pulse").Scale((0, 1), (0.08f, 1.2f, Ease.OutQuad), (0.3f, 1, Ease.InOut));

    public int price;

    /// <summary>Plays <see cref="Pulse"/>.</summary>
    public ClipPlayer? wallet;

    public void Judge()
    {
        if (PlayerPrefData.Coins >= price)
            return;

        Require<ClipPlayer>().Play(Shake.Name);
        Require<AudioSource>().Play();
        wallet?.Play(Pulse.Name);
    }
}
