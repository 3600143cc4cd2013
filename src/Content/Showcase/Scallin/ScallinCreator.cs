/*
 * Furnishes the level creator's pages for editing, testing and saving a board of nuts. The edit
 * page's GridGenerator is the centre of it: the sheets change its settings or its bolt prefab, and
 * raising its OnOverwriteValue deals the board afresh. Single nuts are changed by clicking them,
 * which paints with the brush, or through the popup that AddPopup builds. The creator is then
 * handed one generator for each page.
 */
using Content.Art;
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Templates;

namespace Content.Showcase.Scallin;

/// <summary>The level creator for nuts: deal a board at random, then paint, hide and delete by hand.</summary>
internal static class ScallinCreator
{
    /// <summary>
    /// The sliders stop at these two limits and the table is sized from them, 5 * 2.2 + 0.2 = 11.2
    /// wide, so the widest board still fits.
    /// </summary>
    private const int MostColumns = 5;
    private const float WidestGap = 2.2f;

    private static readonly string[] ColorNames = ["blue", "red", "yellow", "green", "orange", "purple", "pink", "teal"];

    public static void Furnish(Workshop workshop)
    {
        var creator = workshop.Creator;
        creator.levelCreatorType = LevelCreator.LevelCreatorType.ScallinCreator;
        workshop.Aim(new(Pitch: 33, Size: 6.3f, Target: Vector3.Up));
        ScallinTemplate.AddTable(workshop.Root, new(MostColumns * WidestGap + 0.2f, Rack.RowGap + 4));

        var edit =
            workshop.AddEditPage("Click a nut to paint it. Right-click to delete it or, below the top, to hide its colour.");
        // The layout sliders start from these values, so the board has to exist before AddLayout.
        var board = edit.Board.Add(
            new GridGenerator { columns = 4, rows = 2, columnDistance = Rack.ColumnGap, rowDistance = Rack.RowGap });
        // Spawning waits for the workshop to open, because AddDeal sets the bolt prefab further
        // down.
        workshop.OnOpened.Bind(board, static b => b.SpawnGrid());
        var (dealSheet, paintSheet) = (edit.AddSheet("Deal"), edit.AddSheet("Paint"));
        ToolSheet.Tab(dealSheet, paintSheet);
        var (colors, popup) = (edit.Root.AddColorsInPlay(3), AddPopup(workshop, edit));
        // A fresh deal also closes the popup, as the nut it was opened on goes with the old board.
        popup.HideOn(board.OnOverwriteValue.Bind(board, static b => b.SpawnGrid()));
        AddLayout(dealSheet, board);
        // Nuts get their click and popup parts only here, so those in play are not affected.
        AddDeal(dealSheet, board, colors, ColoredNut.Of(color: 0).With(nut => MakeEditable(nut, popup)));
        AddPaints(paintSheet, board, colors);

        creator.gridGeneratorLevelCreator = board;
        creator.gridGeneratorTestGame =
            workshop.AddTestPage("Tap a bolt to unscrew its top nut, then tap another. Four alike come off.")
                .Board.Add<GridGenerator>();
        creator.gridGeneratorNewLevelPrefab = workshop.AddNewLevelPage().Board.Add<GridGenerator>();
        // Empties the new level's holder whenever that page loads, so that nuts from an earlier
        // visit don't pile up in it.
        workshop.Pages.OnPage3Loaded.Bind(creator.gridGeneratorNewLevelPrefab, static holder => holder.DeleteCurrentGrids());
    }

    private static void AddLayout(ToolSheet sheet, GridGenerator board)
    {
        var columns = sheet.AddSlider("Columns", 1, MostColumns, board.columns);
        // Two is the limit because the table's depth allows for a single RowGap.
        var rows = sheet.AddSlider("Rows", 1, 2, board.rows);
        var gap = sheet.AddSlider("Spacing", 1.9f, WidestGap, board.columnDistance, wholeNumbers: false);
        columns.OnChanged.Bind(board, columns, static (b, slider) => b.OverwriteValue_Columns(slider));
        rows.OnChanged.Bind(board, rows, static (b, slider) => b.OverwriteValue_Rows(slider));
        gap.OnChanged.Bind(board, gap, static (b, slider) => b.OverwriteValue_Distance_Column(slider));
    }

