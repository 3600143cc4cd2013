using Content.Coins;

namespace Morvelle.Bench;

/// <summary>Games that open on a prepared board.</summary>
internal static class Boards
{
    private const int Trays = CoinBoard.Columns * CoinBoard.Rows;

    /// <summary>All fifteen trays, in five colours. No two neighbours have the same top, so nothing moves.</summary>
    public static CoinTable Full(int coinsPerTray = Tray.Capacity) => CoinTable.With(
    [
        .. Enumerable.Range(0, Trays).Select(tray =>
            (tray, string.Concat(Enumerable.Range(0, coinsPerTray).Select(coin => "ABCDE"[(2 * tray + tray / 5 + coin) % 5])))),
    ]);
}
