namespace VaredadOrad.Foundation;

/// <summary>On devices of a class or slower, nothing under it casts a shadow; decided on its first frame.</summary>
public sealed class DisableShadowsOnDevice : Component
{
    public DevicePerformanceClass shadowsDisabled = DevicePerformanceClass.Medium_Fast;

    protected override void OnFirstFrame()
    {
        if (!DevicePerformance.Instance.ClassSlowerEqual(shadowsDisabled))
            return;
        foreach (var renderer in GetAllInChildren<Renderer>())
            renderer.CastsShadows = false;
    }
}
