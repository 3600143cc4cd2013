/*
 * Builds the templates for the coloured boxes and for the tray that takes spare screws. In both,
 * HolePlaces gives the positions for the hole objects and for the bores cut in the mesh, so the
 * two stay aligned. AddPlate makes the common plate, to which a box adds a tab for its symbol and
 * the tray a red ring.
 */
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>The boxes and the tray. Each faces along its up axis, with the seats of its screws at y = 0.</summary>
internal static class ScrewHolders
{
    public const int HolesPerBox = 3;

    private const int TrayHoles = 5;
    private const float HoleGap = 0.8f;

    private static readonly Clip Vanish = new Clip("Vanish")
        .Scale((0, 1), (0.12f, 1.14f, Ease.OutQuad), (0.4f, 0.05f, Ease.InQuad));

    private static readonly Mesh BoxMesh = BuildBox();
    private static readonly Mesh TrayMesh = BuildTray();

    /// <summary>
    /// Computed on each call, because BuildBox reads it while the static fields are being set; a
    /// stored value initialised down here would still be zero then.
    /// </summary>
    public static Vector2 BoxSize => new(2.66f, 1.04f);

    public static ObjectTemplate Box { get; } = new("Box", static box =>
    {
        box.AddColoredMesh(BoxMesh);
        // Lies 0.02 above the tab, whose top BuildBox lowers to y = -0.12.
        box.AddSymbol(new(0, -0.1f, BoxSize.Y / 2 + 0.2f), 0.36f);
        foreach (var x in HolePlaces(HolesPerBox))
            box.AddChild("HolePrefab", new(x, 0, 0));

        var holder = box.Add(new ContainerHolesHolder { stackColorsScriptableObject = PieceColors.Palette });
        // A box that leaves a bay sets off the bay's own particles; with none above it, only the
        // clip plays.
        holder.OnLeaving
            .Bind(box.Add(new ClipPlayer { Clips = [Vanish] }), static player => player.Play())
            .Bind(box, static b => b.FindAbove<Particles>()?.Play());
    });

    /// <summary>The shared holder. It fills from its far end, and its last hole, which loses the level, is red.</summary>
    public static ObjectTemplate Tray { get; } = new(ContainerHolesHolder.SharedHolderName, static tray =>
    {
        // White, so that the tints in the mesh, tray colour and red, show unchanged.
        tray.Add(new MeshRenderer(TrayMesh, Paints.Matte(Color.White)));
        tray.Add(new BlobShadow { Size = TraySize + new Vector2(0.2f), Radius = 0.6f, Offset = new(0.08f, -0.4f, -0.08f) });
        foreach (var z in HolePlaces(TrayHoles))
            tray.AddChild("HolePrefab", new(0, 0, -z));
        tray.Add(new ContainerHolesHolder { stackColorsScriptableObject = PieceColors.Palette });
    });

    private static Vector2 TraySize => new(1.06f, TrayHoles * HoleGap + 0.3f);

    /// <summary>
    /// Spaced evenly about the middle: three holes lie at -0.8, 0 and 0.8.
    /// </summary>
    private static IEnumerable<float> HolePlaces(int count) =>
        Enumerable.Range(0, count).Select(i => HoleGap * Layout.FromMiddle(i, count));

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
        // Negated as in Tray, so that the last entry, which gets the red ring, is also the last
        // hole object.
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
        // The wall ends 0.11 inside the outline, just where the face begins. The face's openings
        // share radius and side count with the lathes below, or gaps would show round the holes.
        builder
            .Wall(outline, new(0, -0.4f, Shade: 0.6f), new(0, 0, Bevel), new(-Bevel - 0.01f, 0))
            .Face(outline.Grown(-Bevel - 0.01f), 0, [.. holes.Select(at => Outline.Circle(Mouth, Sides).Moved(at.X, at.Y))]);
        foreach (var at in holes)
        {
            builder.At(new(at.X, 0, at.Y))
                .Lathe(Sides, new(Mouth, 0, Shade: 0.8f), new(Bore, -0.06f, Shade: 0.62f), new(Bore, -Depth, Shade: 0.36f))
                .Face(Outline.Circle(Bore, Sides), -Depth, shade: 0.28f);
        }
        // The builder is still placed at the last hole, so callers set At again before they add
        // more.
        return builder;
    }
}
