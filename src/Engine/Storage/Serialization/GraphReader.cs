/*
 * Rebuilds an object graph from nodes by recursion. Read settles which type a node stands for,
 * checks that it fits the declared type, then hands it to the enumeration, scalar, array, list,
 * map or record builder; the last four call Read again for what they contain, passing the item's
 * or property's declared type. Nothing here counts depth or values.
 */
using System.Collections;

namespace VaredadOrad.Engine;

/// <summary>Builds objects from nodes, checking each against the place it goes into before it is created.</summary>
/// <param name="isText">
/// The nodes come from XML. Such documents are written by hand, so an unknown property is a slip to report; in the
/// binary form it belongs to another version of the game and is passed over.
/// </param>
sealed class GraphReader(bool isText)
{
    public object? Read(StoredNode node, Type declared)
    {
        var underlying = Nullable.GetUnderlyingType(declared);
        // Null fits a reference or a nullable value type; for a plain int or a struct it is
        // refused.
        if (node.IsNull)
            return declared.IsValueType && underlying is null ? throw Misfit(node, declared) : null;

        declared = underlying ?? declared;
        // GraphWriter leaves the type name out when the value has exactly the declared type, so no
        // name means that type.
        var type = node.Type is null ? declared : StoredTypes.Resolve(node.Type);
        if (!declared.IsAssignableFrom(type))
            throw new StoredDataException($"The document holds a {type.Name} where a {declared.Name} belongs.");

        if (type.IsEnum)
            return Member(node, type);
        // This must come before the array test: byte[] and float[] are scalar kinds, stored in one
        // piece and not as child nodes.
        if (ScalarKind.For(type) is { } kind)
            return Scalar(node, kind);

        var children = node.Children ?? (IsEmptyElement(node) ? [] : throw Misfit(node, type));
        if (type.IsSZArray)
            return ArrayOf(type.GetElementType()!, children);
        if (StoredTypes.IsList(type))
            return ListOf(type, children);
        return StoredTypes.IsMap(type) ? MapOf(type, children) : RecordOf(type, children);
    }

    /// <summary>
    /// An XML element with nothing inside can carry blank text in place of children; it then stands
    /// for an empty collection or a record with no properties set.
    /// </summary>
    bool IsEmptyElement(StoredNode node) => isText && node.Scalar is string text && text.IsWhiteSpace();

    /// <summary>
    /// Text holds a member's name, the binary form its number. Enum.ToObject does not require that
    /// a member with that number exists.
    /// </summary>
    object Member(StoredNode node, Type type) =>
        node.Scalar switch
        {
            string name when isText => Enum.Parse(type, name),
            long number => Enum.ToObject(type, number),
            _ => throw Misfit(node, type),
        };

    object Scalar(StoredNode node, ScalarKind kind) =>
        node.Scalar switch
        {
            string text when isText => kind.Parse(text),
            { } value when value.GetType() == kind.Type => value,
            _ => throw Misfit(node, kind.Type),
        };

    Array ArrayOf(Type itemType, StoredNode[] items)
    {
        var array = Array.CreateInstance(itemType, items.Length);
        for (int i = 0; i < items.Length; i++)
            array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    IList ListOf(Type type, StoredNode[] items)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in items)
            list.Add(Read(item, itemType));
        return list;
    }

    IDictionary MapOf(Type type, StoredNode[] keysAndValues)
    {
        // Keys sit at even places and each value right after its key, as GraphWriter.Entries lays
        // them out. A repeated key makes Add throw.
        if (keysAndValues.Length % 2 != 0)
            throw new StoredDataException("A map's last key has no value.");
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var types = type.GenericTypeArguments;
        for (int i = 0; i < keysAndValues.Length; i += 2)
            map.Add(Read(keysAndValues[i], types[0])!, Read(keysAndValues[i + 1], types[1]));
        return map;
    }

    object RecordOf(Type type, StoredNode[] nodes)
    {
        var properties = StoredTypes.PropertiesOf(type);
        // Held as an object so that a struct stays in one box, which SetValue changes in place.
        // Properties that no node names keep what the constructor gave them.
        object record = Activator.CreateInstance(type)!;
        foreach (var node in nodes)
        {
            if (Array.Find(properties, property => property.Name == node.Name) is { } property)
                property.SetValue(record, Read(node, property.PropertyType));
            else if (isText)
                throw new StoredDataException($"{type.Name} has no property '{node.Name}'.");
        }
        return record;
    }

    static StoredDataException Misfit(StoredNode node, Type type) =>
        new($"'{node.Name ?? "An item"}' does not hold a {type.Name}.");
}
