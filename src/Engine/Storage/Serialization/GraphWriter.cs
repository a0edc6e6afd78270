/*
 * Walks an object graph by recursion and gives the node tree that BinaryForm or XmlForm then
 * writes. Node handles one value and Children its contents, one level deeper. Objects are not
 * tracked by identity: one that is referenced twice is written twice and comes back as two.
 */
using System.Collections;

namespace VaredadOrad.Engine;

/// <summary>Takes an object graph apart into nodes.</summary>
sealed class GraphWriter
{
    readonly GraphBudget budget = new();

    public static StoredNode Write(object graph) => new GraphWriter().Node(null, graph, typeof(object), depth: 0);

    StoredNode Node(string? name, object? value, Type declared, int depth)
    {
        // Charged before descending, so a cycle ends in a StoredDataException at the depth limit
        // and not in a stack overflow.
        budget.Spend(1, depth);
        if (value is null)
            return new(name, null);

        var type = value.GetType();
        // An int in an int or int? property needs no type name; in an object property it does, or
        // the reader could not tell what to build.
        string? typeName = type == (Nullable.GetUnderlyingType(declared) ?? declared) ? null : StoredTypes.NameOf(type);
        return type.IsEnum || ScalarKind.For(type) is not null
            ? new(name, typeName, Scalar: value)
            : new(name, typeName, Children: Children(value, type, depth + 1));
    }

    StoredNode[] Children(object value, Type type, int depth)
    {
        if (type.IsSZArray || StoredTypes.IsList(type))
            return Items((IList)value, type.GetElementType() ?? type.GenericTypeArguments[0], depth);
        if (StoredTypes.IsMap(type))
            return Entries((IDictionary)value, type.GenericTypeArguments, depth);
        return Array.ConvertAll(
            StoredTypes.PropertiesOf(type),
            property => Node(property.Name, property.GetValue(value), property.PropertyType, depth)
        );
    }

    StoredNode[] Items(IList items, Type itemType, int depth) =>
        [.. items.Cast<object?>().Select(item => Node(null, item, itemType, depth))];

    StoredNode[] Entries(IDictionary map, Type[] keyAndValueTypes, int depth)
    {
        var nodes = new List<StoredNode>(2 * map.Count);
        foreach (DictionaryEntry entry in map)
        {
            nodes.Add(Node("Key", entry.Key, keyAndValueTypes[0], depth));
            nodes.Add(Node("Value", entry.Value, keyAndValueTypes[1], depth));
        }
        return [.. nodes];
    }
}
