namespace VaredadOrad.UI;

/// <summary>Notes that the player went to rate the game.</summary>
public sealed class OpenAppStorePageCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        Log.Info(nameof(OpenAppStorePageCommand));
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.WasAppRated), 1);
    }
}
