namespace CoinGame;

/// <summary>Regroups all coins by colour: whole stacks of one colour first, then what is left, colour after colour.</summary>
public sealed class ShufflePowerUpHandler : Component
{
    private const int StackSize = 10;

    /// <summary>What each cell received in the last shuffle, in the order they received it.</summary>
    public readonly OrderedDictionary<GridChildrenAreSelectable, List<ColorManager>> sortedGridData = [];

    private ShowcaseParent? _showcaseParent;

    public static ShufflePowerUpHandler? Instance => Singleton.Find<ShufflePowerUpHandler>();

    /// <summary>Whether a coin of the last shuffle is in the air, so that another shuffle now would gather nothing new.</summary>
    public bool IsInFlight => sortedGridData.Values.Any(static coins => coins.Exists(IsFlying));

    public void PlayColorMatchPowerUp()
    {
        if (_showcaseParent is null)
            return;

        GameManager.Instance?.powerUpType = PowerUpType.Shuffle;
        SoundManager.Instance?.PlaySoundEffect("powerUpSwipe");
        GameSfxController.Instance?.MediumVibration();

        Plan(_showcaseParent.GetActiveGrids());
        foreach (var cell in sortedGridData.Keys)
        {
            while (cell.Transform.LastChild is { } coin)
                coin.SetParent(null);
        }
        foreach (var (cell, coins) in sortedGridData)
            Fill(cell, coins);

        // The shuffle is paid for by now, and the coins already belong to the trays they fly to: a quit in their flight must
        // find them there.
        DataSavingHandler.Instance?.SaveData();
        GameManager.Instance?.powerUpType = PowerUpType.None;
    }

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame() => _showcaseParent = Require<ShowcaseParent>();

    private static bool IsFlying(ColorManager coin) => coin.IsAlive && coin.Require<ParabolicJump>().IsJumping();

    private static void Fill(GridChildrenAreSelectable cell, List<ColorManager> coins)
    {
        foreach (var coin in coins)
        {
            coin.Require<ParabolicJump>().parentAtStartOfJump = coin.Transform.Parent;
            var target = FlightFromDeal.Send(coin.Transform, cell);
            Log.Info($"Color {coin.GetColor()} at index {cell.Transform.ChildCount}, pos {target}");
        }
    }

    private void Plan(GridChildrenAreSelectable[] cells)
    {
        var heaps = cells
            .SelectMany(cell => cell.Transform.Children)
            .Select(coin => coin.Require<ColorManager>())
            .GroupBy(coin => coin.GetColor())
            .SelectMany(color => color.Chunk(StackSize));
        var inOrder = heaps.OrderBy(heap => heap.Length < StackSize).SelectMany(heap => heap).ToArray();

        sortedGridData.Clear();
        foreach (var (cell, stack) in cells.Zip(inOrder.Chunk(StackSize)))
            sortedGridData.Add(cell, [.. stack]);

        // A merge can leave one coin too many on a full board. Such coins go on the mixed stacks, at the end.
        foreach (var (i, coin) in inOrder.Skip(cells.Length * StackSize).Index())
            sortedGridData[cells[^(1 + i % cells.Length)]].Add(coin);
    }
}
