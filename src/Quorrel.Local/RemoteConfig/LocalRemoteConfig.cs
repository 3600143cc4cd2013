using System.Text.Json;
using Quorrel.RemoteConfig;

namespace Quorrel.Local;

/// <summary>Stands in for remote configuration with a file in the data folder. Saving that file is a live update.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigPlatform
{
    public const string FileName = "remote-config.json";

    /// <summary>
    /// The preference that holds what the game took from the last sound file, to fall back on at a launch whose fetch fails.
    /// </summary>
    private const string CacheKey = "FirebaseRemoteConfigCache";

    private const float SecondsBetweenLooks = 0.5f;

    private readonly Latency latency;
    private readonly IReadOnlyDictionary<string, RemoteValue> shipped;
    private readonly FileInfo? file = Application.DataFolder is { } folder ? new(Path.Combine(folder, FileName)) : null;
    private IReadOnlyDictionary<string, RemoteValue>? fetched;
    private IReadOnlyDictionary<string, RemoteValue> active;
    private (DateTime Written, long Length) fetchedStamp;

    internal LocalRemoteConfig(Latency latency, IReadOnlyDictionary<string, RemoteValue> shipped)
    {
        (this.latency, this.shipped, active) = (latency, shipped, shipped);
        if (file is not null)
            latency.Run(Watch());
    }

    public event EventHandler<ConfigUpdateEventArgs>? Updated;

    public FetchInfo Info { get; private set; }

    public IReadOnlyCollection<string> Keys => [.. active.Keys];

    public long GetLong(string key) => active.GetValueOrDefault(key).Number;

    public bool GetBool(string key) => GetLong(key) != 0;

    /// <summary>The file is never too far away to read, so no cache window applies.</summary>
    public Task FetchAsync(TimeSpan cacheWindow) => latency.Answer(Fetch);

    public Task ActivateAsync()
    {
        active = fetched ??= Cached();
        return Task.CompletedTask;
    }

    private IReadOnlyDictionary<string, RemoteValue> Cached()
    {
        try
        {
            // Earlier versions stored the file's whole text, however long it was.
            return Preferences.GetString(CacheKey) is { Length: > 0 and <= RemoteValues.MostBytes } text
                ? RemoteValues.Overlay(shipped, text, out _)
                : shipped;
        }
        catch (JsonException)
        {
            return shipped;
        }
    }

    private void Complain(string flaw) => Application.Errors.WriteLine($"{file}: {flaw}; ignored.");

    /// <returns>What went wrong, if anything did.</returns>
    private string? Fetch()
    {
        fetchedStamp = Stamp();
        try
        {
            var accepted = "";
            fetched = file is { Exists: true } ? RemoteValues.Overlay(shipped, ReadText(file), out accepted, Complain) : shipped;
            if (accepted != Preferences.GetString(CacheKey))
                Preferences.SetString(CacheKey, accepted);
            Info = new(LastFetchSucceeded: true, Application.Now);
            return null;
        }
        catch (Exception error) when (error is JsonException || WholeFile.IsRefusal(error))
        {
            Application.Errors.WriteLine($"Cannot read {file} ({error.Message}) The earlier values stay.");
            Info = Info with { LastFetchSucceeded = false };
            return error.Message;
        }
    }

    /// <exception cref="IOException">The file is too large to be one of remote values.</exception>
    private static string ReadText(FileInfo file)
    {
        var bytes = WholeFile.Read(file.FullName, RemoteValues.MostBytes)
            ?? throw new IOException($"It is larger than {RemoteValues.MostBytes / 1024} KiB.");
        return new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd();
    }

    private (DateTime, long) Stamp()
    {
        file?.Refresh();
        return file is { Exists: true } ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            if (Updated is null || Stamp() == fetchedStamp)
                continue;

            var error = Fetch();
            Updated(this, new([.. active.Keys.Where(key => active[key] != fetched?[key])], error));
        }
    }
}
