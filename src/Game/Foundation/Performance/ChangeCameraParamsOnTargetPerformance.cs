/*
 * Turns rows of view distances into the text parameters that the base class chooses among, then
 * parses the chosen text and sets it as the camera's far distance. Remote settings can take the
 * place of the rows, so the text is checked before use.
 */
using System.Globalization;

namespace VaredadOrad.Foundation;

/// <summary>Sets how far its camera sees by the device's class or model.</summary>
public sealed class ChangeCameraParamsOnTargetPerformance : ChangeParametersOnTargetPerformanceBaseClass
{
    public CameraClassParameters[] cameraClassParameters = [];
    public CameraDeviceParameters[] cameraDeviceParameters = [];
    /// <summary>
    /// Local rows are written and read under this key, so remote settings must use it too.
    /// </summary>
    public string distanceParamName = "distance";

    protected override void OnCreated()
    {
        // Set before the base call, which may apply the parameters at once for this functionality.
        functionality = PerformanceFunctionality.CAMERA_SETTINGS;
        base.OnCreated();
    }

    protected override void InitFunctionalityParams(PerformanceFunctionality feature)
    {
        localParameters = new DisabledFunctionalityParams
        {
            functionalityType = feature,
            classParams =
                cameraClassParameters.Length == 0
                    ? null
                    : Array.ConvertAll(
                        cameraClassParameters,
                        row => new DisabledClassParam(row.devicePerformance, Distance(row.distance))
                    ),
            deviceParams =
                cameraDeviceParameters.Length == 0
                    ? null
                    : Array.ConvertAll(
                        cameraDeviceParameters,
                        row => new DisabledDeviceParam(row.deviceType, Distance(row.distance))
                    ),
        };
    }

    /// <summary>
    /// False for a device row makes the base go on to the class row; true ends the search.
    /// </summary>
    protected override bool SetParameters(Dictionary<string, string>? parameters)
    {
        Log.Info("params is null " + (parameters is null ? "True" : "False"));
        if (parameters is null)
            return false;
        Log.Info("parameters.Count " + parameters.Count);
        // Refuses a missing key, text that is no number, NaN, infinity, zero and negatives,
        // leaving the camera as it was.
        if (
            parameters.GetValueOrDefault(distanceParamName) is not { } text
            || !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var distance)
            || !float.IsFinite(distance)
            || distance <= 0
        )
            return false;
        Log.Info("SETTING DISTANCE " + text);
        if (Get<Camera>() is { } camera)
            camera.Far = distance;
        return true;
    }

    /// <summary>
    /// The invariant culture matches the parsing above: 350.5 becomes "350.50" whatever the
    /// device's language. Two decimals are kept, so 0.004 becomes "0.00" and is refused.
    /// </summary>
    Dictionary<string, string> Distance(float distance) =>
        new() { [distanceParamName] = distance.ToString("F2", CultureInfo.InvariantCulture) };
}

/// <summary>How far a camera sees on devices up to a class, in metres.</summary>
public sealed record CameraClassParameters(DevicePerformanceClass devicePerformance, float distance);

/// <summary>How far a camera sees on one device model, in metres.</summary>
public sealed record CameraDeviceParameters(iOSDeviceType deviceType, float distance);
