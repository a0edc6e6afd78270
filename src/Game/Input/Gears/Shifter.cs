using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.UI;

/// <summary>The portrait screen's one-button gear toggle between forward and reverse.</summary>
public sealed class Shifter : Component
{
    public required CanvasImage forward;
    public required CanvasImage reverse;

    /// <summary>True for forward or neutral, false for reverse.</summary>
    public bool state = true;
    public Drivetrain? drivetrain;

    /// <summary>Flips between forward and reverse, turning the camera to look the way the car will go.</summary>
    public void ToggleState()
    {
        if (!drivetrain.Exists())
            return;
        var orbit = CameraSettingsManager.Instance.CarCamera.OrNull();
        if (drivetrain.gear == 0)
        {
            PlayerInput.Instance.GearUp();
            orbit?.targetOffset_2 = new Vector3(0, 0, 5);
            state = true;
        }
        else if (drivetrain.gear >= 2)
        {
            PlayerInput.Instance.GearDown();
            // Reversing during the level's opening shot ends it, so the camera can turn to look back.
            if (IntroCameraAnimations.Instance is { AnimationIsRunning: true } intro)
                intro.StopAllAnimations();
            orbit?.targetOffset_2 = new Vector3(0, 0.5f, -6);
            state = false;
        }
        Refresh();
    }

    public void Refresh()
    {
        forward.Alpha = state ? 1 : 0;
        reverse.Alpha = state ? 0 : 1;
    }

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                if (manager.Vehicle.Exists())
                    HandleVehicleLoaded();
            }
        );

    protected override void OnEnabled() => Refresh();

    void HandleVehicleLoaded()
    {
        drivetrain = PlayerCar.Drivetrain;
        state = drivetrain?.gear != 0;
        Refresh();
    }
}
