using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>
/// The C library's heap, where the software renderer keeps its copies of meshes and its compiled shaders. Freed memory
/// stays with the process until it is trimmed, so a replaced scene's copies would count against the game for good.
/// </summary>
static partial class NativeHeap
{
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
