/*
 * Turns each level design into a playable board: a table, a tile for each spot of the map, and a
 * blade or a cube where the map has one. Two nested zones follow a cube on its way out. Leaving
 * the inner one plays its clearing animation and sound through EdgeCrossing, and leaving the outer
 * one counts the locks down.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Rules;

namespace Content.Showcase.Feldane;

/// <summary>A flat board of arrow cubes, with blades and counting locks, to be cleared within a move limit.</summary>
internal static class FeldaneTemplate
{
    /// <summary>
    /// The height of a cube's centre when it rests on a tile: 0.14 + 0.28 = 0.42.
    /// </summary>
    private const float CubeLevel = FloorTile.Height + FlatCube.Height / 2;

    /// <summary>How many cells wider than the board the exit is: a cube has shrunk away before it gets there.</summary>
    private const float ExitMargin = 5;

    public static void Build(Template template)
    {
        Scene.AddResource(Blade.Debris);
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
        // Lets what lies under the board be measured in cells: at a cell of 1.5, a cube of 0.9 is
        // 1.35 wide in the world. The grid's steps below are given the cell width itself.
        board.Transform.LocalScale = new(cell);
        board.AddTable(map.Size.AsVector2() + new Vector2(0.4f), frame: Hue.Teal.Main, deck: Hue.Teal.Ink);
        board.AddMarkerProbe();
        board.AddChild("Grid", map.Flat(map.Spots[0], CubeLevel))
            .Add(new GridMovementsController { xStep = cell, yStep = cell, zStep = cell });

        var extent = new Vector3(map.Size.X, 2, map.Size.Y);
        // On a map 5 wide this zone is 4.6 wide and ends 2.3 from the middle. A cube in an outer
        // cell reaches from 1.55 to 2.45, so it still overlaps the zone at rest and leaves it only
        // by sliding off.
        var edge = board.AddZone("Edge", extent - new Vector3(0.4f));
        var exit = board.AddExit(extent + new Vector3(ExitMargin));
        exit.OnObjectExit.Bind(exit, static e => e.ReduceLockedBlockCounter());

        var (cells, cubes, shield) = (board.AddChild("Cells"), board.AddChild("Cubes"), TapShield.AddTo(level.Screen));
        foreach (var spot in map.Spots)
        {
            var tint = (spot.Column + spot.Row) % 2 == 0 ? Paints.Tray : Paints.TrayFloor;
            cells.AddChild("Tile", map.Flat(spot)).Add(new MeshRenderer(FloorTile.Mesh, Paints.Matte(tint)));
            cells.AddMarker(spot, map.Flat(spot, CubeLevel));
            if (spot.Sign == '*')
                Blade.AddTo(board, map.Flat(spot, FloorTile.Height));
            // A spot without an arrow is finished here, with its tile, its marker and perhaps a
            // blade.
            if (spot.Heading is not { } heading)
                continue;

            var cube = cubes.AddCube(spot, map.Flat(spot, CubeLevel), heading.FlatWay, FlatCube.Look, cell, shield);
            Finish(cube, edge, sounds);
            if (spot.Lock is { } count)
                Padlock.AddTo(cube.Owner, count, sounds);
            if (spot.IsTaught)
                level.AddArrowHand(cube.Transform, cube.OnThisCanBeCleared);
        }
    }

    private static void Finish(Block cube, Collider edge, SoundsManagerForTemplate sounds)
    {
        // Hangs on the body, so the shadow moves with it. The offset is 0.01 - 0.28 = -0.27 from
        // the centre, just above the tile, where the two surfaces do not coincide.
        cube.Transform.Child(ArrowArt.Body)!.Owner.Add(new BlobShadow
        {
            Radius = 0.25f,
            Softness = 0.12f,
            Offset = new(0, 0.01f - FlatCube.Height / 2, 0),
        });

        // EdgeCrossing compares colliders, so leaving a blade's trigger or the wider exit does not
        // set this off.
        cube.Owner.Add(new EdgeCrossing { Board = edge }).OnCrossed
            .Bind(cube, static c => c.PlayClearedAnimation())
            .Bind(sounds, static s => s.PlaySound_Block_Cleared());
    }
}
