using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>A hidden native window with a current OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int SmoothSamples = 4;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
        SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context)
    {
        Window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    public bool IsSoftware => Gl.GetStringS(StringName.Renderer) is var name && SoftwareRenderers.Any(name.Contains);

    /// <summary>Multisampling doubles a software renderer's work, and only a context can tell whether it is one.</summary>
    public static GlSurface Create(string title, int width, int height)
    {
        var plain = TryCreate(title, width, height, samples: 0) ??
            throw Unavailable(SDL_GetError() ?? "", OperatingSystem.IsLinux());
        if (plain.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
            return plain;
        }

        if (TryCreate(title, width, height, SmoothSamples) is { } smooth)
        {
            plain.Dispose();
            return smooth;
        }
        SDL_GL_MakeCurrent(plain.Window, plain.context);
        return plain;
    }

    /// <summary>Only on Linux does the system itself hand out a renderer that draws without the card's own driver.</summary>
    internal static DesktopException Unavailable(string reason, bool isLinux) => new(
        $"OpenGL 3.3 is not available {DesktopException.Aside(reason)}. Update the graphics driver" +
        (isLinux ? ", or install Mesa (libgl1-mesa-dri)." : "."));

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    public static GlSurface? TryCreate(string title, int width, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS gives a core context only to those who ask for a forward-compatible one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // With an alpha channel a compositor would let the desktop shine through blended pixels.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var window = SDL_CreateWindow(title, width, height, Flags);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is not null)
            return new GlSurface(window, context);

        SDL_DestroyWindow(window);
        return null;
    }
}
