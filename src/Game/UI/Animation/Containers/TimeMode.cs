namespace VaredadOrad.AnimationContainers;

/// <summary>The clock of a tween: real time keeps running while the game is paused.</summary>
public enum TimeMode
{
    RealTime = 0,
    GameTime = 1,
}
