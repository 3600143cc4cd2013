using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Rules;

namespace Content.Showcase.Mirrow;

/// <summary>A floating block of arrow cubes that is turned by dragging and zoomed by buttons.</summary>
internal static class MirrowTemplate
{
    /// <summary>The exit's width in the world: it holds the largest block, zoomed in and off centre.</summary>
    private const float ExitSize = 16;

    /// <summary>
    /// How the block is seen at first, and whenever it settles after a turn: a face towards the camera, seen a little from
    /// above and from the right, so that its rows stand apart and the next faces show too.
    /// </summary>
    private static readonly Quaternion SquareView = Quaternion.Euler(-16, 0, 0) * Quaternion.Euler(0, 22, 0);

    public static void Build(Template template)
    {
        // A drag turns the block about the world's x and y axes, which must be the screen's for it to follow the pointer.
        template.View.Aim(pitch: 0);
        AddSky(template.Root);
        foreach (var design in MirrowLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, MirrowLevel design)
    {
        var level = template.AddLevel(design.Hint);
        level.Root.Add<RewriteCollectedStacksCounter>();
        var moves = template.AddMoves(level, Scalar.RoundToInt(design.Map.ArrowCount * design.MovesPerCube));
        (moves.setUpMovesAutomatically, moves.moreThanMinimumMovesByMultiplier) = (true, design.MovesPerCube);

        level.Root.Add<GridMovementsController>();
        level.Root.AddMarkerProbe();
        level.Root.AddExit(new(ExitSize));
        AddZoomButtons(level.Screen, AddBlock(template.Sounds, level, design.Map, design.Cell));
    }

    private static DragRotate AddBlock(SoundsManagerForTemplate sounds, Level level, ArrowLayout map, float cell)
    {
        // Zooming sets the block's own scale, so the size of a cell is its stand's.
        var stand = level.Root.AddChild("Stand");
        stand.Transform.LocalScale = new(cell);
        var (block, shield) = (stand.AddChild("Block"), TapShield.AddTo(level.Screen));
        block.Transform.LocalRotation = SquareView;

        foreach (var spot in map.Spots)
        {
            block.AddMarker(spot, map.Upright(spot));
            if (spot.Heading is not { } heading)
                continue;

            var cube = block.AddCube(spot, map.Upright(spot), heading.Way, SolidCube.Look, cell, shield);
            cube.OnThisCanBeCleared
                .Bind(sounds, static s => s.PlaySound_Block_Cleared())
                .Bind(cube, static c => c.PlayClearedAnimation())
                .Bind(cube, static c => c.FixCentralPivotFor3dRotatableObject());
            if (spot.IsTaught)
                Teach(level, cube);
        }
        var turning = block.Add(new DragRotate
        {
            includeObjectsWithNameIntoPivotCalculation = RotatingBlade.CubeName,
            rotationSpeed = 24,
        });
        block.Add(new BlockSettle { lean = SquareView });
        return turning;
    }

    private static void AddZoomButtons(SceneObject screen, DragRotate block)
    {
        var zoom = screen.AddAnchored("Zoom", Anchor.TopRight, Limits.Place + new Vector2(0, -102));
        zoom.AddSquareButton("Zoom Out", Icons.ZoomOut, new(-32, 0), 56, Hue.Blue).OnClick.Bind(block, static b => b.ZoomOut());
        zoom.AddSquareButton("Zoom In", Icons.ZoomIn, new(32, 0), 56, Hue.Blue).OnClick.Bind(block, static b => b.ZoomIn());
    }

    /// <summary>The hand also leaves when the block turns, or it might point at another cube in front of this one.</summary>
    private static void Teach(Level level, Block cube) =>
        level.AddArrowHand(cube.Transform, cube.OnThisCanBeCleared).conditionObjectsToCheckMovement = [cube.Transform];

    private static void AddSky(SceneObject root) => root.AddChild("Stars", new(0, 0, 10)).Add(new Particles
    {
        Loops = true,
        Sprite = Bursts.Star,
        Color = Color.White.WithAlpha(0.45f),
        Area = new(18, 10, 0),
        Count = 30,
        Lifetime = 5,
        Size = 0.24f,
        Speed = 0,
        Gravity = 0,
        Spin = 20,
    });
}
