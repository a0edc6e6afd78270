using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.UI;

/// <summary>
/// The upright layouts' gear control: fades in and takes touches only while the car is nearly stopped, and a tap
/// asks for reverse, or forward again when in reverse.
/// </summary>
public sealed class OnFingerGearshift : Component
{
    public Vehicle? vehicle;
    public float maximumSpeedToHide = 1.2f; // metres a second

    /// <summary>The gear's touch target.</summary>
    public required CanvasButton gearshiftCollider;

    /// <summary>Fades the control in when shown and out when hidden.</summary>
    public required AnimationController fadeAnimation;
    public CanvasText? label;

    public bool currentState;
    public bool lastState;

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } game)
            Listen(game.VehicleLoaded, () => vehicle = game.Vehicle);
        Listen(gearshiftCollider.Clicked, Shift);
        SetTouchable(false);
    }

    /// <summary>While hidden the control lets touches through to the driving area beneath it.</summary>
    void SetTouchable(bool touchable)
    {
        gearshiftCollider.Interactable = touchable;
        gearshiftCollider.Graphic?.RaycastTarget = touchable;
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
            if (currentState)
                fadeAnimation.Show();
            else
                fadeAnimation.Hide();
            SetTouchable(currentState);
            lastState = currentState;
        }
        label?.Text = IsReversing ? "D" : "R";
    }
}
