namespace VaredadOrad.Foundation;

/// <summary>
/// Turns the device's performance class into settings on its object or the scene: from a row for this device, or else
/// from the row of the slowest class that still covers it; again whenever the class changes.
/// </summary>
/// <remarks>
/// Applying may change the class itself (a quality row picks a tier), which applies every applier again. Rows that
/// lead from one class to another and back would do so without end, so a chain deeper than the classes are many is
/// cut short with a warning.
/// </remarks>
public abstract class ChangeParametersOnTargetPerformanceBaseClass : Component
{
    const int DeepestChain = 8;

    public DisabledFunctionalityParams localParameters = new();
    public PerformanceFunctionality functionality;

    protected override void OnCreated() => StartApplying();

    protected void StartApplying()
    {
        var performance = DevicePerformance.Instance;
        Listen(performance.PerformanceInitialized, HandlePerformanceInitializedEvent);
        Listen(performance.PerformanceClassChanged, HandlePerformanceClassChanged);
        if (performance.IsInitialized)
            ChangeParameters(functionality);
    }

    protected virtual void HandlePerformanceClassChanged() => ChangeParameters(functionality);

    /// <summary>Applies the parameters; true when they were taken.</summary>
    protected abstract bool SetParameters(Dictionary<string, string>? parameters);

    protected abstract void InitFunctionalityParams(PerformanceFunctionality feature);

    public void ChangeParameters(PerformanceFunctionality feature)
    {
        var chain = PerApp.Get<Chain>();
        if (chain.Depth >= DeepestChain)
        {
            Log.Warning($"The performance rows of {SceneObject.Name} do not settle on one class; left as they are.");
            return;
        }
        chain.Depth++;
        try
        {
            Apply(feature);
        }
        finally
        {
            chain.Depth--;
        }
    }

    void HandlePerformanceInitializedEvent() => ChangeParameters(functionality);

    void Apply(PerformanceFunctionality feature)
    {
        var performance = DevicePerformance.Instance;
        InitFunctionalityParams(feature);
        var remote = performance.GetRemoteSettings(feature);
        var byDevice = remote is { DevicesDefined: true } ? remote : localParameters;
        if (byDevice.GetParamsForCurrentDevice() is { } device && SetParameters(device.parameters))
            return;
        var byClass = remote is { ClassDefined: true } ? remote : localParameters;
        if (performance.GetValueForCurrentClass(byClass) is { } entry)
            SetParameters(entry.parameters);
    }

    sealed class Chain
    {
        public int Depth;
    }
}
