using System.Runtime.InteropServices;

namespace Stage;

/// <summary>The meshes that the camera sees in one frame, gathered into batches.</summary>
public sealed class MeshLayer
{
    /// <summary>Batches are kept for reuse; with this many lying idle, as after a few scene changes, they are let go.</summary>
    private const int MostIdleBatches = 512;

    /// <summary>The radius on the screen, in pixels, below which a mesh's coarse form is drawn.</summary>
    private const float CoarseRadius = 56;

    private readonly Dictionary<(Mesh Mesh, int Slot, bool InsideOut, bool Transparent), MeshBatch> known = [];
    private readonly List<MeshBatch> batches = [];
    private CameraView view;

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Adds a mesh with a material per slot. Slots beyond the list take its last material; empty slots are not drawn.
    /// </summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, params ReadOnlySpan<Material?> materials)
    {
        if (materials.IsEmpty)
            return;
        var center = Vector3.Transform(mesh.Center, matrix);
        var radius = mesh.Radius * matrix.LargestScale();
        if (radius == 0 || !view.Sees(center, radius + (materials[0]?.OutlineWidth ?? 0)))
            return;

        if (mesh.Coarse is { } coarse && radius < CoarseRadius * view.PixelSizeAt(center))
            mesh = coarse;
        if (materials[0] is { OutlineWidth: > 0 })
            mesh = mesh.Hull;
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (materials[Math.Min(slot, materials.Length - 1)] is not { Color.A: > 0 } material)
                continue;
            var finish = new Vector4(material.Gloss, material.Unlit ? 1 : 0, material.OutlineWidth, material.OutlineSetBack);
            var instance = new MeshInstance(matrix, material.Color, finish, new Vector2(material.Stripes, material.StripeOffset));
            BatchFor(mesh, slot, isMirrored != material.OutlineWidth > 0, material.Color.A < 1)
                .Add(instance, view.DepthOf(center), radius);
        }
    }

    internal void Begin(in CameraView cameraView)
    {
        view = cameraView;
        if (known.Count - batches.Count > MostIdleBatches)
            known.Clear();
        foreach (var batch in batches)
            batch.Clear();
        batches.Clear();
    }

    internal void End()
    {
        batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var batch in batches)
            batch.Sort();
    }

    private MeshBatch BatchFor(Mesh mesh, int slot, bool insideOut, bool transparent)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, slot, insideOut, transparent), out _);
        batch ??= new MeshBatch(mesh, slot, insideOut, transparent);
        if (batch.Instances.IsEmpty)
            batches.Add(batch);
        return batch;
    }
}
