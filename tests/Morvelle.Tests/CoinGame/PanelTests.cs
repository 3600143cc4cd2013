using CoinGame;
using Morvelle.Board;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class PanelTests
{
    [Theory]
    [InlineData(5, "Settings Button", "Close")]
    [InlineData(5, "Lives", "Continue")]
    [InlineData(2, "Lives", "Close")]
    [InlineData(5, "Hand", "Close")]
    [InlineData(5, "End Level", "Close")]
    [InlineData(5, "End Level, Give Up", "Close")]
    [InlineData(5, "End Level, Give Up, Try Again", "Close")]
    public void Every_panel_covers_the_board_and_can_be_left_for_it(int lives, string wayIn, string wayOut)
    {
        using var game = With(() => PlayerPrefData.Hand = 0, Jammed());
        while (LifeSystem.Instance!.currentLives > lives)
            LifeSystem.Instance.UseLife();
        game.Deal();

        foreach (var button in wayIn.Split(", "))
            game.Tap(button);
        game.Play.Seconds(0.5f).Screenshot($"coins-panel-{wayIn}-{lives}");
        Assert.False(game.Play.CanReach(Trays[0]));
        game.Tap(wayOut).TapTray(0);

        Assert.True(Trays[0].Require<GridChildrenAreSelectable>().IsLevitating());
    }

    [Fact]
    public void The_settings_reach_the_mixer_and_outlast_a_restart()
    {
        using var game = With();
        Assert.Contains("music", game.Play.Sounds);

        game.Tap("Settings Button").Tap("Card/Music").Tap("Rate Us").Restart();

        Assert.Equal((-80f, 0f), (Audio.Mixer.GetLevel("Music"), Audio.Mixer.GetLevel("Sound")));
        Assert.Equal(["market://details?id=com.quorrel.morvelle"], game.Play.Device.Opened);
        Assert.Contains("click", game.Play.Sounds);
    }
}
