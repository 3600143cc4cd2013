/*
 * Sets the camera and the shared shelf once, then builds a level from each design. Within a level
 * the order matters: the planner needs the empty queue and the finished toy, and only after it has
 * run are there boxes to line up and screw colours for the first level's guiding hand to look for.
 */
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Puzzles.ScrewSort;
using Morvelle.Rules;
using static Morvelle.Templates.StackColors;

namespace Content.Showcase.Poldrake;

/// <summary>Turn a toy, and take it apart by tapping its screws into boxes of their colour.</summary>
internal static class PoldrakeTemplate
{
    public static void Build(Template template)
    {
        // Shelf tilts its layout by the same pitch, so another angle here would shift its pieces
        // in the picture.
        template.View.Aim(Shelf.Pitch, Shelf.ViewSize, distance: 45);
        template.FailureText = "The tray is full.";
        Shelf.AddTo(template.Root);

        foreach (var design in PoldrakeLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, PoldrakeLevel design)
    {
        var level = template.AddLevel(design.Hint);
        var queue = Shelf.AddQueue(level.Root);
        var model = ToyModel.AddTo(level.Root, design.Toy, TapShield.AddTo(level.Screen));
        Plan(level, design, queue, model);
        Shelf.LineUp(queue);
        level.Root.Add<RewriteCollectedStacksCounter>();
        AddScrewCount(level.Screen);
        if (level.IsFirst)
            Teach(level, model, PieceColors.SlotOf(design.Boxes[0]), template.View.Transform.Forward);
    }

    private static void Plan(Level level, PoldrakeLevel design, ContainersManager queue, SceneObject model)
    {
        var planner = level.Root.AddChild("Planner");
        // LineUp leaves the last child in front, hence the reversal: "RBGRB" becomes B, R, G, B,
        // R, with the first arrival, R, foremost.
        planner.Add(new LevelManagerPoldrake
        {
            updateContainers = true,
            containerCount = design.Boxes.Length,
            containerHolder = queue.Transform,
            containerPrefab = ScrewHolders.Box,
            stackColorsList = PieceColors.SlotsOf(design.Boxes.Reverse()),
            updateScrews = true,
            bigCubesHolder = model.Transform,
            holesPerContainer = ScrewHolders.HolesPerBox,
            overlapBoxSize = ToyScrew.RoomToUnscrew,
        });

        level.ApplyTools(planner, design.Seed);
    }

    private static void AddScrewCount(SceneObject screen)
    {
        var plate = screen.AddAnchored("Screws Left", Anchor.TopRight, new(-90, -172));
        plate.AddImage("Plate", Skins.Pill, default, new(140, 46));
        plate.AddLabel("Count", "", new(0, 1), 22, TextStyle.Ink, 116);
        plate.Add<ScrewsLeftCounter>();
    }

    /// <summary>Points at a screw of the first box's colour, however the toy is turned, until any screw has been taken.</summary>
    private static void Teach(Level level, SceneObject model, StackColor color, Vector3 sight)
    {
        var screws = model.AllBelow<ScrewForPoldrake>().ToList();
        // Nearest first, judged once in the starting pose. Adding the up axis favours heads that
        // face the camera: facing it scores 2 less than facing away at the same spot.
        var fitting = screws
            .Where(screw => screw.FindAbove<CubeWithScrews>()!.GetColorOfScrew(screw.Slot) == color)
            .Select(static screw => screw.Transform)
            .OrderBy(screw => Vector3.Dot(screw.Position + screw.Up, sight))
            .ToList();
        // With none in sight the nearest is used, so at least one screw must have the first box's
        // colour.
        level.AddGuidedHand(() => screws.TrueForAll(static screw => screw.canUnscrewByClick)
            ? fitting.Find(static screw => IsInSight(screw)) ?? fitting[0]
            : null);
    }

    /// <summary>
    /// True only if the screw itself is what is picked at its point on the screen, not a cube in
    /// front.
    /// </summary>
    private static bool IsInSight(Transform screw) =>
        Camera.Main is { } camera && Pointer.ObjectAt(camera.WorldToScreen(screw.Position)) == screw.Owner;
}
