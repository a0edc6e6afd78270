namespace VaredadOrad.Foundation;

/// <summary>The device's performance class, which follows the quality tier, and each feature's rule for it.</summary>
public sealed class DevicePerformance
{
    const string ClassChangedMessage = "-----> Device Performace changed to: ";

    /// <summary>
    /// Whether a line of the log is the game's routine word on the machine's measured class or tier, which it writes
    /// at the error level although nothing went wrong.
    /// </summary>
    public static bool IsClassReport(string message) =>
        message.StartsWith(ClassChangedMessage, StringComparison.Ordinal)
        || message.EndsWith(" Quality Detected", StringComparison.Ordinal);

    Dictionary<PerformanceFunctionality, DisabledFunctionalityParams>? remotePerformanceSettings;

    DevicePerformance() { }

    public static DevicePerformance Instance => PerApp.Get(static () => new DevicePerformance());

    public DevicePerformanceClass PerformanceClass { get; private set; }
    public string DeviceIndentifier { get; private set; } = "";
    public bool IsInitialized { get; private set; }

    /// <summary>A desktop is none of the known models.</summary>
    public iOSDeviceType DeviceType => iOSDeviceType.Undefined;

    /// <summary>The remote redefinition of the classes. It lists phones, so it never changes this device's class.</summary>
    public PerformanceClassConfig? ClassRedefinition { get; private set; }

    public Signal PerformanceClassChanged { get; } = new();
    public Signal PerformanceInitialized { get; } = new();

    public void InitPerformance()
    {
        ReadRemoteRules();
        ClassRedefinition = PerformanceClassConfig.ParseFromString(
            PluginManagerUtil.GetRemoteParameter(RemoteParamName.PERFORMANCE_CLASS_REDEFINE)
        );
        // A tier given on the command line stands for the machine from the start.
        PerformanceClass = App.Current.Options.ForcedQuality is { } tier
            ? (DevicePerformanceClass)tier
            : DevicePerformanceClass.Fast;
        IsInitialized = true;
        DeviceIndentifier = nameof(iOSDeviceType.Undefined);
        PerformanceInitialized.Raise();
    }

    /// <summary>Whether this device is of the given class or a slower one.</summary>
    public bool ClassSlowerEqual(DevicePerformanceClass threshold) => threshold >= PerformanceClass;

    public bool ClassSlowerEqual(PerformanceFunctionality functionality, DevicePerformanceClass threshold) =>
        ClassSlowerEqual(GetRemoteSettings(functionality), threshold);

    public bool ClassSlowerEqual(DisabledFunctionalityParams? rule, DevicePerformanceClass threshold) =>
        ClassSlowerEqual(
            rule is { functionalityType: not PerformanceFunctionality.NONE }
                ? GetDefaultFunctionalityClass(rule, threshold)
                : threshold
        );

    public DisabledFunctionalityParams? GetRemoteSettings(PerformanceFunctionality functionality) =>
        remotePerformanceSettings?.GetValueOrDefault(functionality);

    /// <summary>The class threshold that a rule imposes in place of the caller's own.</summary>
    public DevicePerformanceClass GetDefaultFunctionalityClass(
        DisabledFunctionalityParams? rule,
        DevicePerformanceClass fallback
    ) =>
        rule switch
        {
            { classParams: [{ performanceClass: DevicePerformanceClass.None }, ..] } => fallback,
            { classParams: [var first, ..] } => first.performanceClass,
            { clearClassSettings: true } => DevicePerformanceClass.None,
            _ => fallback,
        };

    public DevicePerformanceClass GetDefaultFunctionalityClass(
        PerformanceFunctionality functionality,
        DevicePerformanceClass fallback
    ) => GetDefaultFunctionalityClass(GetRemoteSettings(functionality), fallback);

    public bool ContainsCurrentDevice(DisabledFunctionalityParams? rule) =>
        rule?.GetParamsForCurrentDevice() is not null;

    public bool IsFunctionalityDisabledOnDevice(PerformanceFunctionality functionality) =>
        ContainsCurrentDevice(GetRemoteSettings(functionality));

    public string GetCurrentStringIdentifier() =>
        DeviceType == iOSDeviceType.Undefined ? DeviceIndentifier : DeviceType.ToString();

    /// <summary>The slowest entry that still covers this device. Leaves the rule's entries sorted by class.</summary>
    public DisabledClassParam? GetValueForCurrentClass(DisabledFunctionalityParams? rule)
    {
        var entries = rule?.classParams ?? [];
        Array.Sort(entries, static (a, b) => a.performanceClass.CompareTo(b.performanceClass));
        var covering = Array.Find(entries, entry => ClassSlowerEqual(entry.performanceClass));
        if (covering is not null)
            Log.Info($"!!!!!!!!!!! RETURN FOR {covering.performanceClass} CURRENT IS {PerformanceClass}");
        return covering;
    }

    public DisabledClassParam? GetValueForCurrentClass(PerformanceFunctionality functionality) =>
        GetValueForCurrentClass(GetRemoteSettings(functionality));

    public void SetPerformanceClass(DevicePerformanceClass performanceClass)
    {
        if (performanceClass == PerformanceClass)
            return;
        PerformanceClass = performanceClass;
        Log.Warning(ClassChangedMessage + performanceClass);
        PerformanceClassChanged.Raise();
    }

    /// <summary>Takes the graphics quality tier as the class.</summary>
    public void RefreshPerformanceClass()
    {
        var tier = (DevicePerformanceClass)QualityLevel.Tier;
        Log.Error($"{ClassChangedMessage}{tier} tier:{QualityLevel.Tier}");
        SetPerformanceClass(tier);
    }

    public bool IsOpenGL1() => false;

    /// <summary>The moment at which a device could swap shaders; the renderer's serve every class.</summary>
    public void SetShaders(bool forced = false) { }

    void ReadRemoteRules()
    {
        foreach (var functionality in Enum.GetValues<PerformanceFunctionality>())
        {
            string? text = PluginManagerUtil.GetRemoteParameter(functionality.ToString());
            if (DisabledFunctionalityParams.ParseFromString(text) is not { } rule)
                continue;
            rule.functionalityType = functionality;
            (remotePerformanceSettings ??= [])[functionality] = rule;
        }
    }
}
