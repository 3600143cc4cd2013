using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage;

/// <summary>The preferences on disk: one flat JSON object, with the last good file beside it as a backup.</summary>
internal sealed class PreferenceFile(string folder)
{
    // Players read and mend this file, so texts are escaped no further than JSON demands.
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Far more than the game writes, even after thousands of levels: a larger file is no file of the game's own, and reading
    /// it could fill the memory.
    /// </summary>
    private const int MostBytes = 64 << 20;

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    public string Location { get; } = Path.Combine(folder, "preferences.json");

    private string Backup => Location + ".bak";

    /// <summary>
    /// Unreadable files that the folder would not let be set aside at the start. Each is set aside before a write, lest it be
    /// lost, or taken as the backup of a good file.
    /// </summary>
    private readonly List<string> inTheWay = [];

    private TextWriter warnings = TextWriter.Null;

    /// <summary>
    /// A file that is damaged or cannot be read, such as a folder or a link to nothing, is set aside and the backup takes its
    /// place; a deleted one is a new start. So is a file too large to be one that the game wrote, which could fill the memory.
    /// </summary>
    /// <param name="told">What the player is to be told of that, if anything happened.</param>
    /// <exception cref="IOException">Another program holds the file or its backup.</exception>
    public Dictionary<string, StoredValue> Load(TextWriter warnings, out string? told)
    {
        (told, this.warnings) = (null, warnings);
        if (!Path.Exists(Location))
            return [];
        if (Read(Location) is { } values)
            return values;

        List<string> setAside = [];
        var aside = TrySetAside(Location, setAside, warnings);
        if (aside is null)
            inTheWay.Add(Location);
        var restored = RestoreBackup(setAside, warnings, canTakeItsPlace: aside is not null);
        var outcome = restored is null ? "There is no usable backup, so the game starts afresh." : "The backup is used.";
        var fate = aside is null ? "could not be set aside" : $"was set aside as {Path.GetFileName(aside)}";
        warnings.WriteLine($"{Location} is damaged or cannot be read, and {fate}. {outcome}");
        told = TellPlayer(setAside, restored is not null);
        return restored ?? [];
    }

    public void Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                WriteValue(json, key, value);
            json.WriteEndObject();
        }
        inTheWay.RemoveAll(SetAsideAtLast);
        WholeFile.Write(Location, bytes.WrittenSpan, inTheWay.Contains(Location) ? null : Backup);
        inTheWay.Remove(Location);
    }

    /// <summary>Tries again, in silence until it works, to set aside a file that was in the way.</summary>
    private bool SetAsideAtLast(string path)
    {
        if (TrySetAside(path, [], TextWriter.Null) is not { } aside)
            return false;
        warnings.WriteLine($"{path}, which could not be read, is now set aside as {Path.GetFileName(aside)}.");
        return true;
    }

    private static void WriteValue(Utf8JsonWriter json, string key, StoredValue value)
    {
        if (value.Text is { } text)
            json.WriteString(key, text);
        else if (value.AsInt is { } whole)
            json.WriteNumber(key, whole);
        else if (value.AsFloat is { } single)
            json.WriteNumber(key, single);
    }

    /// <summary>What was lost and what was kept, in a player's words.</summary>
    private static string TellPlayer(List<string> setAside, bool fromBackup)
    {
        var told = fromBackup
            ? "Your saved game couldn't be read, so the game goes on from its backup."
            : "Your saved game couldn't be read, so a new game was started.";
        return setAside.Count switch
        {
            0 => told,
            1 => $"{told} The damaged file is kept in the game's folder as {setAside[0]}.",
            _ => $"{told} The damaged files are kept in the game's folder as {string.Join(" and ", setAside)}.",
        };
    }

    /// <param name="canTakeItsPlace">False while the unreadable file is still in the way.</param>
    private Dictionary<string, StoredValue>? RestoreBackup(List<string> setAside, TextWriter warnings, bool canTakeItsPlace)
    {
        if (!Path.Exists(Backup))
            return null;
        var values = Read(Backup);
        if (values is null)
        {
            if (TrySetAside(Backup, setAside, warnings) is null)
                inTheWay.Add(Backup);
        }
        else if (canTakeItsPlace)
            TryMove(Backup, Location, warnings);
        return values;
    }

    /// <summary>Moves a damaged file, or whatever stands in its place, out of the way; null when the folder refuses.</summary>
    /// <param name="setAside">Is given the name that it now has.</param>
    private string? TrySetAside(string path, List<string> setAside, TextWriter warnings)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{Location}.damaged-{number}";
            if (Path.Exists(aside))
                continue;
            if (!TryMove(path, aside, warnings))
                return null;
            setAside.Add(Path.GetFileName(aside));
            return aside;
        }
    }

    private static bool TryMove(string path, string destination, TextWriter warnings)
    {
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, destination);
            else
                File.Move(path, destination);
            return true;
        }
        catch (Exception error) when (WholeFile.IsRefusal(error))
        {
            warnings.WriteLine($"Cannot move {path} to {destination}. {error.Message}");
            return false;
        }
    }

    /// <summary>The values in a file; null when it is damaged or cannot be read.</summary>
    private static Dictionary<string, StoredValue>? Read(string path)
    {
        try
        {
            if (WholeFile.Read(path, MostBytes) is not { } bytes)
                return null;
            var json = bytes.AsMemory();
            if (json.Span.StartsWith(Utf8Mark))
                json = json[Utf8Mark.Length..];
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new StoredValue(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number))
                    values[entry.Name] = new StoredValue(number);
            }
            return values;
        }
        // The second is thrown for a root that is no object, and for a text that is no UTF-8.
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsUnreadable(error))
        {
            return null;
        }
    }

    /// <summary>
    /// A file that another program holds is no damage, and is left alone: set aside, with the backup written over it, what it
    /// holds would be lost.
    /// </summary>
    private static bool IsUnreadable(Exception error) => WholeFile.IsRefusal(error) && !WholeFile.IsHeldByAnother(error);
}
