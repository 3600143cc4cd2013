/*
 * Furnishes a workshop with pages for editing, testing and saving a level, and ties them to the
 * template's screw driver. AddTo requires a ClickableScrewManager on the template's root, so it
 * must run after that is added, as in ScrewPlatesTemplate.Build. Furnish hands each page's board
 * to the creator, and AddTools fills the edit page with the placer, the popup and the buttons.
 * Levels and test page share the one driver, so each departure discards loose parts and sets
 * whether the driver runs.
 */
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Morvelle.Creator;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>The level creator for plates: drop plates into three layers, pin them with screws, and add free holes.</summary>
internal static class ScrewPlatesCreator
{
    private const int Layers = 3;

    /// <summary>Fine enough for a screw to meet the hole of a plate that is turned by 45 degrees.</summary>
    private const float Snap = 0.25f;

    public static void AddTo(Template template)
    {
        var driver = template.Root.Require<ClickableScrewManager>();
        // The level is looked up by tempLevelIndex whenever OnWaiting fires, not at binding, so
        // the parts are gathered into the level that is current then.
        CreatorDoor.AddTo(template, workshop => Furnish(workshop, driver)).OnWaiting.Bind(
            driver, template.Manager, static (d, manager) =>
                LooseParts.Gather(d, manager.levels[manager.tempLevelIndex]!.Transform));
    }

    private static void Furnish(Workshop workshop, ClickableScrewManager driver)
    {
        var creator = workshop.Creator;
        creator.levelCreatorType = LevelCreator.LevelCreatorType.PoldrakeCreator;
        workshop.Aim(new(Pitch: 0, Size: 5.3f, Distance: Placing.ViewDistance));
        PlateBoard.AddTo(workshop.Root);

        var edit = workshop.AddEditPage("Pick a piece: right-click turns it, the wheel colours it, a click drops it.");
        AddTools(workshop, edit);
        var test = workshop.AddTestPage("Tap a screw, then a free hole. A plate falls when its last screw has gone.");
        PlateBoard.AddSensor(test.Root);
        var level = workshop.AddNewLevelPage();
        (creator.objectsHolderLevelCreator, creator.objectsHolderTestGame) = (edit.Board, test.Board);
        creator.objectsHolderNewLevelPrefab = level.Board;

        driver.pagesSystem = workshop.Pages;
        foreach (var departure in workshop.Departures)
        {
            departure.Bind(driver, test.Board.Transform, static (d, holder) => LooseParts.Discard(d, holder));
            departure.Bind(level.Board, static holder => holder.Transform.DestroyChildrenNow());
            // The comparison is made once for each departure, at binding: OnPage3Loaded switches
            // the driver off, and the others switch it on.
            departure.Bind(driver, departure != workshop.Pages.OnPage3Loaded, static (d, isPlayed) => d.Enabled = isPlayed);
        }
    }

    private static void AddTools(Workshop workshop, Page page)
    {
        // One depth for each layer index, 0 to 2, from the same Plate.LayerDepth that defines the
        // layers.
        float[] depths = [.. Enumerable.Range(0, Layers).Select(Plate.LayerDepth)];
        var placer = workshop.AddPlacer(page, new(PlateBoard.Size - 0.9f), Snap, depths);
        placer.objectsPrefabsList = [.. PlatePalette.Entries.Select(static entry => entry.Template)];
        placer.specificObjectToPlacePrefab = PlatePalette.Screw;

        var popup = OptionsPopup.ForDeleting(workshop, page);
        popup.Manager.popUpScrew = popup.Manager;

        var (sheet, layers) = (page.AddSheet("Pieces"), page.Board.Require<LayersManager>());
        var buttons = sheet.AddPalette(
            [.. PlatePalette.Entries.Select(static entry => (entry.Name, entry.Picture)), ("Screw", PlatePalette.ScrewPicture)]);
        // A button's index must equal its plate's place in objectsPrefabsList, so both lists are
        // made from PlatePalette.Entries in the same order. The last button, the screw's, is left
        // out.
        foreach (var (index, button) in buttons[..^1].Index())
            button.OnClick.Bind(placer, index, static (p, i) => p.SelectObject(i));
        // Must come before the layer and clear buttons are appended, while the last button is
        // still the screw's.
        buttons[^1].OnClick.Bind(placer, static p => p.SelectSpecificObject());
        buttons.AddRange(sheet.AddLayerSwitch(layers));
        sheet.AddNote("Pin every plate, and leave a free hole. Right-click a placed piece to delete it.", lines: 4);
        sheet.AddNote("Plates that cross need different layers.", lines: 2);
        buttons.Add(sheet.AddClearButton(layers));
        // Comes last, so that the layer and clear buttons hide the popup too.
        buttons.ForEach(button => popup.HideOn(button.OnClick));
    }
}
