namespace VaredadOrad.Portrait.UI;

/// <summary>The arrow of the one-finger steering: it stands where the finger came down and points the way it drags.</summary>
/// <remarks>Green while the finger drags, clear while it rests on its first point; it fades out when the finger lifts.</remarks>
public sealed class SteeringAid : Component
{
    const float still = 0.001f; // squared viewport lengths: a drag shorter than this points nowhere

    /// <summary>Put at the gesture's start, in viewport terms by its anchors.</summary>
    public required CanvasRect anchor;

    /// <summary>Turned towards the gesture.</summary>
    public required CanvasRect pivot;

    public required CanvasGraphic arrow;
    public required CanvasGroup fadeGroup;
    public OneFinger? oneFinger;
    public bool oneFingerExists;
    public float currentAlpha;
    public float alphaVelocity;
    public float alphaTime = 0.15f; // seconds
    public bool canShow;

    protected override void OnCreated()
    {
        Listen(OneFinger.InitializedEvent, HandleInitialized);
        Listen(OneFinger.DeinitializedEvent, HandleDeinitialized);
        if (Find.First<OneFinger>() is { initialized: true } running)
            HandleInitialized(running);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, Rest);
                Listen(manager.EndGameAnimationStarted, Rest);
                Listen(manager.GameRestart, Rest);
                Listen(manager.GameStarted, () => canShow = true);
            }
        );
        fadeGroup.Alpha = currentAlpha;
    }

    protected override void OnFrame()
    {
        if (!oneFingerExists || !oneFinger.Exists())
            return;
        var color = Color.Red;
        var wanted = 0f;
        if (canShow && IsDown(oneFinger.TouchPhase))
        {
            var start = Viewport(oneFinger, oneFinger.StartPosition);
            anchor.AnchorMin = anchor.AnchorMax = start;
            var drag = Viewport(oneFinger, oneFinger.StartPosition + oneFinger.DeltaPosition) - start;
            color = drag.LengthSquared() < still ? Color.Clear : Color.Green;
            pivot.Transform.LocalRotation = Quaternion.FromEuler(
                0,
                0,
                MathF.Atan2(drag.Y, drag.X) * Maths.RadiansToDegrees
            );
            wanted = 1;
        }
        arrow.Color = color;
        currentAlpha = Maths.SmoothDamp(
            currentAlpha,
            wanted,
            ref alphaVelocity,
            alphaTime,
            float.PositiveInfinity,
            Clock.UnscaledFrameTime
        );
        fadeGroup.Alpha = currentAlpha;
    }

    void HandleInitialized(OneFinger finger)
    {
        oneFinger = finger;
        oneFingerExists = true;
    }

    void HandleDeinitialized()
    {
        oneFinger = null;
        oneFingerExists = false;
    }

    void Rest() => canShow = false;

    static bool IsDown(TouchPhase phase) =>
        phase switch
        {
            TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary => true,
            TouchPhase.Ended or TouchPhase.Canceled => false,
            _ => throw new ArgumentOutOfRangeException(nameof(phase)),
        };

    static Vector2 Viewport(OneFinger finger, Vector2 point) =>
        finger.convertToViewportCoordinate ? point : OneFinger.ToViewportRange(point);
}
