/*
 * Runs the cross-promotion manager against a loopback web server that offers a data file and
 * pictures, and checks what is downloaded, kept on disk and shown. A test first calls Offer to
 * publish the lists, then Start to build the launch, then PlayUntil to alternate play with real
 * waiting until a condition holds. The test object also stands in for the Android activity and
 * package manager, which decides the games that count as installed. Server requests, files in the
 * launch folder and log lines serve as evidence, and Game.Restart shows what a second launch takes
 * from the kept copies.
 */
using System.Diagnostics;
using System.Text;
using Quorrel.Ads;

namespace Morvelle.Tests;

public sealed class CrossPromotionTests : IDisposable, IActivity, IPackageManager
{
    private const string Copies = "CrossPromotionData/Quillmere";

    /// <summary>A picture of a few kilobytes that would take 9 MB once decoded, and as much again to draw.</summary>
    private static readonly Lazy<byte[]> Vast = new(() => new Picture(1500, 1500, new byte[1500 * 1500 * 4]).EncodePng());

    private readonly LoopbackServer server = new();

    public CrossPromotionTests()
    {
        server.Files["tall.png"] = Png(60, 90);
        server.Files["wide.png"] = Png(90, 60);
        // It starts as a valid picture of one pixel and goes on for 5 MiB, so its beginning alone
        // gives no reason to refuse it.
        server.Files["huge.png"] = [.. Png(1, 1), .. new byte[5 << 20]];
        server.Files["text.png"] = "No picture."u8.ToArray();
        server.Files["vast.png"] = Vast.Value;
    }

    private static CrossPromotionManager Manager => CrossPromotionManager.Instance!;

    public void Dispose() => server.Dispose();

    IPackageManager IActivity.getPackageManager() => this;

    Uri? IPackageManager.getLaunchIntentForPackage(string bundleID) => bundleID switch
    {
        "installed" => new("app://installed"),
        "b" => throw new InvalidOperationException("A query that fails counts as not installed."),
        _ => null,
    };

    [Fact]
    public void Pictures_of_games_that_the_player_lacks_are_downloaded_once_and_kept()
    {
        // The installed game and the game itself, at indexes 1 and 2, are skipped. File names keep
        // the index in the list, so "a" becomes Interstitial0 and "b" Interstitial3.
        var text = Offer([Entry("a"), Entry("installed"), Entry("com.quorrel.morvelle"), Entry("b")], [Entry("c")]);
        using var launch = Start();
        PlayUntil(launch, AllIsLoaded);

        Assert.Equal(
            ["Banner0.png", "CommonLink.save", "Interstitial0.png", "Interstitial3.png"],
            Directory.GetFiles(launch.Folder[Copies]).Select(Path.GetFileName).Order());
        // The \v is the byte 0B, the same one that closes the samples in
        // The_local_copy_is_taken_only_as_a_single_string.
        Assert.EndsWith($"{text}\v", File.ReadAllText(launch.Folder[$"{Copies}/CommonLink.save"]));

        launch.Game.Restart();
        PlayUntil(launch, AllIsLoaded).Tap("House Banner");
        // One data file and three pictures, for "a", "b" and "c", are the requests of the first
        // launch. The restart adds none, because it finds the copies.
        Assert.Equal(["data", "tall.png", "tall.png", "tall.png"], server.Requests);
        Assert.Equal(["market://details?id=c"], launch.Game.Device.Opened);
    }

    [Theory]
    [InlineData("Close House Ad", null)]
    [InlineData("House Poster", "market://details?id=a%26ref%3Db")]
    public void The_interstitial_mutes_the_game_until_it_is_left(string control, string? link)
    {
        // The ampersand and equals sign in this id must arrive escaped in the market link, or they
        // would start a second query parameter.
        Offer([Entry("a&ref=b")], [Entry("c")]);
        using var launch = Start();
        var game = PlayUntil(launch, AllIsLoaded).Seconds(1.5f).Screenshot("house-banner");
        var music = Scene.Add("Music").Add(new AudioSource { Volume = 0.3f });
        List<string> answers = [];

        game.Tap("More Games").Screenshot("house-interstitial");
        Assert.True(game.IsShown("Interstitial/Ad Tag"));
        Assert.Contains("click", game.Sounds);
        // The interstitial is already open and the music muted. If this second call remembered the
        // volume again, closing would restore 0 instead of 0.3.
        Assert.True(Manager.ShowCrossPromotionInterstitialAD(answers.Add));
        Assert.Equal(0, music.Volume);
        game.Tap(control);

        // SingleOrDefault gives null when no link was opened, as closing expects, and throws if a
        // tap opened more than one.
        Assert.Equal((0.3f, false, link), (music.Volume, game.IsShown(control), game.Device.Opened.SingleOrDefault()));
        Assert.Equal(["Cross-promotion Interstitial"], answers);
    }

