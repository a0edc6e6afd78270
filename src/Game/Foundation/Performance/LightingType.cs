namespace VaredadOrad.Foundation;

/// <summary>How a scenery is lit.</summary>
public enum LightingType
{
    NONE,
    STATIC,
    DYNAMIC,
}

/// <summary>The lighting for devices up to a performance class.</summary>
public sealed record PerClassLighting(DevicePerformanceClass devicePerformanceClass, LightingType lightingType);

/// <summary>The lighting for one device model.</summary>
public sealed record PerDeviceLighting(iOSDeviceType deviceType, LightingType lightingType);
