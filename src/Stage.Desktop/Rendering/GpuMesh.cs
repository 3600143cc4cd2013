/*
 * Uploads a mesh once, then draws one of its slots at a time in any number of instances. The
 * constructor ties vertices, indices and the caller's instance buffer to one vertex array, so
 * drawing need only bind that. Disposal leaves the instance buffer to the caller.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint indexBuffer;
    private readonly VertexBuffer<Vertex> vertices;
    private readonly (int First, int Count)[] slots;

    public GpuMesh(GL gl, Mesh mesh, VertexBuffer<MeshInstance> instances)
    {
        this.gl = gl;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        vertices = new(gl, 3, 3, 4);
        vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        vertices.Attach(firstLocation: 0, perInstance: false);
        instances.Attach(firstLocation: 3, perInstance: true);

        List<int> indices = [];
        slots = new (int, int)[mesh.SlotCount];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            // Noted before the slot's indices are added: slots of 6 and 3 indices give (0, 6) and
            // (6, 3).
            slots[slot] = (indices.Count, mesh.Indices(slot).Length);
            indices.AddRange(mesh.Indices(slot));
        }
        // The vertex array records this binding, so it must still be bound here.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
    }

    public void Draw(int slot, int instanceCount)
    {
        var (first, count) = slots[slot];
        gl.BindVertexArray(vertexArray);
        // The offset is in bytes: a slot starting at index 6 gives 24.
        var offset = (void*)(first * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, (uint)instanceCount);
    }

    public void Dispose()
    {
        vertices.Dispose();
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }
}
