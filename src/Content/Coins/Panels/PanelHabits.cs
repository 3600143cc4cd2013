using CoinGame;
using Content.Widgets;
using Morvelle.Board;

namespace Content.Coins;

/// <summary>What several of the coin game's panels have in common.</summary>
internal static class PanelHabits
{
    extension(Panel panel)
    {
        /// <returns>What makes the wallet pulse.</returns>
        public ClipPlayer ShowsWallet(UiManager hud) =>
            CoinHud.AddWallet(panel.Root.AddAnchored("Top Edge", Anchor.Top), hud).Add(new ClipPlayer { Clips = [ShortOfCoins.Pulse] });

        /// <summary>Adds a wide button that costs coins. A press that the coins do not cover is refused, and the wallet pulses.</summary>
        public Button AddOffer(string name, string text, int price, float y, ClipPlayer wallet)
        {
            var button = panel.Card.AddPriceButton(name, text, price, new(0, y), new(340, 80));
            button.Transform.Child("Price")!.Child("Amount")!.Owner.Add<PriceTag>();
            Refusal.AddTo(button.Owner);
            var notice = button.Owner.AddImage("Short Of Coins", Hue.Red.Button, default, button.Require<Image>().Size).Owner;
            notice.AddLabel("Text", ShortOfCoins.Text, new(0, 4), 30, Hue.Red.Text, 300);
            notice.IsActive = false;
            var refusal = button.Owner.Add(new ShortOfCoins { price = price, wallet = wallet, notice = notice });
            button.OnClick.Bind(refusal, static r => r.Judge());
            return button;
        }

        /// <summary>Pauses the game while the panel is up.</summary>
        public void PausesUntil(Button close)
        {
            panel.Root.Add<UiPanels>();
            panel.ResumesOn(close);
        }

        /// <summary>Whatever state the panel was opened in, leaving it by this button leads back to play.</summary>
        public void ResumesOn(Button close) => close.OnClick
            .BindActive(panel.Root, false)
            .Bind(Scene.Find<GameManager>()!, static game => game.SetGameState((int)GameState.Gameplay));

        public void LeadsTo(SceneObject next, Button button) =>
            button.OnClick.BindActive(panel.Root, false).BindActive(next, true);
    }
}