    /// <summary>
    /// Has to run before the board first spawns, since it sets the prefab that each bolt is made
    /// from.
    /// </summary>
    private static void AddDeal(ToolSheet sheet, GridGenerator board, UnlockedColors colors, ObjectTemplate nut)
    {
        var (fewest, most) = sheet.AddRange("nuts", 0, UprightBolt.Capacity, from: 2, to: 3);
        var toggles = sheet.AddColorToggles(colors);
        var again = sheet.AddButton("Deal Again", "AGAIN", Hue.Orange, Icons.Shuffle);
        // All of these controls lead to the same event. The button changes no setting, so it deals
        // again with the same ones.
        SceneEvent[] changes = [fewest.OnChanged, most.OnChanged, again.OnClick, .. toggles.Select(static t => t.OnChanged)];
        foreach (var change in changes)
            change.Bind(board, static b => b.OnOverwriteValue.Raise());

        // The sliders are read when a bolt is built and not when this is set, so each new deal
        // follows their current values.
        board.gridPrefabSquare = UprightBolt.Bolt.With(bolt =>
        {
            // The pointer is to reach the nuts inside.
            bolt.Require<BoxCollider>().Enabled = false;
            // The nuts go in a named group under the bolt. A shortest run of 1 lets the colours
            // change at every nut.
            bolt.AddChild(NutBoardCopy.GroupName)
                .AddRandomStack(nut, ColoredNut.Height, (int)fewest.Value, (int)most.Value, shortestRun: 1).spawn = true;
        });
    }

    private static void AddPaints(ToolSheet sheet, GridGenerator board, UnlockedColors colors)
    {
        // The brush is stored on the board's colours, where a click on a nut finds it.
        colors.selectedDropdownColor = sheet.AddDropdown("Brush", [.. ColorNames.Select(static name => $"Paint {name}")]);
        colors.selectedSliderColor = sheet.AddColorSlider("Paint all nuts", colors.stackColors.colors);
        // Looks the nuts up at each change, so that those dealt since the last one are painted
        // too.
        colors.selectedSliderColor.OnChanged.Bind(board, static b =>
        {
            foreach (var nut in b.AllBelow<ColorManager>())
                nut.ColorizeBasedOnSliderColor();
        });
        sheet.AddGap().AddNote("To be cleared, each colour needs four, eight or twelve nuts.", lines: 3);
        sheet.AddNote("Any change under DEAL starts afresh.", lines: 2);
    }

    /// <summary>
    /// Turns a playing nut into one for editing. It can't be picked up, so a click is free to paint
    /// it.
    /// </summary>
    private static void MakeEditable(SceneObject nut, OptionsPopup popup)
    {
        nut.Require<SelectableAfterPlaced>().canSelectAtStart = false;
        // ColoredNut adds no collider, so the pointer needs this one. It is one slot high, which
        // keeps stacked nuts from overlapping.
        nut.Add(new BoxCollider { Size = new(1.5f, ColoredNut.Height, 1.3f) });
        nut.Add<PressSound>();
        // A click on a nut paints it and closes any popup left open on another.
        popup.HideOn(OptionsPopup.MakeEditable(nut).OnButtonPressed
            .Bind(nut.Require<ColorManager>(), static color => color.ColorizeBasedOnDropdownColor()));
    }

    /// <summary>Only a top nut can go without leaving a gap, and only a covered one can be revealed in play.</summary>
    private static OptionsPopup AddPopup(Workshop workshop, Page page)
    {
        var popup = new OptionsPopup(workshop, page, columns: 2, rows: 2, up: Vector3.Up * 2.8f, down: Vector3.Up * 2.8f);
        popup.Manager.popUpNut = popup.Manager;
        // Row 0 is shared: the top nut gets Delete across it and the lower ones get Hide and Show.
        // The two conditions are opposites, so these buttons never show together.
        popup.Manager.buttonsToActivateOnlyIfLastChildIsSelected =
            [popup.AddOption("Delete nut", row: 0, column: null, Hue.Orange, static p => p.PressedButton_Delete()).Owner];
        popup.Manager.buttonsToActivateOnlyIfNotLastChildIsSelected =
        [
            popup.AddOption("Hide", row: 0, column: 0, Hue.Grey, static p => p.PressedButton_HideColor()).Owner,
            popup.AddOption("Show", row: 0, column: 1, Hue.Blue, static p => p.PressedButton_ShowColor()).Owner,
        ];
        // In neither list, so it is offered whichever nut is chosen.
        popup.AddOption("Delete bolt", row: 1, column: null, Hue.Red, static p => p.PressedButton_DeleteParent());
        return popup;
    }
}
