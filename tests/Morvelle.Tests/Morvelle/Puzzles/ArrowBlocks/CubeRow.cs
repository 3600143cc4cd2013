/*
 * Builds a one-row board of arrow cubes from a string and lets a test play it from above. The
 * constructor runs Build inside a playtest, lets two frames pass and then finds the root by its
 * name "Template", from which the counters and positions are read. A character's index in the
 * string is its x position and also the key of its cube, so a cube can still be reached by its
 * first cell after it has moved. Disposing the row disposes the game it opened.
 */
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>A row of cells, seen from above. An arrow is a cube, a star a blade, a digit a locked cube that points up.</summary>
internal sealed class CubeRow : IDisposable
{
    private readonly Dictionary<int, Block> cubes = [];
    private readonly SceneObject root;

    public CubeRow(string cells, bool withMarkers = true, Action<Block>? adjust = null)
    {
        Game = Playtest.Of(() => Build(cells, withMarkers, adjust)).Frames(2);
        root = Game.Find("Template");
    }

    public Playtest Game { get; }

    /// <summary>The cube that began on a cell.</summary>
    public Block this[int cell] => cubes[cell];

    /// <summary>
    /// Subtracts from the same 100 that Build gives to countOfMovesAtStart, so the two numbers must
    /// change together. With 97 moves left it returns 3.
    /// </summary>
    public int MovesSpent => 100 - Part<MovesConstraint>().tempMoves;

    public int Collected => Part<CollectedStacksCounter>().GetCurrentlyCollected();

    /// <summary>Where the cubes that are still in play stand.</summary>
    public float[] Places => [.. root.AllBelow<Block>().Select(cube => cube.Transform.Position.X)];

    public T Part<T>() where T : class => root.FindBelow<T>()!;

    public Playtest Tap(int cell) => Game.Tap(this[cell]);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Returns the new child and not its collider, so that a caller can go on adding components to
    /// it.
    /// </summary>
    private static SceneObject AddTrigger(SceneObject parent, string name, float x, Vector3 size, int layer = 0)
    {
        var trigger = parent.AddChild(name, new(x, 0, 0));
        trigger.Layer = layer;
        return trigger.Add(new BoxCollider { Size = size, IsTrigger = true }).Owner;
    }

    private void Build(string cells, bool withMarkers, Action<Block>? adjust)
    {
        Scene.Add("Camera").Add(new Camera { Size = 16 }).Aim(new(cells.Length / 2f, 0, 0), pitch: 90);
        Scene.AddResource(new(RotatingBlade.DebrisName, debris => debris.Add<Particles>()));
        var template = Scene.Add("Template");
        template.Add<ShowcaseParent>();
        template.Add(new CollectedStacksCounter { collectionType = CollectedStacksCounter.CollectionType.Piece })
            .SetUpCollectable(0, 99);
        template.Add(new MovesConstraint { countOfMovesAtStart = 100 });
        template.Add<GridMovementsController>();
        template.Add(new PossibleGridPositions { boxSize = new(0.2f) });
        // The exit reaches past both ends of the row. For four cells its centre is x = 2 and its
        // width 6, so it covers -1 to 5 while the cells lie at 0 to 3.
        AddTrigger(template, "Exit", cells.Length / 2f, new(cells.Length + 2, 2, 4), LayerMask.UnseenLayer)
            .Add(new SensorCheckForExit { nameOfObjectToCheck = "movablecube" });

        var holder = template.AddChild("Cubes");
        foreach (var (x, sign) in cells.Index())
        {
            // A marker goes under a cell whatever its sign, so empty cells and blades have one
            // too.
            if (withMarkers)
                AddTrigger(template, "PossiblePosition", x, new(0.5f), LayerMask.UnseenLayer);
            if (sign == '*')
                AddTrigger(template, "Blade", x, new(0.6f)).Add<RotatingBlade>();
            else if (sign != '.')
            {
                // The cube is complete when adjust gets it, so a test can override the values set
                // in AddCube.
                cubes[x] = AddCube(holder, x, sign);
                adjust?.Invoke(cubes[x]);
            }
        }
    }

    private static Block AddCube(SceneObject holder, int x, char sign)
    {
        var cube = AddTrigger(holder, "MovableCube", x, new(0.9f));
        cube.Add(new MeshRenderer(Mesh.Cube, new Material($"Paint {x}", Color.White)));
        // Subtracting '0' turns the digit into its number, so '3' gives a lock with boxesToClear =
        // 3.
        if (char.IsDigit(sign))
            cube.Add(new LockBlock { lockedBlock = cube.AddChild("Lock").Add<Text3D>().Owner, boxesToClear = sign - '0' });
        return cube.Add(new Block
        {
            movementDirection = sign switch { '>' => Block.MoveDirection.Right, '<' => Block.MoveDirection.Left, _ => default },
            collidingObjectsName = "MovableCube",
            moveDistance = 20,
            bounceAmount = 0.2f,
            bounceSpeed = 2,
            rayCheckDistanceForNextBlockOnCollision = 1,
        });
    }
}
