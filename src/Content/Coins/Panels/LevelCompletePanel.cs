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
        hud.completionParticles.IsActive = false;
        hud.completionParticles.Add(new AudioSource { Clip = SoundEffects.LevelWon, PlayOnEnable = true });
        AddCannon(hud.completionParticles, side: -1);
        AddCannon(hud.completionParticles, side: 1);

        var panel = new Panel(panels, "Level Complete", "Well Done!", new(440, 600), Hue.Purple);
        hud.levelComplete = panel.Root;
        AddConfetti(panel.Root.AddAnchored("Confetti", Anchor.Top, new(0, 30)), loops: true, speed: 0).Area = new(900, 0, 0);
        panel.Root.Transform.LastChild!.SetSiblingIndex(1);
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

        hud.coinAnimationForNext = AddBurst(panels, "Claim Burst", coins: 8, hud, static h => h.OnCompleteCoinAnimationForNext());
        hud.coinAnimationForRewardNext =
            AddBurst(panels, "Double Burst", coins: 16, hud, static h => h.OnCompleteCoinAnimationForReward());
    }

    private static SceneObject AddBurst(SceneObject panels, string name, int coins, UiManager hud, Action<UiManager> pay)
    {
        var burst = CoinHud.AddFlight(panels, name, Icons.Coin, coins, from: new(0, -505), to: CoinHud.WalletIconAt);
        burst.onCoinAnimationCompleted.Bind(hud, pay);
        return burst.Owner;
    }

    private static void AddCannon(SceneObject parent, int side)
    {
        var cannon = parent.AddGroup("Cannon", new(side * 280, -330));
        cannon.Transform.LocalRotation = Quaternion.Euler(0, 0, side * 22);
        AddConfetti(cannon, loops: false, speed: 2300);
    }

    private static Particles AddConfetti(SceneObject source, bool loops, float speed) => source.Add(new Particles
    {
        Layer = DrawLayer.Screen,
        Sprite = Sprite.Solid,
        Palette = [.. Paints.Pieces],
        Tumbles = true,
        Count = 70,
        Loops = loops,
        Lifetime = loops ? 5 : 2.6f,
        Size = 20,
        Speed = speed,
        Spread = 24,
        Gravity = 520,
        Drag = 2.2f,
    });
}
