/*
 * Each frame UpdatePosition smooths the speed and steering, finds the axle centres and has
 * StraightPath or CurvedPath fill points and rotations; FitToGround then lowers the points onto
 * the surface and moves and tints the markers. OnPhysicsStep supplies the drift angle that bends
 * the straight path. Nothing is drawn anew until OnVehicleLoaded has found a car with its wheels.
 * The smoothed fields carry over between frames, and the arrays take their size from controlPoints
 * in OnCreated, so that list must not grow later.
 */
namespace VaredadOrad.UI;

/// <summary>
/// A row of markers on the ground where the car will be over the next seconds at its present speed and steering:
/// from the front axle, or the rear one in reverse, along a line or the arc about the turning centre. A leading share
/// of them, as large as the pedal pressed, is green for throttle or red for braking.
/// </summary>
public sealed class CarControl3D : Component
{
    public Transform[] controlPoints = [];
    public float predictionTime = 2; // seconds
    public bool animateColor;
    public float colorChangeDuration = 1; // cycles a second
    public Color forwardColor = Color.Green;
    public Color reverseColor = Color.Red;
    public float smoothTime = 1;
    public float minSpeed = 3; // metres a second
    public int firstPointsSkipCount;
    public float castRadius = 0.2f;
    public LayerMask castMask = LayerMask.Of(Layers.Default);

    /// <summary>A developer's tuning row holding a slider for <see cref="predictionTime"/>, shown while this runs.</summary>
    public SceneObject? debugPanel;

    public Vehicle? vehicle;
    public Drivetrain? drivetrain;
    public CarDynamics? dynamics;
    public Wheel[] wheels = [];
    public Vector3[] points = [];
    public Quaternion[] rotations = [];
    public Renderer[] renderers = [];
    public Vector3 frontCenter;
    public Vector3 backCenter;
    public Vector3 center;
    public Vector3 pivot;
    public Vector2 intersection;
    public float carSmoothVelo;
    public float carSmoothVelocity;
    public float carVelo;
    public float smoothAngle;
    public float angleVelocity;
    public float bodyInertiaAngle;
    public float inertiaAngle;

    int pointsCount => controlPoints.Length;

    public Vector3 Pivot => pivot;
    public Vector3 Center => center;
    public float CalculatedVelocity =>
        carSmoothVelo * predictionTime * (IsReversing ? -1 : 1) * Maths.Sign(smoothAngle);

