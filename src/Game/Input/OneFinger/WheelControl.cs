/*
 * Draws a steering wheel that follows both the touch state inherited from the pointer control and
 * the steering value held by PlayerInput. Each frame smooths the steering, lets the touch phase
 * set the fade target and the anchor's place, then fades the group and turns the wheel while it
 * can be seen. The anchor carries the position and the fade; the wheel moves relative to it.
 */
namespace VaredadOrad.UI;

/// <summary>
/// The on-screen wheel of a steering layout: appears where the finger first touches, rides above it as it moves up
/// and down, and turns and slides with the smoothed steering.
/// </summary>
public sealed class WheelControl : PointerControl
{
    public required CanvasRect anchorTransform;
    public required CanvasRect wheelTransform;
    public Vector3 offset = new(0, 300, 0); // canvas units
    public float smoothTime = 0.1f;
    public float maxWheelRotation = 270; // degrees at full steering

    public float targetSteer;
    public float currentSteer;
    public float currentVelocity;
    public float targetAlpha;

    Canvas? canvas;
    CanvasGroup? group;

    protected override void OnFirstFrame()
    {
        canvas = GetInParents<Canvas>();
        group = anchorTransform.Get<CanvasGroup>();
    }

    protected override void OnFrame()
    {
        // Smoothed even while the wheel is hidden, so it appears at the present steering and not
        // at an old angle.
        targetSteer = PlayerInput.Instance.Steer;
        currentSteer = Maths.SmoothDamp(
            currentSteer,
            targetSteer,
            ref currentVelocity,
            smoothTime,
            frameTime: Clock.FrameTime
        );
        switch (phase)
        {
            case TouchPhase.Began:
                targetAlpha = 1;
                PlaceAnchor();
                break;
            case TouchPhase.Moved:
                PlaceAnchor();
                break;
            case TouchPhase.Ended:
                targetAlpha = 0;
                break;
        }
        if (group is null)
            return;
        // Closes a share of the remaining gap: at 60 frames a second that is 5/60, about a twelfth
        // per frame, so the fade slows as it nears its target.
        group.Alpha = Maths.Lerp(group.Alpha, targetAlpha, 5 * Clock.FrameTime);
        if (!Maths.Near(group.Alpha, 0))
            TurnWheel();
    }

    void PlaceAnchor()
    {
        if (canvas is null)
            return;
        var scale = canvas.ReferenceSize.Y / Display.Height;
        var half = anchorTransform.Size * 0.5f;
        var size = canvas.Size;
        // X comes from where the touch began and Y from where it is now. With a reference height
        // of 1080 on a 2160-pixel display the scale is 0.5, so a touch at Y 800 gives 400 + 300 =
        // 700. The clamp keeps half the anchor's size from each canvas edge.
        anchorTransform.AnchoredPosition = new Vector2(
            Maths.Clamp(scale * touchStartPosition.X + offset.X, half.X, size.X - half.X),
            Maths.Clamp(scale * touchPosition.Y + offset.Y, half.Y, size.Y - half.Y)
        );
    }

    void TurnWheel()
    {
        var s = Maths.Clamp(currentSteer, -1, 1);
        // At half steering the wheel slides a quarter of the anchor's width and, with the default
        // 270, turns to -135 degrees.
        wheelTransform.AnchoredPosition = new Vector2(s * anchorTransform.Size.X * 0.5f, 0);
        wheelTransform.Transform.LocalEuler = new Vector3(0, 0, -s * maxWheelRotation);
    }
}
