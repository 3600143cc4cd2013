using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Draws worlds into pictures with no display, in a process that opens no window. Any thread may ask.</summary>
public static class Snapshot
{
    private const uint Samples = 4;

    /// <summary>An OpenGL context belongs to one thread, so that thread takes all the jobs.</summary>
    private static readonly BlockingCollection<Action> Jobs = StartThread();

    private static readonly Lazy<GL?> Context = new(OpenContext);
    private static readonly Lazy<Renderer> Renderer = new(() => new Renderer(Context.Value!));

    /// <summary>Whether this machine can draw without a display; on Linux that takes EGL.</summary>
    public static bool IsAvailable => OnThread(() => Context.Value is not null);

    /// <summary>The world as it stands, at its screen size.</summary>
    public static Picture Of(World world)
    {
        world.MakeCurrent();
        var list = new DrawList();
        list.Capture();
        return OnThread(() => Draw(list, (int)world.ScreenSize.X, (int)world.ScreenSize.Y));
    }

    private static Picture Draw(DrawList list, int width, int height)
    {
        var gl = Context.Value ?? throw new InvalidOperationException($"Cannot draw without a display: {SDL_GetError()}");
        using var resolved = new RenderTarget(gl, width, height, samples: 0);
        using var sampled = new RenderTarget(gl, width, height, Samples);
        Renderer.Value.Draw(list, width, height);
        sampled.CopyTo(resolved);
        return Renderer.Value.ReadPixels(width, height);
    }

    private static GL? OpenContext()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? GlSurface.TryCreate(nameof(Snapshot), 1, 1, samples: 0)?.Gl : null;
    }

    private static T OnThread<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        Jobs.Add(task.RunSynchronously);
        return task.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Action> StartThread()
    {
        BlockingCollection<Action> jobs = [];
        new Thread(Serve) { IsBackground = true, Name = nameof(Snapshot) }.Start();
        return jobs;

        void Serve()
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job();
        }
    }
}
