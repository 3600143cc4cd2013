using Content.Art;

namespace Content.Showcase.Poldrake;

/// <summary>A rounded block of a toy, placed in the toy's space.</summary>
/// <param name="Trim">Eyes, windows and the like, which are part of the block's mesh and keep screws away.</param>
internal sealed record ToyPart(string Name, Vector3 Center, Vector3 Size, Color Color, params ToyPart[] Trim)
{
    /// <summary>The room that a screw takes along a face.</summary>
    private const float ScrewPitch = 0.9f;

    public float Rounding { get; init; } = 0.13f;

    /// <summary>A pair of wheels on an axle along z, screwed only at its hubs.</summary>
    public bool IsWheels { get; init; }

    /// <summary>Every point of the surface with room for a screw, and the way that screw would face.</summary>
    public IEnumerable<Ray> Spots =>
        from axis in IsWheels ? [2] : Enumerable.Range(0, 3)
        from side in (int[])[-1, 1]
        let normal = Vector3.Zero.WithElement(axis, side)
        from across in Row((axis + 1) % 3)
        from along in Row((axis + 2) % 3)
        select new Ray(Center + normal * Size / 2 + across + along, normal);

    public bool Touches(Vector3 center, Vector3 size) => Vector3.LessThanAll(Vector3.Abs(center - Center), (Size + size) / 2);

    public bool Encloses(Vector3 center, Vector3 size) => Vector3.LessThanAll(Vector3.Abs(center - Center), (Size - size) / 2);

    public Mesh BuildMesh()
    {
        var builder = new MeshBuilder();
        foreach (var piece in Trim.Prepend(this))
            piece.AddTo(builder, piece.Center - Center);
        return builder.Build();
    }

    private IEnumerable<Vector3> Row(int axis)
    {
        var count = (int)(Size[axis] / ScrewPitch + 0.01f);
        return Enumerable.Range(0, count).Select(i => Vector3.Zero.WithElement(axis, Size[axis] * ((i + 0.5f) / count - 0.5f)));
    }

    private void AddTo(MeshBuilder builder, Vector3 at)
    {
        if (!IsWheels)
        {
            builder.At(at).Tint(Color).RoundedBox(Size, Rounding);
            return;
        }

        const int Sides = 20;
        var (radius, end) = (Size.X / 2, Size.Z / 2);
        var (back, hub) = (end - 0.5f, radius - 0.2f);
        var tyreBack = new ProfilePoint(radius, back, Rounding);
        foreach (var pitch in (ReadOnlySpan<float>)[-90, 90])
        {
            builder.At(at, new(pitch, 0, 0))
                .Tint(Color)
                .Lathe(Sides, new(0.2f, 0), new(0.2f, back), tyreBack, tyreBack with { Y = end }, new(hub, end))
                .Tint(Paints.Tray)
                .Face(Outline.Circle(hub, Sides), end);
        }
    }
}
