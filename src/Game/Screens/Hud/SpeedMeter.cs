using System.Globalization;
using VaredadOrad.Traffic;

namespace VaredadOrad.Screens;

/// <summary>The speed dial: a needle that sweeps half a turn up to its top speed, and the speed as a number.</summary>
public sealed class SpeedMeter : Component
{
    public Transform? diskArrow;
    public TextLabel? speedValue;
    public float maxSpeedOnMeter = 120; // km/h at full sweep
    public float currentSpeed; // km/h shown
    public bool smooth = true;
    public float smoothTime = 0.15f; // seconds

    float smoothingVelocity;
    int shownSpeed = -1;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { Vehicle: { } vehicle } game || diskArrow is null)
            return;
        var target = game.unitToKm * vehicle.Velocity;
        currentSpeed = smooth ? Maths.SmoothDamp(currentSpeed, target, ref smoothingVelocity, smoothTime) : target;
        var angle = TrafficUtils.Range(0, maxSpeedOnMeter, 0, 180, currentSpeed);
        diskArrow.LocalRotation = Quaternion.FromEuler(0, 0, -angle);
        ShowSpeed((int)currentSpeed);
    }

    /// <summary>Writes the number only when it changes, so a steady speed builds no text.</summary>
    void ShowSpeed(int speed)
    {
        if (speedValue is null || speed == shownSpeed)
            return;
        shownSpeed = speed;
        speedValue.Text = speed.ToString(CultureInfo.InvariantCulture) + "\nKM/H";
    }
}
