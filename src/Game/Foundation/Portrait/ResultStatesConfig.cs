namespace VaredadOrad.Portrait;

/// <summary>The results a run can have, with their colours and time allowances.</summary>
public sealed class ResultStatesConfig : SettingsAsset
{
    public const string ConfigName = "ResultStates Config";

    public string[] items = [];
    public Color[] lightColors = [];
    public Color[] darkColors = [];
    public float timeFactor;
    public float additionalTime; // seconds

    public float TimeFactor => timeFactor;

    /// <summary>-1 for a name that is no result.</summary>
    public int GetIndex(string name) => Array.IndexOf(items, name);

    public string? GetIdentifier(int index) => index >= 0 && index < items.Length ? items[index] : null;

    /// <summary>Transparent black out of range.</summary>
    public Color GetLightColor(int index) => At(lightColors, index);

    public Color GetDarktColor(int index) => At(darkColors, index);

    static Color At(Color[] colors, int index) => index >= 0 && index < colors.Length ? colors[index] : default;
}
