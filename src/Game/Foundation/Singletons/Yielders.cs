namespace VaredadOrad.Foundation;

/// <summary>The waits that routines share.</summary>
/// <remarks>
/// Waits are plain values, so none of them allocates and any number of routines may yield the same one; a wait of so
/// many seconds is made on the spot rather than kept in a table by its length.
/// </remarks>
public static class Yielders
{
    static readonly Wait _endOfFrame = Wait.EndOfFrame;
    static readonly Wait _nextPhysicsStep = Wait.PhysicsStep;

    public static Wait EndOfFrame => _endOfFrame;

    public static Wait NextPhysicsStep => _nextPhysicsStep;

    /// <summary>A wait of so many seconds of game time.</summary>
    public static Wait Get(float seconds) => Wait.Seconds(seconds);
}
