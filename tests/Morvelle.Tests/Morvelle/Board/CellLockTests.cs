/*
 * Checks how a cell is closed by a marker placed on it and opened again, either through the two
 * request flags on the cell or by tapping a priced panel above it. Boards are written as text: a
 * space parts the cells, `#` is a closed cell, `-` an open empty one, and a letter a piece. The
 * panel tests pass AddPanel to the board's arrange callback, then act through the shell's coins
 * and state or through a money counter. A purchase reaches the cell through the handlers that
 * AddPanel binds to OnPurchased.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Tests;

public sealed class CellLockTests
{
    private static readonly Color Affordable = new(0, 1, 0);

    [Fact]
    public void Asking_to_free_and_to_occupy_replaces_the_marker_over_two_frames()
    {
        using var table = new StackTable("#");
        var cell = table.Cells[0].Require<OccupiedGrid>();
        (cell.occupiedGridPrefab, cell.occupiedOffset) = (new("Boulder", _ => { }), Vector3.Up);

        // With both requests set at once, freeing has to win the first frame, or the cell would
        // not read as free below. The repeated request to occupy comes after the marker is back,
        // so Assert.Single also fails if a second marker is put on top of the first.
        cell.setGridFree = cell.setGridOccupied = true;
        table.Play.Frames();
        Assert.False(cell.IsOccupied());
        table.Play.Frames();
        cell.setGridOccupied = true;
        table.Play.Frames();

        var marker = Assert.Single(cell.Transform.Children);
        Assert.Equal((marker.Owner, Vector3.Up), (cell.GetOccupiedChildGrid(), marker.Position));
    }

    /// <summary>
    /// The panel costs 120, so 120 coins are just enough and 119 are one short. The last two rows
    /// have the money and are refused for the paused state or the armed power-up alone.
    /// </summary>
    [Theory]
    [InlineData(120, GameState.Gameplay, PowerUpType.None, true)]
    [InlineData(119, GameState.Gameplay, PowerUpType.None, false)]
    [InlineData(120, GameState.GamePaused, PowerUpType.None, false)]
    [InlineData(120, GameState.Gameplay, PowerUpType.Hand, false)]
    public void A_press_buys_a_cell_that_the_player_can_afford_and_stores_the_board(
        int coins, GameState state, PowerUpType armed, bool buys)
    {
        using var table = new StackTable("A -", arrange: t => AddPanel(t, 1));
        (table.Shell.Coins, table.Shell.State, table.Shell.ArmedPowerUp) = (coins, state, armed);

        table.Wait(0.1f).Play.Tap("Panel").Frames(2);

        // A purchase opens the second cell, takes 120 from 120 coins and saves once; a refusal
        // leaves the coins and makes no save. The expected 0 coins hold because the one buying row
        // starts with exactly the price.
        Assert.Equal(buys ? ("A -", 0, 1) : ("A #", coins, 0), (table.Stacks, table.Shell.Coins, table.Shell.Saves));
        Assert.Equal(!buys, table.Play.IsShown("Panel"));
    }

    [Fact]
    public void A_panel_shows_its_price_and_whether_the_template_money_covers_it()
    {
        using var table = new StackTable("-", arrange: t => AddPanel(t, 0).Owner.Add<CollectedPiecesCounter>());
        var (panel, money) = (Scene.Find<UnlockableGrid>()!, Scene.Find<CollectedPiecesCounter>()!);

        // 119 is one short of the price, so the face keeps the black it was made with; one more
        // reaches 120 and turns it to Affordable. The shell's coins are not set here, so the
        // colour follows the counter.
        money.IncreaseCollectedCounter(119);
        Assert.Equal(("120", Color.Black), (panel.priceText!.Text, panel.renderer!.Color));
        money.IncreaseCollectedCounter(1);
        Assert.Equal(Affordable, panel.renderer.Color);
    }

    [Fact]
    public void A_panel_is_held_back_until_all_that_list_it_are_bought()
    {
        UnlockableGrid[] panels = [];
        using var table = new StackTable("- - -", arrange: t =>
        {
            panels = [AddPanel(t, 0), AddPanel(t, 1), AddPanel(t, 2)];
            panels[2].notBuyableGameobject = panels[2].Owner.AddChild("Cover");
            // Both of the first two panels list the third, so buying one must leave the cover in
            // place and only the second purchase may remove it.
            panels[0].conditionallyUnlockableGrids = panels[1].conditionallyUnlockableGrids = [panels[2]];
        });
        // Two purchases cost 240, so a lack of money can't be what keeps the cover up.
        table.Shell.Coins = 999;

        Assert.True(table.Play.Tap(panels[0]).IsShown("Cover"));
        Assert.False(table.Play.Tap(panels[1]).IsShown("Cover"));
    }

    /// <summary>A panel that follows its cell, and locks it by itself.</summary>
    private static UnlockableGrid AddPanel(StackTable table, int cell)
    {
        var grid = table.Cells[cell].Require<OccupiedGrid>();
        grid.occupiedGridPrefab = new("Occupied", _ => { });
        var holder = table.Root.Owner.AddChild("Holder", grid.Transform.Position + Vector3.Up);
        holder.Add(new FollowObject { objectToFollow = grid.Transform, followOffset = Vector3.Up });
        // The face hangs below the holder, which follows the cell, so the panel moves along.
        // Neither priceText nor renderer is assigned here, yet the price test reads both: the
        // panel finds them itself among these objects.
        var face = holder.AddChild("Panel");
        face.Add<BoxCollider>();
        face.Add(new MeshRenderer { Material = new("Face", Color.Black) });
        face.AddChild("Price").Add<Text3D>();
        var panel = face.Add(new UnlockableGrid { price = 120, buyableColor = Affordable });
        // These two handlers are what a purchase sets off in these tests: the first opens the cell
        // below the panel, the second releases the panels listed in conditionallyUnlockableGrids.
        panel.OnPurchased.Bind(panel, static p => p.UnlockParentGrid())
            .Bind(panel, static p => p.SetConditionallyUnlockableGridsUnlockable(true));
        return panel;
    }
}
