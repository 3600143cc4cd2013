/*
 * Builds the whole table under one scene object: the game's handlers, the trays, the frame, the
 * stock and the camera. Build is the way in and calls one helper for each larger part; the HUD is
 * passed along only so that the trays can reach its end-of-level button. The trays and the stock
 * come from generators that are given the templates of Tray and Coin, and the measurements at the
 * top keep trays, deck, frame and shadow in step.
 */
using CoinGame;
using Content.Art;
using Content.Sounds;
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Content.Coins;

/// <summary>The coin game's table: fifteen trays in a wooden frame, the stock that is dealt onto them, and the camera.</summary>
public static class CoinBoard
{
    /// <summary>
    /// TrayPrices has one price for each column, and as many trays are sold as there are prices. A
    /// change here needs a matching list, or the sale no longer covers exactly the front row.
    /// </summary>
    public const int Columns = 5;
    public const int Rows = 3;

    internal const float CameraPitch = 57;

    /// <summary>
    /// Must stay above Coin.Width, which is 1: BuriedLook takes it that resting coins of different
    /// trays cannot overlap.
    /// </summary>
    private const float ColumnSpacing = 1.29f;
    private const float RowSpacing = 3.2f;

    /// <summary>The front row is for sale, from left to right.</summary>
    public static readonly IReadOnlyList<int> TrayPrices = [150, 250, 400, 600, 900];

    /// <summary>
    /// The trays' grid plus a small margin: 5 × 1.29 + 0.16 = 6.61 wide and 3 × 3.2 + 0.14 = 9.74
    /// deep.
    /// </summary>
    private static readonly Vector2 Deck = new(Columns * ColumnSpacing + 0.16f, Rows * RowSpacing + 0.14f);
    private static readonly Outline DeckEdge = Outline.Rectangle(Deck.X, Deck.Y, cornerRadius: 0.42f, cornerSteps: 6);

    /// <summary>
    /// The wall climbs the outer side, crosses the top and drops to the deck's edge at height 0,
    /// where the face closes the floor. It adds 0.36 on each side, so the frame is 7.33 wide.
    /// </summary>
    private static readonly Mesh Frame = new MeshBuilder { RoundingSteps = 3 }
        .Tint(Paints.Frame)
        .Wall(
            DeckEdge,
            new(0.28f, -0.42f, Shade: 0.6f),
            new(0.36f, -0.24f, Round: 0.1f, Shade: 0.85f),
            new(0.36f, 0.36f, Round: 0.16f),
            new(0, 0.36f, Round: 0.12f),
            new(0, 0, Shade: 0.6f))
        .Tint(Paints.Deck)
        .Face(DeckEdge, 0)
        .Build();

    public static void Build(UiManager hud)
    {
        var root = Scene.Add("Coin Sort");
        root.Add(new ShowcaseParent());
        root.Add(SoundTable.Create());
        root.Add(new UnlockedColors { stackColors = Coin.Palette, unlockedColorsAtStart = 3 });
        root.Add(new DataSavingHandler { coinPrefab = Coin.Template });
        root.Add<ShufflePowerUpHandler>();
        root.Add<FreeMoveAndVacuumPowerUpHandler>();
        root.Add(new CheckNeighboursQueue { gridsToCheckParent = AddTrays(root, hud) });

        var frame = root.AddChild("Frame");
        frame.Add(new MeshRenderer(Frame, Paints.Matte(Color.White) with { Gloss = 0.3f }));
        // The shadow is 0.45 larger than the deck on each side and the frame only 0.36, so 0.09 of
        // it reaches past the frame before the offset.
        frame.Add(new BlobShadow
        {
            Size = Deck + new Vector2(0.9f),
            Radius = 0.9f,
            Softness = 0.3f,
            Offset = new(0.06f, -0.45f, -0.1f),
        });

        AddStock(root);
        AddCamera(root.AddChild(FocusableObject.HolderName));
    }

    /// <summary>
    /// Returns the parent of all trays, which the queue in Build needs in order to check them.
    /// </summary>
    private static Transform AddTrays(SceneObject root, UiManager hud)
    {
        var board = root.AddChild("Trays", -Tray.Foot);
        board.Add(new GridGenerator
        {
            spawnGrid = true,
            gridType = GridTypes.GridType.Coin,
            gridPrefabCoin = Tray.Template,
            gridMat = Paints.Matte(Color.White),
            columns = Columns,
            rows = Rows,
            columnDistance = ColumnSpacing,

            // Backwards, so that the trays count as a page is read.
            rowDistance = -RowSpacing,
        });
        // The trays have to exist before the search below can find them, so the generator is
        // applied here and not left until play.
        EditTime.Apply(board);

        // Trays 10 to 14 of 0 to 14 are the front row, from left to right, because rows are laid
        // out backwards. The list is fixed now, as it is walked again after the board has changed.
        var forSale = board.AllBelow<OccupiedGrid>().TakeLast(TrayPrices.Count).ToList();
        forSale.ForEach(tray => tray.setGridOccupied = true);
        // Applied a second time so that the trays just marked as occupied get the UnlockableGrid
        // that the loop relies on finding.
        EditTime.Apply(board);
        foreach (var (tray, price) in forSale.Zip(TrayPrices))
        {
            tray.FindBelow<UnlockableGrid>()!.ChangePrice(price);
            tray.buyGridPanel = tray.GetOccupiedChildGrid();
        }

        // A removal makes room, so the board is no longer at its end.
        foreach (var stack in board.AllBelow<CheckNeighbours>())
            stack.OnRemovedMatchingStackElements.BindActive(hud.endLevelBtn, false);
        return board.Transform;
    }

    /// <summary>The next deal waits out of sight; its coins fly in from under the HUD's deal button.</summary>
    private static void AddStock(SceneObject root)
    {
        root.AddChild("Dealer").AddChild("Deal Control", new(1.85f, -0.4f, -7.1f))
            .Add(new DealStackButton { isUsingDealUI = true });

        var stock = root.AddChild("Stock", new(0, 0, -60));
        stock.Add<ActiveStackContainersRespawn>();
        for (var i = 0; i < Columns * Rows; i++)
        {
            // One container for each tray. The coins are stacked at Coin.Spacing because
            // BuriedLook recognises a covered coin by that distance, to within 0.01.
            stock.AddChild("Container", new(i * ColumnSpacing, 0, 0)).Add(new StackContainerRandomSpawn
            {
                spawnAtStart = true,
                gridType = GridTypes.GridType.Coin,
                gridPrefabCoin = Coin.Template,
                stackColorsScriptableObject = Coin.Palette,
                countOfStackToSpawnMin = 2,
                countOfStackToSpawnMax = 3,
                minConsequentColorsAboveEachOther = 1,
                distanceOfStackedObjects = Coin.Spacing,
            });
        }
    }

    /// <summary>The board works only while the showcase camera shows it, so one hangs here for good.</summary>
    private static void AddCamera(SceneObject holder)
    {
        var rig = holder.AddChild("Camera");
        // Aims a little above the deck and 0.24 to the front of its centre, looking down at
        // CameraPitch.
        rig.Add(new Camera { IsOrthographic = false, FocusDistance = 60, Size = 6.95f, MinAspect = 9 / 16f })
            .Aim(new(0, 0.2f, -0.24f), CameraPitch);
        rig.Add(new MainCameraController { canListenPlayerInput = false, isView2D = false });
    }
}
