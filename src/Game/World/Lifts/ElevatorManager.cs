namespace VaredadOrad.World;

/// <summary>The level's lifts, the one that holds the player's vehicle, and the brakes and skip button of a ride.</summary>
public sealed class ElevatorManager : Component
{
    /// <summary>The tag of a platform's parking surface.</summary>
    public const string elevatorParkingSpaceTag = "elevatorParkingSpace";

    /// <summary>Metres a second: a vehicle must stand slower than this to be carried.</summary>
    public const float vehicleSpeedForStartAnim = 0.2f;

    public readonly List<ElevatorAnimator> elevators = [];
    public Pedal[] pedals = [];
    public bool brekaingState;

    /// <summary>The car that a ride holds still: keys and pads drive it past the pedals.</summary>
    Vehicle? heldCar;

    /// <summary>The lift whose platform zone holds the player's vehicle, or none.</summary>
    public ElevatorAnimator? CurrentElevator { get; set; }

    public static ElevatorManager? Instance => Find.Cached<ElevatorManager>();

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));

    protected override void OnFirstFrame()
    {
        if (SkipCutsceneButton.Instance is { button: { } button })
            Listen(button.TouchDown, _ => SkipAnimation());
    }

    /// <summary>Holds the car on its brakes with the pedals off while a ride runs, and shows the skip button.</summary>
    public void BreakVehicle(bool breaking, bool force, bool noSkipButton)
    {
        if (breaking == brekaingState && !force)
            return;
        brekaingState = breaking;
        if (SkipCutsceneButton.Instance is { } skip)
        {
            if (!breaking)
                skip.visable = false;
            else if (!noSkipButton)
                skip.visable = true;
        }
        foreach (var pedal in pedals)
        {
            // A layout that is put away keeps its pedals as they are, for when it is chosen.
            if (!pedal.Exists() || !pedal.SceneObject.IsActive)
                continue;
            if (pedal.name == PlayerInput.BrakesName)
            {
                if (breaking)
                {
                    pedal.HandleColliderTouchDown(null);
                    pedal.Value = 1;
                }
                else
                    pedal.HandleColliderTouchUp(null);
            }
            pedal.Enabled = !breaking;
        }
        HoldCar(breaking);
    }

    void HoldCar(bool holding)
    {
        if (holding && GameManager.Instance?.Vehicle is { CanDrive: true } car)
        {
            car.CanDrive = false;
            heldCar = car;
        }
        else if (!holding && heldCar.Exists())
        {
            heldCar.CanDrive = true;
            heldCar = null;
        }
    }

    public void EnableSkipButton()
    {
        if (SkipCutsceneButton.Instance is { } skip)
            skip.visable = true;
    }

    public void SkipAnimation() => CurrentElevator?.SkipAnimation();

    void HandleVehicleLoaded()
    {
        pedals = Find.All<Pedal>(includeInactive: true);
        BreakVehicle(false, force: true, noSkipButton: true);
    }
}
