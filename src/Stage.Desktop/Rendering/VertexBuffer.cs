using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A buffer of structs that consist of floats alone, read by a shader as a run of attributes.</summary>
/// <param name="widths">The number of floats in each attribute, in the struct's order.</param>
internal sealed unsafe class VertexBuffer<T>(GL gl, params int[] widths) : IDisposable where T : unmanaged
{
    private readonly uint handle = gl.GenBuffer();

    public void Fill(ReadOnlySpan<T> items, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    /// <summary>Makes the bound vertex array read from this buffer.</summary>
    public void Attach(uint firstLocation, bool perInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        var (location, offset) = (firstLocation, 0);
        foreach (var width in widths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, width, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += width * sizeof(float);
        }
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