    [Fact]
    public void The_house_banner_is_labelled_and_offers_no_interstitial_that_cannot_show()
    {
        Offer([Entry("a", "missing.png")], [Entry("c")]);
        using var launch = Start();
        // The banner is ready while the missing interstitial picture is still being retried, so
        // this looks at the state before the retries run out.
        var game = PlayUntil(launch, Manager.IsCrossPromotionBannerIsLoaded).Frames();
        Assert.Equal((true, false), (game.IsShown("House Banner/Ad Tag"), game.IsShown("More Games")));

        // Its picture is given up, and the interstitial is ready with nothing to show.
        PlayUntil(launch, Manager.IsCrossPromotionInterstitialIsLoaded);
        Assert.False(game.Frames().IsShown("More Games"));
    }

    [Theory]
    [InlineData("missing.png", 10)]
    [InlineData("text.png", 10)]
    [InlineData("huge.png", 10)]
    [InlineData("vast.png", 10)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_picture_that_cannot_be_had_is_given_up_and_an_empty_gallery_shows_nothing(string picture, int attempts)
    {
        Offer([Entry("a", picture)], []);
        using var launch = Start();
        PlayUntil(launch, Manager.IsCrossPromotionInterstitialIsLoaded);
        var music = Scene.Add("Music").Add<AudioSource>();

        Assert.Equal((1 + attempts, false, 1), (server.Requests.Count, Manager.ShowCrossPromotionInterstitialAD(), music.Volume));
    }

    [Fact]
    public void Only_the_first_six_games_of_each_list_are_advertised()
    {
        string[] games = [.. Enumerable.Range(0, 12).Select(i => Entry($"{i}"))];
        Offer(games, games);
        using var launch = Start();
        PlayUntil(launch, AllIsLoaded);

        var pictures = Enumerable.Range(0, 6).SelectMany(i => (string[])[$"Banner{i}.png", $"Interstitial{i}.png"]);
        Assert.Equal(
            pictures.Append("CommonLink.save").Order(), Directory.GetFiles(launch.Folder[Copies]).Select(Path.GetFileName).Order());
        // One data file, then six pictures for each of the two lists, although each list offers
        // twelve.
        Assert.Equal(1 + 12, server.Requests.Count);
    }

    [Fact]
    public async Task The_copies_are_read_while_the_game_plays_on()
    {
        Offer([Entry("a")], [Entry("c")]);
        using var launch = Start();
        PlayUntil(launch, AllIsLoaded);
        var copy = launch.Folder[$"{Copies}/Interstitial0.png"];
        var picture = await File.ReadAllBytesAsync(copy);
        // A named pipe takes the place of the copy, so whoever reads it is held up until the
        // writer below supplies the bytes.
        File.Delete(copy);
        using (var pipe = Process.Start("mkfifo", [copy]))
            await pipe.WaitForExitAsync();

        // Reading the pipe waits for this writer, as reading a large copy from a slow disk takes its time.
        var hasPlayedOn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The five-second limit keeps a failure from hanging: if the read blocked the game's own
        // loop, hasPlayedOn would never be set, yet the writer would still release it. The picture
        // would then be loaded too early and the assertion on isLoadedMeanwhile would fail.
        var writer = Task.Run(async () =>
        {
            await Task.WhenAny(hasPlayedOn.Task, Task.Delay(TimeSpan.FromSeconds(5)));
            await File.WriteAllBytesAsync(copy, picture);
        });
        launch.Game.Restart();
        PlayUntil(launch, () => launch.Log.Contains("Reading Interstitial AD Image from local...")).Seconds(1);
        // Taken before SetResult, since afterwards the picture may arrive at any moment.
        var isLoadedMeanwhile = AllIsLoaded();
        hasPlayedOn.SetResult();
        await writer;

        Assert.False(isLoadedMeanwhile);
        PlayUntil(launch, AllIsLoaded);
        Assert.Equal(["data", "tall.png", "tall.png"], server.Requests);
    }

    [Theory]
    [InlineData("<html>Sign in first</html>")]
    [InlineData("""{ "bannerGamesList": null }""")]
    [InlineData("""{ "bannerGamesList": { "bannerDataList": [null] } }""")]
    public void A_download_that_is_no_data_file_is_tried_ten_times_and_leaves_the_good_copy(string junk)
    {
        Offer([Entry("a")], [Entry("c")]);
        using var launch = Start();
        PlayUntil(launch, AllIsLoaded);
        var copy = File.ReadAllBytes(launch.Folder[$"{Copies}/CommonLink.save"]);
        // With a picture missing, the local copies no longer suffice, which sends the restarted
        // game to the server for the data file.
        File.Delete(launch.Folder[$"{Copies}/Interstitial0.png"]);
        server.Files["data"] = Encoding.UTF8.GetBytes(junk);
        server.Requests.Clear();

        launch.Game.Restart();
        // After the tenth complaint, five more seconds are played to show that no eleventh attempt
        // follows.
        PlayUntil(launch, () => launch.Log.AsSpan().Count("Check your URL!") == 10).Seconds(5);

        // The log runs on through a restart, so the 1 is the successful load of the first launch
        // and the 10 are the failed attempts of the second.
        Assert.Equal(1 + 10, launch.Log.AsSpan().Count("Loading Data from server..."));
        Assert.Equal(copy, File.ReadAllBytes(launch.Folder[$"{Copies}/CommonLink.save"]));
        Assert.False(Manager.IsCrossPromotionInterstitialIsLoaded());
    }

    [Theory]
    [InlineData("00 01000000 FFFFFFFF 01000000 00000000 06 01000000 02 7B7D 0B", true)] // the string "{}"
    [InlineData("00 01000000 FFFFFFFF 01000000 00000000 11 01000000 01000000 06 02000000 02 7B7D 0B", false)] // an array of it
    [InlineData("00 01000000 FFFF", false)]
    public void The_local_copy_is_taken_only_as_a_single_string(string bytes, bool isTaken)
    {
        // Offer is not called, so the server answers 404 for the data file and only the local copy
        // can complete the loading. An accepted "{}" lists no games, which leaves nothing to
        // download and counts as loaded.
        using var launch = Start();
        Directory.CreateDirectory(launch.Folder[Copies]);
        File.WriteAllBytes(launch.Folder[$"{Copies}/CommonLink.save"], Convert.FromHexString(bytes.Replace(" ", "")));

        PlayUntil(launch, () => AllIsLoaded() || launch.Log.Contains("Loading Data from server..."));

        Assert.Equal((isTaken, !isTaken), (AllIsLoaded(), launch.Log.Contains("Loading Data from server...")));
    }

    private static bool AllIsLoaded() =>
        Manager.IsCrossPromotionInterstitialIsLoaded() && Manager.IsCrossPromotionBannerIsLoaded();

    /// <summary>Downloads take real time, so the game is played in slices between real waits.</summary>
    private static Playtest PlayUntil(Launch launch, Func<bool> condition)
    {
        // A second is played before the condition is first checked, so even a condition that
        // already holds sees the game move on, as is needed after a restart.
        Eventually.True(() =>
        {
            launch.Game.Seconds(1);
            return condition();
        });
        return launch.Game;
    }

    /// <summary>
    /// The second byte of a pixel rises by one every 24 pixels. For 60 by 90 pixels the last index
    /// is 5,399, which gives 224, so the cast to byte does not wrap.
    /// </summary>
    private static byte[] Png(int width, int height) =>
        new Picture(width, height, [.. Enumerable.Range(0, width * height)
            .SelectMany(i => new byte[] { 40, (byte)(i / 24), 220, 255 })]).EncodePng();

    /// <summary>
    /// The activity is registered in setUp, before anything wakes, so the manager's first look at
    /// installed games already reaches this object.
    /// </summary>
    private Launch Start() => new(setUp: _ => Singleton.Register<IActivity>(this), crossPromotion: server["data"]);

    private string Entry(string id, string picture = "tall.png") => $$"""
        {
          "bundleID": "{{id}}",
          "portraitImagePath": "{{new Uri(server[""], picture)}}",
          "landscapeImagePath": "{{server["wide.png"]}}"
        }
        """;

    /// <summary>
    /// Publishes the lists as the server's "data" file and returns the exact text, so that a test
    /// can compare it with the stored copy. Call it before playing, or the download finds nothing.
    /// </summary>
    private string Offer(string[] interstitials, string[] banners)
    {
        var text = $$"""
            {
              "interstitialGamesList": { "interstitialDataList": [{{string.Join(',', interstitials)}}] },
              "bannerGamesList": { "bannerDataList": [{{string.Join(',', banners)}}] }
            }
            """;
        server.Files["data"] = Encoding.UTF8.GetBytes(text);
        return text;
    }
}
