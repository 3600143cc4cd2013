/*
 * Assembles a blade from a still post, which carries the trigger and the cutting behaviour, and a
 * saw that turns above it. The meshes are built once and shared by the blades. Debris has to be
 * registered with the scene separately, since AddTo does not do it.
 */
using Content.Art;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Feldane;

/// <summary>A saw that spins over its cell, and the chips of the cubes that it cuts up.</summary>
internal static class Blade
{
    private const int Teeth = 12;

    /// <summary>The post that a blade turns on.</summary>
    private static readonly Mesh MountMesh = new MeshBuilder()
        .Tint(Color.Hex(0x39406A)).Cylinder(0.4f, 0.08f, 0.03f).Cylinder(0.12f, 0.44f)
        .Tint(Paints.Red).At(new(0, 0.46f, 0)).Cylinder(0.15f, 0.08f, 0.03f)
        .Tint(Color.White).At(new(0, 0.54f, 0)).Cylinder(0.06f, 0.03f, sides: 6)
        .Build();

    private static readonly Mesh SawMesh = new MeshBuilder()
        .Tint(Paints.Steel.Darker(0.3f)).Sweep(SawTeeth(), new(0.02f, -0.05f), new(0.02f, -0.005f))
        .Tint(Color.White).Sweep(SawTeeth(), new(0, -0.005f), new(0, 0.005f))
        .Tint(Paints.Steel)
        .Lathe(20, new(0.34f, 0.005f), new(0.3f, 0.035f), new(0.22f, 0.035f), new(0.2f, 0.02f, Shade: 0.6f), new(0, 0.02f))
        .Build();

    private static readonly Mesh ChipMesh = new MeshBuilder { RoundingSteps = 1 }.RoundedBox(new(1, 0.7f, 0.85f), 0.18f).Build();

    public static ObjectTemplate Debris { get; } = new(RotatingBlade.DebrisName, debris => debris.Add(new Particles
    {
        Mesh = ChipMesh,
        Count = 16,
        Size = 0.32f,
        Speed = 9,
        Spread = 65,
        Gravity = 16,
        Area = new(0.6f),
    }));

    public static void AddTo(SceneObject board, Vector3 at)
    {
        var blade = board.AddChild("Blade", at);
        blade.Add(new MeshRenderer(MountMesh, Paints.Plastic(Color.White)));
        // In board units this reaches 0.3 from the cell's centre. A cube 0.9 wide at rest in the
        // next cell comes no nearer than 0.55, so only one that slides in touches it.
        blade.Add(new BoxCollider { Size = new(0.6f), Center = new(0, 0.3f, 0), IsTrigger = true });
        blade.Add<RotatingBlade>();

        // A child of its own, so that the spin leaves the post and the trigger still. It sits at
        // 0.44, where the post's shaft ends.
        var saw = blade.AddChild("Saw", new(0, 0.44f, 0));
        saw.Add(new MeshRenderer(SawMesh, Paints.Metal(Color.White)));
        saw.Add(new RotateConstantly { isRotating = true, rotateAmount = new(0, -300, 0), rotationSpeed = 1 });
    }

    /// <summary>
    /// Each tooth takes 30 degrees. The first climbs from radius 0.37 at 0 to 0.5 at 28.5, then
    /// drops back to 0.37 at 30, which makes the steep cutting side.
    /// </summary>
    private static Outline SawTeeth() => new(
        from tooth in Enumerable.Range(0, Teeth)
        from corner in new[] { (Radius: 0.37f, Share: 0), (Radius: 0.5f, Share: 0.95f) }
        select Outline.Polar(corner.Radius, 360 * (tooth + corner.Share) / Teeth));
}
