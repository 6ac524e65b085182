using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Linux's C library keeps what Skia and the graphics driver have freed, and the garbage collector the room that it once needed,
/// so the process would never shrink.
/// </summary>
public static unsafe class NativeHeap
{
    /// <summary>Gives that memory back whenever the running host changes its scene.</summary>
    public static void TrimBetweenScenes()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            return;
        Scene.Leaving += _ =>
        {
            // Pictures that nothing holds free their native memory in their finalisers.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            ((delegate* unmanaged<nuint, int>)trim)(0);
        };
    }
}
