namespace VaredadOrad.UI;

/// <summary>Binds the bar on its object to a fractional preference: it shows the stored value and stores each change.</summary>
public class PrefSlider : Component
{
    public PrefNames pref;
    protected ElementsBar? bar;

    public const float DefaultValue = 0.5f;

    /// <summary>The preference key; none when there is nothing to store under.</summary>
    public virtual string? PrefName => pref.ToString();

    protected override void OnFirstFrame()
    {
        if (bar is null)
        {
            bar = Require<ElementsBar>();
            Listen(bar.ValueChange, UpdatePrefValue);
        }
        if (PrefName is { } key)
            bar.Value = RemotePrefsAgent.GetFloat(key, DefaultValue);
    }

    protected virtual void UpdatePrefValue(float value)
    {
        if (PrefName is { } key)
            RemotePrefsAgent.SetFloat(key, value);
    }
}
