using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>
/// The C library's heap, from which a software renderer takes some megabytes for each picture and then frees them.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 64 << 20;

    /// <summary>
    /// Stops glibc from handing that memory back to the system every time, only to fault it in again page by page, which can
    /// double the cost of a picture. Elsewhere it does nothing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            _ = ((delegate* unmanaged<int, int, int>)setOption)(TrimThresholdOption, KeptBytes);
    }
}
