namespace VaredadOrad.Foundation;

/// <summary>Loads shipped documents in the XML form.</summary>
public class XMLResourcesDataManager : ResourcesDataManager
{
    protected override byte[]? Serialize<T>(T document) => Serializer.SerializeXML(document);

    protected override T? Deserialize<T>(byte[] bytes)
        where T : class => Serializer.DeserializeXML<T>(bytes);
}
