/*
 * Turns two tool sheets into sliders and dropdowns that govern the stacks a tray deals. The
 * constructor creates the controls once, and AddTray may then be called for several trays that
 * share them. A control acts in two ways: StackOf reads its value when a stack is built, and Wire
 * passes its changes on to the spawners, which then rebuild their pieces.
 */
using Content.Showcase.Editing;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Tamsel;

/// <summary>
/// The controls for the stacks that a tray deals. They tune the stacks on show, and every new one starts from them.
/// </summary>
internal sealed class HexTraySettings
{
    /// <summary>
    /// One tile short of a match, so that a dealt stack cannot clear by itself even when it is all
    /// one colour.
    /// </summary>
    private const int MostPieces = HexCells.MatchCount - 1;
    private const float MostLean = 0.4f;

    private static readonly ObjectTemplate Chip = new("Chip", static chip =>
    {
        NumberedChip.AddTo(chip);
        chip.AddFlippingJump();
    });

    private readonly Dropdown kind;
    private readonly Slider fewest, most, shortestRun, standGap, leanRight, leanBack, rise;

    public HexTraySettings(ToolSheet stacks, ToolSheet tray, UnlockedColors colors)
    {
        // These options stand in the same order as the kinds in AddTray; keep the two in step.
        kind = stacks.AddDropdown("Stack Type", ["Tiles", "Chips"]);
        (fewest, most) = stacks.AddRange("pieces", 1, MostPieces, from: 3, to: 6);
        shortestRun = stacks.AddSlider("Shortest run", 1, 5, 2);
        foreach (var toggle in stacks.AddColorToggles(colors))
            toggle.OnChanged.Bind(colors, static c => c.RespawnStacks());

        standGap = tray.AddSlider("Stand spacing", 1.55f, 2.05f, 1.9f, wholeNumbers: false);
        // The smallest gap is the tiles' own spacing, so the slider can spread pieces but not push
        // them into each other.
        PieceGap = tray.AddSlider("Piece spacing", HexTiles.Spacing, 0.2f, HexTiles.Spacing, wholeNumbers: false);
        leanRight = tray.AddSlider("Lean right", -MostLean, MostLean, 0, wholeNumbers: false);
        leanBack = tray.AddSlider("Lean back", -MostLean, MostLean, 0, wholeNumbers: false);
        // This is the upward part of the spawn direction. Its minimum of 1 outweighs the largest
        // lean of 0.4 on either axis, so a stack always rises.
        rise = tray.AddSlider("Stretch", 1, 1.3f, 1, wholeNumbers: false);
        tray.AddNote("A stack straightens when it is picked up.", lines: 2);
    }

    /// <summary>
    /// Public because TamselCreator gives its cells the same gap as the stacks.
    /// </summary>
    public Slider PieceGap { get; }

    /// <summary>Adds a tray that obeys the controls, and deals afresh on an event.</summary>
    /// <param name="finish">Completes each of its stacks.</param>
    public void AddTray(SceneObject parent, Vector3 at, SceneEvent onShown, Action<SceneObject>? finish = null)
    {
        List<ObjectTemplate> kinds = [StackOf(HexTiles.Tile, finish), StackOf(Chip, finish)];
        var tray = new DragTray(parent, at, kinds[0]);
        foreach (var (spawner, stand) in tray.Spawners.Zip(tray.Stands))
        {
            // The spacing slider moves the spawners, so each stand follows its own spawner at a
            // fixed offset instead of keeping a place of its own.
            stand.Add(new FollowObject { objectToFollow = spawner.Transform, followOffset = DragTray.Sinking });
            // The tray was made with the first kind alone; this gives the spawner both, so that
            // the dropdown can switch between them.
            spawner.stackTypes = kinds;
            spawner.OnOverwriteValue.Bind(spawner, static s => s.SpawnStackPieces());
            onShown.Bind(spawner, static s => s.spawn = true);
            Wire(spawner);
        }
    }

    /// <summary>
    /// The control itself is bound as an argument, so the handlers need no captured state and read
    /// the value at the time of the change.
    /// </summary>
    private void Wire(SpawnerOfStackContainer spawner)
    {
        kind.OnChanged.Bind(spawner, kind, static (s, choice) => s.OverwriteValue_StackType(choice));
        Bind(fewest, static (s, slider) => s.OverwriteValue_CountOfPieces_Min(slider));
        Bind(most, static (s, slider) => s.OverwriteValue_CountOfPieces_Max(slider));
        Bind(shortestRun, static (s, slider) => s.OverwriteValue_MinColorsNextToEachOther(slider));
        Bind(standGap, static (s, slider) => s.OverwriteValue_HorizontalDistance(slider));
        Bind(PieceGap, static (s, slider) => s.OverwriteValue_PiecesDistance(slider));
        Bind(leanRight, static (s, slider) => s.OverwriteValue_SpawnDirection_X(slider));
        Bind(rise, static (s, slider) => s.OverwriteValue_SpawnDirection_Y(slider));
        Bind(leanBack, static (s, slider) => s.OverwriteValue_SpawnDirection_Z(slider));

        void Bind(Slider slider, Action<SpawnerOfStackContainer, Slider> overwrite) =>
            slider.OnChanged.Bind(spawner, slider, overwrite);
    }

    /// <summary>
    /// The sliders are read inside the lambda, so a stack takes the values that hold when it is
    /// built, not those from when AddTray ran. The finishing step runs last and can rely on the
    /// stack's components.
    /// </summary>
    private ObjectTemplate StackOf(ObjectTemplate piece, Action<SceneObject>? finish) => new("Stack", stack =>
    {
        stack.AddRandomStack(piece, PieceGap.Value, (int)fewest.Value, (int)most.Value, (int)shortestRun.Value)
            .spawnDirection = new(leanRight.Value, rise.Value, leanBack.Value);
        finish?.Invoke(stack);
    });
}
