/*
 * Turns a flight axis into a rotation of the surface's model, once a frame after the other frame
 * work. The target is picked by pivot type, eased into input, shaped by the curve, scaled to
 * degrees and applied to the rest rotation taken on the first frame.
 */
namespace VaredadOrad.Vehicles;

/// <summary>An aileron, the rudder or the stabilator, deflected by the flight axes while the stick is held.</summary>
public sealed class ControlSurface : Component
{
    public enum ModelPivotType
    {
        PivotLAileron = 0,
        PivotRAileron = 1,
        PivotRudder = 2,
        PivotStabilator = 3,
    }

    public float MaxDeflectionDegrees = 30;
    public Vector3 ModelRotationAxis = new(-1, 0, 0);

    /// <summary>From the input's size to the share of the full deflection.</summary>
    public Curve InputCurve = Curve.Linear((0, 0), (1, 1));
    public ModelPivotType modelPivot;
    /// <summary>
    /// Chooses the source of the axes only; the flight manager's joystickIsInUse is needed either
    /// way.
    /// </summary>
    public bool useFlightManager = true;
    public float sensitivity = 4;
    public Quaternion InitialModelRotation = Quaternion.Identity;
    public float CurrentDeflection; // degrees
    public float curveValue;
    public float input;
    public float inputTemp;
    public float horizontal;
    public float vertical;

    protected override void OnFirstFrame()
    {
        ModelRotationAxis = ModelRotationAxis.Normalized;
        InitialModelRotation = Transform.LocalRotation;
    }

    protected override void OnAfterFrame()
    {
        // Stays 0 with the stick released or no flight manager, so the surface eases back to rest.
        var target = 0f;
        if (FlightManager.Instance is { joystickIsInUse: true } manager)
        {
            var hub = PlayerInput.Instance;
            (horizontal, vertical) = useFlightManager
                ? (manager.axisHorizontal, manager.axisVertical)
                : (hub.CyclicLeftRight, hub.CyclicUpDown);
            // The left aileron takes the opposite sign to the right: 0.5 sideways gives -0.5 and
            // 0.5.
            target = modelPivot switch
            {
                ModelPivotType.PivotLAileron => -horizontal,
                ModelPivotType.PivotStabilator => vertical,
                _ => horizontal,
            };
        }
        input = Maths.Lerp(input, target, Clock.FrameTime * sensitivity);
        // The curve sees only the size and the sign is put back after, so -0.5 gives -15 degrees
        // by default.
        curveValue = InputCurve.Evaluate(MathF.Abs(input)) * Maths.Sign(input);
        CurrentDeflection = curveValue * MaxDeflectionDegrees;
        // Starting from the rest rotation each time keeps deflections from adding up.
        Transform.LocalRotation = InitialModelRotation * Quaternion.AroundAxis(ModelRotationAxis, CurrentDeflection);
    }
}
