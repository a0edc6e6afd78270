namespace VaredadOrad.Progression;

/// <summary>
/// The stretch of road before a road sign: a start zone that the player's car enters heading the sign's way, and an end
/// line at the sign. What the sign asks of the car between the two is its subclass's to judge.
/// </summary>
public class Sign : Component
{
    public enum SignState
    {
        PlayerOutsideZone = 0,
        PlayerInZone = 1,
        PlayerStoppedInZone = 2,
    }

    const float HeadingTolerance = 0.7f; // cosine: the car heads within about 45 degrees of the sign's way

    public SignState state;

    public virtual void OnEndLineEnter() => state = SignState.PlayerOutsideZone;

    public virtual void OnStartLineEnter()
    {
        if (
            GameManager.Instance?.Vehicle.OrNull() is { } vehicle
            && Vector3.Dot(vehicle.Transform.Forward, Transform.Forward) > HeadingTolerance
        )
            state = SignState.PlayerInZone;
    }

    public virtual void OnStartLineExit() => state = SignState.PlayerOutsideZone;

    /// <summary>Fines a car that reached the end line still in the zone, then forgets it.</summary>
    protected void FineIfInZone()
    {
        if (state == SignState.PlayerInZone)
            ComfortPoints.Instance?.DecreasePoints(ComfortPointsType.Sign, 1);
        state = SignState.PlayerOutsideZone;
    }
}
