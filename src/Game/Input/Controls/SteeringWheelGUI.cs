namespace VaredadOrad.Input;

/// <summary>
/// The on-screen steering wheel, turned by a finger dragged round its centre up to one and a half turns each way.
/// Let go, it turns back over a time, or for cars with precise steering at a rate that grows with their speed.
/// </summary>
public sealed partial class SteeringWheelGUI : InputControll
{
    public float maximumAngle = 540; // degrees
    public bool autoCenter = true;
    public bool overridePrecisionSteer;
    public bool smoothInLowAngle;
    public float CarVeloCenter = 30; // square metres per square second: the squared speed of the full return rate
    public float rotationSpeed = 16; // per second
    public float minTouchSqrDistance = 30; // squared world units about the centre in which a finger turns nothing
    public float returnTime = 1; // seconds from full lock

    /// <summary>The wheel's picture, whose position is the wheel's centre; the first child when not set.</summary>
    public Transform? model;

    ObserverCollider? collider;

    /// <summary>Degrees; positive turns the picture anticlockwise, which steers left.</summary>
    public float currentAngle;
    float tempAngle;
    bool rotateBack;
    float returnStart;
    float returnPercentage;
    float progress;
    float currentReturnTime;

    /// <summary>The player's car's forward speed in metres a second, when a car is known.</summary>
    Func<float>? carSpeed;

    public bool IsReturning => rotateBack;

    public void HandleColliderTouchDown(ObserverTouch touch)
    {
        tempAngle = FingerAngle(touch);
        rotateBack = false;
    }

    public void HandleColliderMoving(ObserverTouch touch)
    {
        var angle = FingerAngle(touch);
        var centre = Centre;
        if ((touch.worldPosition - centre).LengthSquared() > minTouchSqrDistance)
        {
            var change = angle - tempAngle;
            currentAngle += touch.worldPosition.X > centre.X ? -change : change;
            currentAngle = Maths.Clamp(currentAngle, -maximumAngle, maximumAngle);
        }
        tempAngle = angle;
    }

    public void HandleColliderEndMove(ObserverTouch touch)
    {
        rotateBack = true;
        returnStart = Clock.Time + Clock.FrameTime;
        returnPercentage = MathF.Abs(currentAngle / maximumAngle);
        tempAngle = currentAngle;
    }

    public void HandleGameFinished()
    {
        currentAngle = tempAngle = 0;
        carSpeed = null;
    }

    protected override void OnFirstFrame()
    {
        model ??= Transform.ChildCount > 0 ? Transform.Children[0] : null;
        collider = Get<ObserverCollider>();
        if (collider is not null)
        {
            Listen(collider.TouchDown, HandleColliderTouchDown);
            Listen(collider.Moving, HandleColliderMoving);
            Listen(collider.TouchUp, HandleColliderEndMove);
            Listen(collider.TouchCancel, HandleColliderEndMove);
        }
        ListenToGame();
    }

    protected override void OnFrame()
    {
        if (!rotateBack)
        {
            if (model.Exists())
                model.LocalRotation = Maths.Lerp(
                    model.LocalRotation,
                    Turn(currentAngle),
                    Clock.FrameTime * rotationSpeed
                );
            Value = -currentAngle / maximumAngle;
            return;
        }
        if (Returned() is { } angle)
        {
            currentAngle = angle;
            if (model.Exists())
                model.LocalRotation = Turn(currentAngle);
            Value = -currentAngle / maximumAngle;
        }
        else
        {
            currentAngle = tempAngle = 0;
            if (model.Exists())
                model.LocalRotation = Quaternion.Identity;
            rotateBack = false;
            Value = 0;
        }
    }

    Vector2 Centre => (model.Exists() ? model.Position : Transform.Position).AsVector2();

    /// <summary>The angle on its way back to the centre, or none once it is there.</summary>
    float? Returned()
    {
        if ((autoCenter && !overridePrecisionSteer) || carSpeed is null)
        {
            progress = Clock.Time - returnStart;
            currentReturnTime = returnTime * returnPercentage;
            return progress < currentReturnTime ? Maths.Lerp(tempAngle, 0, progress / currentReturnTime) : null;
        }
        var speed = carSpeed();
        var k = Maths.Clamp01(speed * speed / CarVeloCenter);
        if (currentAngle == 0)
            return null;
        if (smoothInLowAngle)
            return currentAngle - Maths.Sign(currentAngle) * k * MathF.Abs(currentAngle) * Clock.FrameTime;
        if (MathF.Abs(currentAngle) <= 6)
            return 0;
        return Maths.MoveTowards(currentAngle, 0, k * 540 * Clock.FrameTime);
    }

    /// <summary>The unsigned angle, in degrees, between the screen's up and the line from the centre to the finger.</summary>
    float FingerAngle(ObserverTouch touch) => Maths.Angle(Vector2.UnitY, touch.worldPosition - Centre);

    static Quaternion Turn(float degrees) => Quaternion.AroundAxis(Vector3.UnitZ, degrees);
}
