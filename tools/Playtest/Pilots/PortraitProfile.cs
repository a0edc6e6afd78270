using VaredadOrad.Portrait;

namespace VaredadOrad.Playtest;

/// <summary>
/// Writes into an upright game's save folder, while the game is not running, what a player's earlier games would have
/// left there.
/// </summary>
static class PortraitProfile
{
    const string PreferencesFile = "preferences.dat";

    /// <summary>Progress that has got as far as the level named.</summary>
    public static void AtLevel(string savePath, string level) =>
        Edit(savePath, values => values[GameProgress.LevelKey] = level);

    /// <summary>Changes the saved preferences, or starts them.</summary>
    public static void Edit(string savePath, Action<Dictionary<string, object>> change)
    {
        var file = Path.Combine(savePath, PreferencesFile);
        var values = File.Exists(file)
            ? ObjectSerializer.FromBinary<Dictionary<string, object>>(File.ReadAllBytes(file))
            : [];
        change(values);
        File.WriteAllBytes(file, ObjectSerializer.ToBinary(values));
    }
}
