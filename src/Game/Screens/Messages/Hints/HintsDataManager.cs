namespace VaredadOrad.Hints;

/// <summary>The tips of the loading screen, per game mode, from shipped documents: a mode's own tips and then the default ones.</summary>
public sealed class HintsDataManager : XMLResourcesDataManager
{
    public const string defaultHintsFileName = "default";

    public string resourcePath = "Hints/";
    public string hintsFileAppendix = "Hints";
    public readonly Dictionary<GameMode, string[]> hintsModeData = [];
    public string[]? defaultHintsData;

    public HintsDataManager()
    {
        defaultHintsData = LoadHintSet(defaultHintsFileName);
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            if (LoadHintSet(mode.ToString()) is { } own)
                hintsModeData[mode] = [.. own, .. defaultHintsData ?? []];
        }
    }

    public string[]? LoadHintSet(string fileName) =>
        LoadData<string[]>(resourcePath + fileName + hintsFileAppendix, optional: true);

    public Hint GetHint(GameMode mode, int index) => GetHint(SetOf(mode), index);

    public static Hint GetHint(string[]? set, int index) =>
        set is { Length: > 0 } && index >= 0 && index < set.Length ? new Hint(index, set[index]) : Hint.ErrorHint;

    /// <summary>Another tip of the mode's set than the one shown last; its own turn through them, so the game's dice stay the game's.</summary>
    public Hint GetRandomHint(GameMode mode) => Next(SetOf(mode));

    public Hint GetRandomDefaultHint() => Next(defaultHintsData);

    string[]? SetOf(GameMode mode) => hintsModeData.GetValueOrDefault(mode) ?? defaultHintsData;

    static Hint Next(string[]? set)
    {
        if (set is not { Length: > 0 })
            return Hint.ErrorHint;
        var index = (Math.Max(GameSettings.Instance.CurrentHint, -1) + 1) % set.Length;
        return new Hint(index, set[index]);
    }
}
