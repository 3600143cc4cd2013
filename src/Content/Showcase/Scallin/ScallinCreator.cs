using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Templates;
using static Content.Showcase.Scallin.ScallinParts;

namespace Content.Showcase.Scallin;

/// <summary>The level creator for nuts: deal a board at random, then paint, hide and delete by hand.</summary>
internal static class ScallinCreator
{
    private const int MostColumns = 5;
    private const float WidestGap = 2.2f;

    private static readonly string[] ColorNames = ["blue", "red", "yellow", "green", "orange", "purple", "pink", "teal"];

    public static void Furnish(Workshop workshop)
    {
        var creator = workshop.Creator;
        creator.levelCreatorType = LevelCreator.LevelCreatorType.ScallinCreator;
        workshop.Aim(new(Pitch: 33, Size: 6, Target: Vector3.Up));
        ScallinTemplate.AddTable(workshop.Root, new(MostColumns * WidestGap + 0.2f, Rack.RowGap + 4));

        var edit = workshop.AddEditPage("Click a nut to paint it. Right-click it to hide its colour or to delete.");
        var board = edit.Board.Add(
            new GridGenerator { columns = 4, rows = 2, columnDistance = Rack.ColumnGap, rowDistance = Rack.RowGap });
        workshop.OnOpened.Bind(board, static b => b.SpawnGrid());
        AddSettings(edit, board);
        AddPopup(workshop, edit).HideOn(board.OnOverwriteValue);

        creator.gridGeneratorLevelCreator = board;
        creator.gridGeneratorTestGame =
            workshop.AddTestPage("Tap a bolt to unscrew its top nut, then tap another. Four alike come off.")
                .Board.Add<GridGenerator>();
        creator.gridGeneratorNewLevelPrefab = workshop.AddNewLevelPage().Board.Add<GridGenerator>();
        workshop.Pages.OnPage3Loaded.Bind(creator.gridGeneratorNewLevelPrefab, static holder => holder.DeleteCurrentGrids());
    }

    /// <summary>Every setting but the paint deals the board anew.</summary>
    private static void AddSettings(Page page, GridGenerator board)
    {
        var (sheet, colors) = (page.AddSheet("Board"), page.Root.AddColorsInPlay(3));
        var columns = sheet.AddSlider("Columns", 1, MostColumns, board.columns);
        var rows = sheet.AddSlider("Rows", 1, 2, board.rows);
        var gap = sheet.AddSlider("Spacing", 1.9f, WidestGap, board.columnDistance, wholeNumbers: false);
        columns.OnChanged.Bind(board, columns, static (b, slider) => b.OverwriteValue_Columns(slider));
        rows.OnChanged.Bind(board, rows, static (b, slider) => b.OverwriteValue_Rows(slider));
        gap.OnChanged.Bind(board, gap, static (b, slider) => b.OverwriteValue_Distance_Column(slider));
        board.OnOverwriteValue.Bind(board, static b => b.SpawnGrid());

        var fewest = sheet.AddSlider("Fewest nuts", 0, Capacity, 2);
        var most = sheet.AddSlider("Most nuts", 0, Capacity, 3);
        var toggles = sheet.AddColorToggles(colors);
        foreach (var change in toggles.Select(static toggle => toggle.OnChanged).Concat([fewest.OnChanged, most.OnChanged]))
            change.Bind(board, static b => b.OnOverwriteValue.Raise());
        sheet.AddRow("Gap", 8);
        colors.selectedDropdownColor = sheet.AddDropdown("Paint", [.. ColorNames.Select(static name => $"Paint {name}")]);

        var nut = NutOf(color: 0).With(MakeEditable);
        board.gridPrefabSquare = Bolt.With(bolt =>
        {
            // The pointer is to reach the nuts inside.
            bolt.Require<BoxCollider>().Enabled = false;
            bolt.AddChild(NutBoardCopy.GroupName)
                .AddRandomStack(nut, NutHeight, (int)fewest.Value, (int)most.Value, shortestRun: 1).spawn = true;
        });
    }

    private static void MakeEditable(SceneObject nut)
    {
        nut.Require<SelectableAfterPlaced>().canSelectAtStart = false;
        nut.Add(new BoxCollider { Size = new(1.5f, NutHeight, 1.3f) });
        OptionsPopup.MakeEditable(nut).OnButtonPressed
            .Bind(nut.Require<ColorManager>(), static color => color.ColorizeBasedOnDropdownColor());
    }

    /// <summary>Only a top nut can go without leaving a gap, and only a covered one can be revealed in play.</summary>
    private static OptionsPopup AddPopup(Workshop workshop, Page page)
    {
        var popup = new OptionsPopup(workshop, page, rows: 2, up: Vector3.Up * 2.3f, down: Vector3.Up * 2.1f);
        popup.Manager.popUpNut = popup.Manager;
        popup.Manager.buttonsToActivateOnlyIfLastChildIsSelected =
            [popup.AddOption("Delete nut", row: 0, column: null, Hue.Orange, static p => p.PressedButton_Delete()).Owner];
        popup.Manager.buttonsToActivateOnlyIfNotLastChildIsSelected =
        [
            popup.AddOption("Hide", row: 0, column: 0, Hue.Grey, static p => p.PressedButton_HideColor()).Owner,
            popup.AddOption("Show", row: 0, column: 1, Hue.Blue, static p => p.PressedButton_ShowColor()).Owner,
        ];
        popup.AddOption("Delete bolt", row: 1, column: null, Hue.Red, static p => p.PressedButton_DeleteParent());
        return popup;
    }
}
