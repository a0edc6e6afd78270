namespace VaredadOrad.Portrait.UI;

/// <summary>Plays one sound of the upright screens' sound list, for a control to call.</summary>
public sealed class PlaySound : Component
{
    public string sound = "";

    public void Play()
    {
        if (SoundsConfig.Instance?.GetClip(sound) is { } clip)
            AudioManager.Instance?.Play(clip);
    }
}
