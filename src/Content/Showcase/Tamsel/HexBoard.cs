using Content.Art;
using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>A round board of hexagons on a turntable, with the queue that lets its stacks pour.</summary>
internal static class HexBoard
{
    private const float TurntableRadius = 3.55f;

    private static readonly Mesh TurntableMesh = BuildTurntable();

    /// <summary>Adds the generator of a board of two rings, which has yet to be asked for its cells.</summary>
    public static GridGenerator AddGenerator(SceneObject parent, Vector3 at)
    {
        var north = parent.AddChild("North", at + Vector3.Forward * 12);
        return parent.AddChild("Board", at).Add(new GridGenerator
        {
            gridType = GridTypes.GridType.Hexagon,
            spawnPattern = GridGenerator.SpawnPattern.Circular,
            outerRings = 2,
            columnDistance = HexCells.Width,
            gridPrefabHexagon = HexCells.Cell(north.Transform),
        });
    }

    /// <summary>Sets a board on a turntable, so that a sideways drag turns it.</summary>
    public static void MakeTurnable(GridGenerator board)
    {
        // Negative, so that the near edge goes with the pointer.
        board.Owner.Add(new Rotate { dragSpeed = -420 });
        board.Owner.Add<TileAligner>();

        var turntable =
            board.Transform.Parent!.Owner.AddChild("Turntable", board.Transform.LocalPosition + Vector3.Down * HexCells.Height);
        turntable.Add(new MeshRenderer(TurntableMesh, Paints.Matte(Color.White)));
        turntable.Add(new BlobShadow
        {
            Size = new(2 * TurntableRadius + 0.3f),
            Softness = 0.4f,
            Offset = new(0.1f, -0.3f, -0.15f),
        });
    }

    private static Mesh BuildTurntable()
    {
        const int Studs = 36;
        var builder = new MeshBuilder { RoundingSteps = 3 }
            .Tint(Paints.Frame)
            .Lathe(
                72,
                new(TurntableRadius, -0.3f, Shade: 0.7f),
                new(TurntableRadius, 0.06f, 0.1f),
                new(TurntableRadius - 0.24f, 0.06f, 0.05f),
                new(TurntableRadius - 0.26f, 0, Shade: 0.6f))
            .Tint(Paints.Deck)
            .Lathe(72, new(TurntableRadius - 0.26f, 0, Shade: 0.75f), new(TurntableRadius - 0.5f, 0), new(0, 0, Shade: 0.6f))
            .Tint(Paints.Tray);
        foreach (var place in Outline.Circle(TurntableRadius - 0.135f, Studs).Points)
            builder.At(new(place.X, 0.05f, place.Y)).Sphere(0.045f, sides: 6);
        return builder.Build();
    }
}
