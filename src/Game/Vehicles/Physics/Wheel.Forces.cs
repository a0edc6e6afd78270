/*
 * Turns the wheel's motion over the ground into forces. For a wheel on the ground, Roll calls
 * TireForce if the tyre deflects, then SuspensionForce, BumpStopForce near the end of the travel,
 * and RoadForce with the resulting load. RoadForce takes the surface's grip, builds the axes in
 * the ground plane and calls CalcForces, which advances two slip states kept from step to step and
 * reads the tyre curves at the combined slip. Results pass through the wheel's fields, so the
 * order of these calls matters.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Wheel
{
    /// <summary>
    /// Heavier loads scale the grip instead of the curves' load. The standard lateral peak, -40 *
    /// load * load + 1600 * load, stops growing at 20 kN and would fall beyond it.
    /// </summary>
    const float HeaviestLoad = 20f; // kilonewtons the tyre formulas are evaluated at, at most

    /// <summary>The force that the road puts on the tyre, from the surface, the steering and the slip.</summary>
    public Vector3 RoadForce(float normalForce, Vector3 groundNormal)
    {
        // Comes first because CalcForces multiplies the curves by gripMaterial. The rolling
        // friction set here counts from the next step, as MeasureFriction has already run.
        TakeSurface();
        localRotation = Quaternion.AroundAxis(Vector3.Up, maxSteeringAngle * steering);
        right = Transform.Rotation * (localRotation * Vector3.Right);
        inclination_sin = Vector3.Dot(right, groundNormal);
        // Removes the part along the normal, so the axis lies in the ground plane. It is not
        // brought back to length one, so it shortens with the tilt, and the lateral force with it.
        rightNormal = right - groundNormal * inclination_sin;
        forwardNormal = Vector3.Cross(rightNormal, groundNormal);
        inclination_rad = MathF.Asin(Maths.Clamp(inclination_sin, -1f, 1f));
        inclination = Maths.Clamp(-(inclination_rad * Maths.RadiansToDegrees + camber), -15f, 15f);
        wheelRoadVelo = Vector3.Dot(wheelVelo, forwardNormal);
        wheelRoadVeloLat = Vector3.Dot(wheelVelo, rightNormal);

        var forces = CalcForces(normalForce);
        (Fx, Fy, Mz) = (forces.X, forces.Y, forces.Z);
        longForce = forwardNormal * Fx;
        latForce = rightNormal * Fy;
        totalForce = longForce + latForce;

        roadTorqueImpulse = Fx * radiusLoaded * Step;
        wheelImpulse = 0f;
        if (drivetrain is { } engine && engine.ratio != 0f && engine.clutchPosition != 0f)
            wheelImpulse = CalcWheelImpulse(
                totalFrictionTorqueImpulse,
                roadTorqueImpulse,
                totalRotationalInertia,
                angularVelocity
            );
        return totalForce;
    }

    void TakeSurface()
    {
        // Once a dirty entry is taken, or isDirty is set, the wheel stops reading the ground and
        // keeps its grip, friction and skid settings.
        if (keptSurface is not null || cardynamics!.surfaceMaterials is not { Length: > 0 } surfaces || isDirty)
            return;
        surfaceMaterial = hitDown.Surface;
        // A surface without an entry falls back on the first one; among duplicates the earliest
        // match wins.
        var chosen = surfaces[0];
        foreach (var entry in surfaces)
            if (entry.surfaceMaterial == surfaceMaterial)
            {
                chosen = entry;
                break;
            }
        gripMaterial = chosen.grip;
        rollingFrictionCoefficient = chosen.rollingFriction;
        staticFrictionCoefficient = chosen.staticFriction;
        isSkidSmoke = chosen.isSkidSmoke;
        isSkidMark = chosen.isSkidMark;
        isDirty = chosen.isDirty;
        surfaceType = chosen.surfaceType;
        if (chosen.isDirty)
            keptSurface = chosen;
    }

    /// <summary>The longitudinal force, lateral force and aligning moment, as x, y and z.</summary>
    public Vector3 CalcForces(float normalForce)
    {
        var load = 0.001f * normalForce;
        var loadFactor = 1f;
        // A load of 30 kN is evaluated at 20 kN with 1.5 times the grip; from 40 kN on the factor
        // stays at 2.
        if (load > HeaviestLoad)
            (loadFactor, load) = (Maths.Clamp(load / HeaviestLoad, 1f, 2f), HeaviestLoad);
        if (slipRatio_hat.Length > 0 && slipAngle_hat.Length > 0)
            LookupIdealSlipRatioIdealSlipAngle(load);

        wheelTireVelo = angularVelocity * radiusLoaded;
        absRoadVelo = MathF.Abs(wheelRoadVelo);
        var speedFactor = MathF.Max(0.02f * velo, 1f);
        // The larger B_ and b_ are, the slower the slip follows the motion. relaxLong and relaxLat
        // come from the previous evaluation, the lower limits take over when those are zero, and
        // above 50 km/h both values grow with speed, doubling at 100.
        B_ = MathF.Max(100f * relaxLong, 0.35f * InvStepScalar) * speedFactor;
        b_ = MathF.Max(100f * relaxLat, 0.5f * InvStepScalar) * speedFactor;
        var v = MathF.Max(absRoadVelo, dampAbsRoadVelo);

        // Draws the state towards (tyre speed - road speed) / v: a tyre at 22 m/s on a road
        // passing at 20 settles at 0.1.
        deltaRatio1 = (wheelTireVelo - wheelRoadVelo - v * differentialSlipRatio) / B_;
        differentialSlipRatio += deltaRatio1 * Step;
        slipRatio = Maths.Clamp(differentialSlipRatio, -1.5f, 1.5f);

        // Reads the slip angle of the previous step, since the new one is assigned only below.
        var k = RearSlipFactor();
        deltaAngle1 = (wheelRoadVeloLat - v * tanSlipAngle) / b_;
        tanSlipAngle += deltaAngle1 * Step;
        slipAngle = Maths.Clamp(-Maths.RadiansToDegrees * PseudoAtan(tanSlipAngle) / k, -90f, 90f);

        longitudinalSlip = slipRatio / idealSlipRatio;
        lateralSlip = slipAngle / idealSlipAngle;
        m_gripMaterial = loadFactor * (gripMaterial + gripSlip + gripVelo) * gripPressure;
        // Length of the slip vector in units of the ideal slip. With 0.6 lengthwise and 0.8
        // sideways it is 1, so both curves are read at their ideal slip and contribute 0.6 and 0.8
        // of what they return. The floor avoids 0 / 0 when there is no slip.
        var combined = MathF.Max(MathF.Sqrt(longitudinalSlip * longitudinalSlip + lateralSlip * lateralSlip), 0.0001f);
        var fx = longitudinalSlip / combined * CalcLongitudinalForce(load, combined * idealSlipRatio);
        var fy = lateralSlip / combined * CalcLateralForce(load, combined * idealSlipAngle, inclination);
        var mz =
            cardynamics!.enableForceFeedback && maxSteeringAngle != 0f
                ? CalcAligningForce(load, slipAngle, inclination)
                : 0f;
        // A zero load or a zero ideal slip makes the divisions above yield NaN, which becomes no
        // force here.
        return new Vector3(float.IsFinite(fx) ? fx : 0f, float.IsFinite(fy) ? fy : 0f, mz);
    }

    /// <summary>How much a rear tyre makes of a small slip angle, by the car's rear-grip factor.</summary>
    float RearSlipFactor()
    {
        var half = 0.5f * idealSlipAngle;
        if (IsFront || !(MathF.Abs(slipAngle) < half))
            return 1f;
        var f = cardynamics!.factor;
        // Runs from f at no slip to 1 at half the ideal angle: an ideal of 8, f of 0.5 and slip of
        // 2 give (2 * 0.5 + 4 * 0.5) / 4 = 0.75. CalcForces divides by it, so a value below 1
        // enlarges the angle.
        return (MathF.Abs(slipAngle) * (1f - f) + half * f) / half;
    }

    /// <summary>The spring, the two-stage dampers and the anti-roll bar; with a deflecting tyre, the tyre's travel too.</summary>
    public float SuspensionForce(float compression)
    {
        springForce = suspensionRate * compression;
        normalVelocity = normalVelocity - 0.05f * deltaVelocity - deflectionVelocity;
        var t = cardynamics!.transitionDamperVelo;
        var v = normalVelocity;
        // The slope changes at t without a jump in force: with t = 0.1, a rate of 4000 and a fast
        // factor of 0.3, a speed of 0.3 gives 400 + 0.2 * 4000 * 0.3 = 640 N.
        var damper =
            v > 0f
                ? v < t
                    ? v * bumpRate
                    : t * bumpRate + (v - t) * bumpRate * fastBumpFactor
                : v > -t
                    ? v * reboundRate
                    : (v + t) * reboundRate * fastReboundFactor - t * reboundRate;
        suspensionForce = MathF.Max(springForce + damper + antiRollBarForce, 0f);
        if (!TyreDeflects)
            return suspensionForce;

        var tyreMass = MathF.Max(mass, 150f * InvStepScalar);
        // The imbalance of suspension and tyre moves the wheel between them, so TireForce must
        // already have run in this step.
        deflectionVelocity += (suspensionForce - tireForce) / tyreMass * Step;
        springLength += (deflectionVelocity - normalVelocity) * Step;
        var extra = 0f;
        if (springLength <= 0f)
        {
            springLength = 0f;
            // With the spring fully shortened, the result rises to damper plus tireForce if that
            // is the larger.
            extra = MathF.Max(damper + tireForce - suspensionForce, 0f);
        }
        else
            springLength = MathF.Min(springLength, suspensionTravel);
        if (InvStepScalar >= 1f)
            deflectionVelocity = 0f;
        suspensionForce += extra;
        return suspensionForce;
    }

    /// <summary>What stops the wheel rising beyond the top of its travel.</summary>
    public float BumpStopForce(float overTravel)
    {
        var wheelMass = body!.Mass / axlesNumber / axleWheelsLength;
        // Gravity.Y is negative, which makes the rate positive, as the root below needs. For 1200
        // kg on two axles of two wheels, a step scalar of 1 gives 32 * 9.81 * 300 * 2, about
        // 188,000 N/m.
        var rate = -32f * Physics.Gravity.Y * wheelMass * Maths.Clamp01(2f * StepScalar) * axleWheelsLength;
        var damping = 2f * MathF.Sqrt(wheelMass * rate);
        var v = cos >= 0.8f ? Vector3.Dot(wheelVelo, groundNormal) * cos : Vector3.Dot(wheelVelo, up);
        return (overTravel + 0.01f) * rate - damping * StepScalar * v;
    }

    public float TireForce()
    {
        // The tyre fills what the spring leaves of the distance: 0.42 - 0.10 = 0.32 m against a
        // radius of 0.34 is a deflection of 0.02 m.
        radiusLoaded = Maths.Clamp(roadDistance - springLength, radius - sidewallHeight, radius);
        tireDeflection = Maths.Clamp(radius - radiusLoaded, 0f, sidewallHeight);
        tireForce = MathF.Max(tireDeflection * verticalTireStiffness + deflectionVelocity * tireDampingRate, 0f);
        return tireForce;
    }

    /// <summary>This wheel's share of the car's weight, by the front/rear split.</summary>
    public float CalculateFractionalMass()
    {
        var split = cardynamics!.frontRearWeightRepartition;
        // 1200 kg at a split of 0.6, with two wheels at each end, gives 360 kg to a front wheel
        // and 240 to a rear one.
        if (split is 0f or 1f)
            split = 0.5f;
        var front = Math.Max(axles?.frontAxle.wheels.Length ?? 0, 1);
        var rear = Math.Max(axles?.rearAxle.wheels.Length ?? 0, 1);
        return IsFront ? split / front * body!.Mass : (1f - split) / rear * body!.Mass;
    }

    /// <summary>
    /// Friction takes at most the momentum the wheel has: momentum 5, friction 8 and road 3 give
    /// -(5 + 3) = -8, but friction 2 gives -(2 + 3) = -5.
    /// </summary>
    public static float CalcWheelImpulse(
        float frictionImpulse,
        float roadImpulse,
        float inertia,
        float angularVelocity
    ) => -(Maths.Clamp(inertia * angularVelocity, -frictionImpulse, frictionImpulse) + roadImpulse);

    /// <summary>At walking pace, keeps the car from sliding sideways down a slope, and a braked one from rolling.</summary>
    void HoldOnSlope(Body car)
    {
        var speedSquared = car.Velocity.LengthSquared();
        var load = -CalculateFractionalMass() * Physics.Gravity.Y;
        var held = speedSquared < Stopped && (brake != 0f || handbrake != 0f);
        var most = MathF.Max(brake, handbrake);
        var side = held ? right * (1f - most) - Vector3.Cross(Transform.Forward, groundNormal) * most : rightNormal;
        // This minus and the one in AddForceAt cancel, so the force acts along side towards its
        // uphill end, up to the static grip.
        var sideways = Vector3.Dot(-side, Vector3.Up) * load * cos;
        var sidewaysLimit = staticFrictionCoefficient * m_gripMaterial * sidewaysGripFactor * load;
        sideways = Maths.Clamp(sideways, -sidewaysLimit, sidewaysLimit);
        car.AddForceAt(-side * sideways, modelPosition);
        if (!held)
            return;

        var along = Vector3.Cross(Transform.Right, groundNormal);
        var downhill = Vector3.Dot(along, Vector3.Up);
        var balance = cardynamics!.frontRearBrakeBalance;
        var handBalance = cardynamics.frontRearHandBrakeBalance;
        var lopsided = balance >= 0.9f || balance <= 0.1f;
        var (brakeShare, handShare) = IsFront ? (balance, handBalance) : (1f - balance, 1f - handBalance);
        var bf = lopsided ? 2f * brakeShare * brake : 1f;
        var hf = 2f * handShare * handbrake;
        var f = MathF.Max(MathF.Max(bf, hf), 1f);
        var lengthwise = Maths.Clamp(
            downhill * load * m_gripMaterial * forwardGripFactor * f,
            -totalFrictionTorque,
            totalFrictionTorque
        );
        car.AddForceAt(along * lengthwise * most, modelPosition);
    }
}
