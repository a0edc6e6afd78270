/*
 * Groups the custom and the alternative controller profiles, each list empty until filled.
 */
namespace VaredadOrad.InputManagement;

public sealed class ControllerPackageSettings
{
    public List<CustomControllerProfile> customControllerProfiles { get; set; } = [];
    public List<AlternativeDeviceProfiles> alternativeDeviceProfiles { get; set; } = [];
}
