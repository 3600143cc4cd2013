/*
 * Pairs a depth buffer with either a multisampled colour buffer or a plain texture. Samples cannot
 * be read back directly, so a caller draws into a multisampled target, then uses CopyTo to resolve
 * it into one without samples. That one is left bound, ready for reading pixels.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A framebuffer of colour and depth that belongs to no window. Making one binds it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    /// <summary>
    /// The renderbuffers to delete on disposal: depth, and colour too when multisampled. The
    /// texture is released separately.
    /// </summary>
    private readonly List<uint> buffers = [];

    /// <param name="samples">Per pixel; 0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Attachments go to the bound framebuffer, so it is bound before any are made; Width and
        // Height are already set because Attach reads them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            (Texture = new(gl)).AttachToFramebuffer(width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colours, unless they are multisampled.</summary>
    public GpuTexture? Texture { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Copies the colours, averaging each pixel's samples, and leaves the other target bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        Bind();
        // Bind set both the read and draw bindings; this redirects drawing alone, so the blit
        // reads from here and writes to the other.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // Resolving samples allows no scaling, hence the same rectangle twice; the other target
        // should be at least this large.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