    bool IsReversing => drivetrain is { gear: 0 };

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } game)
        {
            Listen(game.VehicleLoaded, OnVehicleLoaded);
            if (game.Vehicle is not null)
                OnVehicleLoaded();
        }
        points = new Vector3[pointsCount];
        rotations = new Quaternion[pointsCount];
        renderers = GetAllInChildren<Renderer>(includeInactive: true);
        foreach (var renderer in renderers)
            renderer.Tint = forwardColor;
    }

    public void OnPredictionTimeChanged(float value) => predictionTime = value;

    protected override void OnEnabled()
    {
        if (!debugPanel.Exists())
            return;
        debugPanel!.SetActive(true);
        debugPanel.GetInChildren<CanvasSlider>()?.Value = predictionTime;
    }

    protected override void OnDisabled() => debugPanel.OrNull()?.SetActive(false);

    void OnVehicleLoaded()
    {
        vehicle = GameManager.Instance?.Vehicle;
        var body = vehicle?.Rigidbody;
        drivetrain = body?.Get<Drivetrain>();
        dynamics = body?.Get<CarDynamics>();
        wheels = body?.Get<Axles>()?.allWheels ?? [];
    }

    protected override void OnPhysicsStep()
    {
        if (vehicle?.Rigidbody is not { } body || wheels.Length == 0 || dynamics is null)
            return;
        // Near a standstill the velocity's direction says little about drift, so the angle is held
        // at zero up to a speed of 1.
        if (dynamics.velo <= 1)
        {
            bodyInertiaAngle = 0;
            return;
        }
        var frame = wheels[0].Transform;
        var forward = IsReversing ? -frame.Forward : frame.Forward;
        bodyInertiaAngle = Maths.SignedAngle(forward, body.Velocity, frame.Up);
    }

    protected override void OnFrame() => UpdatePosition();

    /// <summary>Lays the markers along the path that the car, as it is driven now, takes in the prediction time.</summary>
    public void UpdatePosition()
    {
        // Wheels 0 to 3 are indexed below and the paths divide by pointsCount - 1, hence at least
        // four wheels and two markers.
        if (vehicle?.Rigidbody is not { } body || wheels.Length < 4 || pointsCount < 2 || dynamics is null)
            return;
        var transform = body.Transform;
        var input = PlayerInput.Instance;
        var (throttle, brakes) = (input.Throttle, input.Brakes);
        var s = IsReversing ? -1f : 1f;
        var dt = Clock.FrameTime;

        carVelo = dynamics.velo;
        carSmoothVelo = MathF.Max(
            Maths.SmoothDamp(carSmoothVelo, carVelo, ref carSmoothVelocity, smoothTime, frameTime: dt),
            minSpeed
        );
        var v = carSmoothVelo;
        var target =
            (wheels[0].maxSteeringAngle * wheels[0].steering + wheels[1].maxSteeringAngle * wheels[1].steering) * 0.5f;
        smoothAngle = Maths.SmoothDamp(smoothAngle, target, ref angleVelocity, smoothTime, frameTime: dt);
        // Eases towards the drift angle from the physics step; braking then shrinks it by a tenth
        // each frame, which pulls the straight path back to the car's own heading.
        inertiaAngle = Maths.Lerp(inertiaAngle, bodyInertiaAngle, 2 * dt);
        if (brakes > 0.01f)
            inertiaAngle *= 0.9f;

        frontCenter = (wheels[0].Transform.Position + wheels[1].Transform.Position) * 0.5f;
        backCenter = (wheels[2].Transform.Position + wheels[3].Transform.Position) * 0.5f;
        center = IsReversing ? backCenter : frontCenter;
        var q = IsReversing ? transform.Rotation * Quaternion.AroundAxis(Vector3.UnitY, 180) : transform.Rotation;

        // A steering angle near zero makes the axle lines almost parallel and sends their crossing
        // towards infinity, so such a path is laid straight.
        if (MathF.Abs(smoothAngle) < 0.01f)
            StraightPath(transform, q, s, v);
        else
            CurvedPath(transform, q, s, v);

        // Braking when almost stopped lowers the count to 0; otherwise it is the stronger pedal's
        // share with halves rounded to even, so 0.25 of 10 markers is 2.5 and gives 2.
        var coloured =
            brakes > throttle && carVelo < 0.5f
                ? 0
                : (int)MathF.Round(MathF.Max(throttle, brakes) * pointsCount, MidpointRounding.ToEven);
        FitToGround(coloured, throttle, brakes);
    }

    void StraightPath(Transform transform, Quaternion q, float s, float v)
    {
        var d = transform.Forward;
        if (MathF.Abs(inertiaAngle) > 0.01f)
        {
            q *= Quaternion.AroundAxis(Vector3.UnitY, inertiaAngle);
            d = Quaternion.AroundAxis(Vector3.UnitY, inertiaAngle) * d;
        }
        for (var i = 0; i < pointsCount; i++)
        {
            // With 11 markers, a speed of 10 and 2 seconds the spacing is 20 / 10 = 2 metres; a
            // skip count of 2 puts the first marker 4 metres out and the last 24.
            points[i] = center + d * (s * predictionTime * v * (i + firstPointsSkipCount) / (pointsCount - 1));
            rotations[i] = q;
        }
    }

    void CurvedPath(Transform transform, Quaternion q, float s, float v)
    {
        // The front axle's line is swung by the steering angle while the rear one stays square to
        // the car; where they cross is the turning centre.
        var frontDirection = Quaternion.AroundAxis(Vector3.UnitY, smoothAngle) * transform.Right;
        var backDirection = transform.Right;
        intersection = HorizontalIntersection(
            frontCenter,
            frontCenter + frontDirection,
            backCenter,
            backCenter + backDirection
        );
        // Parallel lines make HorizontalIntersection divide by zero; a point 999 metres along the
        // rear axle then serves as the centre, so the arc is nearly flat.
        if (!float.IsFinite(intersection.X) || !float.IsFinite(intersection.Y))
        {
            var far = backCenter + backDirection * 999;
            intersection = new Vector2(far.X, far.Z);
        }
        pivot = new Vector3(intersection.X, center.Y, intersection.Y);
        var radius = Vector3.Distance(pivot, center);
        var offset = center - pivot;
        var r = new Vector3(offset.X, 0, offset.Z).Normalized * radius;
        // Arc length over circumference gives the sweep in degrees, shared over the gaps: 20
        // metres at a radius of 20 is 57.3 degrees, so 11 markers step 5.73 each. Reversing or a
        // negative steering angle flips the turn.
        var step = v * predictionTime / (2 * MathF.PI * radius) * 360 * s * Maths.Sign(smoothAngle) / (pointsCount - 1);
        var turn = Quaternion.AroundAxis(Vector3.UnitY, step);
        var accumulated = Quaternion.AroundAxis(Vector3.UnitY, smoothAngle);
        for (var i = 0; i < firstPointsSkipCount; i++)
        {
            r = turn * r;
            accumulated *= turn;
        }
        for (var j = 0; j < pointsCount; j++)
        {
            points[j] = pivot + r;
            rotations[j] = accumulated * q;
            r = turn * r;
            accumulated *= turn;
        }
    }

    void FitToGround(int coloured, float throttle, float brakes)
    {
        // Each cast starts 3 metres above the height of the marker before it and travels 5 down,
        // so the row can climb or descend a slope step by step. A miss leaves the marker at its
        // path height, and the next cast starts from there.
        var height = points[0].Y;
        for (var i = 0; i < pointsCount; i++)
        {
            var from = new Vector3(points[i].X, height + 3, points[i].Z);
            if (Physics.CastSphere(new Ray(from, -Vector3.UnitY), castRadius, out var hit, 5, castMask))
            {
                points[i].Y = hit.Point.Y + castRadius;
                // Crossing the marker's right axis with the surface normal gives a forward
                // direction lying in the surface, so the marker tilts with the slope but keeps its
                // heading.
                var forward = Vector3.Cross(rotations[i] * Vector3.UnitX, hit.Normal);
                rotations[i] = Quaternion.Facing(forward, hit.Normal);
            }
            height = points[i].Y;
            controlPoints[i].Position = points[i];
            controlPoints[i].Rotation = rotations[i];
            if (i < renderers.Length)
                renderers[i].Tint = GetColor(i, coloured, throttle, brakes);
        }
    }

    /// <summary>Where, across the ground, the line through the first two points meets the line through the other two.</summary>
    public static Vector2 HorizontalIntersection(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4)
    {
        // Heights are ignored, and the result's Y holds a world Z. In X and Z, the line through
        // (0, 2) and (1, 1) and the line through (0, 0) and (1, 0) give d = 1, a = -2 and b = 0,
        // so they meet at (2, 0). Parallel lines give d = 0 and a result that is not finite.
        var d = (p1.X - p2.X) * (p3.Z - p4.Z) - (p1.Z - p2.Z) * (p3.X - p4.X);
        var a = p1.X * p2.Z - p1.Z * p2.X;
        var b = p3.X * p4.Z - p3.Z * p4.X;
        return new Vector2((a * (p3.X - p4.X) - (p1.X - p2.X) * b) / d, (a * (p3.Z - p4.Z) - (p1.Z - p2.Z) * b) / d);
    }

    /// <summary>A marker's colour: darker near the car and full at the path's end, the leading ones in the pedal's colour.</summary>
    public Color GetColor(int index, int coloured, float throttle, float brakes)
    {
        // The comparison includes coloured itself, so a count of 0 still leaves marker 0 in a
        // pedal's colour, and equal pedals choose reverseColor.
        var color =
            index > coloured ? Color.White
            : throttle > brakes ? forwardColor
            : reverseColor;
        var t = (float)index / (pointsCount - 1);
        if (animateColor)
            t = Maths.Repeat(t + Clock.Time * colorChangeDuration, 1);
        var shade = Maths.Lerp(color * 0.75f, color, Maths.Clamp01(t));
        return shade.WithAlpha(0.75f + 0.25f * (1 - Maths.Clamp01((float)index / pointsCount)));
    }
}
