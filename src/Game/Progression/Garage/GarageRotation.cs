/*
 * Turns one transform by a small angle each frame, with touch events only choosing the step and
 * OnAfterFrame doing the work. While idle, the angle eases towards defaultAngle; during a drag it
 * eases towards a speed taken from the finger's horizontal travel since the last frame. The angle
 * is shared by both steps, so a release carries the drag's speed into the idle spin. A change of
 * vehicle also swaps the turntable in platform mode and can start the camera's zoom.
 */
namespace VaredadOrad.Garage;

/// <summary>
/// Turns the shown vehicle's turntable, or the outside camera about it, by horizontal drags, and lets it ease back
/// to a slow idle spin.
/// </summary>
public sealed class GarageRotation : TouchSurface
{
    public enum RotableObjects
    {
        None = 0,
        OutsideCamera = 1,
        Platform = 2,
    }

    public enum Step
    {
        Nothing,
        Idle,
        Drag,
    }

    public Transform? trans;
    public Vector3 axis;
    public float maxAngle = 10; // degrees a frame
    public float defaultAngle = 0.15f; // degrees a frame, idle
    public float platformRotationAngle;
    public float lastTouchPos = -1; // screen pixels
    public ObserverTouch? touch;
    public RotableObjects rotableObject = RotableObjects.Platform;
    public Transform? outsideCameraParent;
    public Transform? platformParent;
    public bool switchRotationDirection;
    public Camera? outsideCamera;
    public bool zoomCamera = true;

    /// <summary>What each frame does to the angle: spin idly, follow the drag, or nothing.</summary>
    public Step AngleCalculationMethod { get; private set; } = Step.Idle;

    Step Resting => rotableObject == RotableObjects.None ? Step.Nothing : Step.Idle;

    protected override void OnCreated()
    {
        base.OnCreated();
        platformRotationAngle = defaultAngle;
        axis = switchRotationDirection ? Vector3.UnitY : -Vector3.UnitY;
        switch (rotableObject)
        {
            case RotableObjects.Platform:
                trans = platformParent;
                break;
            case RotableObjects.OutsideCamera:
                trans = outsideCameraParent;
                break;
            default:
                platformRotationAngle = 0;
                trans = null;
                break;
        }
        AngleCalculationMethod = Resting;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GarageManager.Instance is { } manager)
            Listen(manager.GarageVehicleChanged, HandleGarageVehicleChanged);
        if (GarageVehiclesList.Instance?.CurrentGarageVehicle is { } shown)
        {
            if (zoomCamera)
                Log.Info($"Garage shows {shown.SceneObject.Name}");
            HandleGarageVehicleChanged(shown);
        }
    }

    /// <summary>A platform garage turns the turntable of whichever vehicle is shown.</summary>
    void HandleGarageVehicleChanged(GarageVehicle vehicle)
    {
        // A vehicle without a platform leaves the previous transform turning.
        if (rotableObject == RotableObjects.Platform && vehicle.platform is { } platform)
            trans = platform;
        if (zoomCamera)
            ZoomCamera(vehicle);
    }

    protected override void HandleColliderTouchDown(ObserverTouch down)
    {
        touch = down;
        AngleCalculationMethod = rotableObject == RotableObjects.None ? Step.Nothing : Step.Drag;
    }

    protected override void HandleColliderMoving(ObserverTouch moved) => touch = moved;

    protected override void HandleColliderTouchUp(ObserverTouch up) => AngleCalculationMethod = Resting;

    protected override void HandleColliderTouchCancel(ObserverTouch cancelled) => AngleCalculationMethod = Resting;

    protected override void OnAfterFrame()
    {
        switch (AngleCalculationMethod)
        {
            case Step.Idle:
                // Marks that no drag position is known, so the first frame of the next drag only
                // records one and does not measure a jump from the old touch.
                lastTouchPos = -1;
                // Closes 4% of the gap each frame: from 10 with a default of 0.15 the next angle
                // is 9.606. After a drag to the left the angle is negative, so the spin slows and
                // then reverses.
                platformRotationAngle = Maths.Lerp(platformRotationAngle, defaultAngle, 0.04f);
                Turn();
                break;
            case Step.Drag:
                DragStep();
                break;
        }
    }

    void DragStep()
    {
        var x = touch?.position.X ?? lastTouchPos;
        if (lastTouchPos > 0)
        {
            var delta = x - lastTouchPos;
            // A tenth of the screen width in one frame reaches maxAngle: on a 1000 pixel width
            // with a maximum of 10, 50 pixels give 5 degrees and 100 or more give 10. Tiny moves
            // are raised to defaultAngle.
            var magnitude = Maths.Clamp(maxAngle * Math.Abs(delta) / (Display.Width / 10f), defaultAngle, maxAngle);
            // Travel of 0.1 pixel or less counts as a finger held still, which brakes the
            // turntable towards 0.
            var target =
                delta > 0.1f ? magnitude
                : delta < -0.1f ? -magnitude
                : 0;
            // Takes a fifth of the gap each frame, which smooths uneven finger movement: from 0
            // towards 5 the first step is 1.
            platformRotationAngle = Maths.Lerp(platformRotationAngle, target, 0.2f);
        }
        lastTouchPos = x;
        Turn();
    }

    /// <summary>
    /// The sign of the angle gives the direction; with no transform chosen, nothing turns.
    /// </summary>
    void Turn() => trans?.LocalRotation = trans.LocalRotation * Quaternion.AroundAxis(axis, platformRotationAngle);

    /// <summary>Moves the outside camera in or out to suit the vehicle, by its tween.</summary>
    public void ZoomCamera(GarageVehicle vehicle)
    {
        if (outsideCamera?.Get<SceneObjectAnimation>() is not { } tween)
            return;
        tween.Stop();
        if (tween.animationData is [var first, ..])
        {
            first.positionFromType = AnimationData.PositionType.LocalPosition;
            // Starting from the camera's present place keeps a switch during a zoom from jumping;
            // only the tween's first entry is aimed.
            first.positionFrom = outsideCamera.Transform.LocalPosition;
            first.positionTo = new Vector3(0, 0, vehicle.cameraZPos);
        }
        tween.Play();
    }
}
