namespace Stelvar;

/// <summary>
/// A configuration node whose values are a tree of generic data, stored as JSON text and read on first use. Changes
/// made to the tree reach the text once it is marked dirty and updated, which saving does first.
/// </summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    public string serializedGenericData = "";

    PropertyTree? genericData;
    bool isDirty;

    public PropertyTree GenericData => genericData ??= Read();

    public bool IsDirty => isDirty;

    public void MarkDirty() => isDirty = true;

    public void UpdateIfDirty()
    {
        if (!isDirty)
            return;
        serializedGenericData = Json.GetJsonFromPropertyTree(GenericData);
        isDirty = false;
    }

    public override void OnWillSerialize() => UpdateIfDirty();

    /// <summary>Reads the tree again from the text, for a node whose text was replaced.</summary>
    public override void OnDeserialization()
    {
        genericData = null;
        isDirty = false;
    }

    public PropertyTree? GetGenericData(string path)
    {
        var at = GenericData;
        foreach (string step in Steps(path))
            if (!at.PropertyTrees.TryGetValue(step, out at!))
                return null;
        return at;
    }

    public PropertyTree GetOrCreateGenericData(string path)
    {
        var at = GenericData;
        foreach (string step in Steps(path))
        {
            if (!at.PropertyTrees.TryGetValue(step, out var next))
            {
                next = new PropertyTree();
                at.AddPropertyTree(step, next);
            }
            at = next;
        }
        return at;
    }

    static string[] Steps(string path) =>
        path.Split(PropertyTree.ConfigTreeSeparatorChar, StringSplitOptions.RemoveEmptyEntries);

    // Text that is not JSON is reported, and the node starts from an empty tree rather than half of one.
    PropertyTree Read()
    {
        try
        {
            return Json.GetPropertyTreeFromJson(serializedGenericData);
        }
        catch (InvalidJsonFormatException failure)
        {
            Log.Error($"The configuration {Key} cannot be read, so it starts empty: {failure.Message}");
            return new PropertyTree();
        }
    }
}
