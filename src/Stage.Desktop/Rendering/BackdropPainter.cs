using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the backdrop on the far plane.</summary>
internal sealed class BackdropPainter(GL gl) : IDisposable
{
    private const float DiamondsAlongLongerSide = 11;

    private readonly ShaderProgram program = new(gl, "Backdrop");
    private readonly uint vertexArray = gl.GenVertexArray();

    /// <summary>Returns the number of calls.</summary>
    public int Draw(Backdrop backdrop, Vector2 pixels)
    {
        program.Use();
        program.Set("top", backdrop.Top);
        program.Set("bottom", backdrop.Bottom);
        program.Set("pattern", backdrop.Pattern);
        program.Set("tiles", pixels / Math.Max(pixels.X, pixels.Y) * DiamondsAlongLongerSide);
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
