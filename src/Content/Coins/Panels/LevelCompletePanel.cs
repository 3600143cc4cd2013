/*
 * Prepares all that a won level shows: a clear curtain with sound and confetti, a panel with two
 * claims, and two hidden bursts of coins. A claim calls the UiManager, and a burst calls it again
 * once its last coin has landed. CoinHud later adds to the curtain the part that disables the gear
 * and the lives button while it is shown.
 */
using CoinGame;
using Content.Art;
using Content.Sounds;
using Content.Widgets;

namespace Content.Coins;

/// <summary>The confetti at 100 %, the panel with its two claims, and the coins that they send to the wallet.</summary>
internal static class LevelCompletePanel
{
    public static void Build(SceneObject panels, UiManager hud)
    {
        // From the win on, nothing but the claims may be pressed.
        hud.completionParticles = panels.AddCurtain("Celebration", Color.Clear).Owner;
        // Hidden before the sound is added, because the source plays when it is enabled and must
        // wait for the win.
        hud.completionParticles.IsActive = false;
        hud.completionParticles.Add(new AudioSource { Clip = SoundEffects.LevelWon, PlayOnEnable = true });
        hud.completionParticles.AddConfettiCannons(right: new(280, -330));

        var panel = new Panel(panels, "Level Complete", "Well Done!", new(440, 600), Hue.Purple);
        hud.levelComplete = panel.Root;
        // Index 1 puts the rain just after the panel's first child, so the children that follow
        // are drawn over it.
        panel.Root.AddConfettiRain().Transform.SetSiblingIndex(1);
        panel.ShowsWallet(hud);

        var star = panel.Card.AddPrize(Icons.Star, new(0, 135), 190).Owner;
        hud.levelTexts = [.. hud.levelTexts, star.AddLabel("Level", "", new(0, -6), 56, Hue.Orange.Text, 76)];
        var reward = panel.Card.AddImage("Reward", Skins.Well, new(0, -25), new(220, 72)).Owner;
        reward.AddIcon(Icons.Coin, new(-55, 0), 58);
        reward.AddLabel("Amount", $"+{LevelCompletion.Reward}", new(32, 0), 42, TextStyle.Ink);

        panel.Card.AddAdButton("Claim Double", $"CLAIM {LevelCompletion.DoubleReward}", new(0, -125), new(340, 80))
            .OnClick.Bind(hud, static h => h.LevelCompleteClaimDoubleButtonPressed());
        panel.Card.AddButton("Claim", $"CLAIM {LevelCompletion.Reward}", new(0, -220), new(340, 80), Hue.Green)
            .OnClick.Bind(hud, static h => h.LevelCompleteClaimButtonPressed());

        // The 8 and 16 are only the numbers of icons that fly. The amounts on the buttons come
        // from LevelCompletion.
        hud.coinAnimationForNext = AddBurst(panels, "Claim Burst", coins: 8, hud, static h => h.OnCompleteCoinAnimationForNext());
        hud.coinAnimationForRewardNext =
            AddBurst(panels, "Double Burst", coins: 16, hud, static h => h.OnCompleteCoinAnimationForReward());
    }

    private static SceneObject AddBurst(SceneObject panels, string name, int coins, UiManager hud, Action<UiManager> pay)
    {
        // Both points are measured from the top edge. The wallet's icon is at x = -165 + 14 - 80 =
        // -231 and y = -43, so from (0, -505) the coins travel by (-231, 462).
        var burst = CoinHud.AddFlight(panels, name, Icons.Coin, coins, from: new(0, -505), to: CoinHud.WalletIconAt);
        burst.onCoinAnimationCompleted.Bind(hud, pay);
        return burst.Owner;
    }
}
