using System.Globalization;

namespace VaredadOrad.Services;

/// <summary>Typed look-ups of remote parameters. A missing or malformed value silently gives the caller's default.</summary>
public static class PluginManagerUtil
{
    const string boolTrueValue = "true";

    public static string? GetRemoteParameter(string key) => ServiceSettings.Current.RemoteValue(key);

    public static string? GetRemoteParameter(RemoteParamName name) => GetRemoteParameter(name.ToString());

    /// <summary>True for "true" in any case and false for any other text.</summary>
    public static bool GetRemoteParamBool(string key, bool defaultValue) =>
        GetRemoteParameter(key) is { Length: > 0 } text
            ? text.Equals(boolTrueValue, StringComparison.OrdinalIgnoreCase)
            : defaultValue;

    public static bool GetRemoteParamBool(RemoteParamName name, bool defaultValue = false) =>
        GetRemoteParamBool(name.ToString(), defaultValue);

    public static int GetRemoteParameterInt(string key, int defaultValue) =>
        ParseInt(GetRemoteParameter(key)) ?? defaultValue;

    public static int GetRemoteParameterInt(RemoteParamName name, int defaultValue) =>
        GetRemoteParameterInt(name.ToString(), defaultValue);

    public static float GetRemoteParameterFloat(string key, float defaultValue) =>
        float.TryParse(GetRemoteParameter(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value)
            ? value
            : defaultValue;

    public static float GetRemoteParameterFloat(RemoteParamName name, float defaultValue) =>
        GetRemoteParameterFloat(name.ToString(), defaultValue);

    /// <summary>The numbers among the pieces of a text such as <c>3; 7; 12</c>; none when there is no text.</summary>
    public static int[]? GetRemoteParamIntArray(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } text ? [.. text.Split(';').Select(ParseInt).OfType<int>()] : null;

    public static int[]? GetRemoteParamIntArray(RemoteParamName name) => GetRemoteParamIntArray(name.ToString());

    static int? ParseInt(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;
}
