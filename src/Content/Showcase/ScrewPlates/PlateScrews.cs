using Content.Art;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>The screws, and the holes that they go into.</summary>
internal static class PlateScrews
{
    /// <summary>Where a screw's object stands: the underside of its head.</summary>
    public const float ScrewDepth = -0.64f;

    /// <summary>Where a hole's object stands; what is seen and tapped of it lies on the board.</summary>
    public const float HoleDepth = ScrewDepth - 0.06f;

    private static readonly Mesh ScrewMesh =
        new MeshBuilder().ScrewHead(radius: 0.28f, height: 0.12f).ScrewShank(-ScrewDepth).Build();

    private static readonly Mesh HoleMesh = new MeshBuilder()
        .At(Vector3.Forward * -HoleDepth, new(-90, 0, 0))
        .Tint(Paints.Gold)
        .Lathe(20, new(0.29f, 0), new(0.25f, 0.05f, 0.03f), new(0.2f, 0.01f, Shade: 0.6f))
        .Tint(Paints.Deck)
        .Lathe(20, new(0.2f, 0.01f, Shade: 0.55f), new(0.1f, 0.01f, Shade: 0.22f), new(0, 0.01f, Shade: 0.15f))
        .Build();

    public static ObjectTemplate Screw { get; } = new("Screw", screw =>
    {
        screw.Transform.LocalRotation = PlateBoard.FacingPlayer;
        screw.Add(new MeshRenderer(ScrewMesh, Paints.Metal(Paints.Steel)));
        screw.Add(new CapsuleCollider { Center = Vector3.Down * 0.5f, Radius = 0.26f, Height = 1.5f });
        screw.Add(new RigidBody { IsKinematic = true });

        var moves = screw.Add(new Screw { targetPosLevitate = new(0, 0.12f, -0.62f) });
        moves.OnLifted.Bind(screw, static s => PlateBoard.SoundsOf(s)?.PlaySound_Poldrake_ScrewOut());
        moves.OnSeated.Bind(screw, static s => PlateBoard.SoundsOf(s)?.PlaySound_Poldrake_ScrewIn());
    });

    /// <summary>Plates load this by its name, so a scene with plates adds it to its resources.</summary>
    public static ObjectTemplate Hole { get; } = new(ScrewManager.HoleName, hole =>
    {
        hole.Add(new MeshRenderer(HoleMesh, Paints.Plastic(Color.White)));

        // Flat enough for the plates of the lowest layer to slide over it.
        hole.Add(new CylinderCollider { Center = new(0, 0, -HoleDepth), Radius = 0.3f, Height = 0.02f, Axis = ColliderAxis.Z });
        FreeHoleBeacon.AddTo(hole, -HoleDepth);
    });
}
