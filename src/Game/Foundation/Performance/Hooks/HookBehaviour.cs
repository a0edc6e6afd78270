/*
 * Builds a QUALITY_SETTINGS rule with one device entry per DevicesClass row, and applies the
 * parameters it is given through QualityByName. InitFunctionalityParams stores each tier name
 * under qualityParamName and SetParameters looks it up under the same key, so that field must not
 * change in between.
 */
using VaredadOrad.Foundation;

namespace VaredadOrad.HUDScaler;

/// <summary>Picks the quality tier, by name, for particular device models; a device it does not list keeps its tier.</summary>
public sealed class HookBehaviour : ChangeParametersOnTargetPerformanceBaseClass
{
    public const string Announcement = "[ BRENK ] >>> : Setting Quality to: ";

    /// <summary>A quality tier, by name, for one device model.</summary>
    public sealed record QualityDeviceChange(iOSDeviceType deviceType, string qualitySettingName);

    public string qualityParamName = "quality";
    public List<QualityDeviceChange> DevicesClass = [];

    /// <summary>
    /// The feature argument is ignored, and no class entries are made; an empty table leaves
    /// deviceParams null.
    /// </summary>
    protected override void InitFunctionalityParams(PerformanceFunctionality feature)
    {
        functionality = PerformanceFunctionality.QUALITY_SETTINGS;
        localParameters = new DisabledFunctionalityParams
        {
            functionalityType = PerformanceFunctionality.QUALITY_SETTINGS,
            deviceParams =
                DevicesClass.Count == 0
                    ? null
                    :
                    [
                        .. DevicesClass.Select(row => new DisabledDeviceParam(
                            row.deviceType,
                            new Dictionary<string, string> { [qualityParamName] = row.qualitySettingName }
                        )),
                    ],
        };
    }

    /// <summary>
    /// Returns true even for an unknown tier name, which changes and announces nothing; false means
    /// the key was missing.
    /// </summary>
    protected override bool SetParameters(Dictionary<string, string>? parameters) =>
        QualityByName.Apply(parameters, qualityParamName, static name => Log.Info(Announcement + name));
}
