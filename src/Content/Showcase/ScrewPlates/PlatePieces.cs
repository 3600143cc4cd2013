using Content.Art;
using Morvelle.Feedback;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Templates;

namespace Content.Showcase.ScrewPlates;

/// <summary>
/// The board, screws, holes and plates. The board's face is the plane z = 0 and the rest stands out towards -z: up to three
/// layers of plates, and in front of them the heads of the screws, which go through all layers.
/// </summary>
public static class PlatePieces
{
    /// <summary>Where a screw's object stands: the underside of its head.</summary>
    public const float ScrewDepth = -0.64f;

    /// <summary>Where a hole's object stands; what is seen and tapped of it lies on the board.</summary>
    public const float HoleDepth = ScrewDepth - 0.06f;

    /// <summary>Room for seven by seven holes.</summary>
    public const float BoardSize = 7.4f;

    private static readonly Mesh ScrewMesh =
        new MeshBuilder().ScrewHead(radius: 0.28f, height: 0.12f).ScrewShank(-ScrewDepth).Build();

    private static readonly Mesh SeamsMesh = Enumerable.Range(0, 6)
        .Select(row => Outline.Rectangle(BoardSize, 0.035f).Moved(0, row - 2.5f))
        .Aggregate(new MeshBuilder(), (seams, seam) => seams.Face(seam, 0.004f, shade: 0.86f))
        .Build();

    private static readonly Mesh HoleMesh = new MeshBuilder()
        .At(Vector3.Forward * -HoleDepth, new(-90, 0, 0))
        .Tint(Paints.Gold)
        .Lathe(20, new(0.29f, 0), new(0.25f, 0.05f, 0.03f), new(0.2f, 0.01f, Shade: 0.6f))
        .Tint(Paints.Deck)
        .Lathe(20, new(0.2f, 0.01f, Shade: 0.55f), new(0.1f, 0.01f, Shade: 0.22f), new(0, 0.01f, Shade: 0.15f))
        .Build();

    /// <summary>Turns an object's up axis out of the board.</summary>
    public static Quaternion FacingPlayer { get; } = Quaternion.Euler(-90, 0, 0);

    public static ObjectTemplate Screw { get; } = new("Screw", screw =>
    {
        screw.Transform.LocalRotation = FacingPlayer;
        screw.Add(new MeshRenderer(ScrewMesh, Paints.Metal(Paints.Steel)));
        screw.Add(new CapsuleCollider { Center = Vector3.Down * 0.5f, Radius = 0.26f, Height = 1.5f });
        screw.Add(new RigidBody { IsKinematic = true });

        var moves = screw.Add(new Screw { targetPosLevitate = new(0, 0.12f, -0.62f) });
        moves.OnLifted.Bind(screw, static s => SoundsOf(s)?.PlaySound_Poldrake_ScrewOut());
        moves.OnSeated.Bind(screw, static s => SoundsOf(s)?.PlaySound_Poldrake_ScrewIn());
    });

    /// <summary>Plates load this by its name, so a scene with plates adds it to its resources.</summary>
    public static ObjectTemplate Hole { get; } = new(ScrewManager.HoleName, hole =>
    {
        hole.Add(new MeshRenderer(HoleMesh, Paints.Plastic(Color.White)));

        // Flat enough for the plates of the lowest layer to slide over it.
        hole.Add(new CylinderCollider { Center = new(0, 0, -HoleDepth), Radius = 0.3f, Height = 0.02f, Axis = ColliderAxis.Z });
        FreeHoleBeacon.AddTo(hole, -HoleDepth);
    });

    /// <summary>The z of the plates of a layer, 0 being the one next to the board.</summary>
    public static float LayerDepth(int layer) => -0.135f - (PlateShape.Thickness + 0.01f) * layer;

    /// <summary>A plate that stays where it is put; a <see cref="ScrewManager"/> brings it into play.</summary>
    public static ObjectTemplate Plate(PlateShape shape, Color color) => new($"{shape.Name} shape", plate =>
    {
        plate.Add(new MeshRenderer(shape.Mesh, Paints.Plastic(color)));
        plate.Add(new RigidBody { IsKinematic = true, IsPlanar = true, SpinDrag = 4.5f, GravityScale = 2.2f });
        plate.Add<Clatter>();
        shape.AddColliders(plate);
        shape.AddShadows(plate);
    });

    /// <summary>Adds the upright board, with a wall behind it that takes the taps that miss everything else.</summary>
    public static SceneObject AddBoard(SceneObject parent)
    {
        var board = parent.AddChild("Board");
        board.Add(new BoxCollider { Center = Vector3.Forward * 0.25f, Size = new(22, 14, 0.5f) });

        var table = board.AddTable(new(BoardSize), deck: Paints.TrayFloor);
        table.Transform.LocalRotation = FacingPlayer;
        table.AddChild("Seams").Add(new MeshRenderer(SeamsMesh, Paints.Matte(Paints.TrayFloor)));
        return board;
    }

    /// <summary>Adds the trigger below the board that reports and removes fallen plates, however far they were flung.</summary>
    public static FallenPlateSensor AddSensor(SceneObject parent)
    {
        var trigger = parent.AddZone("Fall Sensor", new(56, 1, 2), Vector3.Down * (BoardSize / 2 + 1)).Owner;

        var sensor = trigger.Add<FallenPlateSensor>();
        sensor.OnPlateFell.Bind(trigger, static t => SoundsOf(t)?.PlaySound_Block_Cleared());
        return sensor;
    }

    private static SoundsManagerForTemplate? SoundsOf(SceneObject piece) =>
        piece.FindAbove<ShowcaseParent>()?.FindBelow<SoundsManagerForTemplate>();
}
