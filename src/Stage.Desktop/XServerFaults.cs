using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>
/// Keeps an X server's complaints from ending the process on the spot. Xlib's own handlers print and exit at once, so a window
/// that another program destroys, which fails the next picture, or a server that goes away, would end the game unsaved. The
/// handlers are the process's, as the window is.
/// </summary>
internal static unsafe class XServerFaults
{
    private const int ErrorTextLength = 160;

    /// <summary>Where in an XErrorEvent its error code lies: after its type, display, resource and serial, a word each.</summary>
    private static readonly int ErrorCodeOffset = 4 * sizeof(nint);

    private static delegate* unmanaged<nint, int, byte*, int, int> getErrorText;
    private static Action? lastWords;

    /// <summary>What the server refused, once it has; the window is then no longer to be trusted.</summary>
    public static string? Refusal { get; private set; }

    /// <summary>Takes over from Xlib where SDL draws through it; elsewhere does nothing.</summary>
    /// <param name="beforeTheEnd">Runs when the server has gone, just before the process ends: the last chance to save.</param>
    public static void Watch(Action beforeTheEnd)
    {
        lastWords = beforeTheEnd;
        var isDrawnThroughXlib = SDL_GetCurrentVideoDriver() == "x11";
        if (getErrorText is not null || !isDrawnThroughXlib || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        getErrorText = (delegate* unmanaged<nint, int, byte*, int, int>)NativeLibrary.GetExport(xlib, "XGetErrorText");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        var setIOErrorHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setErrorHandler(&OnRefusal);
        setIOErrorHandler(&OnServerGone);
    }

    /// <summary>
    /// A refused request: noted, so that the game ends as if its window were closed, and otherwise ignored. Xlib would have
    /// ended the process for any of them.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefusal(nint display, byte* error)
    {
        if (Refusal is null)
        {
            var text = stackalloc byte[ErrorTextLength];
            getErrorText(display, error[ErrorCodeOffset], text, ErrorTextLength);
            Refusal = Marshal.PtrToStringUTF8((nint)text);
        }
        return 0;
    }

    /// <summary>Xlib ends the process as soon as this returns; nothing can be drawn or read any more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnServerGone(nint display)
    {
        try
        {
            lastWords?.Invoke();
            Console.Error.WriteLine("The display went away, so the game has saved and ended.");
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
        }
        return 0;
    }
}
