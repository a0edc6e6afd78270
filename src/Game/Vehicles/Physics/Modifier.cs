/*
 * Decides in each physics step whether a sliding car gets help, and leaves the kind of help to
 * subclasses. Above minVelocity it reads a lateral slip from the wheels and passes it to the three
 * helpers, whose results land in the public fields. At or below that speed, and when the component
 * is disabled, ResetParameters runs instead. Without CarDynamics the step does nothing.
 */
namespace VaredadOrad.Vehicles;

/// <summary>The base of the assists that help a sliding car: they lower its weight, turn it back and add grip.</summary>
public abstract class Modifier : Component
{
    public float minVelocity = 35f; // kilometres an hour
    public float overallStrength = 0.5f;
    public float COGHelperStrength = 1f;
    public float torqueHelperStrength = 1f;
    public float gripHelperStrength = 1f;
    public float COGYShift; // metres
    public float torque; // newton-metres
    public float gripSlip;
    public float gripVelo;
    public float lateralSlip;
    public float absLateralSlip;
    public float veloKmh;

    protected CarDynamics? carDynamics;
    protected Axles? axles;
    protected Body? body;

    protected override void OnFirstFrame()
    {
        (body, carDynamics, axles) = (Get<Body>(), Get<CarDynamics>(), Get<Axles>());
        overallStrength = MathF.Max(overallStrength, 0f);
        COGHelperStrength = MathF.Max(COGHelperStrength, 0f);
        torqueHelperStrength = MathF.Max(torqueHelperStrength, 0f);
        gripHelperStrength = MathF.Max(gripHelperStrength, 0f);
    }

    protected override void OnDisabled() => ResetParameters();

    protected override void OnPhysicsStep()
    {
        if (carDynamics is null)
            return;
        // Clamped again in every step because the field can be changed while running; the three
        // helper strengths are only kept from being negative, once, on the first frame.
        overallStrength = Maths.Clamp01(overallStrength);
        veloKmh = MathF.Abs(carDynamics.velo * 3.6f);
        // 35 km/h is about 9.7 metres a second. The reset is repeated in each slow step, so
        // implementations have to stand being called again and again.
        if (veloKmh <= minVelocity)
        {
            ResetParameters();
            return;
        }
        lateralSlip = MaxLateralSlip();
        absLateralSlip = MathF.Abs(lateralSlip);
        COGHelper(absLateralSlip, overallStrength, out COGYShift);
        TorqueHelper(absLateralSlip, lateralSlip, overallStrength, out torque);
        GripHelper(absLateralSlip, overallStrength, out gripSlip, out gripVelo);
    }

    public abstract void COGHelper(float absLateralSlip, float strength, out float shift);

    public abstract void TorqueHelper(float absLateralSlip, float lateralSlip, float strength, out float torque);

    public abstract void GripHelper(float absLateralSlip, float strength, out float gripSlip, out float gripVelo);

    public abstract void ResetParameters();

    /// <summary>The largest lateral slip of the wheels, with its sign.</summary>
    public float MaxLateralSlip()
    {
        var most = 0f;
        foreach (var wheel in axles?.allWheels ?? [])
            if (most < MathF.Abs(wheel.lateralSlip))
                most = wheel.lateralSlip;
        return most;
    }

    /// <summary>Lowers the centre of mass below the car dynamics' marker.</summary>
    public void SetCOGYPosition(float shift)
    {
        if (carDynamics?.centerOfMass is not { } marker || !marker.Exists() || body is null)
            return;
        // Measured from the stored position and not from the marker's present one, so repeated
        // calls don't add up: a shift of 0.1 given twice lowers it by 0.1, and 0 puts it back.
        var lowered = new Vector3(
            carDynamics.xlocalPosition,
            carDynamics.ylocalPosition - shift,
            carDynamics.zlocalPosition
        );
        // The marker and the body get the same point, so the marker keeps showing the centre of
        // mass in use.
        marker.LocalPosition = lowered;
        body.CenterOfMass = lowered;
    }
}
