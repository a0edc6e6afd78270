namespace Stelvar;

/// <summary>Turns the flat nodes in which older versions kept generic data into one tree.</summary>
public static class LegacyGenericDataConverter
{
    /// <summary>
    /// Each node goes to its '/'-separated path, making the trees on the way; a node with a value becomes a tree of
    /// its type and its value.
    /// </summary>
    public static PropertyTree Convert(IEnumerable<GenericObjectNode> nodes)
    {
        var root = new PropertyTree();
        foreach (var node in nodes)
        {
            var at = TreeAt(root, node.path);
            if (node.value is null)
                continue;
            at.AddOrUpdateProperty(JsonSerializer.EncodedTypeKey, node.type ?? "");
            at.AddOrUpdateProperty(JsonSerializer.EncodedValueKey, node.value);
        }
        return root;
    }

    static PropertyTree TreeAt(PropertyTree root, string path)
    {
        var at = root;
        foreach (string step in path.Split(PropertyTree.ConfigTreeSeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            if (at.PropertyTrees.TryGetValue(step, out var next))
            {
                at = next;
                continue;
            }
            at.RemoveProperty(step);
            next = new PropertyTree();
            at.AddPropertyTree(step, next);
            at = next;
        }
        return at;
    }
}
