using System.Text;
using System.Text.RegularExpressions;

namespace Stelvar;

/// <summary>Paths relative to the game's folders: its save folder stands for the persistent data.</summary>
public static partial class FileUtility
{
    public const string FileProtocol = "file://";
    public const string DirectorySeparatorString = "/";

    public static string GetGlobalPathToFile(string relativePath, TargetDirectory target) =>
        target switch
        {
            TargetDirectory.Global => relativePath,
            TargetDirectory.DataPath => Path.Combine(AppContext.BaseDirectory, relativePath),
            TargetDirectory.PersistentDataPath => Path.Combine(SaveFolder.Root, relativePath),
            TargetDirectory.Cache => Path.Combine(SaveFolder.Root, "cache", relativePath),
            TargetDirectory.PackagedData => $"jar:file://{AppContext.BaseDirectory}!/assets/{relativePath}",
            _ => throw new ArgumentOutOfRangeException("targetDirectory"),
        };

    /// <summary>
    /// The package's own name in an address inside it replaced by "base", for files that a split install keeps in its
    /// base package.
    /// </summary>
    public static string GetFilePathInBaseApk(string path) => PackageName().Replace(path, "base");

    public static bool FileExists(string path, TargetDirectory target) =>
        target == TargetDirectory.PackagedData
            ? PackagedFile(path) is not null
            : File.Exists(GetGlobalPathToFile(path, target));

    public static bool DirectoryExists(string path, TargetDirectory target) =>
        Directory.Exists(
            target == TargetDirectory.PackagedData ? PackagedPath(path) : GetGlobalPathToFile(path, target)
        );

    /// <summary>The file's bytes; none when it is missing.</summary>
    public static byte[]? ReadBinaryFile(string path, TargetDirectory target)
    {
        string? file = target == TargetDirectory.PackagedData ? PackagedFile(path) : GetGlobalPathToFile(path, target);
        return file is not null && File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>The file's text, read as UTF-8; none when it is missing. Packaged text is read line by line.</summary>
    public static string? ReadTextFile(string path, TargetDirectory target)
    {
        if (target != TargetDirectory.PackagedData)
            return ReadBinaryFile(path, target) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        return PackagedFile(path) is { } file
            ? string.Join(Environment.NewLine, File.ReadLines(file, Encoding.UTF8))
            : null;
    }

    public static void WriteBinaryFile(string path, byte[] bytes, TargetDirectory target) =>
        Write(path, target, destination => File.WriteAllBytes(destination, bytes));

    public static void WriteTextFile(string path, string text, TargetDirectory target) =>
        WriteBinaryFile(path, Encoding.UTF8.GetBytes(text), target);

    /// <summary>
    /// Writes on a worker; the callback runs there once the file is written or the write has failed. A refused write
    /// is logged on the main thread, since the worker has no game of its own.
    /// </summary>
    public static Task WriteBinaryFileAsync(string path, byte[] bytes, TargetDirectory target, Action? done = null)
    {
        RefusePackaged(target, WritePackaged);
        string destination = GetGlobalPathToFile(path, target);
        var main = ThreadUtility.Current;
        return Task.Run(async () =>
        {
            try
            {
                await WriteAsync(destination, bytes).ConfigureAwait(false);
            }
            catch (UnauthorizedAccessException failure)
            {
                main.Execute(() => Log.ErrorFormat(UnauthorizedWrite, destination, failure.Message));
            }
            finally
            {
                done?.Invoke();
            }
        });
    }

    public static Task WriteTextFileAsync(string path, string text, TargetDirectory target, Action? done = null) =>
        WriteBinaryFileAsync(path, Encoding.UTF8.GetBytes(text), target, done);

    public static void CreateDirectory(string path, TargetDirectory target)
    {
        RefusePackaged(target, ModifyPackaged);
        Directory.CreateDirectory(GetGlobalPathToFile(path, target));
    }

    public static void DeleteDirectory(string path, TargetDirectory target)
    {
        RefusePackaged(target, ModifyPackaged);
        string folder = GetGlobalPathToFile(path, target);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Joins the non-empty pieces with one '/' between them.</summary>
    public static string CombinePath(params string?[] pieces)
    {
        var path = new StringBuilder();
        string[] present = [.. pieces.Where(piece => !string.IsNullOrEmpty(piece))!];
        for (var i = 0; i < present.Length; i++)
        {
            path.Append(present[i]);
            if (i < present.Length - 1 && !present[i].EndsWith(DirectorySeparatorString, StringComparison.Ordinal))
                path.Append(DirectorySeparatorString);
        }
        return path.ToString();
    }

    public static string FixPathFileProtocol(string path) => path.Contains("://") ? path : FileProtocol + path;

    public static void MoveFile(string from, string to, TargetDirectory target)
    {
        RefusePackaged(target, ModifyPackaged);
        string destination = GetGlobalPathToFile(to, target);
        if (File.Exists(destination))
            throw new IOException("Cannot move file to the occupied path.");
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        File.Move(GetGlobalPathToFile(from, target), destination);
    }

    public static void DeleteFile(string path, TargetDirectory target)
    {
        RefusePackaged(target, ModifyPackaged);
        File.Delete(GetGlobalPathToFile(path, target));
    }

    const string ModifyPackaged = "You can't modify packaged data in runtime!";
    const string WritePackaged = "You can't write to packaged data in runtime!";
    const string UnauthorizedWrite = "Unauthorized access exception while writing file {0}.\n{1}";
    const string PackagedFolder = "assets"; // beside the game, as the package's assets are inside it

    static void RefusePackaged(TargetDirectory target, string message)
    {
        if (target == TargetDirectory.PackagedData)
            throw new InvalidOperationException(message);
    }

    static string PackagedPath(string path) => Path.Combine(AppContext.BaseDirectory, PackagedFolder, path);

    // The package first, then the same place in the base package of a split install.
    static string? PackagedFile(string path)
    {
        string inPackage = PackagedPath(path);
        if (File.Exists(inPackage))
            return inPackage;
        string inBase = GetFilePathInBaseApk(inPackage);
        return File.Exists(inBase) ? inBase : null;
    }

    // The bytes go to a file beside the destination first, so an interrupted write never leaves half a file.
    static void Write(string path, TargetDirectory target, Action<string> write)
    {
        RefusePackaged(target, WritePackaged);
        string destination = GetGlobalPathToFile(path, target);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(destination))!);
            string draft = destination + ".writing";
            write(draft);
            File.Move(draft, destination, overwrite: true);
        }
        catch (UnauthorizedAccessException failure)
        {
            Log.ErrorFormat(UnauthorizedWrite, destination, failure.Message);
        }
    }

    static async Task WriteAsync(string destination, byte[] bytes)
    {
        const int BufferSize = 4096; // bytes
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(destination))!);
        string draft = destination + ".writing";
        await using (
            var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize, true)
        )
            await file.WriteAsync(bytes).ConfigureAwait(false);
        File.Move(draft, destination, overwrite: true);
    }

    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageName();
}
