namespace VaredadOrad.Foundation;

/// <summary>
/// Switches its object off on devices of a class or slower, or on named models, and on again elsewhere. A mirror is
/// only ever switched off: its cabin view is told instead whether to keep it off.
/// </summary>
public sealed class DestroyOnSpecifiedDevices : Component
{
    public PerformanceFunctionality functionalityType;
    public DevicePerformanceClass performanceClass = DevicePerformanceClass.Slow;
    public iOSDeviceType[] devices = [];
    public DisabledFunctionalityParams? specifiedFunctionality;

    DeviceRule? rule;

    /// <summary>Whether the rule fired when last asked.</summary>
    public bool Fires { get; private set; }

    protected override void OnFirstFrame()
    {
        var performance = DevicePerformance.Instance;
        Listen(performance.PerformanceInitialized, Decide);
        Listen(performance.PerformanceClassChanged, Decide);
        if (performance.IsInitialized)
            Decide();
    }

    void Decide()
    {
        rule ??= new DeviceRule(functionalityType, performanceClass, devices);
        var fires = Fires = rule.Fires(consultRemote: functionalityType != PerformanceFunctionality.NONE);
        specifiedFunctionality = rule.Rule;
        if (functionalityType == PerformanceFunctionality.MIRRORS)
        {
            if (fires)
                SceneObject.SetActive(false);
            if (Get<EnableInCabView>() is { } cabinView)
                cabinView.forceMirrorOff = fires;
        }
        else
            SceneObject.SetActive(!fires);
    }
}
