using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Every use of one slot of one mesh in a frame: one draw call.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> instances = [];
    private readonly List<float> order = [];

    internal MeshBatch(Mesh mesh, int slot, bool isInsideOut, bool isTransparent) =>
        (Mesh, Slot, IsInsideOut, IsTransparent) = (mesh, slot, isInsideOut, isTransparent);

    public Mesh Mesh { get; }
    public int Slot { get; }

    /// <summary>Whether the back faces are the ones to draw, as for outlines and mirrored objects.</summary>
    public bool IsInsideOut { get; }

    public bool IsTransparent { get; }

    /// <summary>
    /// Nearest first, so that hidden pixels are never shaded; see-through ones farthest first, so that they blend.
    /// </summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>
    /// Lower goes first among batches: small solids before the large ones that they stand on, far glass before near.
    /// </summary>
    internal float Rank { get; private set; }

    internal void Add(in MeshInstance instance, float depth, float radius)
    {
        var rank = IsTransparent ? -depth : radius;
        Rank = instances.Count == 0 ? rank : Math.Min(Rank, rank);
        instances.Add(instance);
        order.Add(IsTransparent ? -depth : depth);
    }

    internal void Sort() => CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(instances));

    internal void Clear()
    {
        instances.Clear();
        order.Clear();
    }
}
