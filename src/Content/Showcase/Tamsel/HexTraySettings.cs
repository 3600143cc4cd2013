using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Tamsel;

/// <summary>
/// The controls for the stacks that a tray deals. They tune the stacks on show, and every new one starts from them.
/// </summary>
internal sealed class HexTraySettings
{
    private const int MostPieces = HexCells.MatchCount - 1;

    private static readonly ObjectTemplate Chip = new("Chip", static chip =>
    {
        NumberedChip.AddTo(chip);
        chip.AddFlippingJump();
    });

    private readonly Dropdown kind;
    private readonly Slider fewest, most, shortestRun, standGap;

    public HexTraySettings(ToolSheet sheet, UnlockedColors colors)
    {
        kind = sheet.AddDropdown("Stack Type", ["Tiles", "Chips"]);
        fewest = sheet.AddSlider("Fewest pieces", 1, MostPieces, 3);
        most = sheet.AddSlider("Most pieces", 1, MostPieces, 6);
        shortestRun = sheet.AddSlider("Shortest run", 1, 5, 2);
        PieceGap = sheet.AddSlider("Piece spacing", HexPieces.Spacing, 0.22f, HexPieces.Spacing, wholeNumbers: false);
        standGap = sheet.AddSlider("Stand spacing", 1.55f, 2.05f, 1.9f, wholeNumbers: false);
        foreach (var toggle in sheet.AddColorToggles(colors))
            toggle.OnChanged.Bind(colors, static c => c.RespawnStacks());
    }

    public Slider PieceGap { get; }

    /// <summary>Adds a tray that obeys the controls, and deals afresh on an event.</summary>
    /// <param name="finish">Completes each of its stacks.</param>
    public void AddTray(SceneObject parent, Vector3 at, SceneEvent onShown, Action<SceneObject> finish)
    {
        List<ObjectTemplate> kinds = [StackOf(HexPieces.Tile).With(finish), StackOf(Chip).With(finish)];
        var tray = new DragTray(parent, at, kinds[0]);
        foreach (var (spawner, stand) in tray.Spawners.Zip(tray.Stands))
        {
            stand.Add(new FollowObject { objectToFollow = spawner.Transform, followOffset = DragTray.Sinking });
            spawner.stackTypes = kinds;
            spawner.OnOverwriteValue.Bind(spawner, static s => s.SpawnStackPieces());
            onShown.Bind(spawner, static s => s.spawn = true);
            kind.OnChanged.Bind(spawner, kind, static (s, choice) => s.OverwriteValue_StackType(choice));
            fewest.OnChanged.Bind(spawner, fewest, static (s, slider) => s.OverwriteValue_CountOfPieces_Min(slider));
            most.OnChanged.Bind(spawner, most, static (s, slider) => s.OverwriteValue_CountOfPieces_Max(slider));
            shortestRun.OnChanged
                .Bind(spawner, shortestRun, static (s, slider) => s.OverwriteValue_MinColorsNextToEachOther(slider));
            PieceGap.OnChanged.Bind(spawner, PieceGap, static (s, slider) => s.OverwriteValue_PiecesDistance(slider));
            standGap.OnChanged.Bind(spawner, standGap, static (s, slider) => s.OverwriteValue_HorizontalDistance(slider));
        }
    }

    private ObjectTemplate StackOf(ObjectTemplate piece) => new("Stack", stack =>
        stack.AddRandomStack(piece, PieceGap.Value, (int)fewest.Value, (int)most.Value, (int)shortestRun.Value));
}
