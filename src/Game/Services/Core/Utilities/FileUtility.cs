using System.Text;

namespace Stelvar;

/// <summary>Paths relative to the game's folders: its save folder stands for the persistent data.</summary>
public static class FileUtility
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

    public static bool FileExists(string path, TargetDirectory target) =>
        target != TargetDirectory.PackagedData && File.Exists(GetGlobalPathToFile(path, target));

    public static bool DirectoryExists(string path, TargetDirectory target) =>
        Directory.Exists(GetGlobalPathToFile(path, target));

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
        if (target == TargetDirectory.PackagedData)
            throw new InvalidOperationException("You can't modify packaged data in runtime!");
        string destination = GetGlobalPathToFile(to, target);
        if (File.Exists(destination))
            throw new IOException("Cannot move file to the occupied path.");
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        File.Move(GetGlobalPathToFile(from, target), destination);
    }

    public static void DeleteFile(string path, TargetDirectory target)
    {
        if (target == TargetDirectory.PackagedData)
            throw new InvalidOperationException("You can't modify packaged data in runtime!");
        File.Delete(GetGlobalPathToFile(path, target));
    }
}
