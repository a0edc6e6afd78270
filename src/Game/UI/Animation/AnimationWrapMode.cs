namespace VaredadOrad.UI;

/// <summary>What a tween does when a playback reaches its end.</summary>
public enum AnimationWrapMode
{
    None = 0,
    Loop = 1,
    PingPong = 2,
}
