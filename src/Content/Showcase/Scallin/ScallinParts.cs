using Content.Art;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Scallin;

/// <summary>The bolt and the nut, as object templates that the levels and the level creator both build from.</summary>
public static class ScallinParts
{
    /// <summary>How many nuts a bolt holds, and how many alike come off.</summary>
    public const int Capacity = 4;

    /// <summary>The height of one slot. A nut in slot k, counted from 1, is centred k of these above its bolt's origin.</summary>
    public const float NutHeight = 0.5f;

    public const float NutRadius = 0.8f;

    private const float FootHeight = NutHeight / 2;
    private const float ShankRadius = 0.3f;
    private const float BoltHeight = FootHeight + Capacity * NutHeight + 0.2f;

    private static readonly Clip Reveal = new Clip("Reveal")
        .Stretch((0, Vector3.One), (0.08f, new(1.15f, 1, 1.15f)), (0.24f, new(0.7f, 0, 0.7f)))
        .Active((0, true), (0.24f, false));

    private static readonly Mesh BoltMesh = new MeshBuilder()
        .Tint(Paints.Steel)
        .Lathe(28, new(0.92f, 0, Shade: 0.6f), new(0.92f, FootHeight, 0.09f),
            new(0.45f, FootHeight), new(0.2f, FootHeight, Shade: 0.55f))
        .At(Vector3.Up * FootHeight)
        .Thread(ShankRadius, BoltHeight - FootHeight - 0.08f, pitch: 0.2f, depth: 0.07f, sides: 14)
        .At(Vector3.Up * (BoltHeight - 0.1f))
        .Cylinder(ShankRadius - 0.02f, 0.12f, bevel: 0.06f)
        .Build();

    private static readonly Mesh CoverMesh = BuildNut(grow: 0.035f);

    /// <summary>Centred on its origin, with a flat side to the front.</summary>
    public static Mesh NutMesh { get; } = BuildNut(grow: 0);

    /// <summary>An empty cell with a box collider and no children. It must stand at a world height of 0.</summary>
    public static ObjectTemplate Bolt { get; } = new("Bolt", BuildBolt);

    /// <summary>A nut with an outline as its first child and a cover for <see cref="HideColor"/>. It has no collider.</summary>
    public static ObjectTemplate NutOf(int color, bool isHidden = false) =>
        new("Grid_Nut2", nut => BuildNut(nut, color, isHidden));

    private static void BuildBolt(SceneObject bolt)
    {
        bolt.Add(new MeshRenderer(BoltMesh, Paints.Metal(Color.White)));
        bolt.Add(new BlobShadow { Size = new(2.05f), Offset = new(0.08f, 0.01f, -0.06f) });
        bolt.Add(new BoxCollider { Center = new(0, BoltHeight / 2, 0), Size = new(1.9f, BoltHeight, 1.4f) });
        bolt.Add(new ClipPlayer { Clips = [Rack.Refusal] });
        bolt.Add<PressSound>();
        bolt.Add(new GridChildrenAreSelectable { onlyOneCanBeSelectedAtOnce = true, distanceOfStackedObjects = NutHeight });

        // The highlight's pause lets the last nut run down its thread before the four come off.
        bolt.Add(new HighlightMatchingStack { highlightPrefab = new("Full Bolt", AddGlow) });
        var cell = bolt.Add(new CheckNeighbours
        {
            canHighlightThisGrid = true,
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            distanceOfStackedObjects = NutHeight,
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

    private static void BuildNut(SceneObject nut, int color, bool isHidden)
    {
        nut.AddSelectionOutline(NutMesh, Material.Outline(Color.White, 0.06f));
        nut.AddColoredMesh(NutMesh, color).canSetUpNumberTextIfFound = false;

        // On every other side, so that one shows wherever a spin ends.
        for (var degrees = 0; degrees < 360; degrees += 120)
        {
            var turn = Quaternion.Euler(0, degrees, 0);
            nut.AddSymbol(turn * Vector3.Back * (FlatDistance + 0.01f), 0.36f).Transform.LocalRotation = turn;
        }

        nut.Add(new HideColor { hideColorObject = AddCover(nut, isHidden), isHidingColor = isHidden });
        nut.Add(new RotateConstantly { rotateAmount = new(0, -1200, 0), rotationSpeed = 1 });
        nut.Add(new SelectableAfterPlaced
        {
            isLevitatingToWorldPosition = true,
            levitateAmountRealWorldPosition = Vector3.Up * (BoltHeight + NutHeight),
            levitatingSpeed = 9,
        });
        nut.Add(new ParabolicJump
        {
            simplyMovingWithoutJump = true,
            yMovementIsFixed = true,
            simulatingLevitateDownAtEnd = true,
            simpleMovementSpeed = 40,
        });
    }

    /// <summary>From a nut's axis to the middle of a side.</summary>
    private static float FlatDistance => NutRadius * float.CosPi(1 / 6f);

    private static SceneObject AddCover(SceneObject nut, bool isShown)
    {
        var cover = nut.AddChild("Cover");
        cover.IsActive = isShown;
        cover.Add(new MeshRenderer(CoverMesh, Paints.Plastic(Color.Hex(0x7C8499))));
        cover.Add(new ClipPlayer { Clips = [Reveal] });
        cover.AddChild("Mark", new(0, 0, -FlatDistance - 0.05f))
            .Add(TextStyle.Light.Apply(new Text3D { Text = "?", Size = 0.42f }));
        return cover;
    }

    private static Mesh BuildNut(float grow)
    {
        var height = NutHeight - 0.03f + grow;
        return new MeshBuilder()
            .At(Vector3.Down * height / 2)
            .Slab(
                Outline.Regular(6, NutRadius + grow).Rounded(0.08f, steps: 2),
                height,
                bevel: 0.06f,
                Outline.Circle(ShankRadius + 0.02f - grow, sides: 14))
            .Build();
    }
}
