using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Linux's C library keeps what Skia and the graphics driver have freed, and the garbage collector the room that it once needed,
/// so the process would never shrink.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>The C library's own default, which it would otherwise raise as large blocks are freed.</summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Large blocks, such as a picture's pixels or a texture in the software graphics driver, are mapped apart and given back as
    /// soon as they are freed. Left to itself, the C library raises this threshold up to 32 MB as such blocks are freed, after which
    /// they come from the heap, and the heap grows with the holes that they leave.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (Export("mallopt") is { } set)
            ((delegate* unmanaged<int, int, int>)set)(MmapThreshold, LargeBlock);
    }

    private static delegate* unmanaged<nuint, int> trim;
    private static bool isTrimDue;

    /// <summary>
    /// Gives that memory back whenever the running host changes its scene, once the old scene is gone: while it is whole, it still
    /// holds its pictures, which would otherwise outlast it until the next full collection.
    /// </summary>
    public static void TrimBetweenScenes()
    {
        if (Export("malloc_trim") is not { } found)
            return;
        trim = (delegate* unmanaged<nuint, int>)found;
        Scene.Entered += _ => isTrimDue = true;
    }

    /// <summary>
    /// At the start of the frame after a scene was entered, under the loading screen still: in the frame that builds the new
    /// scene, the full collection took a level's entry over a tenth of a second.
    /// </summary>
    public static void TrimIfDue()
    {
        if (!isTrimDue)
            return;
        isTrimDue = false;
        // Pictures that nothing holds free their native memory in their finalisers.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        trim(0);
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var function) ? function : null;
}
