using System.Buffers.Binary;

namespace Morvelle.Tests;

/// <summary>An X server of a test's own, with no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1000;

    private static readonly string Format = $"{Width}x{Height}x24";

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        server = new("Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-fbdir", folder.Path, "-screen", "0", Format]);
        Eventually.True(() => server.Output.Length > 0);
        Display = $":{server.Output[0]}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this screen, and gives the lines that it printed.</summary>
    public string[] Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Display);
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>What a rectangle of the screen shows, counted from the top left.</summary>
    public Picture Capture(int left, int top, int width, int height)
    {
        // The server's frame buffer is a window dump: a header, a colour table, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (start, stride) = (Header(0) + 12 * Header(19), Header(12));

        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var from = start + (top + i / width) * stride + (left + i % width) * 4;
            ReadOnlySpan<byte> pixel = [dump[from + 2], dump[from + 1], dump[from], byte.MaxValue];
            pixel.CopyTo(pixels.AsSpan(4 * i));
        }
        return new Picture(width, height, pixels);
    }

    /// <summary>Ends the server under the programs that it shows, as a display that goes away.</summary>
    public void Unplug() => server.Stop();

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        server.Stop();
        server.Dispose();
        folder.Dispose();
    }
}
