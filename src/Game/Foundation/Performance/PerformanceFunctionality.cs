namespace VaredadOrad.Foundation;

/// <summary>The features that a performance rule can belong to.</summary>
public enum PerformanceFunctionality
{
    NONE,
    MIRRORS,
    LIGHTMAPS,
    REPLAY_CAPTURE,
    CAMERA_SETTINGS,
    QUALITY_SETTINGS,
    SKYBOX,
    TRAFFIC,
    LIGHTING,
    VIDEO_ADS,
}
