using System.Text.Json;

namespace Quorrel.Local;

/// <summary>Lays the values of a JSON object over the shipped ones.</summary>
internal static class RemoteValues
{
    /// <param name="complain">Is told of each key that is unknown or mistyped; such a key is left out.</param>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static IReadOnlyDictionary<string, RemoteValue> Overlay(
        IReadOnlyDictionary<string, RemoteValue> shipped, string json, Action<string>? complain = null)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object.");

        var values = shipped.ToDictionary();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var key = shipped.Keys.FirstOrDefault(entry.NameEquals);
            if (key is null)
                complain?.Invoke($"{entry} is no known key");
            else if (Read(entry.Value) is { } value && value.IsSwitch == shipped[key].IsSwitch)
                values[key] = value;
            else
                complain?.Invoke($"\"{key}\" takes {(shipped[key].IsSwitch ? "true or false" : "a whole number")}");
        }
        return values;
    }

    private static RemoteValue? Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => (RemoteValue)value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => (RemoteValue)number,
        _ => null,
    };
}
