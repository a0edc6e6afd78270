namespace VaredadOrad.Foundation;

/// <summary>Paths in the player's data directory.</summary>
public static class IOUtils
{
    public const string directorySeparator = "/";

    public static string DataPath => SaveFolder.Root + directorySeparator;

    public static void CreateDirectory(string fullPath) => Directory.CreateDirectory(fullPath);

    public static void CreateDirectoryInDataPath(string relativePath) => CreateDirectory(DataPath + relativePath);

    /// <summary>Every supported system accepts '/', so a path needs no change.</summary>
    public static string FixPaths(string path) => path;
}
