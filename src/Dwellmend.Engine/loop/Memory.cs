using System.Runtime;
using System.Runtime.InteropServices;

namespace Dwellmend.Engine;

/// <summary>Hands memory that the last flat no longer holds back to the system, in a pause where nobody waits for a frame.</summary>
public static unsafe class Memory
{
    static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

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

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var export)
            ? (delegate* unmanaged<nuint, int>)export
            : null;
}
