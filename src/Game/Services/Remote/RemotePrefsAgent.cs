namespace VaredadOrad.Services;

/// <summary>The game's facade over the preferences.</summary>
public static class RemotePrefsAgent
{
    /// <summary>Preferences stay on this machine, so elements that offer a cloud copy stay hidden.</summary>
    public static bool IsRemotePrefsAvailable() => false;

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetText(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetText(key, value);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();
}
