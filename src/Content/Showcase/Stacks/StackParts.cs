using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Stacks;

/// <summary>What the templates in which pieces are stacked have in common.</summary>
internal static class StackParts
{
    /// <summary>The layer on which cells find their neighbours, and a dragged stack its cell.</summary>
    public const int CellLayer = 1;

    private const float GlideSpeed = 14;

    public static Color DropHighlight { get; } = Color.Hex(0xFFFBD0);

    /// <summary>Adds the unseen floor on which a drag finds the pointer, and the queue that lets dropped stacks pour.</summary>
    public static CheckNeighboursQueue SetUpDragging(this Template template)
    {
        var ground = template.Root.AddChild("Ground", Vector3.Down * 0.06f);
        ground.Layer = Draggable.GroundLayer;
        ground.Add(new BoxCollider { Size = new(24, 0.1f, 18) });
        return template.Root.Add(new CheckNeighboursQueue { gridsToCheckParent = template.Root.Transform });
    }

    extension(SceneObject target)
    {
        /// <summary>Lets the player carry the object at a height; it finds the free cells that its sphere touches.</summary>
        public Draggable AddDragging(float height, float sphereRadius)
        {
            target.Add(new SphereCaster { sphereRadius = sphereRadius });
            return target.Add(new Draggable
            {
                fixedHeight = height,
                movementSpeed = GlideSpeed,
                gridHighlightedColor = DropHighlight,
            });
        }

        /// <summary>What shows while a piece is lifted. The board takes a piece's first child for it.</summary>
        public void AddSelectionOutline(Mesh mesh, Material material)
        {
            var outline = target.AddChild("Outline");
            outline.IsActive = false;
            outline.Add(new MeshRenderer(mesh, material));
        }

        /// <summary>Generates a square board with a cell for each word of a map, and lists them from the near left.</summary>
        public List<(Transform Cell, string Word)> GenerateCells(ObjectTemplate cell, float spacing, string[][] rows)
        {
            var generator = target.Add(new GridGenerator
            {
                spawnGrid = true,
                gridPrefabSquare = cell,
                columns = rows[0].Length,
                rows = rows.Length,
                columnDistance = spacing,
                rowDistance = spacing,
            });
            EditTime.Apply(target);
            return [.. generator.GetSpawnedGrids().Zip(rows.Reverse().SelectMany(static row => row))];
        }

        /// <summary>A piece that turns over like a page as it jumps from stack to stack.</summary>
        public ParabolicJump AddFlippingJump() =>
            target.Add(new ParabolicJump { applyRotationOffsetAtStackChanging = new(90, 0, 0), minJumpHeight = 0.8f });

        /// <summary>
        /// Limits the random stacks below the object to the first colours of the palette, afresh in every game.
        /// </summary>
        public UnlockedColors AddColorsInPlay(int count) =>
            target.Add(new UnlockedColors
            {
                stackColors = PieceColors.Palette,
                unlockedColorsAtStart = count,
                canSaveUnlockedColors = false,
            });

        /// <summary>A random container of one kind of piece.</summary>
        public StackContainerRandomSpawn AddRandomStack(
            ObjectTemplate piece, float spacing, int fewest, int most, int shortestRun) =>
            target.Add(new StackContainerRandomSpawn
            {
                isSpawningSpecificPrefab = true,
                specificPrefab = piece,
                stackColorsScriptableObject = PieceColors.Palette,
                distanceOfStackedObjects = spacing,
                countOfStackToSpawnMin = fewest,
                countOfStackToSpawnMax = most,
                minConsequentColorsAboveEachOther = shortestRun,
            });

        /// <summary>Lays out a designed stack, written bottom piece first, which joins its cell when the level wakes.</summary>
        public void AddOpeningStack(Transform cell, ObjectTemplate piece, string letters)
        {
            var holder = target.AddChild("Opening Stack", target.Transform.ToLocal(cell.Position));
            var spacing = cell.Require<CheckNeighbours>().distanceOfStackedObjects;
            var stack = holder.AddRandomStack(piece, spacing, letters.Length, letters.Length, shortestRun: 0);
            (stack.spawn, stack.updateColorsManually, stack.stackColorsList) = (true, true, PieceColors.SlotsOf(letters));
            (stack.addChildrenToGridAtStart, stack.isOrderReversed, stack.gridAsParentOfChildren) = (true, true, cell);
        }

        /// <summary>The hop with which a new stack appears.</summary>
        public void AddArrivalHop() =>
            target.Add(new PositionAnimation
            {
                direction = Vector3.Up,
                magnitude = 0.5f,
                duration = 0.28f,
                isSnappingToFirstMultiplier = true,
                multipliers = [1, 0, 0.2f, 0],
            });
    }
}
