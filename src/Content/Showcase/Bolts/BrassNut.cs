/*
 * Builds the templates of a nut and its shards, whose meshes and brass material are static and so
 * shared by all copies. LongBolt spawns the nuts under a bolt, uses Height to place its end marker
 * and plays Flash on its own rim; in return, its ShankRadius sets the nut's bore. Pressing a nut
 * calls Unscrew on its mover.
 */
using Content.Art;
using Content.Sounds;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bolts;

namespace Content.Showcase.Bolts;

/// <summary>The nut that keeps a bolt from leaving.</summary>
internal static class BrassNut
{
    public const float Height = 0.54f;

    private const float Radius = 0.5f;

    private static readonly Material Brass = Paints.Metal(Paints.Gold);
    private static readonly Mesh Mesh = BuildMesh();
    private static readonly Mesh ShardMesh = new MeshBuilder().Slab(Outline.Regular(3, 0.7f), height: 0.5f, bevel: 0.05f).Build();

    /// <summary>What a blocked nut or bolt does with the red rim of its outline.</summary>
    public static Clip Flash { get; } =
        new Clip("Flash").On("Rim").Active((0, true), (0.2f, false), (0.28f, true), (0.55f, false));

    /// <summary>It has to be among the scene's resources.</summary>
    public static ObjectTemplate Fragments { get; } = new(NutMoveOnBolt.FragmentsName, static fragments =>
        fragments.Add(Debris.Of(ShardMesh, Brass, size: 0.4f)));

    /// <summary>It runs along its up axis, and takes to the first bolt that it touches.</summary>
    public static ObjectTemplate Nut { get; } = new("Nut", Build);

    private static void Build(SceneObject nut)
    {
        // The mesh is centred at this same height, so the trigger coincides with the nut that is
        // drawn.
        var middle = Vector3.Up * NutMoveOnBolt.MiddleHeight;
        nut.Add(new MeshRenderer(Mesh, Brass));
        nut.Add(new CylinderCollider { Center = middle, Radius = Radius, Height = Height, IsTrigger = true });
        nut.Add(new RigidBody { IsKinematic = true, GravityScale = 2.5f });
        nut.Add(new RotateConstantly { isRotatingOnLocalAxis = true, rotateAmount = new(0, -900, 0), rotationSpeed = 1 });

        var outline = nut.AddChild(NutMoveOnBolt.OutlineName);
        outline.Add(new ClipPlayer { Clips = [Flash] });
        // Flash finds this child by its name, so the two must match. It starts inactive and the
        // clip ends by hiding it, so red shows only from 0 to 0.2 and from 0.28 to 0.55.
        var rim = outline.AddChild("Rim");
        rim.IsActive = false;
        rim.Add(new MeshRenderer(Mesh, Material.Outline(Paints.Red, width: 0.1f)));

        var mover = nut.Add(new NutMoveOnBolt
        {
            movementSpeed = 3.4f,
            nutFallSound = nut.Add(new AudioSource { Clip = SoundEffects.NutFall }),
            nutRotateSound = nut.Add(new AudioSource { Clip = SoundEffects.NutTurning, Loop = true }),
        });
        nut.Add<PhysicalButton>().OnButtonPressed.Bind(mover, static m => m.Unscrew());
    }

    /// <summary>
    /// HexNut builds upwards from its base, so starting half of Height (0.27) below MiddleHeight
    /// puts the middle exactly there.
    /// </summary>
    private static Mesh BuildMesh() => new MeshBuilder()
        .At(Vector3.Up * (NutMoveOnBolt.MiddleHeight - Height / 2))
        .HexNut(Radius, Height, bore: LongBolt.ShankRadius)
        .Build();
}
