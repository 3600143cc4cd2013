using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A buffer of structs that consist of floats alone, read by a shader as a run of attributes.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly int[] widths;
    private readonly uint handle;

    /// <param name="widths">The number of floats in each attribute, in the struct's order.</param>
    public VertexBuffer(GL gl, params int[] widths)
    {
        // The graphics card reads where the widths say: from a struct that has drifted from them, it would read past the end.
        if (widths.Sum() * sizeof(float) != sizeof(T))
            throw new ArgumentException($"{typeof(T).Name} holds {sizeof(T) / sizeof(float)} floats, not {widths.Sum()}.");
        (this.gl, this.widths, handle) = (gl, widths, gl.GenBuffer());
    }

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
