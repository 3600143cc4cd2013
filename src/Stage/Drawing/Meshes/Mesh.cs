namespace Stage;

/// <summary>
/// Immutable triangles, in one or more material slots. Share meshes: all uses of one cost a draw call per slot.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[][] slots;

    /// <param name="slots">
    /// Three vertex indices per triangle, one list per material slot. Seen from outside, a triangle's corners go clockwise:
    /// <c>Cross(b - a, c - a)</c> points out.
    /// </param>
    public Mesh(IEnumerable<Vertex> vertices, params IEnumerable<int>[] slots)
    {
        this.vertices = [.. vertices];
        this.slots = [.. slots.Select(slot => slot.ToArray())];
        if (this.slots.Any(slot => slot.Length % 3 != 0 || slot.Any(index => index < 0 || index >= this.vertices.Length)))
            throw new ArgumentException("Each triangle needs three indices of existing vertices.", nameof(slots));

        Min = Max = this.vertices.FirstOrDefault().Position;
        foreach (var vertex in this.vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        Radius = Size.Length() / 2;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int SlotCount => slots.Length;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The radius of a sphere round <see cref="Center"/> that holds the mesh.</summary>
    public float Radius { get; }

    /// <summary>A form with fewer triangles, which is drawn in this one's place while it is small on the screen.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>The same surface in one slot with no hard edges, so that it swells into an outline without cracking.</summary>
    internal Mesh Hull => field ??= BuildHull();

    public ReadOnlySpan<int> Indices(int slot) => slots[slot];

    /// <summary>Only the triangles whose three corners all pass a test.</summary>
    public Mesh Where(Func<Vertex, bool> keeps)
    {
        return new Mesh(vertices, [.. slots.Select(Kept)]) { Coarse = Coarse?.Where(keeps) };

        IEnumerable<int> Kept(int[] slot) =>
            slot.Chunk(3).Where(corners => corners.All(index => keeps(vertices[index]))).SelectMany(corners => corners);
    }

    private Mesh BuildHull()
    {
        const float WeldsPerUnit = 2048;
        var corners = vertices.ToLookup(PlaceOf, vertex => vertex.Normal);
        return new Mesh(vertices.Select(Smooth), slots.SelectMany(slot => slot));

        static Vector3 PlaceOf(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit);

        Vertex Smooth(Vertex vertex)
        {
            var sum = corners[PlaceOf(vertex)].Distinct().Aggregate(Vector3.Add);
            return new Vertex(vertex.Position, sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : vertex.Normal);
        }
    }
}
