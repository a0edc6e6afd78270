namespace VaredadOrad.UI;

/// <summary>What a tween does on its first frame.</summary>
public enum FirstFrameAction
{
    None = 0,
    Play = 1,
    Rewind = 2,
}
