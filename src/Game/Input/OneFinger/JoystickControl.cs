/*
 * Each frame sends the player's input to the bars and then follows the touch phase held by the
 * base class: a touch sets the anchor under the finger and the stick above it, a move shifts the
 * stick alone, and lifting sends the anchor away while the stick fades where it is. Touch
 * positions go through Scale to become canvas units.
 */
namespace VaredadOrad.UI;

/// <summary>A stick drawn where the finger first touched, riding above the finger, showing the pedals and steering on its bars.</summary>
public sealed class JoystickControl : PointerControl
{
    public const float TopOffset = 400;

    public StepPowerIndicator? acceleration;
    public StepPowerIndicator? brakes;
    public StepPowerIndicator? steerLeft;
    public StepPowerIndicator? steerRight;
    public CanvasRect? anchor;
    public Vector2 offset = new(0, 200);
    public Vector3 hiddenPosition = new(-500, -500, 0);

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
            Listen(game.VehicleLoaded, () => drivetrain = game.Vehicle?.Rigidbody?.Get<Drivetrain>());
    }

    protected override void OnEnabled() => anchor?.SceneObject.SetActive(true);

    protected override void OnDisabled() => anchor?.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        var reversing = drivetrain is { gear: 0 };
        // In gear 0 the bars trade pedals: acceleration shows the brake input and brakes shows the
        // throttle. Without a drivetrain the gear counts as forward.
        acceleration?.SetPower(reversing ? input.Brakes : input.Throttle, reversing);
        brakes?.SetPower(reversing ? input.Throttle : input.Brakes, reversing);
        steerLeft?.SetPower(-input.Steer, false);
        steerRight?.SetPower(input.Steer, false);
        switch (phase)
        {
            case TouchPhase.Began:
                targetAlpha = 1;
                anchor?.AnchoredPosition = touchStartPosition * Scale;
                Move();
                break;
            case TouchPhase.Moved:
                Move();
                break;
            case TouchPhase.Ended:
                targetAlpha = 0;
                anchor?.AnchoredPosition = new Vector2(hiddenPosition.X, hiddenPosition.Y);
                break;
            case TouchPhase.Stationary or TouchPhase.Canceled:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(phase));
        }
        group?.Alpha = Maths.Lerp(group.Alpha, targetAlpha, Clock.FrameTime * 5);
    }

    /// <summary>
    /// Canvas units per screen pixel: a reference height of 2160 on a display 1080 high gives 2,
    /// and without a canvas it is 1.
    /// </summary>
    float Scale => (canvas?.ReferenceSize.Y ?? Display.Height) / Display.Height;

    void Move()
    {
        // Holds the stick at least TopOffset, scaled with the stick, below the canvas top; the
        // sides have no such limit.
        var top = (canvas?.ReferenceSize.Y ?? Display.Height) - TopOffset * Transform.LocalScale.Y;
        var at = touchPosition * Scale + offset;
        rect.AnchoredPosition = new Vector2(at.X, MathF.Min(at.Y, top));
    }
}
