/*
 * Turns a stored scenery into placed elements, replacing those already in place. Loading by name
 * reads the file through GetSceneryData and passes the result to the overload that places it. That
 * overload clears the old elements, finds one template for each path and clones it once per
 * record, adding each clone to currentLevelElements. The two signals enclose the whole
 * replacement, and there is one shared instance per application.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>Reads scenery files and places their elements, when the game must put a scenery in place itself.</summary>
public sealed class SceneryDataManager : BinaryResourcesDataManager
{
    public const string sceneriesResourceFolder = "Sceneries";

    /// <summary>The folder of the scenery element templates, apart from the level elements' folder.</summary>
    public const string elementsResourcePath = "SceneryElements/";

    /// <summary>
    /// Templates by path for the load in progress; a null value marks a path that has no template.
    /// It is emptied when the load ends.
    /// </summary>
    readonly Dictionary<string, Template?> elementInstances = [];
    readonly List<NestedLevelElement> currentLevelElements = [];

    SceneryDataManager() { }

    public static SceneryDataManager Instance => PerApp.Get(static () => new SceneryDataManager());

    public Signal SceneryLoadingStarted { get; } = new();
    public Signal SceneryLoadingFinished { get; } = new();

    public IReadOnlyList<NestedLevelElement> CurrentLevelElements => currentLevelElements;

    public ScenerySettings? LoadScenery(string sceneryName)
    {
        Log.Info("Loading Scenery " + sceneryName);
        return LoadScenery(GetSceneryData(sceneryName));
    }

    /// <summary>A scenery file whose stored name differs from its own is given its own.</summary>
    public SceneryData? GetSceneryData(string sceneryName)
    {
        // The name becomes part of a resource path, so one that is not plain gives null before
        // anything is read.
        if (!SaveFolder.IsPlainName(sceneryName))
            return null;
        var data = LoadData<SceneryData>($"{sceneriesResourceFolder}/{sceneryName}", optional: true);
        data = ElementRecords.Whole(data, data?.Elements, sceneryName);
        // Missing settings also compare as different and are created here, so data returned from
        // this method has settings that carry the requested name.
        if (data is not null && data.Settings?.Name != sceneryName)
            (data.Settings ??= new()).Name = sceneryName;
        return data;
    }

    /// <summary>
    /// Null data returns before the signals and the clearing, so the elements in place stay as they
    /// are.
    /// </summary>
    public ScenerySettings? LoadScenery(SceneryData? data)
    {
        if (data is null)
            return null;
        SceneryLoadingStarted.Raise();
        // Must come before the placing: it destroys the elements it finds in the scene, not just
        // the listed ones, and would take the new ones too.
        ClearElements();
        foreach (var (path, records) in data.Elements ?? [])
        {
            if (!elementInstances.TryGetValue(path, out var template))
                elementInstances[path] = template = CreateElementInstance(path);
            if (template is null)
            {
                Log.Warning("Element type from scenery data does not exist: " + path);
                // Only this path's records are skipped; the other paths are still placed.
                continue;
            }
            foreach (var record in records)
                LoadSceneryElement(record, template, path);
        }
        elementInstances.Clear();
        SceneryLoadingFinished.Raise();
        return data.Settings;
    }

    /// <summary>Empties the list and destroys at once every scenery element present.</summary>
    public void ClearElements()
    {
        currentLevelElements.Clear();
        foreach (var element in GetAllElements())
            element.SceneObject.DestroyNow();
    }

    public static Template? CreateElementInstance(string path)
    {
        var template = Resources.Load<Template>(elementsResourcePath + path, optional: true);
        if (template is null)
            Log.Warning("Scenery element not found");
        return template;
    }

    /// <summary>
    /// Keeps the record and the path on the clone, so an element can be traced back to its data. A
    /// failed clone gives null and is not listed.
    /// </summary>
    public NestedLevelElement? LoadSceneryElement(LevelElementSerializable record, Template template, string path)
    {
        if (ElementCloning.Clone<NestedLevelElement>(template, record, "Scenery element not found") is not { } element)
            return null;
        element.ElementSerializable = record;
        element.elementPath = path;
        currentLevelElements.Add(element);
        return element;
    }

    public static NestedLevelElement[] GetAllElements() => Find.All<NestedLevelElement>();

    /// <summary>
    /// Takes the element off the list first, so that CurrentLevelElements does not keep a destroyed
    /// one.
    /// </summary>
    public void DestroySceneryElement(NestedLevelElement element)
    {
        currentLevelElements.Remove(element);
        element.SceneObject.Destroy();
    }

    public static string[] GetSceneryList() => [.. Resources.List(sceneriesResourceFolder)];
}
