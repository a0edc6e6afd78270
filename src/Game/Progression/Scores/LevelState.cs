namespace VaredadOrad.Progression;

/// <summary>Whether a level can be played, and whether it has been finished with three stars.</summary>
public enum LevelState
{
    Locked = 0,
    Unlocked = 1,
    Gold = 2,
}
