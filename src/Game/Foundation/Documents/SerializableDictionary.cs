/*
 * Stores a dictionary in two forms, as nested XML elements and as numbered serialization fields.
 * In XML, WriteXml puts each pair in an Item element with a Key and a Value child, and ReadXml
 * walks the same shape back in the same order. In the field form, GetObjectData writes a count and
 * one field per pair, which the serialization constructor reads. Both readers fill the dictionary
 * through Add, so a repeated key throws rather than overwriting.
 */
using System.Runtime.Serialization;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace VaredadOrad.Foundation;

/// <summary>A dictionary that the base library's XML and field-list serializers can write and read.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable, ISerializable
    where TKey : notnull
{
    const string ItemNode = "Item";
    const string KeyNode = "Key";
    const string ValueNode = "Value";
    const string CountField = "ItemCount";
    const string ItemField = "Item{0}";

    /// <summary>
    /// Built on first use through the properties below and then kept by this instance, so a
    /// dictionary that never meets XML creates neither.
    /// </summary>
    XmlSerializer? keySerializer;
    XmlSerializer? valueSerializer;

    public SerializableDictionary() { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : base(comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
        : base(capacity, comparer) { }

    public SerializableDictionary(IDictionary<TKey, TValue> source, IEqualityComparer<TKey>? comparer = null)
        : base(source, comparer) { }

    /// <summary>
    /// The count bounds the loop: with ItemCount 2 it reads Item0 and Item1. The comparer is not
    /// among the fields, so keys are compared by the default one.
    /// </summary>
    public SerializableDictionary(SerializationInfo fields, StreamingContext context)
    {
        for (int i = 0, count = fields.GetInt32(CountField); i < count; i++)
        {
            object pair = fields.GetValue(string.Format(ItemField, i), typeof(KeyValuePair<TKey, TValue>))!;
            var (key, value) = (KeyValuePair<TKey, TValue>)pair;
            Add(key, value);
        }
    }

    XmlSerializer KeySerializer => keySerializer ??= new(typeof(TKey));

    XmlSerializer ValueSerializer => valueSerializer ??= new(typeof(TValue));

    /// <summary>
    /// Takes over the interface call from the base dictionary, whose own fields the constructor
    /// above could not read.
    /// </summary>
    void ISerializable.GetObjectData(SerializationInfo fields, StreamingContext context)
    {
        fields.AddValue(CountField, Count);
        foreach (var (number, pair) in this.Index())
            fields.AddValue(string.Format(ItemField, number), pair);
    }

    public XmlSchema? GetSchema() => null;

    /// <summary>
    /// Writes only the items, because the caller of IXmlSerializable writes the element around
    /// them.
    /// </summary>
    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemNode);
            WriteElement(writer, KeyNode, KeySerializer, key);
            WriteElement(writer, ValueNode, ValueSerializer, value);
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        // An empty element has no end tag, so it is stepped over here; the loop below would
        // otherwise look for an end that never comes.
        if (reader.IsEmptyElement)
        {
            reader.Read();
            return;
        }
        if (!reader.Read())
            throw new XmlException("Error in Deserialization of Dictionary");

        // MoveToContent skips white space and comments, so indented XML reads the same. Input that
        // ends early throws at ReadStartElement.
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemNode);
            var key = ReadElement<TKey>(reader, KeyNode, KeySerializer);
            var value = ReadElement<TValue>(reader, ValueNode, ValueSerializer);
            reader.ReadEndElement();
            Add(key, value);
        }
        // Consumes the end tag of the surrounding element, which leaves the reader on what
        // follows, as the interface demands.
        reader.ReadEndElement();
    }

    static void WriteElement(XmlWriter writer, string name, XmlSerializer serializer, object? content)
    {
        writer.WriteStartElement(name);
        serializer.Serialize(writer, content);
        writer.WriteEndElement();
    }

    static T ReadElement<T>(XmlReader reader, string name, XmlSerializer serializer)
    {
        reader.ReadStartElement(name);
        var content = (T)serializer.Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
