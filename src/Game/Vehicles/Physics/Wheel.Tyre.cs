/*
 * Evaluates the tyre curves and finds where they peak. The three force methods derive shape, peak,
 * stiffness and curvature from the load in kilonewtons and the coefficient arrays and pass them to
 * Curve; the longitudinal and lateral ones also leave a relaxation length that the next CalcForces
 * reads. CalculateIdealSlipRatioIdealSlipAngle samples the curves into tables, and CalcForces
 * interpolates in them once they are filled, so changed coefficients need the tables built again.
 */
namespace VaredadOrad.Vehicles;

/// <remarks>
/// The tyre model: magic-formula curves for the longitudinal force, the lateral force and the aligning moment, with
/// no horizontal shifts, a lateral vertical shift of its own, and a rational stand-in for every arctangent.
/// </remarks>
public sealed partial class Wheel
{
    const float IdealSlipLoadStep = 0.5f; // kilonewtons between the entries of the ideal-slip tables
    const int IdealSlipSearchSteps = 400;

    /// <summary>
    /// A copy, so that changing one wheel's coefficients leaves the shared standard set alone.
    /// </summary>
    public float[] a = [.. TireParameters.StandardA];
    public float[] b = [.. TireParameters.StandardB];
    public float[] c = [.. TireParameters.StandardC];

    public float[] slipRatio_hat = [];
    public float[] slipAngle_hat = [];
    public float idealSlipRatio;
    public float idealSlipAngle; // degrees

    /// <summary>
    /// Lagged slip that CalcForces integrates; Float does not clear it, and only the copy in
    /// slipRatio is clamped.
    /// </summary>
    public float differentialSlipRatio;
    public float deltaRatio1;
    public float tanSlipAngle;
    public float deltaAngle1;
    public float slipRatio;
    public float slipAngle; // degrees
    public float longitudinalSlip;
    public float lateralSlip;
    public float relaxLong;
    public float relaxLat;
    public float B_;
    public float b_;

    /// <summary>
    /// Peak of the latest lateral curve; the longitudinal one goes into maxFy.
    /// </summary>
    public float maxFx;
    public float maxFy;
    public float maxMz;
    public float m_gripMaterial;

    /// <summary>
    /// Like the arctangent it is odd, has slope 1 at zero and tends to pi / 2; at x = 1 it gives
    /// 2.1 / 2.719 = 0.772 against 0.785.
    /// </summary>
    public static float PseudoAtan(float x)
    {
        var size = MathF.Abs(x);
        return x * (1f + 1.1f * size) / (1f + 2f * (1.6f * size + 1.1f * x * x) / MathF.PI);
    }

    /// <param name="load">In kilonewtons.</param>
    /// <param name="slipRatio">As a fraction.</param>
    public float CalcLongitudinalForce(float load, float slipRatio)
    {
        var x = 100f * slipRatio;
        var shape = b[0];
        var peak = (b[1] * load * load + b[2] * load) * m_gripMaterial * forwardGripFactor;
        maxFy = peak;
        var stiffness = (b[3] * load * load + b[4] * load) * MathF.Exp(-b[5] * load);
        var curvature = b[6] * load * load + b[7] * load + b[8];
        relaxLong = Relaxation(stiffness, longitudinalTireStiffness);
        return Curve(x, shape, peak, stiffness, curvature);
    }

    /// <param name="slipAngle">In degrees.</param>
    /// <param name="camber">In degrees.</param>
    public float CalcLateralForce(float load, float slipAngle, float camber)
    {
        var shape = a[0];
        var peak = (a[1] * load * load + a[2] * load) * m_gripMaterial * sidewaysGripFactor;
        maxFx = peak;
        // The sine is greatest when the load is near a[4], 8.7 kN in the standard set, so the
        // stiffness falls again under heavier loads.
        var stiffness = a[3] * MathF.Sin(2f * PseudoAtan(load / a[4])) * (1f - a[5] * MathF.Abs(camber));
        var curvature = a[6] * load + a[7];
        var moving = Maths.Clamp(100f * absRoadVelo, 0f, 1f);
        var shift = a[12] * load - a[11] * load * MathF.Abs(moving * camber) + a[13];
        relaxLat = Relaxation(stiffness, lateralTireStiffness);
        return Curve(slipAngle, shape, peak, stiffness, curvature) + shift;
    }

