using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The native window that draw lists are shown in. A process has one at a time, on its main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float DefaultRefreshRate = 60;
    private const int SmallestSide = 160;

    /// <summary>How much of the screen a window takes that had to be shrunk; the rest is for its title bar.</summary>
    private const float ShrunkShare = 0.92f;

    private readonly GlSurface surface;
    private readonly Renderer renderer;
    private readonly bool hasVsync;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        StartVideo(options);
        XServerFaults.Watch(options.OnDisplayGone ?? (static () => { }));
        var (width, height) = FitToScreen(new Vector2(options.Width, options.Height));
        surface = GlSurface.Create(options.Title, width, height);
        hasVsync = SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0) && options.WaitsForDisplay;
        renderer = new Renderer(surface.Gl, surface.IsSoftware);

        SDL_SetWindowMinimumSize(Handle, Math.Min(width, SmallestSide), Math.Min(height, SmallestSide));
        SDL_StartTextInput(Handle);
        SDL_ShowWindow(Handle);
    }

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>
    /// Why the window can no longer be used, such as a display that refused to draw because another program destroyed the
    /// window; null while it can.
    /// </summary>
    public string? Failure => XServerFaults.Refusal;

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Minimised or wholly covered. Wayland tells of a minimised window only as a covered one.</summary>
    internal bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Pictures a second on the display that the window is on now.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return hasVsync && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : DefaultRefreshRate;
        }
    }

    private static bool IsOffscreen => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    private SDL_Window* Handle => surface.Window;

    /// <summary>Draws the next picture, which <see cref="Swap"/> then shows.</summary>
    public void Draw(DrawList list)
    {
        var size = SizeInPixels;
        renderer.Draw(list, (int)size.X, (int)size.Y);
    }

    /// <summary>Makes the next picture an empty one: the least that any picture costs.</summary>
    public void Clear()
    {
        surface.Gl.DepthMask(true);
        surface.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Has the renderer compile what it draws with, where nobody sees it, so that the first picture is sooner: worth it only
    /// while there is nothing else to do, and before a world is made current on this thread.
    /// </summary>
    public void WarmUp()
    {
        var size = SizeInPixels;
        renderer.WarmUp((int)size.X, (int)size.Y);
    }

    /// <summary>The picture that was drawn and is not yet shown.</summary>
    public Picture Capture()
    {
        var size = SizeInPixels;
        return renderer.ReadPixels((int)size.X, (int)size.Y);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Waits until the graphics card has done all that it was asked to, so that it can be timed.</summary>
    public void Finish() => surface.Gl.Finish();

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    /// <summary>Turns a point of an event, from the top left, into pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, SizeInPixels.Y - y * density);
    }

    private static void StartVideo(WindowOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL may settle for a driver that shows nothing, and the game would run unseen.
        var chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!chosen && !MayHaveWayland)
            PassOver("wayland");
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && (chosen || !IsOffscreen))
            return;

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (options.NeedsDisplay || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException("There is no display. Run from a desktop, or set SDL_VIDEO_DRIVER=offscreen.");
    }

    /// <summary>
    /// False where no Wayland display is named and there is no runtime folder for the default one to be in. Wayland is tried
    /// first, and its library would then fail with an error on standard error, on every start in an X11 session.
    /// </summary>
    private static bool MayHaveWayland =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET"))
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    /// <summary>Has SDL try its drivers in their own order, but for one.</summary>
    private static void PassOver(string driver)
    {
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>().ToList();
        if (drivers.RemoveAll(name => name == driver) > 0)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }

    private static (int Width, int Height) FitToScreen(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!IsOffscreen && SDL_GetDisplayUsableBounds(display, &usable))
        {
            size *= Math.Max(1, SDL_GetDisplayContentScale(display));
            var room = Math.Min(usable.w / size.X, usable.h / size.Y);
            if (room < 1)
                size *= room * ShrunkShare;
        }
        return (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }
}
