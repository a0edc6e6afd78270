using Stelvar;
using Log = VaredadOrad.Engine.Log;

namespace Plonda;

/// <summary>Where the videos are kept: in the game's cache folder, each under its address's file name.</summary>
public static class PlondaFileHelper
{
    /// <summary>The text after the last separator of a path or address.</summary>
    public static string GetFileName(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    public static string CacheFolder => FileUtility.GetGlobalPathToFile("", TargetDirectory.Cache);

    /// <summary>The file a video is kept in; none when its address names no plain file, so that no name reaches outside the cache.</summary>
    public static string? CreateDownloadPath(VideoData data) =>
        GetFileName(data.videoURL) is var name && SaveFolder.IsPlainName(name) ? Path.Combine(CacheFolder, name) : null;

    /// <summary>Whether the kept file is empty; false when it cannot be read.</summary>
    public static bool IsFileCorrupted(VideoData data)
    {
        try
        {
            return CreateDownloadPath(data) is { } path && new FileInfo(path).Length < 1;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public static bool IsFileExist(VideoData data) =>
        CreateDownloadPath(data) is { } path && FileUtility.FileExists(path, TargetDirectory.Global);

    public static void RemoveVideo(VideoData data)
    {
        if (CreateDownloadPath(data) is not { } path)
            return;
        try
        {
            FileUtility.DeleteFile(path, TargetDirectory.Global);
        }
        catch (IOException failure)
        {
            Log.Warning($"A kept video could not be removed: {failure.Message}");
        }
    }
}
