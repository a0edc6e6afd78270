namespace VaredadOrad.UI;

/// <summary>
/// The upright layouts' gear control: fades in and takes touches only while the car is nearly stopped, and a tap
/// asks for reverse, or forward again when in reverse.
/// </summary>
public sealed class OnFingerGearshift : Component
{
    public Vehicle? vehicle;
    public float maximumSpeedToHide = 1.2f; // metres a second
    public required CanvasButton gearshiftButton;
    public required CanvasGroup fadeGroup;
    public CanvasText? label;
    public float fadeSpeed = 6; // shares of full opacity a second

    public bool currentState;
    public bool lastState;

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } game)
            Listen(game.VehicleLoaded, () => vehicle = game.Vehicle);
        Listen(gearshiftButton.Clicked, Shift);
        fadeGroup.Alpha = 0;
        SetTouchable(false);
    }

    /// <summary>While hidden the control lets touches through to the driving area beneath it.</summary>
    void SetTouchable(bool touchable)
    {
        gearshiftButton.Interactable = touchable;
        gearshiftButton.Graphic?.RaycastTarget = touchable;
    }

    protected override void OnDestroyed() => vehicle = null;

    bool IsReversing => vehicle?.Rigidbody?.Get<Drivetrain>() is { } drivetrain && drivetrain.gear < drivetrain.neutral;

    public void Shift()
    {
        if (IsReversing)
            PlayerInput.Instance.GearUp();
        else
            PlayerInput.Instance.GearDown();
    }

    protected override void OnFrame()
    {
        if (!vehicle.Exists())
            return;
        currentState = vehicle!.Velocity < maximumSpeedToHide;
        if (currentState != lastState)
        {
            SetTouchable(currentState);
            lastState = currentState;
        }
        fadeGroup.Alpha = Maths.MoveTowards(fadeGroup.Alpha, currentState ? 1 : 0, fadeSpeed * Clock.FrameTime);
        label?.Text = IsReversing ? "D" : "R";
    }
}
