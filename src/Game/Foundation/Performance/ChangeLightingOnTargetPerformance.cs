/*
 * Offers its class and device rows to the base class as parameters that hold the name of a
 * lighting type, then switches the listed objects to match the name that the base hands back. An
 * object is active only while its own type is the chosen one, and NONE turns them all off.
 */
namespace VaredadOrad.Foundation;

/// <summary>Switches between baked-looking and live lighting objects, or off altogether, by the device's class or model.</summary>
public sealed class ChangeLightingOnTargetPerformance : ChangeParametersOnTargetPerformanceBaseClass
{
    public List<PerClassLighting> perClassParams = [];
    public List<PerDeviceLighting> perDeviceParams = [];
    public List<LightingHelperClass> lightingObjects = [];

    /// <summary>
    /// Rows are stored under the lower-case name of the feature passed in and looked up under that
    /// of functionality, so the two must be the same feature for a local row to be found.
    /// </summary>
    string Key => functionality.ToString().ToLowerInvariant();

    protected override void InitFunctionalityParams(PerformanceFunctionality feature)
    {
        var key = feature.ToString().ToLowerInvariant();
        localParameters = new DisabledFunctionalityParams
        {
            functionalityType = feature,
            classParams =
                perClassParams.Count == 0
                    ? null
                    :
                    [
                        .. perClassParams.Select(row => new DisabledClassParam(
                            row.devicePerformanceClass,
                            Lighting(key, row.lightingType)
                        )),
                    ],
            deviceParams =
                perDeviceParams.Count == 0
                    ? null
                    :
                    [
                        .. perDeviceParams.Select(row => new DisabledDeviceParam(
                            row.deviceType,
                            Lighting(key, row.lightingType)
                        )),
                    ],
        };
    }

    protected override bool SetParameters(Dictionary<string, string>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return false;
        Log.Info("LightingParameters.Count : " + parameters.Count);
        // TryParse also accepts numbers, so "1" could pass as a type. Comparing with the type's
        // own name lets through only the exact spelling, and a refused name leaves the lighting
        // untouched.
        if (
            parameters.GetValueOrDefault(Key) is not { } name
            || !Enum.TryParse(name, ignoreCase: false, out LightingType lighting)
            || !Enum.IsDefined(lighting)
            || name != lighting.ToString()
        )
            return false;
        foreach (var entry in lightingObjects)
        {
            // Without the test for NONE, an entry that is itself marked NONE would be switched on
            // when lighting is to be off.
            if (entry.lightingObject.Exists())
                entry.lightingObject.SetActive(lighting != LightingType.NONE && entry.lightingType == lighting);
        }
        return true;
    }

    static Dictionary<string, string> Lighting(string key, LightingType lighting) =>
        new() { [key] = lighting.ToString() };
}

/// <summary>A lighting object and the kind of lighting it belongs to.</summary>
public sealed record LightingHelperClass(LightingType lightingType, SceneObject? lightingObject);
