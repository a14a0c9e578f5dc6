using System.Runtime.InteropServices;

namespace LowTide.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps its textures.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int LargeBlock = 1 << 20, SpareBytes = 4 << 20;

    /// <summary>
    /// Has each large block mapped by itself, so that it goes back to the system when it is freed. Left alone, the GNU library
    /// stops doing so after the first, and the gaps that pictures leave between small blocks add up to more than 100 MB.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, LargeBlock);
        set(TrimThreshold, SpareBytes);
    }
}
