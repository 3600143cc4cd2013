using CoinGame;
using Content;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class NoticeTests
{
    private const string NoLink = "This computer can't open this link";

    [Theory]
    [InlineData(false, "Privacy Policy")] // on the age dialogue of a new player
    [InlineData(false, "Terms of Use")]
    [InlineData(true, "Rate Us")]
    [InlineData(true, "Update")]
    [InlineData(true, "More Games")]
    [InlineData(true, "Privacy Policy")]
    public void A_link_that_nothing_here_opens_is_told_on_screen(bool inSettings, string link)
    {
        using var game = inSettings ? With() : new CoinTable();
        if (inSettings)
            game.Tap("Settings Button").Play.Seconds(0.5f);

        game.Tap(link).Play.Seconds(1);
        Assert.DoesNotContain(NoLink, game.Play.Texts());

        game.Play.Device.CanOpen = false;
        game.Tap(link).Play.Seconds(0.5f).Screenshot($"notice-{link.ToLowerInvariant().Replace(' ', '-')}");
        Assert.Contains(NoLink, game.Play.Texts());

        // Another press holds the notice up, rather than having it come again after it has gone.
        game.Tap(link).Play.Seconds(4.5f);
        Assert.DoesNotContain(NoLink, game.Play.Texts());
        Assert.Equal(3, game.Play.Device.Opened.Count);
    }

    [Fact]
    public void Progress_that_cannot_be_saved_is_told_once_and_outlasts_the_splash()
    {
        using var folder = new TempFolder();
        var obstacle = Directory.CreateDirectory(folder["preferences.json.tmp"]);
        using var store = PreferenceStore.Open(folder.Path, TextWriter.Null);
        using var game = new Playtest(Game.Coins() with { Preferences = store });
        bool IsTold() => game.Texts().Any(text => text.Contains("your progress", StringComparison.OrdinalIgnoreCase));

        // The splash counts the launch: that is the first write, and it is made at once rather than within a second.
        Assert.False(store.Flush());
        game.Frames(2);
        Assert.True(IsTold());
        game.Until(() => UiManager.Instance is not null).Seconds(0.5f).Screenshot("notice-unsaved");
        Assert.True(IsTold());

        game.Seconds(4);
        Assert.False(IsTold());
        game.Seconds(4);
        Assert.False(IsTold());

        obstacle.Delete();
        Eventually.True(() => File.Exists(folder["preferences.json"]));
    }
}
