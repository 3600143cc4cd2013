namespace CoinGame;

/// <summary>One open cell of a snapshot.</summary>
public sealed class GridData
{
    /// <summary>The cell's place among the board generator's children.</summary>
    public int gridIndex;

    /// <summary>The palette index of each piece, from the bottom up.</summary>
    public List<int> coins = [];
}
