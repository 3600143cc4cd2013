using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Setup;
using Morvelle.Templates;

namespace Content.Showcase.Hobbet2;

/// <summary>The cells, which are dragged with their stacks and make new ones appear, and the chips as they lie on them.</summary>
internal static class ChipCells
{
    /// <summary>From cell to cell.</summary>
    public const float Pitch = 1.5f;

    private const int MatchCount = 10;
    private const float PadWidth = 1.3f;
    private const float DropHeight = 1.1f;

    private static readonly Outline PadOutline = Outline.Rectangle(PadWidth, PadWidth, 0.3f);

    private static readonly Mesh PadMesh = new MeshBuilder()
        .Sweep(PadOutline, new(0, -0.01f, Shade: 0.7f), new(-0.13f, 0))
        .Build();

    private static readonly Mesh SocketMesh = new MeshBuilder()
        .Wall(PadOutline, new(0.06f, -0.04f), new(0.05f, 0.04f, 0.025f), new(0, 0.04f, 0.02f), new(0, -0.04f, Shade: 0.5f))
        .Build();

    public static Color Felt { get; } = Color.Hex(0x1F8F62);

    public static ObjectTemplate Chip { get; } = new("Chip", chip =>
    {
        NumberedChip.AddTo(chip);
        chip.AddFlippingJump().simpleMovementSpeed = 6;
        chip.Add(new CylinderCollider
        {
            Radius = NumberedChip.Radius,
            Height = NumberedChip.Spacing,
            Center = Vector3.Down * NumberedChip.Spacing / 2,
        });
        chip.Add<PointerRelay>();
    });

    /// <summary>A cell with a spawner, which the board's generator moves out from under it.</summary>
    public static ObjectTemplate Cell(int shortestRun) => new("Cell", cell =>
    {
        cell.Layer = StackParts.CellLayer;
        cell.Add(new MeshRenderer(PadMesh, Paints.Matte(Felt)));
        cell.Add<ColorManager>();
        cell.Add(new BoxCollider { Size = new(PadWidth, 0.1f, PadWidth) });
        cell.Add<OccupiedGrid>();
        cell.Add(new GridChildrenAreSelectable { distanceOfStackedObjects = NumberedChip.Spacing });
        cell.Add(new ClipPlayer { Clips = [Rack.Refusal] });
        AddMerging(cell);
        cell.Add<DropRefusal>();
        AddDragging(cell);

        var spawner = cell.AddChild("Spawner", Vector3.Up * DropHeight);
        spawner.Add(new FollowObject { objectToFollow = cell.Transform, followOffset = Vector3.Up * DropHeight });
        spawner.Add(new SpawnerOfStackContainer { stackContainerRandom = NewStack(shortestRun) });
    });

    /// <summary>The rim that stays behind while its cell is dragged.</summary>
    public static void AddSocket(SceneObject parent, Vector3 at) =>
        parent.AddChild("Socket", at).Add(new MeshRenderer(SocketMesh, Paints.Matte(Paints.Tray)));

    private static void AddMerging(SceneObject cell)
    {
        var stack = cell.Add(new CheckNeighbours
        {
            distanceOfStackedObjects = NumberedChip.Spacing,
            countOfStacksNeededToMatch = MatchCount,
            timeBetweenChecks = 0.42f,
            matchParticlePrefab = Bursts.Stars,
        });
        stack.OnRemovedMatchingStackElements.Bind(stack, static s => s.SpawnNewFirstStackElement());
    }

    private static void AddDragging(SceneObject cell)
    {
        // The same sphere finds the four neighbours of a cell at rest, and not the diagonal ones. Over a cell, a carried one
        // reaches the four around it too, so that a stack let go on its twin lands on a free cell beside it.
        var drag = cell.AddDragging(height: 0.65f, sphereRadius: 1.15f);
        drag.dragOffset = Vector3.Back * 0.2f;
        drag.onlyCanDragIfHasChildren = drag.cannotDragWhileStackPieceIsJumping = true;
        drag.disableMeshRendererOnDrag = drag.snapBackToStartPosAfterDragFinished = true;
        drag.destroyAfterDragFinished = drag.startMovingAtMouseClick = false;
    }

    /// <summary>It appears over its cell and hands its chips over, which then sink onto whatever lies there.</summary>
    private static ObjectTemplate NewStack(int shortestRun) => new("New Stack", holder =>
    {
        var stack = holder.AddRandomStack(Chip, NumberedChip.Spacing, fewest: 3, most: 6, shortestRun);
        stack.doesHaveOnEnableMethod = false;
        stack.addChildrenToGridAtStart = stack.getGridParentFromFollowerScript = stack.isOrderReversed = true;
        holder.Add<DestroyGameobject>().OnDestroyDo
            .Bind(stack, static s => s.gridAsParentOfChildren?.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Appear())
            .Bind(stack, static s => s.gridAsParentOfChildren?.Require<CheckNeighbours>().CheckIfChildrenAreAtCorrectPosition());
    });
}
