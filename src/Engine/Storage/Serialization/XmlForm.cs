/*
 * Turns a tree of StoredNode values into indented XML and back, one element to a node, by two
 * recursive walks. Names do not return quite as they went: the root comes back as "Document" and a
 * collection's items as "Item" instead of null. Scalars come back as text, for the caller to
 * convert.
 */
using System.Text;
using System.Xml;

namespace VaredadOrad.Engine;

/// <summary>The readable form of a document: an element to a value, named after its property.</summary>
static class XmlForm
{
    const string TypeAttribute = "type";
    const string NullAttribute = "null";

    public static byte[] Write(StoredNode root)
    {
        // Entitizing keeps a carriage return inside a text, which an XML reader would otherwise
        // normalize to a line feed.
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            Indent = true,
            NewLineChars = "\n",
            NewLineHandling = NewLineHandling.Entitize,
        };
        using var stream = new MemoryStream();
        // The writer must be disposed before the stream is copied, or buffered output would be
        // missing.
        using (var writer = XmlWriter.Create(stream, settings))
            Write(writer, root with { Name = "Document" });
        return stream.ToArray();
    }

    public static StoredNode Read(byte[] bytes)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreComments = true };
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        reader.MoveToContent();
        return Read(reader, new GraphBudget(), depth: 0);
    }

    static void Write(XmlWriter writer, StoredNode node)
    {
        writer.WriteStartElement(node.Name ?? "Item");
        if (node.Type is not null)
            writer.WriteAttributeString(TypeAttribute, node.Type);
        if (node.IsNull)
            writer.WriteAttributeString(NullAttribute, "true");
        if (node.Scalar is { } scalar)
            writer.WriteString(ScalarKind.For(scalar.GetType())?.Format(scalar) ?? scalar.ToString());
        foreach (var child in node.Children ?? [])
            Write(writer, child);
        writer.WriteEndElement();
    }

    static StoredNode Read(XmlReader reader, GraphBudget budget, int depth)
    {
        budget.Spend(1, depth);
        var node = new StoredNode(reader.LocalName, reader.GetAttribute(TypeAttribute));
        bool isNull = reader.GetAttribute(NullAttribute) == "true";
        // An empty element has no end tag, so reading on from it would swallow its parent's
        // content.
        bool isEmpty = reader.IsEmptyElement;
        var text = new StringBuilder();
        var children = new List<StoredNode>();

        while (!isEmpty && reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            if (reader.NodeType == XmlNodeType.Element)
                children.Add(Read(reader, budget, depth + 1));
            else
                text.Append(reader.Value);
        }

        if (isNull)
            return node;
        // Beside child elements the collected text is dropped, as it holds the indentation. An
        // empty list has no children and so reads as empty text.
        return children.Count > 0 ? node with { Children = [.. children] } : node with { Scalar = text.ToString() };
    }
}
