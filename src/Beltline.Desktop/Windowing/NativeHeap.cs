using System.Runtime.InteropServices;

namespace Beltline.Desktop;

/// <summary>The C library's heap, from which a software renderer takes megabytes of scratch memory in every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// For speed: left alone, the heap hands that memory back to the system after each frame and has it zeroed again in the
    /// next, which can double the time of a frame. Where the C library has no such setting, this does nothing.
    /// </summary>
    public static unsafe void KeepScratchMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 32 << 20);
        set(MapThreshold, 2 << 20);
    }
}
