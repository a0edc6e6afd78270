/*
 * Holds two switches for a network controller's client, both off unless set.
 */
namespace VaredadOrad.InputManagement;

public sealed class LanControllerClientSettings
{
    public bool stopListeningOnServerFound { get; set; }
    public bool connectAutomatically { get; set; }
}
