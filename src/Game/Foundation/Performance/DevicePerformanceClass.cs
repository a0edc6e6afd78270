namespace VaredadOrad.Foundation;

/// <summary>How much graphics work the device can take; a smaller number is a slower device.</summary>
public enum DevicePerformanceClass
{
    None = -1,
    Slow,
    Medium_Slow,
    Medium,
    Medium_Fast,
    Fast,
}
