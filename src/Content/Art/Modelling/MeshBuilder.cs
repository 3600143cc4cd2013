namespace Content.Art;

/// <summary>
/// Builds a mesh from solids that stand round the y axis. <see cref="At"/>, <see cref="Slot"/> and <see cref="Tint"/> hold for
/// the solids after them: <c>new MeshBuilder().Cylinder(0.1f, 1).At(Vector3.Up).Slot(1).Sphere(0.2f).Build()</c>.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Edges of an outline that turn by less than about 40 degrees are shaded as one curved surface.</summary>
    private const float SmoothTurn = 0.76f;

    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) place = (default, Quaternion.Identity, Vector3.One);
    private Color tint = Color.White;
    private int slot;

    /// <summary>Segments in each rounded corner of a profile. One already shades as a curve; more round the silhouette.</summary>
    public int RoundingSteps { get; init; } = 2;

    /// <param name="degrees">Euler angles.</param>
    public MeshBuilder At(Vector3 position, Vector3 degrees = default, Vector3? scale = null)
    {
        place = (position, Quaternion.Euler(degrees), scale ?? Vector3.One);
        return this;
    }

    /// <summary>
    /// Picks the material slot. Each slot is a draw call: prefer <see cref="Tint"/> for parts of a fixed colour.
    /// </summary>
    public MeshBuilder Slot(int index)
    {
        while (slots.Count <= index)
            slots.Add([]);
        slot = index;
        return this;
    }

    /// <summary>Multiplies the material's colour; under a white material it is the colour.</summary>
    public MeshBuilder Tint(Color color)
    {
        tint = color;
        return this;
    }

    /// <summary>Turns a profile round the y axis. It is closed only where the profile reaches radius 0.</summary>
    public MeshBuilder Lathe(int sides, params ProfilePoint[] profile) => Surface(RibsRoundAxis(sides), profile);

    /// <summary>
    /// Runs a profile round an outline and closes it with a flat lid at its last point; the underside stays open.
    /// </summary>
    public MeshBuilder Sweep(Outline outline, params ProfilePoint[] profile) =>
        Wall(outline, profile).Face(outline.Grown(profile[^1].X), profile[^1].Y, shade: profile[^1].Shade);

    /// <summary>Runs a profile round an outline, with no lid.</summary>
    public MeshBuilder Wall(Outline outline, params ProfilePoint[] profile) => Surface(RibsOf(outline), profile);

    /// <summary>A flat face at a height, looking up unless told otherwise.</summary>
    public MeshBuilder Face(Outline outline, float y, Outline[]? holes = null, bool looksDown = false, float shade = 1)
    {
        Dictionary<Vector2, int> known = [];
        foreach (var (a, b, c) in Triangulation.Of(outline, holes ?? []))
            Triangle(Corner(a), Corner(b), Corner(c));
        return this;

        int Corner(Vector2 point) => known.TryGetValue(point, out var index)
            ? index
            : known[point] = Add(new(point.X, y, point.Y), looksDown ? Vector3.Down : Vector3.Up, shade);
    }

    /// <summary>A closed, bevelled plate from y = 0 up to its height, with holes right through it.</summary>
    public MeshBuilder Slab(Outline outline, float height, float bevel, params Outline[] holes)
    {
        const float HoleShade = 0.6f;
        Wall(outline, new(-2 * bevel, 0), new(0, 0, bevel), new(0, height, bevel), new(-2 * bevel, height));
        foreach (var hole in holes)
            Wall(hole, new(bevel, height), new(0, height, bevel / 2), new(0, 0, Shade: HoleShade));

        var flat = outline.Grown(-2 * bevel);
        return Face(flat, height, [.. holes.Select(hole => hole.Grown(bevel))]).Face(flat, 0, holes, looksDown: true);
    }

    /// <summary>A box centred on the origin with all its edges rounded.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius)
    {
        var core = size / 2 - new Vector3(radius);
        var ribs =
            from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, RoundingSteps + 1)
            let way = Outline.Polar(1, 90 * (quarter + (float)step / RoundingSteps))
            let side = Outline.Polar(1, 90 * quarter + 45)
            select new Rib(new(MathF.CopySign(core.X, side.X), MathF.CopySign(core.Z, side.Y)), way, way);
        var top = size.Y / 2;
        var flat = Outline.Rectangle(2 * core.X, 2 * core.Z);
        var lower = Arc(new(0, -core.Y), radius, -90, 0, RoundingSteps);
        var upper = Arc(new(0, core.Y), radius, 0, 90, RoundingSteps);
        return Strips([.. ribs], [.. lower, .. upper])
            .Face(flat, top)
            .Face(flat, -top, looksDown: true);
    }

    /// <summary>Closed, from y = 0 up to its height.</summary>
    public MeshBuilder Cylinder(float radius, float height, float bevel = 0, int sides = 16) =>
        Lathe(sides, new(0, 0), new(radius, 0, bevel), new(radius, height, bevel), new(0, height));

    public MeshBuilder Sphere(float radius, int sides = 14) =>
        Strips(RibsRoundAxis(sides), [.. Arc(default, radius, -90, 90, sides / 2)]);

    /// <summary>
    /// A ring lying flat, centred on the origin; <paramref name="radius"/> runs through the middle of its tube.
    /// </summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 10) =>
        Strips(RibsRoundAxis(sides), [.. Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides)]);

    /// <summary>A shank with a right-handed screw thread, from y = 0 up to its length; its ends are open.</summary>
    public MeshBuilder Thread(float radius, float length, float pitch, float depth, int sides = 12)
    {
        const float GrooveShade = 0.55f;
        var (first, turns) = (vertices.Count, (int)MathF.Ceiling(length / pitch) + 1);
        for (var step = 0; step <= turns * sides; step++)
        {
            var way = Outline.Polar(1, 360f * step / sides);
            var crest = pitch * ((float)step / sides - 0.5f);
            foreach (var flank in (ReadOnlySpan<float>)[-1, 0, 1])
            {
                var across = way * (radius - depth * MathF.Abs(flank));
                var y = Math.Clamp(crest + flank * pitch / 2, 0, length);
                Add(new(across.X, y, across.Y), new(way.X, flank, way.Y), flank == 0 ? 1 : GrooveShade);
            }
        }
        for (var corner = first; corner < vertices.Count - 3; corner += 3)
        {
            Quad(corner, corner + 1, corner + 4, corner + 3);
            Quad(corner + 1, corner + 2, corner + 5, corner + 4);
        }
        return this;
    }

    /// <summary>
    /// A hexagon from y = 0 up to its height, with round ends and its corners turned off on a cone, as on a nut or a bolt's head.
    /// </summary>
    /// <param name="bore">The radius of the hole through it, if there is one.</param>
    public MeshBuilder HexNut(float radius, float height, float bore = 0)
    {
        const int Columns = 4;
        var flat = radius * float.CosPi(1 / 6f);
        var end = 0.88f * flat;
        for (var side = 0; side < 6; side++)
        {
            var (first, facing) = (vertices.Count, Outline.Polar(1, 60 * side + 30));
            for (var column = 0; column <= Columns; column++)
            {
                var way = Outline.Polar(1, 60 * (side + (float)column / Columns));
                var reach = flat / Vector2.Dot(way, facing);
                var (cut, sideways) = (reach - end, Vector2.Lerp(facing, way, 0.3f));
                Corner(way * end, 0, way, -1);
                Corner(way * reach, cut, way, -1);
                Corner(way * reach, cut, sideways, 0);
                Corner(way * reach, height - cut, sideways, 0);
                Corner(way * reach, height - cut, way, 1);
                Corner(way * end, height, way, 1);
            }
            for (var corner = first; corner < vertices.Count - 6; corner += 2)
                Quad(corner, corner + 1, corner + 7, corner + 6);
        }
        return Lathe(
            6 * Columns, new(end, height), new(bore, height, Shade: bore > 0 ? 0.7f : 1), new(bore, 0, Shade: 0.7f), new(end, 0));

        void Corner(Vector2 at, float y, Vector2 outwards, float upwards) =>
            Add(new(at.X, y, at.Y), new(outwards.X, upwards, outwards.Y), shade: upwards == 0 ? 1 : 0.82f);
    }

    /// <param name="coarse">Drawn in the mesh's place while it is small on the screen.</param>
    public Mesh Build(Mesh? coarse = null) => new(vertices, [.. slots]) { Coarse = coarse };

    private static IEnumerable<Ring> Arc(Vector2 centre, float radius, float from, float to, int steps) => Enumerable
        .Range(0, steps + 1)
        .Select(i => Outline.Polar(1, float.Lerp(from, to, (float)i / steps)))
        .Select(way => new Ring(centre + way * radius, way, 1));

    private static Rib[] RibsOf(Outline outline) => [.. outline.Points.SelectMany<Vector2, Rib>((point, i) =>
    {
        var (before, after, mitre) = (outline.EdgeNormal(i - 1), outline.EdgeNormal(i), outline.Mitre(i));
        if (Vector2.Dot(before, after) < SmoothTurn)
            return [new(point, mitre, before), new(point, mitre, after)];

        // Weighing by length keeps a long straight side flat right up to its rounded corner.
        var normal = before * Vector2.Distance(outline[i - 1], point) + after * Vector2.Distance(point, outline[i + 1]);
        return [new(point, mitre, Vector2.Normalize(normal))];
    })];

    private static Rib[] RibsRoundAxis(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Outline.Polar(1, 360f * i / sides)).Select(way => new Rib(default, way, way))];

    private MeshBuilder Surface(Rib[] ribs, ProfilePoint[] profile) =>
        Strips(ribs, [.. profile.SelectMany((_, i) => RingsAt(profile, i))]);

    private IEnumerable<Ring> RingsAt(ProfilePoint[] profile, int i)
    {
        var point = profile[i];
        var before = i > 0 ? Corners.NormalOf(profile[i - 1].Position, point.Position) : (Vector2?)null;
        var after = i < profile.Length - 1 ? Corners.NormalOf(point.Position, profile[i + 1].Position) : (Vector2?)null;
        if (point.Round <= 0 || before is not { } from || after is not { } to)
            return new[] { before, after }.OfType<Vector2>().Select(normal => new Ring(point.Position, normal, point.Shade));

        return Corners.Round(profile[i - 1].Position, point.Position, profile[i + 1].Position, point.Round, RoundingSteps)
            .Select((position, step) => new Ring(position, NormalAt(step), point.Shade));

        Vector2 NormalAt(int step) => Vector2.Normalize(Vector2.Lerp(from, to, (float)step / RoundingSteps));
    }

    private MeshBuilder Strips(Rib[] ribs, Ring[] rings)
    {
        var first = vertices.Count;
        foreach (var (position, normal, shade) in rings)
        {
            foreach (var rib in ribs)
            {
                var (across, facing) = (rib.Foot + rib.Mitre * position.X, rib.Normal * normal.X);
                Add(new(across.X, position.Y, across.Y), new(facing.X, normal.Y, facing.Y), shade);
            }
        }

        for (var row = first; row < vertices.Count - ribs.Length; row += ribs.Length)
        {
            for (var i = 0; i < ribs.Length; i++)
            {
                var next = (i + 1) % ribs.Length;
                Quad(row + i, row + next, row + ribs.Length + next, row + ribs.Length + i);
            }
        }
        return this;
    }

    private int Add(Vector3 position, Vector3 normal, float shade)
    {
        vertices.Add(new(
            place.Position + place.Rotation * (position * place.Scale),
            place.Rotation * (normal / place.Scale).Normalized,
            tint * new Color(shade, shade, shade)));
        return vertices.Count - 1;
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Winds the triangle to face the way its normals do, and drops it when it has no area.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.Length() > 1e-7f)
            slots[slot].AddRange(Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) > 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A place round the solid: a profile's x is laid out from its foot along its mitre.</summary>
    private readonly record struct Rib(Vector2 Foot, Vector2 Mitre, Vector2 Normal);

    /// <summary>A point of a finished profile, which becomes one ring of vertices.</summary>
    private readonly record struct Ring(Vector2 Position, Vector2 Normal, float Shade);
}
