namespace VaredadOrad.Foundation;

/// <summary>
/// The rule of a switch that fires on named device models or on a class and slower: built from its own fields, with
/// a remote rule's devices and classes in place of its own where one gives them.
/// </summary>
public sealed class DeviceRule(
    PerformanceFunctionality functionality,
    DevicePerformanceClass performanceClass,
    iOSDeviceType[] devices
)
{
    public DisabledFunctionalityParams? Rule { get; private set; }

    public bool Fires(bool consultRemote = true)
    {
        var performance = DevicePerformance.Instance;
        Rule ??= new DisabledFunctionalityParams
        {
            functionalityType = functionality,
            classParams = [new DisabledClassParam(performanceClass)],
            deviceParams = Array.ConvertAll(devices, device => new DisabledDeviceParam(device)),
        };
        if (consultRemote && performance.GetRemoteSettings(functionality) is { DevicesDefined: true } remote)
        {
            Rule.deviceParams = remote.deviceParams;
            if (remote.ClassDefined)
                Rule.classParams = remote.classParams;
        }
        return performance.ContainsCurrentDevice(Rule) || performance.ClassSlowerEqual(Rule, performanceClass);
    }
}
