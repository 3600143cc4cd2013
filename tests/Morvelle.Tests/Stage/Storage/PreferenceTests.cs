/*
 * Runs a preference store against real files in a temporary folder. StoreCoins and StoredCoins
 * open a store of their own per call, so a value passes between them only through the disk.
 * Disposing a store writes what was set, and a later write leaves the previous contents in a .bak
 * file, which the recovery tests rely on. Stores opened here share one warnings writer, so a test
 * can count messages over several openings.
 */
namespace Morvelle.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter warnings = new();

    private string Stored => folder["preferences.json"];

    private string[] Warnings => warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_from_one_flat_object()
    {
        using (var store = Open())
        {
            store.SetInt("Coins", int.MaxValue);
            store.SetFloat("Progress", 0.1f);
            // JSON has no form for NaN, and the text expected below has no "Broken" key: that
            // value is left out and its neighbours are kept.
            store.SetFloat("Broken", float.NaN);
            store.SetString("Board", """{"é":[1]}""");
        }

        using var again = Open();
        Assert.Equal(
            """{"Coins":2147483647,"Progress":0.1,"Board":"{\"é\":[1]}"}""",
            string.Concat(File.ReadAllText(Stored).Where(letter => !char.IsWhiteSpace(letter))));
        Assert.Equal((int.MaxValue, 0.1f), (again.GetInt("Coins"), again.GetFloat("Progress")));
        Assert.Equal("""{"é":[1]}""", again.GetString("Board"));
    }

    /// <summary>
    /// Each JSON value is read as int, float and text. 1.5 and 1e10 are not ints and give -1 there,
    /// yet they read as floats; 1e999 is beyond float too and gives -1 twice; a quoted 3 is only
    /// text. None of this counts as damage, hence no warnings.
    /// </summary>
    [Theory]
    [InlineData("3", 3, 3, "none")]
    [InlineData("1.5", -1, 1.5f, "none")]
    [InlineData("1e10", -1, 1e10f, "none")]
    [InlineData("1e999", -1, -1, "none")]
    [InlineData("\"3\"", -1, -1, "3")]
    [InlineData("null", -1, -1, "none")]
    [InlineData("[3]", -1, -1, "none")]
    public void A_value_of_the_wrong_type_reads_as_its_default(string json, int asInt, float asFloat, string asText)
    {
        File.WriteAllText(Stored, $$"""{"key": {{json}}}""", System.Text.Encoding.UTF8);

        using var store = Open();

        Assert.Equal((asInt, asFloat), (store.GetInt("key", -1), store.GetFloat("key", -1)));
        Assert.Equal(asText, store.GetString("key", "none"));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"Coins\": 3")]
    [InlineData("[3]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used_or_else_the_defaults(string damage)
    {
        // The second store replaces the file of the first, leaving 2 in the file and 1 in the
        // backup. Reading 1 below therefore proves that the backup was used.
        StoreCoins(1);
        StoreCoins(2);

        File.WriteAllText(Stored, damage);
        Assert.Equal(1, StoredCoins());
        Assert.Equal(1, StoredCoins());

        File.WriteAllText(Stored, damage);
        File.WriteAllText(Stored + ".bak", damage);
        Assert.Equal(0, StoredCoins());

        StoreCoins(4);
        // The main file was set aside twice and the backup once. All three hold the same text, so
        // the order of the listing does not matter. Two warnings cover them, one for each round of
        // damage.
        Assert.Equal([damage, damage, damage], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(2, Warnings.Length);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    public void What_cannot_be_read_is_set_aside_like_a_damaged_file(string obstacle)
    {
        StoreCoins(1);
        StoreCoins(2);

        File.Delete(Stored);
        if (obstacle == "a folder")
            Directory.CreateDirectory(Stored);
        else
            File.CreateSymbolicLink(Stored, folder["gone"]);
        Assert.Equal(1, StoredCoins());

        StoreCoins(3);
        Assert.Equal(3, StoredCoins());
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "*damaged*"));
        Assert.Single(Warnings);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_damaged_file_that_the_folder_kept_in_place_is_set_aside_once_it_can_be_and_the_backup_stays_good()
    {
        StoreCoins(1);
        StoreCoins(2);
        File.WriteAllText(Stored, "[3]");
        using (var sealedFolder = new SealedFolder(folder.Path))
        {
            using var store = Open();
            Assert.Equal(1, store.GetInt("Coins"));
            store.SetInt("Coins", 5);
            Assert.False(store.Flush());

            // Unsealed while the store is still open; the using repeats this without effect. The
            // test then only waits, so the store has to move the bad file by itself.
            sealedFolder.Dispose();
            Eventually.True(() => File.Exists(Stored + ".damaged-1"));
            Assert.True(store.Flush());
        }

        Assert.Equal("[3]", File.ReadAllText(Stored + ".damaged-1"));
        Assert.Equal(5, StoredCoins());
        // Damaging the file again exposes the backup. It still holds 1, so writing 5 did not put
        // the bad "[3]" in its place.
        File.WriteAllText(Stored, "[4]");
        Assert.Equal(1, StoredCoins());
    }

    [Fact]
    public void A_file_too_large_to_be_the_games_own_is_set_aside_unread()
    {
        StoreCoins(1);
        StoreCoins(2);

        using (var huge = File.Create(Stored))
        {
            // The finished text is valid JSON with Coins at 3, so reading 1 below shows that size
            // alone ruled it out. The filler is 64 times 1,048,576 bytes, and the JSON around it
            // lifts the file just over the length checked.
            huge.Write("{\"Coins\": 3, \"Cache\": \""u8);
            var filler = new byte[1 << 20];
            Array.Fill(filler, (byte)'x');
            for (var megabyte = 0; megabyte < 64; megabyte++)
                huge.Write(filler);
            huge.Write("\"}"u8);
        }

        Assert.Equal(1, StoredCoins());
        Assert.True(new FileInfo(Stored + ".damaged-1").Length > 64 << 20);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_reported_once_and_is_tried_again()
    {
        StoreCoins(1);
        var obstacle = Directory.CreateDirectory(Stored + ".tmp");
        using var store = Open();

        store.SetInt("Coins", 2);
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.Equal(1, StoredCoins());

        obstacle.Delete();
        // Nothing calls Flush once the obstacle is gone, so the 2 can arrive only if the open
        // store tries again by itself.
        Eventually.True(() => StoredCoins() == 2);
        Assert.Single(Warnings);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_frame_stores_the_whole_frame()
    {
        using var store = Open();
        var shop = new SceneDefinition("Shop", () => Scene.Add("Till").Add<Purchase>());
        using var game = new Playtest(new() { Scenes = [shop], Preferences = store });

        game.Frames();
        Eventually.True(() => File.Exists(Stored));

        using var stored = Open();
        Assert.Equal((300, 1), (stored.GetInt("Coins"), stored.GetInt("Hammers")));
        // A second write would have turned the first into the .bak file, so its absence shows that
        // both values went out in one write.
        Assert.False(File.Exists(Stored + ".bak"), "Half of the purchase was written first.");
    }

    [Fact]
    public void A_restart_keeps_the_preferences_and_nothing_else()
    {
        var slot = new Slot<int>();
        using var game = Playtest.Of(() => { });
        Preferences.SetInt("Coins", slot.Value = 7);

        game.Restart();

        Assert.Equal((7, 0), (Preferences.GetInt("Coins"), slot.Value));
    }

    private PreferenceStore Open() => PreferenceStore.Open(folder.Path, warnings);

    private void StoreCoins(int coins)
    {
        using var store = Open();
        store.SetInt("Coins", coins);
    }

    private int StoredCoins()
    {
        using var store = Open();
        return store.GetInt("Coins");
    }

    private sealed class Purchase : Component
    {
        protected override void OnFirstFrame()
        {
            Preferences.SetInt("Coins", 300);
            Preferences.Save();
            // Holds the frame open after Save, which gives a write on another thread the time to
            // slip in between the two values.
            Thread.Sleep(50);
            Preferences.SetInt("Hammers", 1);
        }
    }
}
