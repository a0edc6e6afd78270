namespace VaredadOrad.Foundation;

/// <summary>Picks the quality tier, by name, for the device's class or model, once start-up has finished.</summary>
/// <remarks>A tier that is already the current one is left alone, so a tier given on the command line stands.</remarks>
public sealed class ChangeQualitySettings : ChangeParametersOnTargetPerformanceBaseClass
{
    public QualityClassChange[] qualityClass = [];
    public QualityDeviceChange[] qualityDevices = [];
    public string qualityParamName = "quality";

    protected override void OnCreated()
    {
        if (ApplicationInitialization.IsInitialized)
            Initialise();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Initialise();
    }

    void Initialise()
    {
        functionality = PerformanceFunctionality.QUALITY_SETTINGS;
        Device.TargetFrameRate = 60;
        StartApplying();
    }

    protected override void InitFunctionalityParams(PerformanceFunctionality feature)
    {
        localParameters = new DisabledFunctionalityParams
        {
            functionalityType = PerformanceFunctionality.QUALITY_SETTINGS,
            classParams =
                qualityClass.Length == 0
                    ? null
                    : Array.ConvertAll(
                        qualityClass,
                        row => new DisabledClassParam(row.devicePerformance, Named(row.qualitySettingName))
                    ),
            deviceParams =
                qualityDevices.Length == 0
                    ? null
                    : Array.ConvertAll(
                        qualityDevices,
                        row => new DisabledDeviceParam(row.deviceType, Named(row.qualitySettingName))
                    ),
        };
    }

    protected override bool SetParameters(Dictionary<string, string>? parameters) =>
        QualityByName.Apply(parameters, qualityParamName, name => Log.Info(name));

    Dictionary<string, string> Named(string level) => new() { [qualityParamName] = level };
}

/// <summary>The quality tier, by name, for devices up to a class.</summary>
public sealed record QualityClassChange(DevicePerformanceClass devicePerformance, string qualitySettingName);

/// <summary>The quality tier, by name, for one device model.</summary>
public sealed record QualityDeviceChange(iOSDeviceType deviceType, string qualitySettingName);
