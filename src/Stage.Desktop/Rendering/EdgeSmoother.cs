using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>
/// Stands in for multisampling where the framebuffer has none, at a fraction of its cost in software: what is drawn between
/// <see cref="Begin"/> and <see cref="End"/> goes to a texture, and reaches the framebuffer blurred along its edges.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly Lazy<ShaderProgram> program = new(() => new ShaderProgram(gl, "Smooth"));
    private readonly uint vertexArray = gl.GenVertexArray();
    private RenderTarget? rough;
    private uint? destination;

    public void Begin(int width, int height)
    {
        destination = gl.GetInteger(GetPName.Samples) > 1 ? null : (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (destination is null)
            return;

        if (rough is null || (rough.Width, rough.Height) != (width, height))
        {
            rough?.Dispose();
            rough = new RenderTarget(gl, width, height, samples: 0);
        }
        rough.Bind();
    }

    /// <summary>Returns the number of calls.</summary>
    public int End()
    {
        if (destination is not { } framebuffer || rough?.Texture is not { } texture)
            return 0;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        program.Value.Use();
        program.Value.Set("pixelSize", Vector2.One / texture.Size);
        texture.Bind();
        gl.BindVertexArray(vertexArray);
        gl.Disable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Enable(EnableCap.Blend);
        return 1;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        rough?.Dispose();
        if (program.IsValueCreated)
            program.Value.Dispose();
    }
}
