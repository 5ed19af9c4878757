using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Has the heap keep freed memory for a while. Software OpenGL takes and frees megabytes in every frame;
    /// handing them back to the system each time costs more in page faults than the drawing itself.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 << 20);
        setOption(MapThreshold, 8 << 20);
    }
}
