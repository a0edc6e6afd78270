namespace VaredadOrad.UI;

/// <summary>Plays one of the game's short sounds for its object.</summary>
public class ObjectSound : Component
{
    public Sound sound = Sound.Button;

    public virtual void Play() => AudioManager.Instance.OrNull()?.Play(sound);
}
