namespace VaredadOrad.UI;

/// <summary>Writes the preferences to storage now.</summary>
public sealed class SaveToCloudCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => RemotePrefsAgent.Save();
}
