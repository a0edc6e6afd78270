/*
 * Shows what the physics step has worked out: OnFrame spins, steers and lowers the model and emits
 * tyre smoke, and does nothing while no time passes. Skid marks are laid from the physics step
 * instead, where Roll calls CalcSkidmarks, and lastSkid links each mark to the one before.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Wheel
{
    const float SkidSpan = 15f; // metres a second of slip beyond the threshold that make the darkest mark

    protected override void OnFrame()
    {
        if (Clock.FrameTime == 0f)
            return;
        if (skidSmoke is not null)
            CalcSkidSmoke();
        CalcWheelMovement();
    }

    /// <summary>Turns, steers and lowers the wheel's model with the suspension.</summary>
    public void CalcWheelMovement()
    {
        if (modelTransform is null)
            return;
        rotation += angularVelocity * Clock.FrameTime;
        if (!float.IsFinite(rotation))
            rotation = 0f;
        // Zero at full compression and -suspensionTravel when hanging; localScale undoes the scale
        // of the car and the wheel.
        modelTransform.LocalPosition = new Vector3(0f, compression - suspensionTravel, 0f) * localScale;
        var outer = Maths.Sign(Transform.LocalPosition.X) != Maths.Sign(steering);
        // The wheel on the far side from the turn steers less: with limits of 35 and 5, full
        // steering gives it 30 degrees and the inner one 35.
        var steer = (outer ? maxSteeringAngle - maxAckermanAngle : maxSteeringAngle) * steering;
        modelTransform.LocalRotation = Quaternion.FromEuler(rotation * Maths.RadiansToDegrees, steer, 0f);
        if (caliperModelTransform is not null)
        {
            caliperModelTransform.LocalPosition = modelTransform.LocalPosition;
            caliperModelTransform.LocalRotation = Quaternion.FromEuler(0f, steer, 0f);
        }
    }

    public void CalcSkidSmoke()
    {
        if (!isSkidSmoke || slipVeloSmoke < slipVeloThreshold || !onGroundDown || skidSmoke is null)
            return;
        // A slip of 11.5 m/s over a threshold of 4 gives 7.5 / 15 = 0.5.
        slipSmokeAmount = (slipVeloSmoke - slipVeloThreshold) / SkidSpan;
        skidSmoke.Emit(hitDown.Point + Dice.InUnitSphere * 0.1f, skidSmoke.Direction + wheelVelo * 0.05f);
    }

    public void CalcSkidmarks()
    {
        if (slipVelo > slipVeloThreshold && isSkidMark)
        {
            slipSkidAmount = (slipVelo - slipVeloThreshold) / SkidSpan;
            skidmarks!.markWidth = width;
            lastSkid = skidmarks.AddSkidMark(hitDown.Point, hitDown.Normal, slipSkidAmount, lastSkid);
        }
        else
            lastSkid = -1;
    }
}
