namespace VaredadOrad.Foundation;

/// <summary>The base of every loader of documents that ship as resources.</summary>
public abstract class ResourcesDataManager
{
    /// <summary>The document at a resource path; a missing one gives none without a log line.</summary>
    /// <param name="optional">The game is complete without it, so a play test is not to count it as missing.</param>
    public T? LoadData<T>(string path, bool optional = false)
        where T : class =>
        (!optional || Resources.Exists(path)) && ReadDataFile(path) is { } bytes ? Deserialize<T>(bytes) : null;

    protected virtual byte[]? ReadDataFile(string path) => Resources.Load<byte[]>(path);

    protected abstract byte[]? Serialize<T>(T document)
        where T : class;

    protected abstract T? Deserialize<T>(byte[] bytes)
        where T : class;
}
