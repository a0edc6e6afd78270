namespace VaredadOrad.Portrait;

/// <summary>A sound of the portrait screens, by name.</summary>
public sealed class SoundItem
{
    public string id = "";
    public SoundClip? clip;
}
