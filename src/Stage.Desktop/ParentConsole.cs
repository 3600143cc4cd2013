using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console of its own. Started from a console, it writes to
/// that one, so that its help and what it refuses can be read where it was started.
/// </summary>
public static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>To be called before anything is written. Output that was sent to a file or a pipe stays there.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;
        var keepsOutput = IsRedirected(GetStdHandle(OutputHandle));
        var keepsErrors = IsRedirected(GetStdHandle(ErrorHandle));
        if ((keepsOutput && keepsErrors) || !AttachConsole(ParentProcess))
            return;

        // Opened once, and left open for as long as the process runs.
        var console = CreateFileW("CONOUT$", GenericWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (!IsOpen(console))
            return;
        if (!keepsOutput)
            SetStdHandle(OutputHandle, console);
        if (!keepsErrors)
            SetStdHandle(ErrorHandle, console);
    }

    /// <summary>
    /// A handle that is there and is no console's leads to a file, a pipe or nothing at all, as asked. One that a console
    /// handed down may belong to a console that this process is not attached to.
    /// </summary>
    private static bool IsRedirected(nint handle) => IsOpen(handle) && !GetConsoleMode(handle, out _);

    private static bool IsOpen(nint handle) => handle != 0 && handle != -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
