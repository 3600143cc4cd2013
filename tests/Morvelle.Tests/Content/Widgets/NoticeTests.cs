/*
 * Plays the games and reads the texts on screen to check what a player is told when a link can't
 * be opened, when a saved game can't be read and when progress can't be saved. The storage tests
 * cause the trouble with real files: each prepares a temporary folder, opens a PreferenceStore on
 * it and hands that store to a Playtest. The order of the using lines matters, since they are
 * disposed in reverse: the game first, then its store, then the folder below them both.
 */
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
        // The same link can stand in two places, as "Privacy Policy" does, so the flag and not the
        // text decides which screen is tried.
        using var game = inSettings ? With() : new CoinTable();
        if (inSettings)
            game.Tap("Settings Button").Play.Seconds(0.5f);

        // The first tap is made while the device can open links, and must bring no notice.
        game.Tap(link).Play.Seconds(1);
        Assert.DoesNotContain(NoLink, game.Play.Texts());

        game.Play.Device.CanOpen = false;
        game.Tap(link).Play.Seconds(0.5f).Screenshot($"notice-{link.ToLowerInvariant().Replace(' ', '-')}");
        Assert.Contains(NoLink, game.Play.Texts());

        // Another press holds the notice up, rather than having it come again after it has gone.
        game.Tap(link).Play.Seconds(4.5f);
        Assert.DoesNotContain(NoLink, game.Play.Texts());
        // One tap that could be opened and two that could not make three, so a refused link is
        // still recorded as asked for.
        Assert.Equal(3, game.Play.Device.Opened.Count);
    }

    [Fact]
    public void Progress_that_cannot_be_saved_is_told_once_and_outlasts_the_splash()
    {
        using var folder = new TempFolder();
        // A folder that bears the name of the temporary file makes each save fail for as long as
        // it stands there.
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
        // Saving is still blocked during these further seconds, so a notice that came again with
        // another failed write would be caught.
        game.Seconds(4);
        Assert.False(IsTold());

        obstacle.Delete();
        // The condition plays no frames, so the waiting save has to reach the disk without any
        // help from the game loop.
        Eventually.True(() => File.Exists(folder["preferences.json"]));
    }

    [Theory]
    [InlineData("[1,2,3]", false, false)]
    [InlineData("a folder", true, false)]
    [InlineData("a link to nothing", false, true)]
    [InlineData("[1,2,3]", true, true)]
    public void A_saved_game_that_cannot_be_read_is_told_once_with_what_was_kept(string damage, bool backedUp, bool showcase)
    {
        using var folder = new TempFolder();
        var stored = folder["preferences.json"];
        if (damage == "a folder")
            Directory.CreateDirectory(stored);
        else if (damage == "a link to nothing")
            File.CreateSymbolicLink(stored, folder["gone"]);
        else
            File.WriteAllText(stored, damage);
        if (backedUp)
            File.WriteAllText(stored + ".bak", """{ "Coins": 777, "consent": 1 }""");
        // The sentence depends only on whether there is a backup, not on the kind of damage. The
        // number 1 holds because the folder is new and has no earlier damaged file.
        var told = (backedUp
            ? "Your saved game couldn't be read, so the game goes on from its backup."
            : "Your saved game couldn't be read, so a new game was started.")
            + " The damaged file is kept in the game's folder as preferences.json.damaged-1.";

        Start(game =>
        {
            // The showcase has no UiManager to wait for, so there the condition is true at once
            // and only the second is played.
            game.Until(() => showcase || UiManager.Instance is not null).Seconds(1);
            game.Screenshot($"notice-unreadable-{damage.Replace(' ', '-')}-{(showcase ? "showcase" : "coins")}");
            Assert.Contains(told, game.Texts());
            if (backedUp && !showcase)
                Assert.Contains("777", game.Texts());
            game.Seconds(10);
            Assert.DoesNotContain(told, game.Texts());
            game.Seconds(10);
            Assert.DoesNotContain(told, game.Texts());
        });
        // The first start has set the damaged file aside, so a second start on the same folder has
        // nothing left to report.
        Start(game => Assert.DoesNotContain(game.Seconds(2).Texts(), text => text.Contains("couldn't be read")));
        // What was kept may be a folder rather than a file, which File.Exists would not find.
        Assert.True(Path.Exists(stored + ".damaged-1"));

        void Start(Action<Playtest> play)
        {
            using var store = PreferenceStore.Open(folder.Path, TextWriter.Null);
            using var game = new Playtest((showcase ? Game.Showcase(1) : Game.Coins()) with { Preferences = store });
            play(game);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_progress_cannot_be_saved_a_mark_stays_up_says_why_and_goes_with_the_first_save(bool showcase)
    {
        const string Told = "Your progress can't be saved just now";
        using var folder = new TempFolder();
        var obstacle = Directory.CreateDirectory(folder["preferences.json.tmp"]);
        using var store = PreferenceStore.Open(folder.Path, TextWriter.Null);
        var options = showcase ? Game.Showcase(1) : Game.Coins();
        // SkipIntroductions is added to the game's own preparation, which still runs, and runs
        // first.
        using var game = new Playtest(
            options with { Preferences = store, BeforeFirstScene = options.BeforeFirstScene + SkipIntroductions });
        game.Frames(2);
        Assert.False(store.Flush());

        // Ten seconds let the passing notice run out, so that the words found after the tap are
        // known to come from the mark.
        game.Seconds(10).Screenshot($"unsaved-mark-{(showcase ? "showcase" : "coins")}");
        Assert.True(game.IsShown("Unsaved Mark"));
        Assert.DoesNotContain(Told, game.Texts());

        game.Tap("Unsaved Mark").Seconds(0.5f);
        Assert.Contains(Told, game.Texts());
        if (!showcase)
        {
            // This looks five seconds after the tap on the mark, with the settings open, and the
            // reason must be there to read.
            game.Seconds(4).Tap("Settings Button").Seconds(0.5f);
            Assert.Contains(Told, game.Texts());
        }

        obstacle.Delete();
        // Each try plays a frame, since the mark can only go while the game runs.
        Eventually.True(() => !game.Frames().IsShown("Unsaved Mark"));
        Assert.True(File.Exists(folder["preferences.json"]));
    }
}
