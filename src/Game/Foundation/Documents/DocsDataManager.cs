namespace VaredadOrad.Foundation;

/// <summary>The base of every owner of saved documents, which it keeps in the preferences under path-like keys.</summary>
public class DocsDataManager
{
    const string fileExtension = ".txt";
    const string loadingError = "====DATA LOADING: File not found at ";

    public T? LoadData<T>(string key)
        where T : class
    {
        byte[]? bytes = ReadData<T>(key);
        if (bytes is null)
            Log.Info(loadingError + key);
        return PreferenceDocument.Decode<T>(key, bytes);
    }

    /// <summary>Stores a document and writes the preferences to disk at once.</summary>
    public void SaveData<T>(string key, T? document)
        where T : class => PreferenceDocument.WriteBytes(key, Serialize(document));

    protected virtual byte[]? ReadData<T>(string key)
        where T : class
    {
        if (ReadDataFile(key) is { } legacy)
            AdoptLegacyFile<T>(key, legacy);
        return ReadDataPrefs(key);
    }

    /// <summary>The bytes of the file in which older versions kept a document.</summary>
    protected virtual byte[]? ReadDataFile(string key) => SaveFolder.Read(key + fileExtension);

    protected virtual void ClearOldDataFile(string key) => SaveFolder.Delete(key + fileExtension);

    protected virtual byte[]? ReadDataPrefs(string key) => PreferenceDocument.ReadBytes(key);

    protected static byte[]? Serialize<T>(T? document)
        where T : class => Serializer.Serialize(document);

    protected static T? Deserialize<T>(byte[]? bytes)
        where T : class => Serializer.Deserialize<T>(bytes);

    protected static string GetFullDirectory(string directory) => IOUtils.DataPath + directory;

    protected static void SaveDataFile(byte[] bytes, string key) => SaveFolder.Write(key + fileExtension, bytes);

    void AdoptLegacyFile<T>(string key, byte[] bytes)
        where T : class
    {
        if (Deserialize<T>(bytes) is null)
            SaveFolder.SetAside(key + fileExtension);
        else if (PreferenceDocument.WriteBytes(key, bytes))
            ClearOldDataFile(key);
    }
}
