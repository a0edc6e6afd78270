namespace VaredadOrad.InputManagement;

/// <summary>Settings for controllers on the local network; data for a controller layer, read by nothing yet.</summary>
public sealed class LanControllerSettings
{
    public LanControllerServerSettings serverSettings { get; set; } = new();
    public LanControllerClientSettings clientSettings { get; set; } = new();
}
