using Content.Art;
using Content.Showcase.Arrows;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Rules;

namespace Content.Showcase.Feldane;

/// <summary>A flat board of arrow cubes, with blades and counting locks, to be cleared within a move limit.</summary>
public static class FeldaneTemplate
{
    private const float CubeLevel = FeldaneArt.TileHeight + FeldaneArt.CubeHeight / 2;

    /// <summary>How many cells wider than the board the exit is: a cube has shrunk away before it gets there.</summary>
    private const float ExitMargin = 5;

    private static readonly Material Frost = new("Frost", Color.Hex(0x2A2F55).WithAlpha(0.55f));

    private static readonly Clip Rattle = new Clip("Rattle")
        .Turn((0, default), (0.05f, new(0, 24, 0)), (0.13f, new(0, -20, 0)), (0.21f, new(0, 12, 0)), (0.3f, default))
        .Scale((0, 1), (0.06f, 1.2f), (0.3f, 1))
        .Event<ClipPlayer>(0, static padlock => padlock.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_FailedToUnlock());

    private static readonly ObjectTemplate Debris = new(RotatingBlade.DebrisName, debris => debris.Add(new Particles
    {
        Mesh = FeldaneArt.Chip,
        Count = 16,
        Size = 0.32f,
        Speed = 9,
        Spread = 65,
        Gravity = 16,
        Area = new(0.6f),
    }));

    public static void Build(Template template)
    {
        Scene.AddResource(Debris);
        template.View.Aim(pitch: 60, target: new(0, 0, -0.05f));
        foreach (var design in FeldaneLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, FeldaneLevel design)
    {
        var (map, cell, sounds) = (design.Map, design.Cell, template.Sounds);
        var level = template.AddLevel(design.Hint);
        level.Root.Add<RewriteCollectedStacksCounter>();
        template.AddMoves(level, design.Moves);

        var board = level.Root.AddChild("Board");
        board.Transform.LocalScale = new(cell);
        board.AddTable(map.Size.AsVector2() + new Vector2(0.4f), frame: Hue.Teal.Main, deck: Hue.Teal.Ink);
        board.AddMarkerProbe();
        board.AddChild("Grid", map.Flat(map.Spots[0], CubeLevel))
            .Add(new GridMovementsController { xStep = cell, yStep = cell, zStep = cell });

        var extent = new Vector3(map.Size.X, 2, map.Size.Y);
        var edge = board.AddZone("Edge", extent - new Vector3(0.4f));
        var exit = board.AddExit(extent + new Vector3(ExitMargin));
        exit.OnObjectExit.Bind(exit, static e => e.ReduceLockedBlockCounter());

        var (cells, cubes) = (board.AddChild("Cells"), board.AddChild("Cubes"));
        foreach (var spot in map.Spots)
        {
            var tint = (spot.Column + spot.Row) % 2 == 0 ? Paints.Tray : Paints.TrayFloor;
            cells.AddChild("Tile", map.Flat(spot)).Add(new MeshRenderer(FeldaneArt.Tile, Paints.Matte(tint)));
            cells.AddMarker(spot, map.Flat(spot, CubeLevel));
            if (spot.Sign == '*')
                AddBlade(board.AddChild("Blade", map.Flat(spot, FeldaneArt.TileHeight)));
            if (spot.Heading is not { } heading)
                continue;

            var cube = cubes.AddCube(spot, map.Flat(spot, CubeLevel), heading.FlatWay, FeldaneArt.Cube, cell);
            Finish(cube, edge, sounds);
            if (spot.Lock is { } count)
                AddLock(cube.Owner, count, sounds);
            if (spot.IsTaught)
                level.AddArrowHand(cube.Transform, cube.OnThisCanBeCleared);
        }
    }

    private static void Finish(Block cube, Collider edge, SoundsManagerForTemplate sounds)
    {
        cube.Transform.Child(ArrowArt.Body)!.Owner.Add(new BlobShadow
        {
            Radius = 0.25f,
            Softness = 0.12f,
            Offset = new(0, 0.01f - FeldaneArt.CubeHeight / 2, 0),
        });

        cube.Owner.Add(new EdgeCrossing { Board = edge }).OnCrossed
            .Bind(cube, static c => c.PlayClearedAnimation())
            .Bind(sounds, static s => s.PlaySound_Block_Cleared());
    }

    private static void AddBlade(SceneObject blade)
    {
        blade.Add(new MeshRenderer(FeldaneArt.BladeMount, Paints.Plastic(Color.White)));
        blade.Add(new BoxCollider { Size = new(0.6f), Center = new(0, 0.3f, 0), IsTrigger = true });
        blade.Add<RotatingBlade>();

        var saw = blade.AddChild("Saw", new(0, 0.44f, 0));
        saw.Add(new MeshRenderer(FeldaneArt.Saw, Paints.Metal(Color.White)));
        saw.Add(new RotateConstantly { isRotating = true, rotateAmount = new(0, -300, 0), rotationSpeed = 1 });
    }

    private static void AddLock(SceneObject cube, int count, SoundsManagerForTemplate sounds)
    {
        var overlay = cube.Transform.Child(ArrowArt.Body)!.Owner.AddChild("Lock");
        overlay.Add(new MeshRenderer(FeldaneArt.Straps, Paints.Metal(Color.White)));
        overlay.AddChild("Frost").Add(new MeshRenderer(FeldaneArt.Cube.Shell, Frost))
            .Transform.LocalScale = new(1.02f, 1.11f, 1.02f);

        // A hidden player plays nothing, so an open lock no longer answers.
        cube.Require<PhysicalButton>().OnButtonPressed.Bind(AddPadlock(overlay), static rattle => rattle.Play());
        overlay.Add<LockOpening>().OnOpened
            .Bind(cube.AddSparkles(Vector3.Up * FeldaneArt.CubeHeight), static sparkles => sparkles.Play())
            .Bind(sounds, static s => s.PlaySound_Key_Unlocked());
        cube.Add(new LockBlock { lockedBlock = overlay, boxesToClear = count });
    }

    private static ClipPlayer AddPadlock(SceneObject overlay)
    {
        var padlock = overlay.AddChild("Padlock");
        padlock.Add(new MeshRenderer(FeldaneArt.Padlock, Paints.Metal(Color.White)));
        padlock.AddFlatChild("Count", new(0, 0.48f, -0.08f)).Add(TextStyle.Ink.Apply(new Text3D { Size = 0.38f }));
        return padlock.Add(new ClipPlayer { Clips = [Rattle] });
    }
}
