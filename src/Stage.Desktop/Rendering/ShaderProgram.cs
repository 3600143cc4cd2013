/*
 * Compiles a vertex and a fragment shader from embedded resources and links them, throwing with
 * the driver's log if either step fails. Set looks a uniform up in this program, but OpenGL writes
 * it to the program in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A linked pair of the embedded shaders. Uniforms are set on the program in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations by name, each asked of the driver once. A name the linked program lacks is stored
    /// as -1, which OpenGL ignores when setting.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="variant">A symbol to define, for shaders that have more than one form.</param>
    public ShaderProgram(GL gl, string name, string variant = "PLAIN")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{name}.frag", variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix is stored row by row and read as columns without transposing, so a row-vector
    /// matrix works in the shader as matrix times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Find(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version directive must come first, so the embedded source cannot carry its own.
        // Resetting the line number makes compile errors count from the file's own first line.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
