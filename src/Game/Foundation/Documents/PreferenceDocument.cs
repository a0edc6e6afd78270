using System.Buffers.Text;

namespace VaredadOrad.Foundation;

/// <summary>A document kept in the preferences as the Base64 text of its binary form.</summary>
public static class PreferenceDocument
{
    /// <summary>The document under a key; none when there is none, or when it is unreadable and was copied aside.</summary>
    public static T? Load<T>(string key)
        where T : class => Decode<T>(key, ReadBytes(key));

    /// <summary>Stores a document and writes the preferences to disk. One that cannot be serialized changes nothing.</summary>
    public static bool Save(string key, object? document) => WriteBytes(key, Serializer.Serialize(document));

    public static byte[]? ReadBytes(string key)
    {
        if (!HoldsSomething(key))
            return null;
        string text = Preferences.GetText(key);
        if (text.Length > 0 && Base64.IsValid(text))
            return Convert.FromBase64String(text);

        Log.Error($"The value saved under {key} is not Base64 text");
        Preferences.CopyAside(key);
        return null;
    }

    public static T? Decode<T>(string key, byte[]? bytes)
        where T : class
    {
        if (bytes is null)
            return null;
        var document = Serializer.Deserialize<T>(bytes);
        if (document is null)
            Preferences.CopyAside(key);
        return document;
    }

    public static bool WriteBytes(string key, byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return false;
        Preferences.SetText(key, Convert.ToBase64String(bytes));
        return Preferences.Save();
    }

    // A number under the key gives the fallback too, and counts as damage; the empty text means "no document".
    static bool HoldsSomething(string key) => Preferences.Has(key) && Preferences.GetText(key, fallback: "?") != "";
}
