using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws lit meshes, a batch to a call.</summary>
internal sealed class MeshPainter : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly VertexBuffer<MeshInstance> instances;
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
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
            if (batch.IsTransparent != transparent)
                continue;
            gl.FrontFace(batch.IsInsideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            instances.Fill(batch.Instances, BufferUsageARB.StreamDraw);
            meshes[batch.Mesh].Draw(batch.Slot, batch.Instances.Length);
            calls++;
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
}
