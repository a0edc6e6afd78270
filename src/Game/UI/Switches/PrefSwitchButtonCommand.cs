namespace VaredadOrad.UI;

/// <summary>A switch kept as a whole-number preference (1 on, 0 off), shown as stored and applied at every level load.</summary>
public class PrefSwitchButtonCommand : StoredSwitchButtonCommand
{
    public PrefNamesInt pref;

    string Key => pref.ToString();

    protected override bool ReadStored(bool fallback) => RemotePrefsAgent.GetInt(Key, fallback ? 1 : 0) != 0;

    protected override void Store(bool state) => RemotePrefsAgent.SetInt(Key, state ? 1 : 0);
}
