namespace VaredadOrad.World;

/// <summary>Which way a lift's platform is going; only raise and lower move it.</summary>
public enum MovingStates
{
    move = 0,
    raise = 1,
    lower = 2,
    skip = 3,
}
