namespace Stage;

/// <summary>Integers, floats and texts by key. A missing key, or a value of another type, reads as its default.</summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> values;
    private readonly PreferenceWriter? writer;
    private bool changed;
    private bool saveRequested;
    private string? toldTrouble;
    private string? finding;

    /// <summary>Creates an empty store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    private PreferenceStore(PreferenceFile file, TextWriter warnings)
    {
        values = file.Load(warnings, out finding);
        writer = new PreferenceWriter(file, warnings);
    }

    /// <summary>Opens the store kept in a folder. Damage and failed writes are told to <paramref name="warnings"/>.</summary>
    public static PreferenceStore Open(string folder, TextWriter warnings) => new(new PreferenceFile(folder), warnings);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key)?.AsInt ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.AsFloat ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new StoredValue(value));

    /// <summary>Stores a float. The file has no spelling for one that is not finite, so that forgets the key.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new StoredValue(value));
        else
            changed |= values.Remove(key);
    }

    public void SetString(string key, string value) => Set(key, new StoredValue(0, value));

    /// <summary>Has the values written as soon as this frame is over, without the usual pause.</summary>
    public void Save() => saveRequested = true;

    /// <summary>Hands the values to the writer: between frames, so a price and what it bought are stored together.</summary>
    public void Capture()
    {
        if (changed)
            writer?.Submit(values);
        if (saveRequested)
            writer?.Hurry();
        changed = saveRequested = false;
    }

    /// <summary>
    /// Why the values could not be written at the end of the last frame, in words for the player; null once a write succeeds.
    /// </summary>
    public string? Trouble => toldTrouble;

    /// <summary>
    /// What became of a saved file that could not be read, in words for the player, the first time that this is asked;
    /// otherwise null.
    /// </summary>
    public string? TakeFinding()
    {
        var taken = finding;
        finding = null;
        return taken;
    }

    /// <summary>
    /// Why the values cannot be written, in words for the player, once each time that writing starts to fail; otherwise null.
    /// </summary>
    public string? TakeNewTrouble()
    {
        var trouble = writer?.Trouble;
        var isNew = trouble is not null && toldTrouble is null;
        toldTrouble = trouble;
        return isNew ? trouble : null;
    }

    /// <summary>Writes the values now and waits for the disk; false when they could not be written.</summary>
    public bool Flush()
    {
        Capture();
        return writer?.Flush() ?? true;
    }

    public void Dispose()
    {
        Capture();
        writer?.Dispose();
    }

    private StoredValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    private void Set(string key, StoredValue value)
    {
        if (Find(key) == value)
            return;
        values[key] = value;
        changed = true;
    }
}
