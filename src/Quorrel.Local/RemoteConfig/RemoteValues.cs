using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorrel.Local;

/// <summary>Lays the values of a JSON object over the shipped ones.</summary>
internal static class RemoteValues
{
    /// <summary>Far more than a file of every key takes: a larger one is no file of remote values, and is not read.</summary>
    public const int MostBytes = 64 << 10;

    /// <summary>A file of many wrong keys is told of in so many lines, and one more that counts the rest.</summary>
    private const int MostComplaints = 5;

    /// <summary>How much of a wrong key or value a complaint quotes.</summary>
    private const int MostQuoted = 40;

    /// <summary>The shipped values, with those of the text that the game knows laid over them.</summary>
    /// <param name="accepted">Is given the values of the text that were taken, and only those, as one JSON object.</param>
    /// <param name="complain">Is told of keys that are unknown or mistyped; such a key is left out.</param>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static IReadOnlyDictionary<string, RemoteValue> Overlay(
        IReadOnlyDictionary<string, RemoteValue> shipped, string json, out string accepted, Action<string>? complain = null)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object.");

        var values = shipped.ToDictionary();
        var taken = new Dictionary<string, RemoteValue>();
        var flaws = 0;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var key = shipped.Keys.FirstOrDefault(entry.NameEquals);
            string? flaw = null;
            if (key is null)
                flaw = $"{Quote(entry.Name)} is no known key";
            else if (Read(entry.Value) is { } value && value.IsSwitch == shipped[key].IsSwitch)
                values[key] = taken[key] = value;
            else
                flaw = $"{Quote(key)} takes {Kind(shipped[key])}, not {Quoted(entry.Value)}";
            if (flaw is not null && ++flaws <= MostComplaints)
                complain?.Invoke(flaw);
        }
        if (flaws > MostComplaints)
            complain?.Invoke($"{flaws - MostComplaints} more keys are unknown or mistyped");
        accepted = taken.Count == 0 ? "{}" : Write(taken);
        return values;
    }

    private static RemoteValue? Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => (RemoteValue)value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => (RemoteValue)number,
        _ => null,
    };

    private static string Kind(RemoteValue shipped) => shipped.IsSwitch ? "true or false" : "a whole number";

    private static string Write(Dictionary<string, RemoteValue> values)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.IsSwitch)
                    json.WriteBoolean(key, value.Number != 0);
                else
                    json.WriteNumber(key, value.Number);
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>A value as the file spells it, cut short when it is long.</summary>
    private static string Quoted(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? Quote(value.GetString() ?? "") : Shorten(value.GetRawText());

    /// <summary>Escaped as in the file, so that no control character of it reaches the terminal.</summary>
    private static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(Shorten(text), JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    private static string Shorten(string text)
    {
        if (text.Length <= MostQuoted)
            return text;
        var end = char.IsHighSurrogate(text[MostQuoted - 1]) ? MostQuoted - 1 : MostQuoted;
        return $"{text[..end]}…";
    }
}
