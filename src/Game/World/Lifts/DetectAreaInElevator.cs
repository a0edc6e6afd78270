namespace VaredadOrad.World;

/// <summary>The zone over a lift's platform: while the player's vehicle is in it, this is the lift that holds it.</summary>
public sealed class DetectAreaInElevator : Component
{
    public required ElevatorAnimator elevatorAnimator;
    public int vehicleLayer = Layers.Vehicle;

    /// <summary>The vehicle's colliders inside.</summary>
    public int cnt;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, () => cnt = 0));

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (cnt == 0 && ElevatorManager.Instance is { } lifts)
        {
            lifts.CurrentElevator = elevatorAnimator;
            elevatorAnimator.carIsInside = true;
        }
        cnt++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (cnt-- == 1)
        {
            elevatorAnimator.carIsInside = false;
            if (ElevatorManager.Instance is { } lifts && lifts.CurrentElevator == elevatorAnimator)
                lifts.CurrentElevator = null;
        }
    }
}
