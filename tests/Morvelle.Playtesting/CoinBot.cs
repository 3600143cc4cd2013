namespace Morvelle.Tests;

/// <summary>A greedy player: it joins runs where they fit, moves one aside onto an empty tray, and otherwise deals.</summary>
public static class CoinBot
{
    private const int Capacity = Content.Coins.Tray.Capacity;

    /// <summary>Makes one move or one deal, and lets the board come to rest.</summary>
    public static void Act(CoinTable game)
    {
        if (BestMove(CoinTable.Board) is var (from, to))
            game.TapTray(from).TapTray(to).Settle();
        else
            game.Deal();
    }

    /// <summary>
    /// Every move that it considers leaves fewer runs, fewer buried runs or a longer run, so it never goes in circles.
    /// </summary>
    public static (int From, int To)? BestMove(string?[] board) => (
        from source in board.Index()
        from target in board.Index()
        where source.Index != target.Index && source.Item is [_, ..] && target.Item is not null
        let worth = Worth(source.Item!, target.Item!)
        where worth > 0
        orderby worth descending
        select ((int, int)?)(source.Index, target.Index)).FirstOrDefault();

    private static int Worth(string source, string target)
    {
        var run = TopRun(source);
        if (target == "")
            return run < source.Length ? run : 0;
        if (target[^1] != source[^1] || target.Length == Capacity)
            return 0;

        var (isPure, fits) = (TopRun(target) == target.Length, target.Length + run <= Capacity);
        return isPure ? 20 + target.Length + run : fits && run < source.Length ? 10 : 0;
    }

    private static int TopRun(string coins) => coins.Length - coins.TrimEnd(coins[^1]).Length;
}
