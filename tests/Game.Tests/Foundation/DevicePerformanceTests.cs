/*
 * Checks how a device's performance class is set and how text rules switch features by class or by
 * device. DisabledFunctionalityParams and PerformanceClassConfig turn text into objects, and
 * DevicePerformance compares those with its current class and device. That current state lives in
 * one shared instance, so each test sets the class or calls InitPerformance before it asks. The
 * helpers at the end write a parsed rule back as short text, which lets one string comparison
 * cover entries and their parameters.
 */
namespace VaredadOrad.Tests;

public sealed class DevicePerformanceTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Fetched after the app is made, as fields are initialised in order. The start-up test relies
    /// on the instance beginning each test at Slow.
    /// </summary>
    readonly DevicePerformance performance = DevicePerformance.Instance;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("classes=Slow@quality:Fastest;Medium|devices=clear", "Slow{quality=Fastest} Medium", "clear")]
    [InlineData("classes=Fast", "Fast", "")]
    [InlineData("classes = cl ear ", "clear", "")]
    [InlineData(
        "devices=Acme,Z5@lights:off;Nothing|classes=Medium_Fast@a:b@c",
        "Medium_Fast{a=b}",
        "Acme,Z5{lights=off}"
    )]
    [InlineData("classes=fast", null, null)]
    [InlineData("devices=Nothing", null, null)]
    [InlineData("classes=Slow=Fast", null, null)]
    [InlineData("speed=Slow||", null, null)]
    [InlineData(null, null, null)]
    public void ARuleIsReadFromTextPassingOverWhatIsMalformed(string? text, string? classes, string? devices)
    {
        var rule = DisabledFunctionalityParams.ParseFromString(text);
        // A null rule gives two nulls, while a rule that lacks one section gives an empty string
        // for it, so the two cases stay distinguishable.
        Assert.Equal((classes, devices), rule is null ? (null, null) : (Classes(rule), Devices(rule)));
    }

    /// <summary>
    /// The threshold itself counts as covered. None covers nothing but None, and the value 5, which
    /// has no name in the enum, lies above Fast.
    /// </summary>
    [Theory]
    [InlineData(DevicePerformanceClass.Medium, DevicePerformanceClass.Medium, true)]
    [InlineData(DevicePerformanceClass.Medium, DevicePerformanceClass.Medium_Fast, false)]
    [InlineData(DevicePerformanceClass.None, DevicePerformanceClass.Slow, false)]
    [InlineData(DevicePerformanceClass.None, DevicePerformanceClass.None, true)]
    [InlineData(DevicePerformanceClass.Fast, (DevicePerformanceClass)5, false)]
    public void AClassIsSlowerOrEqualUpToItsThreshold(
        DevicePerformanceClass threshold,
        DevicePerformanceClass current,
        bool slower
    )
    {
        performance.SetPerformanceClass(current);
        Assert.Equal(slower, performance.ClassSlowerEqual(threshold));
    }

    [Fact]
    public void ARuleForAFeatureReplacesTheThresholdAndAClearedOneAllowsOnlyNone()
    {
        performance.SetPerformanceClass(DevicePerformanceClass.Medium);
        var cleared = DisabledFunctionalityParams.ParseFromString("classes=clear")!;
        var lowered = DisabledFunctionalityParams.ParseFromString("classes=Slow")!;

        // The rule names no feature yet, so it is passed over and the threshold Fast decides:
        // Medium is within it. Once the feature is set, the rule's own Slow applies and Medium is
        // too fast for it.
        Assert.True(performance.ClassSlowerEqual(lowered, DevicePerformanceClass.Fast));
        lowered.functionalityType = PerformanceFunctionality.MIRRORS;
        cleared.functionalityType = PerformanceFunctionality.MIRRORS;
        Assert.False(performance.ClassSlowerEqual(lowered, DevicePerformanceClass.Fast));
        // A cleared rule lowers the threshold to None, which Medium does not meet.
        Assert.False(performance.ClassSlowerEqual(cleared, DevicePerformanceClass.Fast));
        Assert.Equal(
            DevicePerformanceClass.None,
            performance.GetDefaultFunctionalityClass(cleared, DevicePerformanceClass.Fast)
        );
    }

    [Fact]
    public void TheEntryForTheCurrentClassIsTheSlowestThatCoversItAndTheEntriesAreLeftSorted()
    {
        var rule = DisabledFunctionalityParams.ParseFromString("classes=Medium;Slow")!;
        performance.SetPerformanceClass(DevicePerformanceClass.Fast);
        Assert.Null(performance.GetValueForCurrentClass(rule));

        // Both entries cover a Slow device, and the lower one wins although Medium comes first in
        // the text. The lookup sorts the rule's own list, so its order afterwards is no longer
        // that of the text.
        performance.SetPerformanceClass(DevicePerformanceClass.Slow);
        Assert.Equal(DevicePerformanceClass.Slow, performance.GetValueForCurrentClass(rule)!.performanceClass);
        Assert.Equal("Slow Medium", Classes(rule));
        Assert.True(app.HasLogged(LogLevel.Info, "!!!!!!!!!!! RETURN FOR Slow CURRENT IS Slow"));
    }

    [Fact]
    public void StartUpMakesTheDeviceFastAndTheQualityTierDecidesAfterwards()
    {
        int changes = 0;
        performance.PerformanceClassChanged.Add(() => changes++);
        Assert.Equal(DevicePerformanceClass.Slow, performance.PerformanceClass);

        performance.InitPerformance();
        // InitPerformance moves the class from Slow to Fast without raising the event, hence 0
        // changes.
        Assert.Equal(
            (DevicePerformanceClass.Fast, "Undefined", 0),
            (performance.PerformanceClass, performance.GetCurrentStringIdentifier(), changes)
        );

        // Setting the class it already has must not raise the event: the count of 1 below belongs
        // to the refresh alone, which reads quality tier 1 as Medium_Slow.
        performance.SetPerformanceClass(DevicePerformanceClass.Fast);
        QualityLevel.Tier = 1;
        performance.RefreshPerformanceClass();
        Assert.Equal((DevicePerformanceClass.Medium_Slow, 1), (performance.PerformanceClass, changes));
        Assert.True(app.HasLogged(LogLevel.Warning, "-----> Device Performace changed to: Medium_Slow"));
        performance.SetPerformanceClass((DevicePerformanceClass)5);
        Assert.True(app.HasLogged(LogLevel.Warning, "-----> Device Performace changed to: 5"));
    }

    [Fact]
    public void OnlyAnUndefinedDeviceEntryMatchesThisMachine()
    {
        // Gives the device its identifier, here "Undefined"; the entry made from the enum value
        // matches it by that name.
        performance.InitPerformance();
        var rule = new DisabledFunctionalityParams { deviceParams = [new("Acme,Z5"), new(iOSDeviceType.Undefined)] };
        Assert.True(performance.ContainsCurrentDevice(rule));
        Assert.Equal("Undefined", rule.GetParamsForCurrentDevice()!.deviceIdentifier);
        Assert.False(
            performance.ContainsCurrentDevice(new DisabledFunctionalityParams { deviceParams = [new("Acme,Z5")] })
        );
    }

    [Fact]
    public void AClassRedefinitionKeepsRecordsWithKnownClasses()
    {
        // Toaster is no known device and is dropped from its record, and Quick is no known class,
        // so its record goes entirely. Fast keeps its record although no device is left in it,
        // which is why "Fast: " ends after the space.
        var config = PerformanceClassConfig.ParseFromString("Slow=iPad1;Acme,Z5;Toaster|Quick=iPadPro|Fast=Toaster")!;
        Assert.Equal(
            ["Slow: iPad1 Acme,Z5", "Fast: "],
            config.performanceClassDefinition.Select(record =>
                $"{record.performanceClass}: {string.Join(' ', record.deviceTypes)}"
            )
        );
        Assert.Null(PerformanceClassConfig.ParseFromString("Quick=iPadPro"));
    }

    /// <summary>
    /// Clearing takes precedence over any entries, and a missing list reads as empty text.
    /// </summary>
    static string Classes(DisabledFunctionalityParams rule) =>
        rule.clearClassSettings
            ? "clear"
            : string.Join(' ', (rule.classParams ?? []).Select(e => e.performanceClass + Map(e.parameters)));

    static string Devices(DisabledFunctionalityParams rule) =>
        rule.clearDeviceSettings
            ? "clear"
            : string.Join(' ', (rule.deviceParams ?? []).Select(e => e.deviceIdentifier + Map(e.parameters)));

    /// <summary>
    /// Null parameters give no braces at all, whereas an empty dictionary would show as "{}".
    /// </summary>
    static string Map(Dictionary<string, string>? parameters) =>
        parameters is null ? "" : "{" + string.Join(',', parameters.Select(p => $"{p.Key}={p.Value}")) + "}";
}
