namespace VaredadOrad.VarnisGhost;

/// <summary>Makes a level a ghost level: its ghost vehicle is placed and plays the level's shipped track.</summary>
public sealed class GhostLevelElement : LevelElement
{
    public const string ghostAssetToLoadKey = "ghostAssetToLoad";
    public const string recordGhostDataKey = "recordGhostData";
    public const string loadGhostFileFromResourcesKey = "loadGhostFileFromResources";
    public const string delayStartKey = "delayStart";

    /// <summary>Carried with the level; the track is named by the level.</summary>
    public string ghostAssetToLoad = "";

    /// <summary>Set: the player's run is recorded. Clear: the ghost is one to follow.</summary>
    public bool recordGhostData;

    /// <summary>Carried with the level.</summary>
    public bool loadGhostFileFromResources = true;

    /// <summary>Seconds after the vehicle is placed that the ghost sets off; 0 waits for a trigger or the start.</summary>
    public float delayStart;

    protected override void ElementParametersSaving()
    {
        elementParameters ??= [];
        elementParameters[ghostAssetToLoadKey] = ghostAssetToLoad;
        elementParameters[recordGhostDataKey] = recordGhostData;
        elementParameters[loadGhostFileFromResourcesKey] = loadGhostFileFromResources;
        elementParameters[delayStartKey] = delayStart;
    }

    protected override void ElementParametersLoaded()
    {
        if (elementParameters is not { } parameters)
            return;
        ghostAssetToLoad = Read(parameters, ghostAssetToLoadKey, ghostAssetToLoad);
        recordGhostData = Read(parameters, recordGhostDataKey, recordGhostData);
        loadGhostFileFromResources = Read(parameters, loadGhostFileFromResourcesKey, loadGhostFileFromResources);
        delayStart = Read(parameters, delayStartKey, delayStart);
    }

    T Read<T>(Dictionary<object, object> parameters, string key, T kept)
    {
        if (!parameters.TryGetValue(key, out var value))
            return kept;
        if (value is T typed)
            return typed;
        Log.Warning($"The ghost element's \"{key}\" is not a {typeof(T).Name}; it keeps {kept}.");
        return kept;
    }
}
