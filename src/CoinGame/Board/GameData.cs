using System.Text;
using System.Text.Json;

namespace CoinGame;

/// <summary>A snapshot of the board, stored as <c>{"grids":[{"gridIndex":3,"coins":[0,0,1]}]}</c>.</summary>
public sealed class GameData
{
    private readonly StringBuilder json = new();

    public List<GridData> grids = [];

    /// <summary>Reads as much as is sound: text that is no JSON gives no cells, and malformed entries are left out.</summary>
    public static GameData FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return new() { grids = [.. ItemsOf(document.RootElement, nameof(grids)).Select(ReadCell).OfType<GridData>()] };
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return new();
        }
    }

    /// <summary>Written by hand, since a shuffle saves the board once for every coin in a single frame.</summary>
    public string ToJson()
    {
        json.Clear().Append("""{"grids":[""");
        foreach (var cell in grids)
        {
            json.Append(cell == grids[0] ? "" : ",").Append("""{"gridIndex":""").Append(cell.gridIndex).Append(""","coins":[""");
            for (var i = 0; i < cell.coins.Count; i++)
                (i == 0 ? json : json.Append(',')).Append(cell.coins[i]);
            json.Append("]}");
        }
        return json.Append("]}").ToString();
    }

    private static GridData? ReadCell(JsonElement entry) => WholeNumber(Member(entry, nameof(GridData.gridIndex))) is { } index
        ? new() { gridIndex = index, coins = [.. ItemsOf(entry, nameof(GridData.coins)).Select(WholeNumber).OfType<int>()] }
        : null;

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static JsonElement[] ItemsOf(JsonElement owner, string name) =>
        Member(owner, name) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray()] : [];

    private static int? WholeNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;
}
