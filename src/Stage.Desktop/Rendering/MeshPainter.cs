using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws lit meshes, a batch to a call.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// A software renderer sets triangles up on the calling thread, and its other threads fill them in only after a flush.
    /// Handed over in portions of this size, the two overlap.
    /// </summary>
    private const int SoftwarePortion = 6000;

    private readonly GL gl;
    private readonly int trianglesPerCall;
    private readonly ShaderProgram program;
    private readonly VertexBuffer<MeshInstance> instances;
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    public MeshPainter(GL gl, bool isSoftware)
    {
        this.gl = gl;
        trianglesPerCall = isSoftware ? SoftwarePortion : int.MaxValue;
        program = new(gl, "Mesh");
        instances = new(gl, 4, 4, 4, 4, 4, 4, 2);
        meshes = new(mesh => new GpuMesh(gl, mesh, instances));
    }

    public void Begin(Matrix4x4 view, Matrix4x4 projection, Lighting lighting)
    {
        meshes.CountPicture();
        program.Use();
        program.Set("view", view);
        program.Set("projection", projection);
        program.Set("toKey", lighting.ToKey);
        program.Set("halfway", Vector3.Normalize(lighting.ToKey - Vector3.UnitZ));
        program.Set("key", lighting.Key);
        program.Set("toSky", lighting.ToSky);
        program.Set("sky", lighting.Sky);
        program.Set("ground", lighting.Ground);
    }

    /// <summary>Draws either the solid or the see-through batches, and returns the number of calls.</summary>
    public int Draw(MeshLayer layer, bool transparent)
    {
        var calls = 0;
        program.Use();
        gl.Enable(EnableCap.CullFace);
        foreach (var batch in layer.Batches)
        {
            if (batch.IsTransparent == transparent)
                calls += Draw(batch);
        }
        gl.Disable(EnableCap.CullFace);
        return calls;
    }

    public void Dispose()
    {
        meshes.Dispose();
        instances.Dispose();
        program.Dispose();
    }

    private int Draw(MeshBatch batch)
    {
        gl.FrontFace(batch.IsInsideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var triangles = Math.Max(1, batch.Mesh.Indices(batch.Slot).Length / 3);
        var (perCall, calls) = (Math.Max(1, trianglesPerCall / triangles), 0);
        for (var rest = batch.Instances; !rest.IsEmpty; calls++)
        {
            var count = Math.Min(rest.Length, perCall);
            instances.Fill(rest[..count], BufferUsageARB.StreamDraw);
            meshes[batch.Mesh].Draw(batch.Slot, count);
            rest = rest[count..];
            if (count == perCall)
                gl.Flush();
        }
        return calls;
    }
}
