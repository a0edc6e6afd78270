namespace Stelvar;

/// <summary>
/// The core library's configuration as the game ships it: one JSON object whose members are its nodes' contents by
/// key, read once at start. A node the file lacks keeps its defaults.
/// </summary>
public sealed class CoreConfiguration
{
    /// <summary>The resource that holds the file, named as the file without its extension.</summary>
    public static readonly string ResourcePath =
        Constants.SettingsPath + "/" + Path.GetFileNameWithoutExtension(Constants.ConfigFilename);

    public DiagnosticsConfig Diagnostics { get; } = new();

    public static CoreConfiguration Current => PerApp.Get<CoreConfiguration>();

    IEnumerable<ConfigNode> Nodes => [Diagnostics];

    /// <summary>Reads the shipped file into the nodes and lets the core library's errors follow the diagnostics.</summary>
    public static void Load() => Current.Load(Resources.Load<string>(ResourcePath, optional: true));

    public void Load(string? json)
    {
        PropertyTree file;
        try
        {
            file = Json.GetPropertyTreeFromJson(json);
        }
        catch (InvalidJsonFormatException failure)
        {
            Log.Error($"The core library's configuration cannot be read, so its defaults hold: {failure.Message}");
            file = new PropertyTree();
        }
        foreach (var node in Nodes)
        {
            if (file.GetPropertyTree(node.Key) is { } content && node is SerializedConfigNode serialized)
            {
                serialized.serializedGenericData = Json.GetJsonFromPropertyTree(content);
                serialized.OnDeserialization();
            }
            node.Validate();
            node.isUpToDateWithConfig = true;
        }
        Exceptions.Initialize(Diagnostics.GenericData);
    }

    /// <summary>The whole configuration as the file holds it, each node's changes written first.</summary>
    public string Save()
    {
        var file = new PropertyTree();
        foreach (var node in Nodes)
        {
            node.OnWillSerialize();
            if (node is SerializedConfigNode serialized)
                file.AddPropertyTree(node.Key, Json.GetPropertyTreeFromJson(serialized.serializedGenericData));
        }
        return Json.GetJsonFromPropertyTree(file, prettyPrint: true);
    }
}
