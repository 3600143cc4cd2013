/*
 * Builds the three panels of a lost level and stores their roots in the UiManager, which shows the
 * first of them. Play runs from out of space through "Give up" to level failed, and from there
 * through "Try again" to retry. Each step hides its own panel and shows the next. All three come
 * from Open, so each cross behaves alike, while paying with coins, an ad or a life is left to the
 * UiManager.
 */
using CoinGame;
using Content.Art;
using Content.Sounds;
using Content.Widgets;

namespace Content.Coins;

/// <summary>Out of space, level failed, retry. Each cross leads back to the board, where a power-up may yet help.</summary>
internal static class FailurePanels
{
    private static readonly Vector2 Wide = new(340, 80);

    public static void Build(SceneObject panels, UiManager hud)
    {
        // Built in the reverse of the order in which they are shown. LeadsTo takes the next
        // panel's root as it is at that moment, so the target has to be in its hud field before
        // the panel that leads to it is made.
        hud.retryPanel = AddRetry(panels, hud);
        hud.levelFailed = AddFailed(panels, hud);
        hud.outOfSpace = AddOutOfSpace(panels, hud);
    }

    private static SceneObject AddOutOfSpace(SceneObject panels, UiManager hud)
    {
        var panel = Open(panels, hud, "Out Of Space", "Out of Space!", height: 620, Hue.Orange);
        var wallet = panel.ShowsWallet(hud);
        panel.Card.AddPrize(Hue.Blue.DiscWith(Icons.Shuffle), new(0, 165), 120);
        panel.Card.AddParagraph("Revive to gather the coins by colour and play on.", new(0, 42), new(360, 70));
        // AddOffer has already bound its price check to this button's click, and the revive is
        // bound to the same click after it. The wallet passed in is the one that pulses on a
        // refusal.
        panel.AddOffer("Revive", "REVIVE", LevelFailure.RevivePrice, y: -55, wallet)
            .OnClick.Bind(hud, static h => h.ReviveOnCoins());
        panel.Card.AddAdButton("Watch", "REVIVE", new(0, -148), Wide).OnClick.Bind(hud, static h => h.ReviveOnReward());
        panel.LeadsTo(hud.levelFailed, panel.Card.AddButton("Give Up", "Give up", new(0, -240), new(200, 60), Hue.Grey));
        return panel.Root;
    }

    private static SceneObject AddFailed(SceneObject panels, UiManager hud)
    {
        var panel = Open(panels, hud, "Level Failed", "Level Failed", height: 460, Hue.Red);
        panel.Root.Add(new AudioSource { Clip = SoundEffects.LevelFailed, PlayOnEnable = true });
        // The list is extended, not replaced, or the tile in the top bar would no longer be in it.
        // CoinHud starts the list with a plain assignment, so the top bar has to be built before
        // this panel.
        hud.levelTexts = [.. hud.levelTexts, panel.Card.AddTile("Level", "LEVEL", "", new(0, 85), 140, Hue.Grey)];
        panel.Card.AddParagraph("The board goes back to the start of the level. Your progress stays.", new(0, -45), new(360, 80));
        var again = panel.Card.AddButton("Try Again", "TRY AGAIN", new(0, -148), Wide, Hue.Green, Icons.Restart);
        panel.LeadsTo(hud.retryPanel, again);
        return panel.Root;
    }

    private static SceneObject AddRetry(SceneObject panels, UiManager hud)
    {
        var panel = Open(panels, hud, "Retry", "Retry?", height: 540, Hue.Red);
        LivesPanels.AddHeart(panel.Card, new(0, 115), hud);
        panel.Card.AddParagraph("A retry costs one life.", new(0, -10), new(360, 50));
        panel.Card.AddButton("Replay", "USE A LIFE", new(0, -95), Wide, Hue.Green, Icons.Heart)
            .OnClick.Bind(hud, static h => h.OnReplayPressed());
        panel.Card.AddAdButton("Watch", "KEEP MY LIFE", new(0, -190), Wide).OnClick.Bind(hud, static h => h.OnSavePressed());
        return panel.Root;
    }

    private static Panel Open(SceneObject panels, UiManager hud, string name, string title, float height, Hue hue)
    {
        var panel = new Panel(panels, name, title, new(440, height), hue);
        var close = panel.AddCloseButton();
        // The cross hides the panel and puts the game back into the Gameplay state. The next line
        // also brings back the end-level button, so a player who returns to a full board can still
        // open the out-of-space panel again.
        panel.ResumesOn(close);
        close.OnClick.BindActive(hud.endLevelBtn, true);
        return panel;
    }
}
