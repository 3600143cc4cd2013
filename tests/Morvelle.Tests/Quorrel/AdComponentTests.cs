/*
 * Tests the scene parts that stand between the player and the advertising services: the age
 * dialogue, the notice for a missing connection and the button that pays out for a watched ad.
 * Each test runs a whole launch and acts through taps, the simulated device or the remote settings
 * file.
 */
using Content.Widgets;
using Quorrel.Ads;
using static Morvelle.Tests.Launch;

namespace Morvelle.Tests;

public sealed class AdComponentTests
{
    [Fact]
    public void The_age_dialogue_stays_up_until_an_age_is_given_and_never_returns()
    {
        using var launch = new Launch(hasConsented: false);
        var game = launch.Game.Seconds(2).Tap("Continue").Tap("Terms of Use");
        // Continue was tapped at age 0, and the dialogue is still up and covers the game.
        Assert.Contains("0 Year(s) old", game.Texts());
        Assert.False(game.CanReach(game.Find("Play")));
        Assert.Equal(["https://quillmere.example/terms"], game.Device.Opened);

        game.Slide(game.Find("Age").Require<Slider>(), 18).Screenshot("age");
        Assert.Contains("18 Year(s) old", game.Texts());
        game.Tap("Continue");

        Assert.Equal((18, 1, false), (Ads.GetUserCurrentAge(), Ads.GetAll<MaxAdsProvider>().Count(), game.IsShown("Age")));
        // The answer outlives the restart, so the dialogue does not come back.
        Assert.False(game.Restart().Seconds(2).IsShown("Age"));
    }

    [Fact]
    public void The_no_internet_panel_shows_only_while_the_check_is_on_and_the_device_is_offline()
    {
        using var launch = new Launch();
        var game = launch.Started();
        game.Device.IsOnline = false;
        Ads.CheckInternetConnectionStatus();
        // The device is offline, but the remote switch is not on yet, so the check shows nothing.
        Assert.False(game.Seconds(1.5f).IsShown("No Internet"));

        launch.SaveRemote("""{ "internetConnectivity": true }""");
        game.Seconds(1);
        Ads.CheckInternetConnectionStatus();
        Assert.True(game.Seconds(1.5f).Screenshot("no-internet").IsShown("No Internet"));

        game.Device.IsOnline = true;
        // The panel goes by itself once the device is online, without another check.
        Assert.False(game.Frames().IsShown("No Internet"));
    }

    [Fact]
    public void A_rewarded_button_asks_for_one_ad_and_is_then_gone_for_good()
    {
        using var launch = new Launch();
        var game = launch.Started();
        var button = AddButton();
        // Six toggles leave the button active after enabling it three more times, which must not
        // make one tap count more than once.
        for (var i = 0; i < 6; i++)
            button.IsActive = !button.IsActive;

        Assert.False(game.Frames().Tap(button).IsShown("No Reward Ad"));
        game.Seconds(4.5f);

        // A new button with the same preference name is gone too, so the unlock is remembered by
        // name and not by object.
        Assert.False(button.IsActive || AddButton().IsActive);

        SceneObject AddButton() => game.Find("Canvas")
            .AddAdButton("Unlock", "Unlock", default, new(200, 70)).Owner.Add(new RewardedButton { prefName = "hat" }).Owner;
    }
}
