namespace VaredadOrad.Foundation;

/// <summary>The game's door to the object serializer: any failure is one log line and no result.</summary>
public static class Serializer
{
    public static byte[]? Serialize(object? graph) => Guarded(graph, ObjectSerializer.ToBinary);

    public static T? Deserialize<T>(byte[]? bytes)
        where T : class => Guarded(bytes, ObjectSerializer.FromBinary<T>);

    public static byte[]? SerializeXML<T>(T? graph)
        where T : class => Guarded<object, byte[]>(graph, ObjectSerializer.ToXml);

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
