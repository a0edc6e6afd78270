/*
 * Ties a profile name to one profile state, Menu unless set.
 */
namespace VaredadOrad.InputManagement;

public sealed class AlternativeProfileConfiguration
{
    public ProfileState profileState { get; set; }
    public string profileName { get; set; } = "";
}
