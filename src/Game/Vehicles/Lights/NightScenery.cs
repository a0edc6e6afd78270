namespace VaredadOrad.Vehicles;

/// <summary>Whether the loaded level is played at night, when the cars' real lamps and flares are worth their cost.</summary>
static class NightScenery
{
    public static bool IsLoaded =>
        GameSettings.Instance.levelSettings.SceneryName.Contains("Night", StringComparison.Ordinal);

    /// <summary>Real lamps and flares are only for devices faster than this.</summary>
    public const DevicePerformanceClass LampsAbove = DevicePerformanceClass.Medium;

    public static bool DeviceTooSlow => DevicePerformance.Instance.ClassSlowerEqual(LampsAbove);
}
