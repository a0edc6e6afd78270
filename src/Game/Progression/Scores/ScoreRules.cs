namespace VaredadOrad.Progression;

/// <summary>Between a saved table and the list of one record per level that the rest of the game reads.</summary>
public static class ScoreRules
{
    /// <summary>Each level's first record, or a locked one that is not put in the table. The vehicle type is not used.</summary>
    public static List<LevelScoreData> ExtractScores(VehicleType vehicleType, ScoresData? table)
    {
        List<LevelScoreData> scores = [];
        if (table?.ModeScores is not { } entries)
            return scores;
        foreach (var entry in entries)
            scores.Add(entry is { Count: > 0 } ? First(entry) : new LevelScoreData());
        return scores;
    }

    /// <summary>Puts each record back as its level's first, under the given vehicle type for a level that had none.</summary>
    public static void ApplyScores(VehicleType vehicleType, List<LevelScoreData> scores, ScoresData table)
    {
        var entries = table.ModeScores;
        for (var i = 0; i < scores.Count; i++)
        {
            while (entries.Count <= i)
                entries.Add([]);
            var entry = entries[i];
            var key = entry.Count > 0 ? FirstKey(entry) : vehicleType;
            entry[key] = scores[i];
        }
    }

    /// <summary>Every vehicle type, in order: a level is unlocked for all of them at once.</summary>
    public static VehicleType[] GetVehiclesForLevelUnlock(VehicleType vehicleType) => Enum.GetValues<VehicleType>();

    public static LevelScoreData First(Dictionary<VehicleType, LevelScoreData> entry)
    {
        foreach (var record in entry.Values)
            return record;
        throw new ArgumentException("The entry holds no record.", nameof(entry));
    }

    static VehicleType FirstKey(Dictionary<VehicleType, LevelScoreData> entry)
    {
        foreach (var key in entry.Keys)
            return key;
        throw new ArgumentException("The entry holds no record.", nameof(entry));
    }
}
