/*
 * Drives the distance of a CarCameras from the vehicle's speed, using three stored settings that
 * the sliders edit. A loaded vehicle resets the panel: the sliders take the stored values and the
 * camera is left alone until the opening animation reports its end. From then on OnFrame copies
 * the limits to the camera and eases its distance towards a target. The setters keep the nearest
 * distance from passing the furthest by moving the other one along.
 */
using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.UI;

/// <summary>
/// Tunes the upright game's orbit camera while it drives: how near it sits at rest, how far at speed, and the speed
/// at which it is furthest; once the opening shot is over it pulls the camera out along a curve of the car's speed.
/// </summary>
public sealed class CarCameraPanel : Component
{
    public const string MinDistanceKey = "#CamMinDistance";
    public const string MaxDistanceKey = "#CamMaxDistance";
    public const string MaxDistanceAtSpeedKey = "#VehicleVelocityLimit";
    public const string FacingNorthCaption = "Camera facing north";
    public const string TargetRelativeCaption = "Camera target relative";

    public CarCameras? cam;

    /// <summary>From the share of the full speed to the share of the way from nearest to furthest.</summary>
    public Curve cameraDistanceEvaluator = Curve.Linear((0, 0), (1, 1));
    public Vehicle? vehicle;
    public CanvasSlider? minDistanceSlider;
    public CanvasSlider? maxDistanceSlider;
    public CanvasSlider? maxDistanceAtSpeedSlider;
    public CanvasSlider? cameraMaxRotationAngle;
    public CanvasSlider? cameraSpeedRotationLimit;
    public CanvasText? cameraTypeLabel;
    public FloatPlayerProperty minDistance = null!;
    public FloatPlayerProperty maxDistance = null!;
    public FloatPlayerProperty maxDistanceAtSpeed = null!; // metres a second
    public bool introAnimationFinished;
    /// <summary>
    /// Carried from one frame to the next by SmoothDamp as its current rate of change, so resetting
    /// it in mid-move would make the camera's motion jerk.
    /// </summary>
    public float distanceVelocity;
    public float smoothTime = 1; // seconds

    IntroCameraAnimations? intro;

    protected override void OnCreated()
    {
        minDistance = FloatPlayerProperty.Get(MinDistanceKey, 17.5f);
        maxDistance = FloatPlayerProperty.Get(MaxDistanceKey, 50);
        maxDistanceAtSpeed = FloatPlayerProperty.Get(MaxDistanceAtSpeedKey, 15);
    }

    protected override void OnFirstFrame()
    {
        cam ??= Find.First<CarCameras>();
        if (GameManager.Instance is { } game)
        {
            Listen(game.VehicleLoaded, HandleVehicleLoaded);
            // The vehicle may have loaded before this listener was added, so the handler is run by
            // hand for one that is already there.
            if (game.Vehicle is not null)
                HandleVehicleLoaded();
        }
        intro = IntroCameraAnimations.Instance;
        if (intro is not null)
            Listen(intro.IntroCameraAnimationFinished, () => introAnimationFinished = true);
    }

    void HandleVehicleLoaded()
    {
        // Cleared for each loaded vehicle, so that the distance is not driven during its opening
        // shot; the intro's finished signal sets it again.
        introAnimationFinished = false;
        vehicle = GameManager.Instance?.Vehicle;
        SetSlider(minDistanceSlider, minDistance);
        SetSlider(maxDistanceSlider, maxDistance);
        SetSlider(maxDistanceAtSpeedSlider, maxDistanceAtSpeed);
        ShowCameraType();
        if (Find.First<OneFinger>() is { } oneFinger)
        {
            SetSlider(cameraMaxRotationAngle, oneFinger.cameraMaxRotation);
            SetSlider(cameraSpeedRotationLimit, oneFinger.rotationAtSpeedLimit);
        }
    }

    static void SetSlider(CanvasSlider? slider, float value)
    {
        if (slider is not null)
            slider.Value = value;
    }

    protected override void OnFrame()
    {
        if (!introAnimationFinished || cam is null || !vehicle.Exists())
            return;
        (cam.distanceMin, cam.distanceMax) = (minDistance, maxDistance);
        // The absolute value makes reversing pull the camera out as driving forward does. With the
        // defaults, 7.5 metres a second gives 7.5 / 15 = 0.5, the straight curve leaves it at 0.5,
        // and the target is 17.5 + 0.5 * 32.5 = 33.75.
        var speedShare = Maths.InverseLerp(0, maxDistanceAtSpeed, MathF.Abs(vehicle!.Velocity));
        var target = Maths.Lerp(minDistance, maxDistance, cameraDistanceEvaluator.Evaluate(speedShare));
        cam.distance = Maths.SmoothDamp(
            cam.distance,
            target,
            ref distanceVelocity,
            smoothTime,
            frameTime: Clock.FrameTime
        );
    }

    public void SetMinDistance(float value)
    {
        minDistance.SetValue(value);
        // A nearest distance of 60 against a furthest of 50 raises the furthest to 60, so the
        // range shrinks to one point and does not turn inside out.
        if (value > maxDistance)
            Follow(maxDistanceSlider, maxDistance, value);
    }

    public void SetMaxDistance(float value)
    {
        maxDistance.SetValue(value);
        if (value < minDistance)
            Follow(minDistanceSlider, minDistance, value);
    }

    public void SetMaxDistanceAtSpeed(float value) => maxDistanceAtSpeed.SetValue(value);

    /// <summary>
    /// Stores the value before moving the slider, so the setting follows even when the panel has no
    /// slider for it.
    /// </summary>
    static void Follow(CanvasSlider? slider, FloatPlayerProperty setting, float value)
    {
        setting.SetValue(value);
        SetSlider(slider, value);
    }

    public void ToggleCameraType()
    {
        if (cam is null)
            return;
        cam.cameraMode =
            cam.cameraMode == CarCameras.CameraMode.FacingNorth
                ? CarCameras.CameraMode.TargetRelative
                : CarCameras.CameraMode.FacingNorth;
        ShowCameraType();
    }

    void ShowCameraType()
    {
        if (cameraTypeLabel is not null && cam is not null)
            cameraTypeLabel.Text =
                cam.cameraMode == CarCameras.CameraMode.FacingNorth ? FacingNorthCaption : TargetRelativeCaption;
    }
}
