using System.Runtime.InteropServices;

namespace Curbside.Desktop.Machine;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees a few megabytes every frame. By default the C library on Linux hands them back to the
    /// system each time, and fetching them again costs a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 16 << 20);
        setOption(MapThreshold, 1 << 20);
    }
}
