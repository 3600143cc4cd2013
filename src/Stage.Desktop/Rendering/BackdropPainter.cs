using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the backdrop on the far plane.</summary>
internal sealed class BackdropPainter(GL gl) : IDisposable
{
    private const float DiamondsAlongLongerSide = 11;

    /// <summary>The diamonds slide by as the camera travels, so that a flight past nothing still shows as one.</summary>
    private const float DriftPerUnit = 0.2f;

    private readonly ShaderProgram program = new(gl, "Backdrop");
    private readonly uint vertexArray = gl.GenVertexArray();

    /// <summary>Returns the number of calls.</summary>
    public int Draw(Backdrop backdrop, in CameraView view)
    {
        var pixels = view.Pixels;
        program.Use();
        program.Set("top", backdrop.Top);
        program.Set("bottom", backdrop.Bottom);
        program.Set("pattern", backdrop.Pattern);
        program.Set("tiles", pixels / Math.Max(pixels.X, pixels.Y) * DiamondsAlongLongerSide);
        program.Set("drift", new Vector2(view.Position.X, view.Position.Z) * DriftPerUnit);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        return 1;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        program.Dispose();
    }
}
