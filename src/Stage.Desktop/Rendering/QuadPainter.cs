/*
 * Draws quads as instances of a four-vertex strip, in layer order. Begin must run before drawing,
 * since it uploads the shared atlas whenever its version has changed. The public Draw cuts a layer
 * into runs that sample the atlas and single quads that sample a picture; the private one uploads
 * each run and issues its call.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws layers of sprites and text. A layer is one call; only a picture breaks it up.</summary>
internal sealed class QuadPainter : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram figureProgram;
    private readonly Lazy<ShaderProgram> pictureProgram;
    private readonly VertexBuffer<Quad> instances;
    private readonly GpuCache<Picture, GpuTexture> pictures;
    private readonly GpuTexture atlas;
    private readonly uint vertexArray;
    private int atlasVersion = -1;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        figureProgram = new(gl, "Quad");
        // Compiled when a picture is first drawn, so Dispose asks whether it exists rather than
        // creating it.
        pictureProgram = new(() => new ShaderProgram(gl, "Quad", "PICTURE"));
        pictures = new(picture => new GpuTexture(gl, picture));
        atlas = new(gl);
        // Eleven attributes of 39 floats in all, which must match the fields of Quad in order and
        // size.
        instances = new(gl, 3, 3, 3, 4, 4, 4, 3, 4, 4, 4, 3);
        // Attach records its pointers in the bound vertex array, so this binding comes first.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        instances.Attach(firstLocation: 0, perInstance: true);
    }

    public void Begin()
    {
        pictures.CountPicture();
        var (texels, version) = DistanceAtlas.Shared.Read();
        if (version == atlasVersion)
            return;

        atlasVersion = version;
        var rows = texels.Length / DistanceAtlas.Width;
        atlas.Fill(texels.Span, DistanceAtlas.Width, rows, InternalFormat.R16, PixelFormat.Red, PixelType.UnsignedShort);
    }

    /// <summary>Returns the number of calls.</summary>
    public int Draw(QuadLayer layer, Matrix4x4 toClip)
    {
        var (calls, next) = (0, 0);
        // With five quads and a picture at index 2, this draws 0 to 1, then 2, then 3 to 4: three
        // calls. The indices must ascend without repeats, or the range before a picture would be
        // invalid.
        foreach (var (index, picture) in layer.Pictures)
        {
            calls += Draw(layer.Quads[next..index], toClip, figureProgram, atlas);
            calls += Draw(layer.Quads.Slice(index, 1), toClip, pictureProgram.Value, pictures[picture]);
            next = index + 1;
        }
        return calls + Draw(layer.Quads[next..], toClip, figureProgram, atlas);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        instances.Dispose();
        atlas.Dispose();
        pictures.Dispose();
        figureProgram.Dispose();
        if (pictureProgram.IsValueCreated)
            pictureProgram.Value.Dispose();
    }

    private int Draw(ReadOnlySpan<Quad> quads, Matrix4x4 toClip, ShaderProgram program, GpuTexture texture)
    {
        if (quads.IsEmpty)
            return 0;

        program.Use();
        program.Set("toClip", toClip);
        // Taken from the atlas even when a picture is bound; Size is zero until Begin has filled
        // it.
        program.Set("texelSize", Vector2.One / atlas.Size);
        texture.Bind();
        gl.BindVertexArray(vertexArray);
        instances.Fill(quads, BufferUsageARB.StreamDraw);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Length);
        return 1;
    }
}
