namespace VaredadOrad.Foundation;

/// <summary>The game's door to the object serializer: any failure is one log line and no result.</summary>
public static class Serializer
{
    public static byte[]? Serialize(object? graph) => Guarded(graph, ObjectSerializer.ToBinary);

    public static T? Deserialize<T>(byte[]? bytes)
        where T : class => Guarded(bytes, ObjectSerializer.FromBinary<T>);

    public static byte[]? SerializeXML<T>(T? graph)
        where T : class => Guarded<object, byte[]>(graph, ObjectSerializer.ToXml);

    /// <summary>
    /// A document kept as a file of its own in the save folder; none when there is none. One that cannot be read is
    /// set aside among the damaged files, so that the next save does not overwrite it.
    /// </summary>
    public static T? ReadFile<T>(string name)
        where T : class
    {
        if (!SaveFolder.Exists(name))
            return null;
        if (Deserialize<T>(SaveFolder.Read(name)) is { } document)
            return document;
        SaveFolder.SetAside(name);
        return null;
    }

    public static T? DeserializeXML<T>(byte[]? bytes)
        where T : class => Guarded(bytes, ObjectSerializer.FromXml<T>);

    static TResult? Guarded<TInput, TResult>(TInput? input, Func<TInput, TResult> convert)
        where TResult : class
    {
        try
        {
            return convert(input ?? throw new StoredDataException("There is no document."));
        }
        catch (StoredDataException failure)
        {
            Log.Info(failure.Message);
            return null;
        }
    }
}