    public float CalcAligningForce(float load, float slipAngle, float camber)
    {
        var shape = c[0];
        var peak = (c[1] * load * load + c[2] * load) * m_gripMaterial * sidewaysGripFactor;
        maxMz = peak;
        var tilt = MathF.Abs(camber);
        var stiffness = (c[3] * load * load + c[4] * load) * (1f - c[6] * tilt) * MathF.Exp(-c[5] * load);
        var curvature = (c[7] * load * load + c[8] * load + c[9]) * (1f - c[10] * tilt);
        var shift = (c[14] * load * load + c[15] * load) * camber + c[16] * load + c[17];
        return Curve(slipAngle, shape, peak, stiffness, curvature) + shift;
    }

    static float Curve(float x, float shape, float peak, float stiffness, float curvature)
    {
        // Dividing by shape * peak makes the slope at zero equal to the stiffness whatever the
        // grip, so more grip moves the peak out to a larger slip.
        var bx = stiffness / (shape * peak) * x;
        return peak * MathF.Sin(shape * PseudoAtan(bx - curvature * (bx - PseudoAtan(bx))));
    }

    /// <summary>
    /// Zero leaves CalcForces on its lower limits for B_ and b_.
    /// </summary>
    float Relaxation(float stiffness, float tyreStiffness) =>
        pressure != 0f && tirePressureEnabled && tyreStiffness > 0f ? stiffness / tyreStiffness : 0f;

    /// <summary>Finds the slip of peak force for so many loads, half a kilonewton apart.</summary>
    public void CalculateIdealSlipRatioIdealSlipAngle(int loads)
    {
        Array.Resize(ref slipRatio_hat, loads);
        Array.Resize(ref slipAngle_hat, loads);
        for (var k = 1; k <= loads; k++)
            FindIdealSlipRatioIdealSlipAngle(IdealSlipLoadStep * k, k - 1, IdealSlipSearchSteps);
    }

    /// <summary>
    /// At 400 steps the slip is sampled every 0.01 from -2 and the angle every 0.1 degrees from
    /// -20. Only a force above zero is recorded, so without one the entry keeps its former value.
    /// The search uses the current m_gripMaterial and overwrites relaxLong and relaxLat.
    /// </summary>
    public void FindIdealSlipRatioIdealSlipAngle(float load, int index, int steps)
    {
        var best = 0f;
        for (var i = 0; i < steps; i++)
        {
            var slip = -2f + i * 4f / steps;
            var force = CalcLongitudinalForce(load, slip);
            if (force > best)
                (best, slipRatio_hat[index]) = (force, slip);
        }
        best = 0f;
        for (var i = 0; i < steps; i++)
        {
            var angle = -20f + i * 40f / steps;
            var force = CalcLateralForce(load, angle, 0f);
            if (force > best)
                (best, slipAngle_hat[index]) = (force, angle);
        }
    }

    public void LookupIdealSlipRatioIdealSlipAngle(float load)
    {
        var count = slipRatio_hat.Length;
        if (load < IdealSlipLoadStep)
            (idealSlipRatio, idealSlipAngle) = (slipRatio_hat[0], slipAngle_hat[0]);
        else if (load >= count * IdealSlipLoadStep)
            (idealSlipRatio, idealSlipAngle) = (slipRatio_hat[count - 1], slipAngle_hat[count - 1]);
        else
        {
            // Entry i stands for (i + 1) / 2 kN. A load of 1.7 gives i = 2 and t = 3.4 - 3 = 0.4,
            // four tenths of the way from 1.5 to 2 kN.
            var i = Math.Min(Math.Max(Maths.FloorToInt(2f * load) - 1, 0), count - 1);
            var next = Math.Min(i + 1, count - 1);
            var t = 2f * load - (i + 1);
            idealSlipRatio = (1f - t) * slipRatio_hat[i] + t * slipRatio_hat[next];
            idealSlipAngle = (1f - t) * slipAngle_hat[i] + t * slipAngle_hat[next];
        }
    }
}
