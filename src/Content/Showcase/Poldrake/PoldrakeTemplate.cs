using Content.Art;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Puzzles.ScrewSort;
using Morvelle.Rules;
using static Morvelle.Templates.StackColors;

namespace Content.Showcase.Poldrake;

/// <summary>Turn a toy, and take it apart by tapping its screws into boxes of their colour.</summary>
public static class PoldrakeTemplate
{
    /// <summary>The boxes are listed as they arrive; the seed decides where the planner puts their screws.</summary>
    private static readonly (Toy Toy, string Boxes, int Seed, string Hint)[] Levels =
    [
        (Toys.Duck, "RBGRB", 21, "Tap screws that match a box. Drag to turn the toy."),
        (Toys.Engine, "BYRGPBRYG", 12, "Some screws are hidden. Others can wait in the tray, but do not fill it."),
        (Toys.Robot, "GORBPYOGBRYPBR", 13, "Free the parts that cover the most, and mind which box comes next."),
    ];

    public static void Build(Template template)
    {
        template.View.Aim(Workshop.Pitch, Workshop.ViewSize, distance: 45);
        template.FailureText = "The tray is full.";
        Workshop.AddShelf(template.Root);

        foreach (var (toy, boxes, seed, hint) in Levels)
        {
            var level = template.AddLevel(hint);
            var queue = Workshop.AddQueue(level.Root);
            var model = AddModel(level.Root, toy);
            Plan(level.Root, queue, model, boxes, seed);
            Workshop.LineUp(queue);
            level.Root.Add<RewriteCollectedStacksCounter>();
            AddScrewCount(level.Screen);
            if (level.Index == 0)
                AddHand(level, model, ColorOf(boxes[0]), template.View.Transform.Forward);
        }
    }

    private static StackColor ColorOf(char letter) => (StackColor)PieceColors.IndexOf(letter);

    private static SceneObject AddModel(SceneObject level, Toy toy)
    {
        var model = level.AddChild("Model", Workshop.ModelPlace);
        model.Transform.LocalRotation = toy.Pose;
        model.Add(new DragRotate { rotationSpeed = 28 });
        foreach (var (part, mesh, slots) in toy.Cubes)
        {
            var cube = model.AddChild($"BigCube {part.Name}", part.Center - toy.Center);
            cube.Add(new MeshRenderer(mesh, Paints.Plastic(Color.White) with { Gloss = 0.35f }));
            cube.Add<DrilledHoles>();
            cube.Add(new BoxCollider { Size = part.Size });
            cube.Add(new RigidBody { IsKinematic = true, GravityScale = 2.5f });
            cube.Add<Clatter>();
            cube.Add(new CubeWithScrews { screws = new bool[slots.Length], stackColorsScriptableObject = PieceColors.Palette })
                .OnReleased.Bind(cube.Add<LooseCube>(), static loose => loose.KnockOff());
            foreach (var spot in slots)
                AddSlot(cube, spot.Origin - part.Center, spot.Direction);
        }
        return model;
    }

    private static void AddSlot(SceneObject cube, Vector3 at, Vector3 outwards)
    {
        var slot = cube.AddChild("Slot", at);
        slot.Transform.LocalRotation = Quaternion.Facing(-outwards) * Quaternion.Euler(-90, 0, 0);
        ScrewSortPieces.AddScrew(slot);
    }

    private static void Plan(SceneObject level, ContainersManager queue, SceneObject model, string boxes, int seed)
    {
        var planner = level.AddChild("Planner");
        planner.Add(new LevelManagerPoldrake
        {
            updateContainers = true,
            containerCount = boxes.Length,
            containerHolder = queue.Transform,
            containerPrefab = ScrewSortPieces.Box,
            stackColorsList = [.. boxes.Reverse().Select(ColorOf)],
            updateScrews = true,
            bigCubesHolder = model.Transform,
            holesPerContainer = ScrewSortPieces.HolesPerBox,
            overlapBoxSize = ScrewSortPieces.RoomToUnscrew,
        });

        // The planner sees only active screws.
        level.IsActive = true;
        EditTime.Apply(planner, seed);
        level.IsActive = false;
    }

    private static void AddScrewCount(SceneObject screen)
    {
        var plate = screen.AddAnchored("Screws Left", Anchor.TopRight, new(-90, -172));
        plate.AddImage("Plate", Skins.Pill, default, new(140, 46));
        plate.AddLabel("Count", "", new(0, 1), 22, TextStyle.Ink, 116);
        plate.Add<ScrewsLeftCounter>();
    }

    /// <summary>Points at a screw of the first box's colour, however the toy is turned, until any screw has been taken.</summary>
    private static void AddHand(Level level, SceneObject model, StackColor color, Vector3 sight)
    {
        var screws = model.AllBelow<ScrewForPoldrake>().ToList();
        var fitting = screws
            .Where(screw => screw.FindAbove<CubeWithScrews>()!.GetColorOfScrew(screw.Slot) == color)
            .Select(static screw => screw.Transform)
            .OrderBy(screw => Vector3.Dot(screw.Position + screw.Up, sight))
            .ToList();
        level.AddGuidedHand(() => screws.TrueForAll(static screw => screw.canUnscrewByClick)
            ? fitting.Find(static screw => IsInSight(screw)) ?? fitting[0]
            : null);
    }

    private static bool IsInSight(Transform screw) =>
        Camera.Main is { } camera && Pointer.ObjectAt(camera.WorldToScreen(screw.Position)) == screw.Owner;
}
