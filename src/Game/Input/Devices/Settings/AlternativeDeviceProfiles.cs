/*
 * Pairs a device name with its profile configurations, both empty until set.
 */
namespace VaredadOrad.InputManagement;

public sealed class AlternativeDeviceProfiles
{
    public string deviceName { get; set; } = "";
    public List<AlternativeProfileConfiguration> deviceProfilesConfiguration { get; set; } = [];
}
