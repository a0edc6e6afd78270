namespace VaredadOrad.Input;

public sealed partial class PlayerInput
{
    GameManager? wiredManager;

    void WireToGame()
    {
        GameManager.InstanceInit.Add(WireToManager);
        WireToManager();
    }

    void WireToManager()
    {
        if (GameManager.Instance is not { } manager || manager == wiredManager)
            return;
        wiredManager = manager;
        manager.LevelLoaded.Add(HandleLevelLoaded);
        manager.GameRestart.Add(HandleGameRestart);
        manager.LevelPreload.Add(HandleGameRestart);
        manager.VehicleLoaded.Add(HandleVehicleLoaded);
    }

    void HandleLevelLoaded()
    {
        IsEnabled = false;
        RoutineHost.HostRoutine(CountDownToEnabled());
    }

    /// <summary>A run that starts afresh must not inherit the last run's finish, which holds the brake on.</summary>
    void HandleGameRestart()
    {
        UseRemote = false;
        remoteSteer = remoteThrottle = remoteBrakes = remoteHandBrake = 0;
    }

    IEnumerator<Wait> CountDownToEnabled()
    {
        for (var left = inputTimeout; left > 0; left -= Clock.FrameTime)
            yield return Wait.NextFrame;
        IsEnabled = true;
    }

    /// <summary>Sets the steering range and the manual reverse of the vehicle just loaded, then tells the layouts.</summary>
    public void ApplySteeringSettings(VehicleSteeringSettings settings)
    {
        if (settings.SteerTimeDeviation == 0)
            settings.SteerTimeDeviation = 0.5f;
        if (PlayerCar.Vehicle is { } vehicle)
        {
            var sensitivity = vehicle.SteeringSensitivity;
            var deviation = settings.SteerTimeDeviation;
            // A boat's range runs the other way: the slider's low end gives it its widest helm.
            var sign = vehicle is Boat ? -1 : 1;
            minSteer = sensitivity * (1 - sign * deviation);
            maxSteer = sensitivity * (1 + sign * deviation);
            vehicle.ManualReverse = settings.ManualReverse;
        }
        OnInputSettingsLoaded();
    }

    void HandleVehicleLoaded() =>
        ApplySteeringSettings((VehicleSettingsManager.Instance.CurrentVehicleSettings ??= new()).SteeringSettings);
}
