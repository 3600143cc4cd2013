using Content.Art;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>The screws, the boxes and the tray. Each faces along its up axis, with the seat of a screw at y = 0.</summary>
internal static class ScrewSortPieces
{
    public const float ScrewRadius = 0.35f;
    public const float HeadHeight = 0.2f;
    public const int HolesPerBox = 3;

    private const int TrayHoles = 5;
    private const float HoleGap = 0.8f;
    private const float Lift = 0.62f;

    // Together they end before the tray is checked, so a screw whose box has come meanwhile does not fail the level.
    private const float UnscrewSeconds = 0.21f;
    private const float ScrewInSeconds = 0.33f;

    private static readonly Clip Unscrew = new Clip("Unscrew")
        .Position((0, Vector3.Zero), (UnscrewSeconds, Vector3.Up * Lift, Ease.OutQuad))
        .Rotation((0, Vector3.Zero), (UnscrewSeconds, Vector3.Up * -360, Ease.Linear))
        .On("Shank").Active((0, true))
        .Event<ScrewForPoldrake>(UnscrewSeconds, static screw => screw.OnUnscrewed());

    private static readonly Clip ScrewIn = new Clip("Screw In")
        .Position((ScrewFlight.Seconds, Vector3.Up * Lift), (ScrewInSeconds, Vector3.Zero, Ease.OutQuad))
        .Rotation((ScrewFlight.Seconds, Vector3.Up * -270), (ScrewInSeconds, Vector3.Zero, Ease.OutQuad))
        .On("Shank").Active((0, true), (ScrewInSeconds, false))
        .Event<ScrewForPoldrake>(ScrewInSeconds, static screw => screw.OnScrewedIn());

    private static readonly Clip Vanish = new Clip("Vanish")
        .Scale((0, 1), (0.12f, 1.14f, Ease.OutQuad), (0.4f, 0.05f, Ease.InQuad));

    private static readonly Material Steel = Paints.Metal(Color.Hex(0xF2F5FA));
    private static readonly Mesh HeadMesh = BuildHead();
    private static readonly Mesh ShankMesh = new MeshBuilder().ScrewShank(length: 0.5f).Build();
    private static readonly Mesh BoxMesh = BuildBox();
    private static readonly Mesh TrayMesh = BuildTray();

    public static Vector2 BoxSize => new(2.66f, 1.04f);

    /// <summary>Long enough to hold a screw all the way out, so that none has to pass through another.</summary>
    public static Vector3 RoomToUnscrew => new(2 * ScrewRadius, 2 * Lift, 2 * ScrewRadius);

    public static ObjectTemplate Box { get; } = new("Box", static box =>
    {
        box.AddColoredMesh(BoxMesh);
        box.AddSymbol(new(0, -0.1f, BoxSize.Y / 2 + 0.2f), 0.36f);
        foreach (var x in HolePlaces(HolesPerBox))
            box.AddChild("HolePrefab", new(x, 0, 0));

        var holder = box.Add(new ContainerHolesHolder { stackColorsScriptableObject = PieceColors.Palette });
        holder.OnLeaving
            .Bind(box.Add(new ClipPlayer { Clips = [Vanish] }), static player => player.Play())
            .Bind(box, static b => b.FindAbove<Particles>()?.Play());
    });

    /// <summary>The shared holder. It fills from its far end, and its last hole, which loses the level, is red.</summary>
    public static ObjectTemplate Tray { get; } = new(ContainerHolesHolder.SharedHolderName, static tray =>
    {
        tray.Add(new MeshRenderer(TrayMesh, Paints.Matte(Color.White)));
        tray.Add(new BlobShadow { Size = TraySize + new Vector2(0.2f), Radius = 0.6f, Offset = new(0.08f, -0.4f, -0.08f) });
        foreach (var z in HolePlaces(TrayHoles))
            tray.AddChild("HolePrefab", new(0, 0, -z));
        tray.Add(new ContainerHolesHolder { stackColorsScriptableObject = PieceColors.Palette });
    });

    private static Vector2 TraySize => new(1.06f, TrayHoles * HoleGap + 0.3f);

