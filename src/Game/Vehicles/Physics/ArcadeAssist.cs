namespace VaredadOrad.Vehicles;

/// <summary>Makes a sliding car easier: a lower centre of mass, a turn against the slide, and grip that grows with speed.</summary>
public sealed class ArcadeAssist : Modifier
{
    const float MostCOGDrop = 0.35f; // metres
    const float TurnBack = 10000f; // newton-metres for each unit of slip beyond the first

    public override void COGHelper(float absLateralSlip, float strength, out float shift)
    {
        shift = COGHelperStrength * Maths.Clamp01(absLateralSlip) * MostCOGDrop * strength;
        SetCOGYPosition(shift);
    }

    public override void TorqueHelper(float absLateralSlip, float lateralSlip, float strength, out float torque)
    {
        torque = torqueHelperStrength * (absLateralSlip - 1f) * Maths.Sign(lateralSlip) * TurnBack * strength;
        if (absLateralSlip > 1f)
            body?.AddLocalTorque(-Vector3.Up * torque);
    }

    public override void GripHelper(float absLateralSlip, float strength, out float gripSlip, out float gripVelo)
    {
        (gripSlip, gripVelo) = (0f, 0f);
        foreach (var wheel in axles?.allWheels ?? [])
        {
            gripSlip = Maths.Clamp01(absLateralSlip) * strength;
            gripVelo = gripHelperStrength * (veloKmh - minVelocity) * 0.0015f * strength;
            (wheel.gripSlip, wheel.gripVelo) = (gripSlip, gripVelo);
        }
    }

    public override void ResetParameters()
    {
        if (carDynamics is not null)
            COGHelper(0f, 0f, out COGYShift);
        if (axles is not null)
            GripHelper(0f, 0f, out gripSlip, out gripVelo);
    }
}
