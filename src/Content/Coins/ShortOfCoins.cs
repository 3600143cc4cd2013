using CoinGame;
using Content.Widgets;

namespace Content.Coins;

/// <summary>
/// Answers a press on an offer that the coins do not cover, which buys nothing: the button gives its <see cref="Refusal"/>,
/// and the panel's wallet pulses to show what is short. It is bound before the buy, so it judges the balance that the buy finds.
/// </summary>
internal sealed class ShortOfCoins : Component
{
    public const string Text = "Not enough coins";

    public static readonly Clip Pulse = new Clip("Pulse").Scale((0, 1), (0.08f, 1.2f, Ease.OutQuad), (0.3f, 1, Ease.InOut));

    /// <summary>Long enough to be read by one who glances at the panel only after the press.</summary>
    private const float NoticeSeconds = 1.2f;

    public int price;

    /// <summary>Plays <see cref="Pulse"/>.</summary>
    public ClipPlayer? wallet;

    /// <summary>Says over the button, for a while after the shake, why nothing was bought.</summary>
    public SceneObject? notice;

    public void Judge()
    {
        if (PlayerPrefData.Coins >= price)
            return;

        Require<Refusal>().Play();
        wallet?.Play(Pulse.Name);
        notice?.IsActive = true;
        CancelCalls(HideNotice);
        CallAfter(NoticeSeconds, HideNotice);
    }

    /// <summary>A panel opened again starts without the last refusal.</summary>
    protected override void OnDisabled() => HideNotice();

    private void HideNotice() => notice?.IsActive = false;
}
