/*
 * Holds the one garage document that the garage code reads and changes in memory; changes reach
 * storage only through SaveGarageConfig.
 */
namespace VaredadOrad.Garage;

/// <summary>Loads the garage document once, on first use, and saves it when asked.</summary>
public sealed class GarageConfigDataManager : DocsDataManager
{
    public const string relativeFilePath = "Garage/";
    public const string fileName = "GarageConfig";

    GarageConfigDataManager() => LoadGarageConfig();

    public static GarageConfigDataManager Instance => PerApp.Get(static () => new GarageConfigDataManager());

    public static string FilePath => relativeFilePath + fileName;

    public GarageConfig Config { get; private set; } = null!;

    /// <summary>
    /// Loading again replaces Config, so listeners on the earlier object's signal do not hear
    /// changes to the new one.
    /// </summary>
    public GarageConfig LoadGarageConfig() => Config = LoadData<GarageConfig>(FilePath) ?? new GarageConfig();

    public void SaveGarageConfig() => SaveData(FilePath, Config);
}
