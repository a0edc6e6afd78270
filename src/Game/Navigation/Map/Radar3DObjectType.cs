namespace VaredadOrad.Navigation;

/// <summary>What a marked object is to the map and the radar; only enemies and targets get pointers and dots.</summary>
public enum Radar3DObjectType
{
    NONE = 0,
    PLAYER = 1,
    ENEMY = 2,
    TARGET = 3,
}
