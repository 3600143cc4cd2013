using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws draw lists with OpenGL 3.3 into the bound framebuffer, which needs a depth buffer.</summary>
/// <param name="isSoftware">Whether the processor stands in for a graphics card.</param>
public sealed class Renderer(GL gl, bool isSoftware = false) : IDisposable
{
    /// <summary>Stage's projections put depth between 0 and 1, OpenGL between -1 and 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly MeshPainter meshes = new(gl, isSoftware);
    private readonly QuadPainter quads = new(gl);
    private readonly BackdropPainter backdrop = new(gl);
    private readonly EdgeSmoother smoother = new(gl);

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Fills a framebuffer of the given size in pixels.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        var (view, projection) = (list.View.WorldToView, list.View.Projection * ToGlDepth);
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, list.View.Pixels.X, 0, list.View.Pixels.Y, 0, 1);
        pixelsToClip.M33 = 0; // nothing on the screen is too near or too far
        gl.Viewport(0, 0, (uint)width, (uint)height);
        meshes.Begin(view, projection, list.Lighting);
        quads.Begin();

        DrawCalls = 0;
        smoother.Begin(width, height);
        DrawSolids(list);
        DrawBlended(list, view * projection);
        gl.Disable(EnableCap.DepthTest);
        DrawCalls += smoother.End();

        DrawCalls += quads.Draw(list[DrawLayer.OnTop], view * projection);
        DrawCalls += quads.Draw(list.Screen, pixelsToClip);
    }

    /// <summary>
    /// Draws one of each kind of thing that a picture may hold into a picture that is never shown: a software renderer compiles
    /// the code for each kind as it first draws it, which the first real picture then need not wait for. The world that it
    /// draws is current on this thread afterwards, and gone; the next picture covers all that it leaves.
    /// </summary>
    public void WarmUp(int width, int height)
    {
        using var world = new World(new()
        {
            Scenes = [new("Warm-up", BuildWarmUp)],
            ScreenSize = new(width, height),
            Errors = TextWriter.Null,
        });
        var list = new DrawList();
        world.Step(picture: list);
        Draw(list, width, height);
    }

    /// <summary>What has been drawn; call it before the buffers are swapped.</summary>
    public Picture ReadPixels(int width, int height)
    {
        var stride = width * 4;
        var (bottomUp, topDown) = (new byte[stride * height], new byte[stride * height]);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < height; row++)
            Array.Copy(bottomUp, row * stride, topDown, (height - 1 - row) * stride, stride);
        return new Picture(width, height, topDown);
    }

    public void Dispose()
    {
        meshes.Dispose();
        quads.Dispose();
        backdrop.Dispose();
        smoother.Dispose();
    }

    /// <summary>Meshes, solid, seen through and turned inside out; a box in each layer; a box on a canvas.</summary>
    private static void BuildWarmUp()
    {
        Scene.Add("Camera").Add(new Camera { IsOrthographic = false }).Aim(Vector3.Zero, pitch: 30);
        var triangle = new Mesh(
            [new(Vector3.Zero, Vector3.UnitZ), new(Vector3.UnitX, Vector3.UnitZ), new(Vector3.UnitY, Vector3.UnitZ)], [0, 1, 2]);
        Scene.Add("Solid").Add(new MeshRenderer(triangle));
        Scene.Add("Seen Through").Add(new MeshRenderer(triangle, new Material("Glass", Color.White with { A = 0.5f })));
        var mirrored = Scene.Add("Inside Out");
        mirrored.Transform.LocalScale = new(-1, 1, 1);
        mirrored.Add(new MeshRenderer(triangle));
        foreach (var layer in Enum.GetValues<DrawLayer>())
            Scene.Add($"{layer}").Add(new SpriteRenderer { Sprite = Sprite.Solid, Layer = layer });
        Scene.Add("Canvas").Add<Canvas>().Owner.AddChild("Box").Add(new Image { Sprite = Sprite.Solid });
    }

    private void DrawSolids(DrawList list)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawCalls += meshes.Draw(list.Meshes, transparent: false);

        // Last, so that only the pixels still bare are shaded.
        gl.DepthMask(false);
        DrawCalls += backdrop.Draw(list.Backdrop, list.View);
    }

    /// <summary>All shaders give colours that are multiplied by their alpha.</summary>
    private void DrawBlended(DrawList list, Matrix4x4 worldToClip)
    {
        // Shadows and labels may lie exactly on a surface.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -8);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha);
        DrawCalls += quads.Draw(list[DrawLayer.Shadows], worldToClip);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawCalls += quads.Draw(list.World, worldToClip);
        DrawCalls += meshes.Draw(list.Meshes, transparent: true);
        DrawCalls += quads.Draw(list[DrawLayer.Effects], worldToClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