    public static void AddScrew(SceneObject slot)
    {
        var screw = slot.AddChild("Screw");
        screw.AddColoredMesh(HeadMesh, trim: Steel);
        screw.AddSymbol(Vector3.Up * (HeadHeight + 0.01f), 0.27f);

        // The thread shows only while the screw is on the move, so it is not drawn otherwise.
        var shank = screw.AddChild("Shank");
        shank.Add(new MeshRenderer(ShankMesh, Steel));
        shank.IsActive = false;

        // As a trigger, a hidden head does not hold up the cube that it is hidden in.
        var middle = Vector3.Up * HeadHeight / 2;
        screw.Add(new CylinderCollider { Center = middle, Radius = ScrewRadius, Height = HeadHeight, IsTrigger = true });
        screw.Add(new ClipPlayer { Clips = [Unscrew, ScrewIn] });
        screw.Add(new ScrewForPoldrake { unscrewAnimName = Unscrew.Name, screwInAnimName = ScrewIn.Name })
            .OnTakingOff.Bind(screw.Add<ScrewFlight>(), static flight => flight.TakeOff());
    }

    private static IEnumerable<float> HolePlaces(int count) =>
        Enumerable.Range(0, count).Select(i => HoleGap * Layout.FromMiddle(i, count));

    /// <summary>The head, on a steel washer that sets it off against any paint.</summary>
    private static Mesh BuildHead() => new MeshBuilder { RoundingSteps = 1 }
        .ScrewHead(radius: 0.3f, HeadHeight)
        .Slot(1)
        .Lathe(18, new(0, 0), new(ScrewRadius + 0.01f, 0, Shade: 0.6f), new(ScrewRadius, 0.045f), new(0.29f, 0.05f))
        .Build();

    private static Mesh BuildBox()
    {
        var builder = AddPlate(new MeshBuilder(), BoxSize, [.. HolePlaces(HolesPerBox).Select(x => new Vector2(x, 0))]);
        var tab = Outline.Rectangle(0.95f, 0.7f, 0.22f, 3).Moved(0, BoxSize.Y / 2 + 0.11f);
        return builder
            .At(Vector3.Down * 0.12f)
            .Sweep(tab, new(0, -0.18f, Shade: 0.6f), new(0, 0, 0.05f, 0.85f), new(-0.1f, 0, Shade: 0.85f))
            .Build();
    }

    private static Mesh BuildTray()
    {
        Vector2[] holes = [.. HolePlaces(TrayHoles).Select(z => new Vector2(0, -z))];
        return AddPlate(new MeshBuilder().Tint(Paints.Tray), TraySize, holes)
            .At(new(holes[^1].X, 0, holes[^1].Y))
            .Tint(Paints.Red)
            .Lathe(18, new(0.38f, 0), new(0.34f, 0.03f, 0.02f), new(0.27f, 0))
            .Build();
    }

    /// <summary>A thick, bevelled plate with countersunk holes.</summary>
    private static MeshBuilder AddPlate(MeshBuilder builder, Vector2 size, Vector2[] holes)
    {
        const int Sides = 16;
        const float Bevel = 0.1f, Mouth = 0.29f, Bore = 0.21f, Depth = 0.26f;
        var outline = Outline.Rectangle(size.X, size.Y, 0.36f);
        builder
            .Wall(outline, new(0, -0.4f, Shade: 0.6f), new(0, 0, Bevel), new(-Bevel - 0.01f, 0))
            .Face(outline.Grown(-Bevel - 0.01f), 0, [.. holes.Select(at => Outline.Circle(Mouth, Sides).Moved(at.X, at.Y))]);
        foreach (var at in holes)
        {
            builder.At(new(at.X, 0, at.Y))
                .Lathe(Sides, new(Mouth, 0, Shade: 0.8f), new(Bore, -0.06f, Shade: 0.62f), new(Bore, -Depth, Shade: 0.36f))
                .Face(Outline.Circle(Bore, Sides), -Depth, shade: 0.28f);
        }
        return builder;
    }
}
