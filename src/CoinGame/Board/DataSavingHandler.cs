namespace CoinGame;

/// <summary>Stores the board after every change and rebuilds it when the scene starts. It sits on the template's root.</summary>
public sealed class DataSavingHandler : Component
{
    public const string BoardKey = "GameData";

    public required ObjectTemplate coinPrefab;
    public GameData gameData = new();

    private ShowcaseParent? _showcaseParent;

    public static DataSavingHandler? Instance => Singleton.Find<DataSavingHandler>();

    public void SaveData() => Save(BoardKey);

    /// <summary>Stores the board that the next level starts with, and that a replay of it returns to.</summary>
    public void SaveDataForNewLevel() => Save(LevelKey(PlayerPrefData.LevelNumber));

    /// <summary>
    /// Stores as the board the one that a replay of this level returns to, before the scene goes: what the replay costs is
    /// stored in the same moment, and a quit before the new scene has loaded must not find the old board. That is the board
    /// that the level began with, and every tray that has been bought since stays open on it, empty: it has been paid for.
    /// </summary>
    public static void StoreBoardForReplay()
    {
        var start = GameData.FromJson(Preferences.GetString(LevelKey(PlayerPrefData.LevelNumber - 1)));
        var open = start.grids.Select(static cell => cell.gridIndex).ToHashSet();
        foreach (var cell in GameData.FromJson(Preferences.GetString(BoardKey)).grids)
        {
            if (open.Add(cell.gridIndex))
                start.grids.Add(new() { gridIndex = cell.gridIndex });
        }
        Preferences.SetString(BoardKey, start.grids.Count > 0 ? start.ToJson() : "");
    }

    public void LoadData() => Load(BoardKey);

    /// <summary>Rebuilds the board that <see cref="StoreBoardForReplay"/> stored before the scene was reloaded.</summary>
    public void LoadDataForNewLevel()
    {
        Load(BoardKey);

        // Even an empty board replaces the lost one, or quitting now would undo the replay.
        SaveData();
    }

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame()
    {
        _showcaseParent = Require<ShowcaseParent>();
        if (GameManager.IsRestartGame)
        {
            Log.Info("Restarting game");
            GameManager.IsRestartGame = false;
            LoadDataForNewLevel();
        }
        else
            LoadData();

        // A board that was left with no room comes back with the way out that it had.
        _showcaseParent.FindBelow<DealStackButton>()?.OfferEndIfNoRoom();
    }

    private static string LevelKey(int level) => $"Level{level}GameData";

    private void Save(string key)
    {
        // Before the restore, the board is not yet the player's.
        if (_showcaseParent is null)
            return;

        gameData.grids.Clear();
        foreach (var cell in _showcaseParent.GetActiveGrids())
        {
            var entry = new GridData { gridIndex = cell.Transform.SiblingIndex, coins = new(cell.Transform.ChildCount) };
            foreach (var piece in cell.Transform.Children)
                entry.coins.Add(piece.Get<ColorManager>()?.GetColorIndexFromColorStack() ?? -1);
            if (cell.Get<CheckNeighbours>() is { } stack)
                entry.coins.AddRange(stack.UnscoredRuns);
            gameData.grids.Add(entry);
        }
        Preferences.SetString(key, gameData.ToJson());
    }

    private void Load(string key)
    {
        var stored = Preferences.GetString(key);
        if (stored.Length == 0 || FindBelow<GridGenerator>() is not { } board)
            return;

        var cells = board.Transform.Children;
        gameData = GameData.FromJson(stored);
        foreach (var entry in gameData.grids.DistinctBy(entry => entry.gridIndex))
        {
            if (entry.gridIndex >= 0 && entry.gridIndex < cells.Count)
                Restore(cells[entry.gridIndex], entry.coins);
        }
    }

    private void Restore(Transform cell, List<int> coins)
    {
        // The marker goes at once: while it is there it would take a slot and keep the cell out of a save.
        var blocker = cell.Require<OccupiedGrid>();
        blocker.UnlockGrid();
        blocker.DestroyWithDelay();

        foreach (var index in coins)
        {
            var coin = coinPrefab.Build().Require<ColorManager>();
            if (coin.stackColors is not { colors: var palette } || index < 0 || index >= palette.Count)
                continue;

            FlightFromDeal.Send(coin.Transform, cell.Require<GridChildrenAreSelectable>());
            coin.ChangeColor(palette[index]);
            coin.SetUpNumberInStackBasedOnColor(coin.GetColor());
        }
    }
}
