namespace VaredadOrad.Screens;

/// <summary>The graphics quality tier that the player chose: kept across runs, and followed by the device's class.</summary>
public static class Quality
{
    public const string PreferenceKey = "QualityTier";

    /// <summary>Raised with the new tier each time one is chosen.</summary>
    public static Signal<int> QualityChanged => PerApp.Get<State>().Changed;

    public static int CurrentQuality
    {
        get => Preferences.GetInt(PreferenceKey, QualityLevel.Tier);
        set
        {
            Preferences.SetInt(PreferenceKey, value);
            QualityLevel.Tier = value;
            QualityChanged.Raise(value);
            DevicePerformance.Instance.SetPerformanceClass((DevicePerformanceClass)value);
        }
    }

    sealed class State
    {
        public readonly Signal<int> Changed = new();
    }
}
