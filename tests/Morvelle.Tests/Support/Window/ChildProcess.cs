using System.Collections.Concurrent;
using System.Diagnostics;

namespace Morvelle.Tests;

/// <summary>A process that a test started, with the lines that it has written so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="display">The only display that it can reach; by default none.</param>
    public ChildProcess(string file, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Tests run side by side, so one window's software renderer must not take every core.
        start.Environment["LP_NUM_THREADS"] = "2";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    public bool HasExited => process.HasExited;

    /// <summary>Starts the real program, or another one that was built beside the tests.</summary>
    public static ChildProcess Program(string[] arguments, string? display = null, string assembly = RealWindow.Game) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments], display);

    /// <summary>Waits for the end and gives the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Eventually.Patience), $"{process.StartInfo.FileName} does not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal, such as TERM or KILL, and gives the exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        if (!HasExited)
        {
            using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
            kill.WaitForExit();
        }
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
