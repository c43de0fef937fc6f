using System.Runtime;
using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>Hands memory that the last flat no longer holds back to the system, in a pause where nobody waits for a frame.</summary>
public static unsafe class Memory
{
    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)CLibrary("malloc_trim");

    /// <summary>
    /// Mesa's software renderer frees and reallocates megabytes every frame. If glibc hands them back to the system each time,
    /// frames take two to three times as long, so freed memory up to 256 MiB stays with the process until <see cref="Tidy"/>.
    /// Every thread that allocates at once would otherwise get a heap of its own, each keeping what it freed; two heaps are shared
    /// by all of them.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int trimThreshold = -1, arenaCount = -8;
        if (CLibrary("mallopt") is not 0 and var mallopt)
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(trimThreshold, 256 << 20);
            ((delegate* unmanaged<int, int, int>)mallopt)(arenaCount, 2);
        }
    }

    /// <summary>
    /// A full collection that compacts the large pictures' heap too, then the C heap's free pages. The renderer keeps
    /// freed memory between frames on purpose; here that memory is given back.
    /// </summary>
    public static void Tidy()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trim != null)
            _ = trim(0);
    }

    // Only glibc has these; elsewhere both steps are left out.
    static nint CLibrary(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, function, out var export)
            ? export
            : 0;
}
