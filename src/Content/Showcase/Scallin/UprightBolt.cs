using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;

namespace Content.Showcase.Scallin;

/// <summary>A bolt on a foot: the cell that nuts are sorted on.</summary>
internal static class UprightBolt
{
    /// <summary>How many nuts a bolt holds, and how many alike come off.</summary>
    public const int Capacity = 4;

    public const float ShankRadius = 0.3f;
    public const float Height = FootHeight + Capacity * ColoredNut.Height + 0.2f;

    private const float FootHeight = ColoredNut.Height / 2;

    private static readonly Mesh Mesh = new MeshBuilder()
        .Tint(Paints.Steel)
        .Lathe(28, new(0.92f, 0, Shade: 0.6f), new(0.92f, FootHeight, 0.09f),
            new(0.45f, FootHeight), new(0.2f, FootHeight, Shade: 0.55f))
        .At(Vector3.Up * FootHeight)
        .Thread(ShankRadius, Height - FootHeight - 0.08f, pitch: 0.2f, depth: 0.07f, sides: 14)
        .At(Vector3.Up * (Height - 0.1f))
        .Cylinder(ShankRadius - 0.02f, 0.12f, bevel: 0.06f)
        .Build();

    /// <summary>An empty cell with a box collider and no children. It must stand at a world height of 0.</summary>
    public static ObjectTemplate Bolt { get; } = new("Bolt", Build);

    private static void Build(SceneObject bolt)
    {
        bolt.Add(new MeshRenderer(Mesh, Paints.Metal(Color.White)));
        bolt.Add(new BlobShadow { Size = new(2.05f), Offset = new(0.08f, 0.01f, -0.06f) });
        bolt.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(1.9f, Height, 1.4f) });
        bolt.Add(new ClipPlayer { Clips = [Rack.Refusal] });
        bolt.Add<PressSound>();
        bolt.Add(new GridChildrenAreSelectable
        {
            onlyOneCanBeSelectedAtOnce = true,
            distanceOfStackedObjects = ColoredNut.Height,
        });

        // The highlight's pause lets the last nut run down its thread before the four come off.
        bolt.Add(new HighlightMatchingStack { highlightPrefab = new("Full Bolt", AddGlow) });
        var cell = bolt.Add(new CheckNeighbours
        {
            canHighlightThisGrid = true,
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            distanceOfStackedObjects = ColoredNut.Height,
            timeBetweenMatchingRemoves = 0.08f,
            matchParticlePrefab = Bursts.Stars,
        });
        cell.OnRemovedMatchingStackElements.Bind(cell, static c => c.IncreaseCollectedCount_Stack());
    }

    private static void AddGlow(SceneObject marker)
    {
        var glow = marker.AddSymbol(new(0, 0.02f, 0), 4);
        (glow.Sprite, glow.Color) = (Skins.Glow, Paints.Gold);
    }
}
