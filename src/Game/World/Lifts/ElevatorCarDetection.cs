namespace VaredadOrad.World;

/// <summary>A call zone on one floor: the player's vehicle driving in brings the empty lift down or up to that floor.</summary>
public sealed class ElevatorCarDetection : Component
{
    public required ElevatorAnimator elevatorAnimator;

    /// <summary>0 for the lower floor, any other value for the upper.</summary>
    public int floor;

    public int vehicleLayer = Layers.Vehicle;

    /// <summary>Calls are taken only once play has started.</summary>
    public bool unlock;

    /// <summary>Look again at the next stay call: a car that waits in the zone counts.</summary>
    public bool checkOnTS;

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameStarted, () => unlock = checkOnTS = true);
                Listen(manager.LevelPreload, () => unlock = false);
                Listen(manager.GameRestart, () => unlock = false);
                if (GameStateRecorder.Instance is { } hub)
                    Listen(hub.StateChanged, state => checkOnTS |= state == GameStateRecorder.RecorderState.Rewinding);
            }
        );

    protected override void OnZoneEntered(Collider other) => Check(other);

    protected override void OnZoneStay(Collider other)
    {
        if (!checkOnTS)
            return;
        checkOnTS = false;
        Check(other);
    }

    void Check(Collider other)
    {
        if (!unlock || other.Layer != vehicleLayer || GameManager.Instance is not { IsGameStarted: true })
            return;
        if (elevatorAnimator.animate)
            return;
        if (floor == 0 && elevatorAnimator.animationProgress >= 1)
            elevatorAnimator.CallElevator(0);
        else if (floor != 0 && elevatorAnimator.animationProgress <= 0)
            elevatorAnimator.CallElevator(floor);
    }
}
