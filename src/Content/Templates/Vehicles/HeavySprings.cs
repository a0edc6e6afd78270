namespace VaredadOrad.Content;

/// <summary>The running gear of a heavy vehicle, worked out from what each wheel carries so that it stands still enough to park.</summary>
static class HeavySprings
{
    /// <summary>
    /// Springs that give <paramref name="restingCompression"/> under a wheel's load, damped by half of critical, with
    /// brakes and tyres sized for that load.
    /// </summary>
    public static void Fit(Axle axle, float wheelLoad, float restingCompression, float travel, float antiRollShare)
    {
        var mass = wheelLoad / Physics.Gravity.Length();
        axle.suspensionTravel = travel;
        axle.suspensionRate = wheelLoad / restingCompression;
        var critical = 2 * MathF.Sqrt(axle.suspensionRate * mass);
        (axle.bumpRate, axle.reboundRate) = (critical * 0.45f, critical * 0.5f);
        axle.antiRollBarRate = axle.suspensionRate * antiRollShare;
        axle.brakeFrictionTorque = mass * 5.5f;
        // A heavy wheel on a car's pressure squashes its tyre flat and never stops rocking on it.
        (axle.tiresPressure, axle.optimalTiresPressure) = (mass / 250 * 200, mass / 250 * 200);
    }
}
