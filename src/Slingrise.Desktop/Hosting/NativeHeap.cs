using System.Runtime.InteropServices;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// the C library's heap, where raylib and the renderer keep their memory. on linux it keeps the
/// pages of memory freed in its middle (the start's passing buffers: a typeface's rasterising, a
/// texture made again at another size) resident until asked to give them back.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>gives the pages the heap holds free back to the system (about 1.5 MB after the start); elsewhere, nothing.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // another C library (musl): its pages stay, nothing else changes
        }
    }

    // by its file name: the bare name "libc" finds only a linker script to a JIT program
    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
