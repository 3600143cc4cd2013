using Content.Art;

namespace Content.Showcase.Poldrake;

/// <summary>Shows a hole wherever a cube had a screw. They cannot be its children: a cube falls only when it has none.</summary>
internal sealed class DrilledHoles : Component, IDrawable
{
    private static readonly Material Wood = Paints.Matte(Paints.Deck);

    private static readonly Mesh Hole = new MeshBuilder()
        .Lathe(12, new(0.18f, 0.006f), new(0.12f, 0.006f, Shade: 0.45f), new(0, 0.006f, Shade: 0.25f))
        .Build();

    private Matrix4x4[] places = [];

    public void Draw(DrawList list)
    {
        foreach (var place in places)
            list.Meshes.Add(Hole, place * Transform.Matrix, Wood);
    }

    protected override void OnCreated() => places =
    [
        .. Transform.Children
            .Where(static slot => slot.Owner.IsActive)
            .Select(static slot => Matrix4x4.CreateFromQuaternion(slot.LocalRotation) with { Translation = slot.LocalPosition }),
    ];
}
