namespace VaredadOrad.Engine;

/// <summary>Turns a graph of plain objects into bytes and back, property by property, with run-time types.</summary>
/// <remarks>
/// A graph may hold <see cref="StoredAttribute">[Stored]</see> records, arrays, lists, dictionaries, enumerations and
/// the scalars of <see cref="ScalarKind"/>. Every failure is a <see cref="StoredDataException"/>.
/// </remarks>
public static class ObjectSerializer
{
    public const int MaxBytes = 16 << 20;

    public static byte[] ToBinary(object graph) => Write(graph, BinaryForm.Write);

    public static byte[] ToXml(object graph) => Write(graph, XmlForm.Write);

    public static T FromBinary<T>(byte[] bytes) => Read<T>(bytes, BinaryForm.Read, isText: false);

    public static T FromXml<T>(byte[] bytes) => Read<T>(bytes, XmlForm.Read, isText: true);

    static byte[] Write(object graph, Func<StoredNode, byte[]> form) =>
        Guarded(() => Bounded(form(GraphWriter.Write(graph ?? throw NoDocument()))));

    static T Read<T>(byte[] bytes, Func<byte[], StoredNode> form, bool isText) =>
        Guarded(() => (T)(new GraphReader(isText).Read(form(Bounded(bytes)), typeof(T)) ?? throw NoDocument()));

    static byte[] Bounded(byte[] bytes) =>
        bytes.Length <= MaxBytes ? bytes : throw new StoredDataException($"The document exceeds {MaxBytes} bytes.");

    static StoredDataException NoDocument() => new("There is no document.");

    // Parsers, collections and the records' own accessors all refuse bad data in their own ways.
    static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is not (StoredDataException or OutOfMemoryException))
        {
            throw new StoredDataException(failure.GetBaseException().Message, failure);
        }
    }
}
