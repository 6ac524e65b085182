using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Linux's C library keeps what Skia and the graphics driver have freed, so the process would never shrink.</summary>
public static unsafe class NativeHeap
{
    /// <summary>Gives that memory back whenever the running host changes its scene.</summary>
    public static void TrimBetweenScenes()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            Scene.Leaving += _ => ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
