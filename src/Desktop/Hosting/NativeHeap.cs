using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>
/// The C library's heap, where the software renderer keeps its copies of meshes and its compiled shaders. Freed memory
/// stays with the process until it is trimmed, so a replaced scene's copies would count against the game for good.
/// </summary>
static partial class NativeHeap
{
    static int trimming; // 1 while a trim runs on the thread pool

    /// <summary>Trims on a thread of the pool, so that no frame waits for it; not again while one is running.</summary>
    public static void TrimAside()
    {
        if (Interlocked.Exchange(ref trimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                Trim();
                Volatile.Write(ref trimming, 0);
            },
            null
        );
    }

    /// <summary>Returns the heap's free pages to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and needs none.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
