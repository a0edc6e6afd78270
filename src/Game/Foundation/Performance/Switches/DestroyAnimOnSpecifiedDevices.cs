/*
 * Removes the object's Animation once a DeviceRule fires, and never puts it back. The decision is
 * made on the first frame if performance is already initialised, and again at each
 * PerformanceInitialized signal.
 */
namespace VaredadOrad.Foundation;

/// <summary>Takes its object's animation away on devices of a class or slower, or on named models.</summary>
public sealed class DestroyAnimOnSpecifiedDevices : Component
{
    public PerformanceFunctionality functionalityType;
    public DevicePerformanceClass performanceClass = DevicePerformanceClass.Slow;
    public iOSDeviceType[] devices = [];
    public DisabledFunctionalityParams? specifiedFunctionality;

    DeviceRule? rule;

    protected override void OnFirstFrame()
    {
        var performance = DevicePerformance.Instance;
        Listen(performance.PerformanceInitialized, Decide);
        if (performance.IsInitialized)
            Decide();
    }

    void Decide()
    {
        // Built once, so replacing performanceClass or devices afterwards has no effect on the
        // rule.
        rule ??= new DeviceRule(functionalityType, performanceClass, devices);
        var fires = rule.Fires(consultRemote: functionalityType != PerformanceFunctionality.NONE);
        specifiedFunctionality = rule.Rule;
        if (fires)
            Get<Animation>().OrNull()?.Remove();
    }
}
