using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>What stands round the model: above it a shelf with the waiting boxes and two bays, beside it the tray.</summary>
internal static class Shelf
{
    /// <summary>The camera's. Shallow, since a drag turns the model about the world's vertical.</summary>
    public const float Pitch = 32;

    /// <summary>Half the height of the picture.</summary>
    public const float ViewSize = 5.4f;

    private const float BoxLine = 3.35f;
    private const float BayGap = 3.05f;
    private const float BayDepth = 0.5f;
    private const float QueueDepth = BayDepth - 1;

    /// <summary>Quick enough that a level opens with both bays filled before a player has found a screw.</summary>
    private const float ArrivalSeconds = 0.4f;

    /// <summary>Leans a piece back so that its face and a little of its lower edge show.</summary>
    private static readonly Quaternion Leaning = Quaternion.Euler(Pitch - 70, 0, 0);

    private static readonly Mesh PlankMesh = new MeshBuilder().RoundedBox(new(3 * BayGap + 0.5f, 0.26f, 0.85f), 0.11f).Build();
    private static readonly Mesh PocketMesh =
        new MeshBuilder { RoundingSteps = 3 }.RoundedBox(new(2.9f, 0.4f, 1.16f), 0.19f).Build();

    public static Vector3 ModelPlace { get; } = InPicture(0, -1.1f, 3);

    /// <summary>The furniture that all levels share.</summary>
    public static void AddTo(SceneObject root)
    {
        var shelf = root.AddChild("Shelf");
        shelf.AddChild("Plank", InPicture(0, BoxLine - 0.62f, BayDepth + 0.9f))
            .Add(new MeshRenderer(PlankMesh, Paints.Matte(Paints.Frame)));

        shelf.AddChild("Model Shadow", InPicture(0, -3.85f, 7))
            .Add(new BlobShadow { Size = new(4.2f, 1.3f), Softness = 0.7f, Color = Color.Hex(0x5A2A80).WithAlpha(0.4f) });
    }

    /// <summary>Adds a level's bays and tray, and its queue of boxes, which is still empty, behind its card.</summary>
    public static ContainersManager AddQueue(SceneObject level)
    {
        var bays = level.AddChild("Bays");
        AddBay(bays, BayGap);
        AddBay(bays, 0);

        var tray = Lean(ScrewHolders.Tray.Spawn(level.Transform));
        tray.Transform.LocalPosition = InPicture(4.75f, -0.9f, BayDepth);

        var queue = Lean(level.AddChild("Containers", InPicture(-BayGap, BoxLine, QueueDepth)));
        AddCard(level, queue.Transform);
        return queue.Add(new ContainersManager
        {
            containersHolderFinalPositions = bays.Transform,
            movementOfContainerStartsFromHere = queue.Transform,
            nonColoredHoles = tray.Require<ContainerHolesHolder>(),
            containerMovementDurationInMiddle = ArrivalSeconds,
        });
    }

    /// <summary>Puts each waiting box right behind the one before it, so that only the next shows over the pocket.</summary>
    public static void LineUp(ContainersManager queue)
    {
        const float Gap = 0.12f;
        foreach (var box in queue.Transform.Children)
            box.Position += InPicture(0, 0, Gap * (queue.Transform.ChildCount - 1 - box.SiblingIndex));
    }

    /// <summary>A point by where it is seen, from the middle of the picture, and how far behind that middle it lies.</summary>
    private static Vector3 InPicture(float right, float up, float depth) =>
        Quaternion.Euler(Pitch, 0, 0) * new Vector3(right, up, depth);

    private static SceneObject Lean(SceneObject piece)
    {
        piece.Transform.LocalRotation = Leaning;
        return piece;
    }

    /// <summary>The card in front of the waiting boxes, which hides all but the tab of the next.</summary>
    private static void AddCard(SceneObject level, Transform queue)
    {
        var pocket = Lean(level.AddChild("Pocket", InPicture(-BayGap, BoxLine - 0.16f, QueueDepth - 0.7f)));
        var card = pocket.AddChild(BoxesToCome.CardName);
        card.Add(new MeshRenderer(PocketMesh, Paints.Matte(Paints.Tray)));
        var label = card.AddFlatChild("Label", Vector3.Up * 0.21f).Add(TextStyle.Ink.Apply(new Text3D { Size = 0.5f }));
        pocket.Add(new ClipPlayer { Clips = [BoxesToCome.Away] });
        pocket.Add(new BoxesToCome { Queue = queue, Label = label });
    }

    private static void AddBay(SceneObject bays, float x)
    {
        var bay = Lean(bays.AddChild("Bay", InPicture(x, BoxLine, BayDepth)));
        bay.Add(new BlobShadow { Size = ScrewHolders.BoxSize, Radius = 0.36f, Softness = 0.05f, Offset = new(0, -0.4f, 0) });
        bay.Add(new Particles
        {
            Sprite = Bursts.Star,
            Color = Paints.Gold,
            Area = new(2, 0, 0.5f),
            Size = 0.45f,
            Layer = DrawLayer.OnTop,
            PlaysWhenEnabled = false,
        });
    }
}
