using System.Globalization;
using System.Text;

namespace VaredadOrad.Engine;

/// <summary>Typed values by key, held in memory and written on <see cref="Save"/>, on focus loss and on quit.</summary>
/// <remarks>A key holds one value; asking for another type than it holds gives the fallback.</remarks>
public static class Preferences
{
    static PreferenceFile File => PerApp.Get<PreferenceFile>();

    public static IReadOnlyCollection<string> Keys => File.Keys;

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void SetInt(string key, int value) => File[key] = value;

    public static void SetFloat(string key, float value) => File[key] = value;

    public static void SetText(string key, string value) => File[key] = value;

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes any changes to disk. On failure it logs, keeps them for the next try and gives false.</summary>
    public static bool Save() => File.Save();

    /// <summary>Keeps a copy of a value that its owner cannot read, before the owner replaces it.</summary>
    public static void CopyAside(string key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(Convert.ToString(File[key], CultureInfo.InvariantCulture) ?? "");
        string plainKey = string.Concat(key.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));
        // Named by its content, so that meeting the same damage at every start makes one copy.
        string kept = $"{SaveFolder.DamagedFolder}/{plainKey}.{Checksum.Of(bytes):x8}.txt";
        if (SaveFolder.Exists(kept) || SaveFolder.Write(kept, bytes))
            Log.Warning($"Could not read {key}; it is kept as {kept}");
    }
}
