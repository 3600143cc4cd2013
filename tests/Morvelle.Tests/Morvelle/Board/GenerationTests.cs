/*
 * Checks the generator that lays out a board's cells from a template, and the controller that
 * snaps a point to a lattice. Generate gives the generator its templates, puts it on an object
 * away from the origin and spawns once, so that local and world positions differ. The tests then
 * read the cells back through GetSpawnedGrids or the generator's children.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using static Morvelle.Board.GridGenerator;
using static Morvelle.Board.GridTypes;

namespace Morvelle.Tests;

public sealed class GenerationTests
{
    private static readonly ObjectTemplate Cell = new("Cell", _ => { });

    /// <summary>
    /// The lattice is centred on the generator: three columns one apart lie at -1, 0 and 1, two
    /// rows at -0.5 and 0.5. Hexagon rows are shifted half a column against each other, so each is
    /// a quarter off centre. With no column spacing, the three cells of a row fall on one spot and
    /// one remains.
    /// </summary>
    [Theory]
    [InlineData(GridType.Square, 3, 2, 1, "-1,-0.5 0,-0.5 1,-0.5 -1,0.5 0,0.5 1,0.5")]
    [InlineData(GridType.Hexagon, 2, 2, 1, "-0.75,-0.5 0.25,-0.5 -0.25,0.5 0.75,0.5")]
    [InlineData(GridType.Square, 3, 2, 0, "0,-0.5 0,0.5")] // cells on one spot leave one
    [InlineData(GridType.Coin, 3, 2, 1, "")] // no template for the shape
    public void A_lattice_is_laid_row_by_row_round_its_generator(
        GridType shape, int columns, int rows, float spacing, string places)
    {
        var generator = new GridGenerator { gridType = shape, columns = columns, rows = rows, columnDistance = spacing };
        using var game = Generate(generator, Cell);

        Assert.Equal(
            places,
            string.Join(' ', generator.GetSpawnedGrids().Select(cell => $"{cell.LocalPosition.X},{cell.LocalPosition.Z}")));
        // The list and the hierarchy must agree in order as well as in content.
        Assert.Equal(generator.GetSpawnedGrids(), generator.Transform.Children);
    }

    /// <summary>
    /// A centre with r rings has 1 + 3r(r + 1) cells: 19 for two rings, 127 for six. The outermost
    /// ring has 6r cells, which lack neighbours on the outside, so 19 - 12 = 7 and 127 - 36 = 91
    /// cells have all six.
    /// </summary>
    [Theory]
    [InlineData(2, 19)]
    [InlineData(6, 127)]
    public void A_circular_board_has_whole_rings_of_touching_hexagons(int rings, int count)
    {
        var generator = new GridGenerator
        {
            gridType = GridType.Hexagon,
            spawnPattern = SpawnPattern.Circular,
            outerRings = rings,
        };
        using var game = Generate(generator, Cell);

        var places = generator.GetSpawnedGrids().ConvertAll(cell => cell.Position);
        // A cell is at distance 0 from itself and so isn't counted as its own neighbour.
        var touching = places.Select(place => places.Count(other => Math.Abs(Vector3.Distance(place, other) - 0.866f) < 0.001f));
        Assert.Equal((count, count - 6 * rings), (places.Count, touching.Count(neighbours => neighbours == 6)));
        // The first cell spawned is the centre of the rings. The distance is taken in world space,
        // where the generator isn't at the origin.
        Assert.True(Vector3.Distance(places[0], generator.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void A_retuned_board_replaces_its_cells_and_their_followers()
    {
        var generator = new GridGenerator();
        using var game = Generate(generator, Cell.With(cell => cell.AddChild("Follower").Add(new FollowObject
        {
            objectToFollow = cell.Transform,
        })));
        // An accepted slider value spawns the board anew through this binding.
        generator.OnOverwriteValue.Bind(generator, static g => g.SpawnGrid());

        generator.OverwriteValue_Columns(new Slider { Max = 9, Value = 2.5f });
        generator.canOverwriteValuesByUI = false;
        // Refused because the switch is off; five rows would show up as many more cells than the
        // two expected.
        generator.OverwriteValue_Rows(new Slider { Max = 9, Value = 5 });
        game.Frames(2);

        // The followers end up beside the cells rather than below them, so removing a cell doesn't
        // take its follower along. Two of each shows that the old ones of both kinds are gone.
        Assert.Equal(["Cell", "Cell", "Follower", "Follower"], generator.Transform.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_point_halfway_between_snap_points_goes_to_the_even_one()
    {
        using var game = Playtest.Of(() => Scene.Add("Lattice", new(10, 0, 0)).Add(new GridMovementsController { xStep = 2 }));

        // On X, 13 is 3 from the lattice's origin at 10, or 1.5 steps of 2; the even 2 gives 10 +
        // 4 = 14. On Z, 2.5 goes to 2, and on Y, 0.5 goes to 0.
        Assert.Equal(new(14, 0, 2), Scene.Find<GridMovementsController>()!.GetClosestGridPoint(new Vector3(13, 0.5f, 2.5f)));
    }

    private static Playtest Generate(GridGenerator generator, ObjectTemplate cell) => Playtest.Of(() =>
    {
        // One template serves both shapes and must be set before SpawnGrid. Other shapes have
        // none, which the Coin row relies on.
        generator.gridTypesScriptableObject = new() { gridPrefabSquare = cell, gridPrefabHexagon = cell };
        Scene.Add("Board", new(4, 0, 2)).Add(generator).SpawnGrid();
    });
}
