using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>Sends what native libraries write to the standard error output nowhere, until disposed of.</summary>
/// <remarks>A machine without a sound card has its sound library print a page of complaints; one line says it all.</remarks>
sealed partial class QuietStandardError : IDisposable
{
    const int StandardError = 2;

    readonly int saved = -1;

    public QuietStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Console.Error.Flush();
        int nothing = open("/dev/null", 1);
        if (nothing < 0)
            return;
        saved = dup(StandardError);
        if (saved >= 0)
            dup2(nothing, StandardError);
        close(nothing);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        dup2(saved, StandardError);
        close(saved);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
