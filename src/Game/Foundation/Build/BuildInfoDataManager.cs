namespace VaredadOrad.Foundation;

/// <summary>Reads the build's record from beside the game, where the build put it.</summary>
public sealed class BuildInfoDataManager
{
    public const string FolderName = "BuildVersion";
    public const string FileName = "BuildVersion.xml";

    /// <summary>The folder of the record, fixed when the manager is made.</summary>
    public readonly string fileDirectory = Path.Combine(AppContext.BaseDirectory, FolderName);

    static BuildInfoDataManager Instance => PerApp.Get(static () => new BuildInfoDataManager());

    /// <summary>The record, or none when it is missing or cannot be read.</summary>
    public static BuildInfoDefinition? LoadBuildInfo() => LoadBuildInfo(Instance.fileDirectory);

    public static BuildInfoDefinition? LoadBuildInfo(string folder)
    {
        var path = Path.Combine(folder, FileName);
        byte[]? bytes = null;
        try
        {
            if (File.Exists(path))
                bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not read the build record: {failure.Message}");
        }
        return bytes is null ? null : Serializer.DeserializeXML<BuildInfoDefinition>(bytes);
    }

    /// <summary>Writes a record, as a build does; the game itself never writes one.</summary>
    public static void SaveBuildInfo(BuildInfoDefinition record, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, FileName), Serializer.SerializeXML(record)!);
    }
}
