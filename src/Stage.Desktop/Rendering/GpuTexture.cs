/*
 * Owns one 2D texture, whose storage and Size come from Fill. The calls here act on whatever is
 * bound to the 2D target, so the constructor and Fill bind first, and Set relies on that binding.
 * Refilling replaces the base level under the same handle.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A smoothly filtered texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl)
    {
        (this.gl, handle) = (gl, gl.GenTexture());
        Bind();
        // OpenGL's default minifying filter expects mipmaps, so without this a texture that has
        // only its base level would be incomplete and could not be sampled.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public GpuTexture(GL gl, Picture picture) : this(gl)
    {
        Fill(picture.Pixels, picture.Width, picture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // The smaller levels are computed from the base level, so this must follow Fill, and the
        // filter may read them only afterwards.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
    }

    public Vector2 Size { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Fill<T>(ReadOnlySpan<T> texels, int width, int height, InternalFormat stored, PixelFormat format, PixelType type)
        where T : unmanaged
    {
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, texels);
        Size = new Vector2(width, height);
    }

    /// <summary>Becomes the colour buffer of the bound framebuffer.</summary>
    public void AttachToFramebuffer(int width, int height)
    {
        // The empty span uploads nothing: it reserves storage whose contents are undefined until
        // something is drawn.
        Fill<byte>(default, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
