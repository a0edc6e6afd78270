namespace VaredadOrad.UI;

/// <summary>A switch kept as a fractional preference (1 on, 0 off; anything but 0 reads as on).</summary>
public class FloatPrefSwitchButtonCommand : StoredSwitchButtonCommand
{
    public PrefNames pref;

    protected string Key => pref.ToString();

    protected override bool ReadStored(bool fallback) => RemotePrefsAgent.GetFloat(Key, fallback ? 1 : 0) != 0;

    protected override void Store(bool state) => RemotePrefsAgent.SetFloat(Key, state ? 1 : 0);
}
