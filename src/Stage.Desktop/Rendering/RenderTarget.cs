using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A framebuffer of colour and depth that belongs to no window. Making one binds it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly int width, height;
    private readonly uint framebuffer, color, depth;

    /// <param name="samples">Per pixel; 0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Copies the colours, averaging each pixel's samples, and leaves the other target bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        Bind();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
