namespace VaredadOrad.World;

/// <summary>
/// Rides on the player's vehicle: once a second it looks whether the car stands on a lift's parking surface, hands it
/// to the lift, and takes it back when the wheels have left the platform.
/// </summary>
public sealed class CarElevator : Component
{
    const float CheckInterval = 1; // seconds of game time
    const int WheelsNeeded = 4;

    public Wheel[] wheels = [];

    /// <summary>Where the vehicle hangs when no lift carries it.</summary>
    public Transform? regularParent;

    public Transform? trailer;
    public bool elevatorCheck;

    Routine? checking;

    /// <summary>The player's vehicle.</summary>
    public static Transform? car
    {
        get => PerApp.Get<Shared>().car.OrNull();
        set => PerApp.Get<Shared>().car = value;
    }

    public static Transform? trailerTemplate
    {
        get => PerApp.Get<Shared>().trailer.OrNull();
        set => PerApp.Get<Shared>().trailer = value;
    }

    /// <summary>The transform the vehicle hangs under now.</summary>
    public static Transform? currentParent
    {
        get => PerApp.Get<Shared>().currentParent.OrNull();
        set => PerApp.Get<Shared>().currentParent = value;
    }

    protected override void OnFirstFrame()
    {
        trailerTemplate = trailer;
        wheels =
            trailer is not null && Transform.Parent is { } both
                ? both.SceneObject.GetAllInChildren<Wheel>()
                : GetAllInChildren<Wheel>();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.GameStarted, HandleGameStarted);
            Listen(manager.GameRestart, HandleGameRestart);
            if (manager.IsGameStarted)
                HandleGameStarted();
        }
        car = Transform;
        regularParent = currentParent = Transform.Parent;
    }

    protected override void OnDestroyed() => StopElevatorCheck();

    /// <summary>Every wheel stands on a lift's parking surface; a car with fewer than four wheels never does.</summary>
    public bool CheckWheelsForElevator()
    {
        var tested = 0;
        foreach (var wheel in wheels)
        {
            if (!wheel.onGroundDown || wheel.hitDown.Collider?.Tag != ElevatorManager.elevatorParkingSpaceTag)
                return false;
            tested++;
        }
        return tested >= WheelsNeeded;
    }

    public void TriggerElevator()
    {
        if (ElevatorManager.Instance?.CurrentElevator is not { carCarried: false } elevator)
            return;
        if (
            GameManager.Instance?.Vehicle is not { } vehicle
            || MathF.Abs(vehicle.Velocity) >= ElevatorManager.vehicleSpeedForStartAnim
        )
            return;
        SetObstacleCheck(false);
        Hang(elevator.line);
        elevator.carCarried = true;
        elevator.StartAnim();
    }

    public void StopElevatorCheck()
    {
        elevatorCheck = false;
        Stop(checking);
        checking = null;
    }

    void HandleGameStarted()
    {
        StopElevatorCheck();
        checking = Start(CheckParking(), nameof(CheckParking));
    }

    IEnumerator<Wait> CheckParking()
    {
        elevatorCheck = true;
        while (elevatorCheck)
        {
            yield return Wait.Seconds(CheckInterval);
            if (CheckWheelsForElevator())
                TriggerElevator();
            else
                Release();
        }
    }

    /// <summary>Takes the car back from whichever lift carries it: it may have left that lift's zone already.</summary>
    void Release()
    {
        if (ElevatorManager.Instance is not { } lifts)
            return;
        foreach (var elevator in lifts.elevators)
        {
            if (!elevator.Exists() || !elevator.carCarried || elevator.animate)
                continue;
            if (CameraSettingsManager.Instance.CurrentCameraPosition != RelativeCameraPosition.Back)
                SetObstacleCheck(true);
            elevator.carCarried = false;
            Hang(regularParent);
        }
    }

    /// <summary>A car left under a lift is not the level's: the game places a fresh one.</summary>
    void HandleGameRestart()
    {
        if (Transform.Parent == regularParent)
            return;
        SceneObject.Destroy();
        trailerTemplate?.SceneObject.Destroy();
    }

    void Hang(Transform? parent)
    {
        Transform.Parent = parent;
        if (trailerTemplate is { } towed)
            towed.Parent = parent;
        currentParent = parent;
    }

    static void SetObstacleCheck(bool on)
    {
        if (Find.First<ObstaclesCheck>() is { } check)
            check.Enabled = on;
    }

    sealed class Shared
    {
        public Transform? car;
        public Transform? trailer;
        public Transform? currentParent;
    }
}
