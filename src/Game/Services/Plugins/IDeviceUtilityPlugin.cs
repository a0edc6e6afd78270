namespace VaredadOrad.Services;

/// <summary>What the phone tells of where it is.</summary>
public interface IDeviceUtilityPlugin
{
    /// <summary>The device's country as an ISO 3166 three-letter code, or empty.</summary>
    string GetISOCountry();
}
