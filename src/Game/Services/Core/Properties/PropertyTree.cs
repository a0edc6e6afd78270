/*
 * Stores text values in nested nodes and merges patches into them. Lookups try the whole key on
 * the node, then split it at the first '/' and pass the rest to the sub-tree of that name. Adding
 * or removing a property or sub-tree works on one node and ends in Changed, which raises
 * ObjectChanged unless Update is merging. Update hands matching sub-trees their part of the patch,
 * merges properties through MergeProperty, then tells the listeners.
 */
namespace Stelvar;

/// <summary>One node of a tree of named text values: plain properties and sub-trees, each in insertion order.</summary>
/// <remarks>A key with '/' is a path through sub-trees. A key names either a property or a sub-tree, never both.</remarks>
public class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    bool disableEvents;

    /// <summary>
    /// Writing straight to these two collections skips the check for a key used in both and raises
    /// no ObjectChanged.
    /// </summary>
    public OrderedDictionary<string, SmartProperty<string>> Properties { get; } = [];

    public OrderedDictionary<string, PropertyTree> PropertyTrees { get; } = [];

    /// <summary>The node is an array whose keys are "0", "1", ...</summary>
    public bool HasSequentialLayout { get; set; }

    /// <summary>
    /// Adding a property to a sub-tree raises that sub-tree's signal, not its parent's.
    /// </summary>
    public Signal ObjectChanged { get; } = new();

    public SmartProperty<string>? GetProperty(string key)
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentException("A property key is required.", nameof(key)));
            return null;
        }
        if (Properties.TryGetValue(key, out var property))
            return property;
        // For shop/items/3 the sub-tree shop is asked for items/3, and its sub-tree items for 3.
        int separator = key.IndexOf(ConfigTreeSeparatorChar);
        if (separator < 0 || !PropertyTrees.TryGetValue(key[..separator], out var subTree))
            return null;
        return subTree.GetProperty(key[(separator + 1)..]);
    }

    /// <summary>The property, made with the default (and any sub-trees on its path) when it is missing.</summary>
    public SmartProperty<string> GetProperty(string key, string defaultValue)
    {
        if (GetProperty(key) is { } found)
            return found;
        int separator = key.IndexOf(ConfigTreeSeparatorChar);
        if (separator < 0)
        {
            var made = new SmartProperty<string>(defaultValue);
            AddProperty(key, made);
            return made;
        }
        string first = key[..separator];
        // On an empty tree, a/b makes the sub-tree a here, which raises this node's ObjectChanged
        // before b exists.
        if (!PropertyTrees.TryGetValue(first, out var subTree))
        {
            subTree = new PropertyTree();
            AddPropertyTree(first, subTree);
        }
        return subTree.GetProperty(key[(separator + 1)..], defaultValue);
    }

    public PropertyTree? GetPropertyTree(string path)
    {
        if (PropertyTrees.TryGetValue(path, out var tree))
            return tree;
        int separator = path.IndexOf(ConfigTreeSeparatorChar);
        if (separator < 0)
            return null;
        // A missing step on the way is logged, while a missing last part gives null without a
        // warning.
        if (!PropertyTrees.TryGetValue(path[..separator], out var subTree))
        {
            Log.Warning($"Requested path {path} cannot be resolved in property tree ");
            return null;
        }
        return subTree.GetPropertyTree(path[(separator + 1)..]);
    }

    public bool ContainsKey(string path) => ContainsPropertyKey(path) || ContainsPropertyTreeKey(path);

    public bool ContainsPropertyKey(string path) => GetProperty(path) is not null;

    /// <summary>
    /// QuietTree keeps a mere question from logging the warning that GetPropertyTree gives.
    /// </summary>
    public bool ContainsPropertyTreeKey(string path) =>
        PropertyTrees.ContainsKey(path) || (path.Contains(ConfigTreeSeparatorChar) && QuietTree(path) is not null);

    public void AddProperty(string key, string value) => AddProperty(key, new SmartProperty<string>(value));

    public void AddProperty(string key, SmartProperty<string> property)
    {
        // The key is stored whole, so a '/' in it makes no sub-trees.
        if (Properties.ContainsKey(key) || PropertyTrees.ContainsKey(key))
        {
            Exceptions.Throw(
                new ArgumentException(
                    $"A property with the same key '{key}' already exists in the property tree. Consider using AddOrUpdateProperty method if you want different behaviour."
                )
            );
            return;
        }
        Properties.Add(key, property);
        Changed();
    }

    public void AddOrUpdateProperty(string key, string value)
    {
        if (Properties.TryGetValue(key, out var property))
        {
            // The property object is kept, so references to it stay good; ObjectChanged is raised
            // even for an equal value.
            property.Value = value;
            Changed();
        }
        else
            AddProperty(key, value);
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (Properties.ContainsKey(key) || PropertyTrees.ContainsKey(key))
        {
            Exceptions.Throw(
                new ArgumentException($"A property tree with the same key '{key}' already exists in the property tree.")
            );
            return;
        }
        PropertyTrees.Add(key, tree);
        Changed();
    }

    public bool RemoveProperty(string key) => Removed(Properties.Remove(key));

    public bool RemovePropertyTree(string key) => Removed(PropertyTrees.Remove(key));

    /// <summary>Merges a patch into this tree; the changed properties tell their listeners only once all is merged.</summary>
    public virtual void Update(PropertyTree patch)
    {
        disableEvents = true;
        List<(SmartProperty<string> property, string before)> changed = [];
        try
        {
            foreach (var (key, subPatch) in patch.PropertyTrees)
            {
                // A sub-tree merges by its own Update and tells its listeners before this node's
                // properties are merged.
                if (PropertyTrees.TryGetValue(key, out var mine))
                    mine.Update(subPatch);
                else
                {
                    // The old property goes first because a key may name only one of the two; the
                    // patch's own sub-tree object is stored, so both trees then share it.
                    Properties.Remove(key);
                    PropertyTrees.Add(key, subPatch);
                }
            }
            foreach (var (key, patched) in patch.Properties)
                MergeProperty(key, patched, changed);
        }
        finally
        {
            // Cleared even when the merge throws, or this node would stay silent for later
            // changes.
            disableEvents = false;
        }
        // The list holds properties that were already here and changed; added or replaced ones
        // show through ObjectChanged alone, which is raised even if the patch changed nothing.
        foreach (var (property, before) in changed)
            property.SendUpdateEvent(before);
        OnObjectChanged();
    }

    void MergeProperty(string key, SmartProperty<string> patched, List<(SmartProperty<string>, string)> changed)
    {
        if (PropertyTrees.ContainsKey(key))
        {
            // The text null is how a patch clears a sub-tree: shop = null leaves a property shop
            // holding that text, while shop = 5 is refused and the sub-tree stays.
            if (patched.Value != "null")
            {
                Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
                return;
            }
            PropertyTrees.Remove(key);
            Properties.Add(key, patched);
        }
        else if (Properties.TryGetValue(key, out var mine))
        {
            string before = mine.Value;
            if (mine.Update(patched.Value))
                changed.Add((mine, before));
        }
        else
            Properties.Add(key, patched);
    }

    /// <summary>
    /// An override that leaves out the base call stops ObjectChanged.
    /// </summary>
    protected virtual void OnObjectChanged() => ObjectChanged.Raise();

    const string ContainersRemoved = "Containers were replaced by property trees.";

    // What still asks for the containers that trees replaced is refused rather than quietly given nothing.
    public IReadOnlyDictionary<string, object> Containers => throw new NotSupportedException(ContainersRemoved);

    public void AddContainer(string key, object container) => throw new NotSupportedException(ContainersRemoved);

    public bool RemoveContainer(string key) => throw new NotSupportedException(ContainersRemoved);

    public object? GetContainer(string path) => throw new NotSupportedException(ContainersRemoved);

    public bool ContainsContainerKey(string path) => throw new NotSupportedException(ContainersRemoved);

    /// <summary>
    /// Walks the path in a loop and splits at each '/', so a sub-tree key that itself holds '/' is
    /// not found here.
    /// </summary>
    PropertyTree? QuietTree(string path)
    {
        PropertyTree? node = this;
        foreach (string part in path.Split(ConfigTreeSeparatorChar))
            if (node is null || !node.PropertyTrees.TryGetValue(part, out node))
                return null;
        return node;
    }

    bool Removed(bool removed)
    {
        if (removed)
            Changed();
        return removed;
    }

    void Changed()
    {
        if (!disableEvents)
            OnObjectChanged();
    }
}
