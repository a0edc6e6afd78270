namespace VaredadOrad.Foundation;

/// <summary>The waits that routines share. Waits are plain values, so none of them allocates.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait NextPhysicsStep => Wait.PhysicsStep;

    /// <summary>A wait of so many seconds of game time.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds);
}
