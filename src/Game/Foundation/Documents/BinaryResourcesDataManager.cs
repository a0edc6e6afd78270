namespace VaredadOrad.Foundation;

/// <summary>Loads shipped documents in the binary form.</summary>
public class BinaryResourcesDataManager : ResourcesDataManager
{
    protected override byte[]? Serialize<T>(T document) => Serializer.Serialize(document);

    protected override T? Deserialize<T>(byte[] bytes)
        where T : class => Serializer.Deserialize<T>(bytes);
}
