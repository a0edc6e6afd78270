/*
 * Works from the touch phase held by the base class: a new touch places the anchor and records the
 * start, a move places and turns the arrow, and lifting straightens it and sends the anchor away.
 * The fade runs after the switch in each frame, so it goes on through phases that change nothing
 * else. Touches come in screen pixels, and Scale brings them to canvas units before they place
 * anything.
 */
namespace VaredadOrad.UI;

/// <summary>An arrow that rides ahead of the finger along its drag, pointing the way the car is asked to go.</summary>
public sealed class JoystickDirectionControl : PointerControl
{
    public StepPowerIndicator? acceleration;
    public StepPowerIndicator? brakes;
    public required CanvasRect anchor;
    public Vector2 offset = new(0, 200);
    public float topOffset = 400;
    public Vector2 hiddenPosition = new(-500, -500);

    /// <summary>Points by the steering and pedals rather than by the finger's drag.</summary>
    public bool inputRelative;

    public Vector2 startTouch;
    public Drivetrain? drivetrain;
    public float targetAlpha;

    CanvasRect rect = null!;
    CanvasGroup? group;
    Canvas? canvas;

    protected override void OnCreated()
    {
        base.OnCreated();
        rect = Require<CanvasRect>();
        group = Get<CanvasGroup>();
        canvas = GetInParents<Canvas>();
        if (GameManager.Instance is { } game)
        {
            Listen(game.VehicleLoaded, () => drivetrain = game.Vehicle?.Rigidbody?.Get<Drivetrain>());
            // Covers a car loaded before this control was created, for which the signal may
            // already have been raised.
            drivetrain = game.Vehicle?.Rigidbody?.Get<Drivetrain>();
        }
    }

    protected override void OnEnabled() => anchor.SceneObject.SetActive(true);

    protected override void OnDisabled() => anchor.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        var reversing = drivetrain is { gear: 0 };
        acceleration?.SetPower(input.Throttle, false);
        brakes?.SetPower(input.Brakes, false);
        switch (phase)
        {
            case TouchPhase.Began:
                targetAlpha = 1;
                Move();
                startTouch = touchStartPosition;
                anchor.AnchoredPosition = startTouch * Scale;
                startTouch.Y -= 0.1f; // an unmoved finger points straight up
                break;
            case TouchPhase.Moved:
                Move();
                // The stronger pedal gives the upward part, turned downward in reverse: full right
                // steer with half throttle gives (1, 0.5), or (1, -0.5) in gear 0.
                var direction = inputRelative
                    ? new Vector2(input.Steer, MathF.Max(input.Throttle, input.Brakes) * (reversing ? -1 : 1))
                    : touchPosition - startTouch;
                // Straight up is 0 and right is negative, so a drag of (100, 100) turns the arrow
                // to -45 degrees. A zero direction, as with no input, also gives 0.
                Transform.LocalEuler = new Vector3(0, 0, SignedAngleFromUp(direction));
                break;
            case TouchPhase.Ended:
                targetAlpha = 0;
                Transform.LocalEuler = Vector3.Zero;
                anchor.AnchoredPosition = hiddenPosition;
                break;
            case TouchPhase.Stationary or TouchPhase.Canceled:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(phase));
        }
        group?.Alpha = Maths.Lerp(group.Alpha, targetAlpha, Clock.FrameTime * 5);
    }

    /// <summary>Degrees from straight up to the direction, counter-clockwise positive.</summary>
    public static float SignedAngleFromUp(Vector2 direction) =>
        direction == Vector2.Zero ? 0 : MathF.Atan2(-direction.X, direction.Y) * 180 / MathF.PI;

    float Scale => (canvas?.ReferenceSize.Y ?? Display.Height) / Display.Height;

    void Move()
    {
        var drag = touchPosition - startTouch;
        // Just the length of offset counts, 200 by default, since the drag supplies the direction.
        // It is added to an already scaled position, so it is in canvas units.
        var along = drag.Normalized * offset.Length();
        var at = touchPosition * Scale + along;
        var top = (canvas?.ReferenceSize.Y ?? Display.Height) - topOffset * Transform.LocalScale.Y;
        rect.AnchoredPosition = new Vector2(at.X, MathF.Min(at.Y, top));
    }
}
