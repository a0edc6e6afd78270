using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>Reads level files, lists each mode's levels, and replaces one level's elements by the next one's.</summary>
public sealed class LevelDataManager : BinaryResourcesDataManager
{
    public const string levelsResourceFolder = "Levels";

    /// <summary>The folder of the level element templates, put before every element path.</summary>
    public const string elementsResourcePath = "LevelElements/";

    public const string carFolder = "Vehicles/";

    /// <summary>An element path that ends so places the player's vehicle.</summary>
    public const string vehiclePlacementID = "/Car";

    readonly Dictionary<string, Template?> elementInstances = [];
    readonly List<LevelElement> currentLevelElements = [];
    readonly Dictionary<GameMode, string[]> levelListCache = [];

    LevelDataManager() { }

    public static LevelDataManager Instance => PerApp.Get(static () => new LevelDataManager());

    /// <summary>The level data handed to <see cref="LoadLevel(LevelData?)"/> last: what a restart places the vehicle from.</summary>
    public LevelData? LastLoadedLevelData { get; private set; }

    public IReadOnlyList<LevelElement> CurrentLevelElements => currentLevelElements;

    public Signal LevelLoadingStarted { get; } = new();
    public Signal LevelLoadingFinished { get; } = new();

    static Settings.LevelSettings Selection => GameSettings.Instance.levelSettings;

    /// <summary>The names of the mode's level files, sorted as texts: so "level10" comes before "level2".</summary>
    public string[] GetLevelList(GameMode gameMode)
    {
        if (!levelListCache.TryGetValue(gameMode, out var list))
        {
            list = [.. Resources.List($"{levelsResourceFolder}/{gameMode}").Order(StringComparer.Ordinal)];
            levelListCache[gameMode] = list;
        }
        return list;
    }

    public static string CreateDataPath(string levelName, GameMode gameMode) =>
        $"{levelsResourceFolder}/{gameMode}/{levelName}";

    /// <summary>None for a level that has no file, whose file does not read, or whose name could lead out of its folder.</summary>
    public LevelData? GetLevelData(string levelName, GameMode gameMode)
    {
        if (!SaveFolder.IsPlainName(levelName))
        {
            Log.Warning($"\"{levelName}\" is not the name of a level.");
            return null;
        }
        var data = LoadData<LevelData>(CreateDataPath(levelName, gameMode), optional: true);
        return ElementRecords.Whole(data, data?.Elements, levelName);
    }

    public Levels.LevelSettings? LoadLevel(string levelName, GameMode gameMode) =>
        LoadLevel(GetLevelData(levelName, gameMode));

    public Levels.LevelSettings? LoadLevel(string levelName, GameMode gameMode, VehicleType vehicleType) =>
        LoadLevel(levelName, gameMode);

    /// <summary>Destroys every level element present, the old vehicle among them, and places the new level's.</summary>
    public Levels.LevelSettings? LoadLevel(LevelData? levelData)
    {
        LastLoadedLevelData = levelData;
        if (levelData is null)
            return null;
        LevelLoadingStarted.Raise();
        currentLevelElements.Clear();
        LevelElementManager.Instance.ClearElements();
        foreach (var (path, records) in levelData.Elements ?? [])
        {
            foreach (var record in records)
                LoadLevelElement(record, path);
        }
        LevelLoadingFinished.Raise();
        return levelData.Settings;
    }

    /// <summary>Places one element, unless the device is too slow for it.</summary>
    public LevelElement? LoadLevelElement(LevelElementSerializable record, string path)
    {
        if (
            record.ElementParameters?.GetValueOrDefault(LevelElementParameters.MinimumPerformanceClass)
                is DevicePerformanceClass minimum
            && DevicePerformance.Instance.ClassSlowerEqual(minimum)
        )
            return null;
        return LoadLevelElement(record, LoadLevelElementInstance(path), path);
    }

    public LevelElement? LoadLevelElement(LevelElementSerializable record, Template? template, string path)
    {
        if (template is null)
        {
            Log.Warning("Element instance not found " + path);
            return null;
        }
        if (ElementCloning.Clone<LevelElement>(template, record, "Element not found at " + path) is not { } element)
            return null;
        element.ElementSerializable = record;
        element.elementPath = path;
        currentLevelElements.Add(element);
        return element;
    }

    /// <summary>Places an element of a path at the origin, with no parameters of its own.</summary>
    public LevelElement? LoadLevelElement(string path, GameMode gameMode, VehicleType vehicleType) =>
        LoadLevelElement(new LevelElementSerializable(), path);

    /// <summary>The vehicle's template is chosen afresh each time, from the vehicle and difficulty chosen now.</summary>
    public Template? LoadLevelElementInstance(string path)
    {
        if (IsCarPath(path))
            return CreateElementInstance(CreateVehiclePath(Selection.VehicleType, Selection.GameDifficulty));
        if (!elementInstances.TryGetValue(path, out var template))
            elementInstances[path] = template = CreateElementInstance(path);
        return template;
    }

    public static bool IsCarPath(string path) => path.EndsWith(vehiclePlacementID, StringComparison.Ordinal);

    public static string CreateVehiclePath(VehicleType vehicleType, GameDifficulty gameDifficulty) =>
        $"{carFolder}{vehicleType}/{gameDifficulty}{vehiclePlacementID}";

    public static Template? CreateElementInstance(string path)
    {
        var template = Resources.Load<Template>(elementsResourcePath + path, optional: true);
        if (template is null)
            Log.Warning("Element not found at " + path);
        return template;
    }

    public void DestroyLevelElement(LevelElement element)
    {
        currentLevelElements.Remove(element);
        element.SceneObject.Destroy();
    }

    public void DestroyVehicle()
    {
        foreach (var element in LevelElementManager.Instance.Elements)
        {
            if (element.elementPath is { } path && IsCarPath(path))
            {
                DestroyLevelElement(element);
                return;
            }
        }
    }

    /// <summary>Places the vehicle again, for the first record of the level's first vehicle path.</summary>
    public LevelElement? ReloadVehicle()
    {
        foreach (var (path, records) in LastLoadedLevelData?.Elements ?? [])
        {
            if (!IsCarPath(path))
                continue;
            var vehiclePath = CreateVehiclePath(Selection.VehicleType, Selection.GameDifficulty);
            if (records is not [var first, ..])
                return null;
            return LoadLevelElement(first, CreateElementInstance(vehiclePath), vehiclePath);
        }
        return null;
    }
}
