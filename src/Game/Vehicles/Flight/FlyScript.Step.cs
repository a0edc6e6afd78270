/*
 * Flies the airplane one physics step at a time. OnPhysicsStep stores the throttle, sets the
 * freezes, reads the stick, steers or levels out, then pushes and updates the labels. The order
 * matters because steps feed each other: Constrain judges by the speed and force the step before
 * left behind, and ReadInput picks gameState from the speedTo and relativeSpeed of the last
 * Thrust. Steering and Thrust then both work from that gameState. Speed, throttle, useJoy and the
 * wing-trail flag go through State, where other parts of the airplane read them.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class FlyScript
{
    const float SinkPerStep = 0.1f; // metres, while the engine winds down in the air

    protected override void OnPhysicsStep()
    {
        dt = Clock.PhysicsStep;
        var shared = State;
        if (arrowPlane is not null && targetWaypoint.Exists())
            arrowPlane.LookAt(targetWaypoint.Position);
        shared.throttleVal = PlayerInput.Instance.Throttle;
        if (planeIsOnLand && WaypointManager.AllVisited)
            BreakButton.Show();
        Constrain(shared);
        ReadInput(shared);
        var speed = shared.speedAirPlane;
        if (shared.useJoy)
            Steer(speed);
        else
            LevelOut(speed);
        Thrust(shared);
        ShowFigures(shared);
        // The velocity keeps its length but is turned to the nose, so the airplane flies where it
        // points and does not slide sideways after a turn.
        if (!body.IsKinematic)
            body.Velocity = Transform.Forward * body.Velocity.Length();
    }

    /// <summary>Standing or braked to a halt it is held; on the ground it only turns; in the air it is free.</summary>
    void Constrain(Shared shared)
    {
        // Braking holds the airplane only once the last Thrust left exactly no force. Rotation
        // about Y stays free even when held.
        var held =
            (shared.speedAirPlane < 3 && shared.throttleVal <= 0.01f) || (isBreaking && forceAirPlane == Vector3.Zero);
        body.Frozen =
            held ? Freeze.Position | Freeze.RotationX | Freeze.RotationZ
            : planeIsOnLand ? Freeze.RotationX | Freeze.RotationZ
            : Freeze.None;
    }

    void ReadInput(Shared shared)
    {
        var input = PlayerInput.Instance;
        hAxisRotZ = -input.CyclicLeftRight;
        vAxisRotX = input.CyclicUpDown;
        // Doubled forward speed: 90 metres a second along the nose gives 180, the limit the
        // steering tests against.
        shared.speedAirPlane = MathF.Abs(2 * Vector3.Dot(body.Velocity, Transform.Forward));
        worldVelocity = body.Velocity.Length();
        shared.useJoy = MathF.Abs(input.CyclicLeftRight) > 0.05f || MathF.Abs(input.CyclicUpDown) > 0.05f;
        var (up, down) = planeIsOnLand
            ? (AirPlaneState.onLandSpeedUp, AirPlaneState.onLandSpeedDown)
            : (AirPlaneState.inAirSpeedUp, AirPlaneState.inAirSpeedDown);
        // When the two are equal, gameState keeps its last value, even if the airplane has just
        // left or touched the ground.
        if (speedTo > relativeSpeed)
            gameState = up;
        else if (speedTo < relativeSpeed)
            gameState = down;
    }

    void Steer(float speed)
    {
        // Too slow to steer, so the sideways stick is dropped for the rest of the step, wing
        // trails included.
        if (speed < 3)
            hAxisRotZ = 0;
        var r = steeringSensitivity * dt;
        if (planeIsOnLand && speed <= 120)
            vRot = 0;
        else
        {
            var speedingUp = gameState is AirPlaneState.inAirSpeedUp or AirPlaneState.onLandSpeedUp;
            // While gaining speed below 180 the controls answer more slowly: pitch at a third of
            // the rate, roll at two thirds.
            var (pitchRate, rollRate) = speed < 180 && speedingUp ? (r / 3, r / 1.5f) : (r, r);
            vRot = Maths.Lerp(vRot, vAxisRotX * 25 + vChange, pitchRate);
            hRot = Maths.Lerp(hRot, hAxisRotZ * 39, rollRate);
        }
        // Also on the ground, where the extra pitch of a slowed flight dies away.
        HelpWhileSlowing(speed, r);
        var (pitch, yaw, roll) = Signed(Transform.Euler);
        if (planeIsOnLand && speed > 1)
        {
            Turn(Quaternion.FromEuler(0.8f * vRot, yaw, roll), dt * 10);
            // Eases in by a fixed share each step, not by dt, so ground steering builds up
            // gradually.
            turnVal = Maths.Lerp(turnVal, hAxisRotZ, 0.005f);
            Transform.Rotation *= Quaternion.AroundAxis(Vector3.Down, turnVal * 0.02f);
        }
        else if (!planeIsOnLand && speed > 1)
        {
            // The turn allowed per step follows the smoothed pitch error, so large corrections go
            // faster than small ones. The angles are read again afterwards so that the roll turn
            // keeps the pitch just reached.
            time3 = Maths.Lerp(time3, MathF.Abs(vRot - pitch), dt);
            Turn(Quaternion.FromEuler(vRot, yaw, roll), time3 * 0.8f);
            (pitch, yaw, roll) = Signed(Transform.Euler);
            time2 = Maths.Lerp(time2, MathF.Abs(hRot - roll), dt);
            Turn(Quaternion.FromEuler(pitch, yaw, hRot), time2);
            YawByBanking(Transform.Euler.Z);
        }
        goBackXtime = 0;
    }

    void HelpWhileSlowing(float speed, float r)
    {
        if (speed < 180 && gameState == AirPlaneState.inAirSpeedDown)
        {
            if (vRot < 3)
                vRot = Maths.Lerp(vRot, 3, r);
            var height = Transform.Position.Y - State.airPortHeight;
            // Near the ground the extra pitch settles at 1 degree below 3 metres and at 3 degrees
            // below 15; higher up it slowly follows the size of the stick's own pitch.
            vChange =
                height < 3 ? Maths.Lerp(vChange, 1, dt * 5)
                : height < 15 ? Maths.Lerp(vChange, 3, dt * 5)
                : Maths.Lerp(vChange, MathF.Abs(vAxisRotX * 25), dt * 0.5f);
        }
        else
            vChange = Maths.Lerp(vChange, 0, dt * 0.1f);
    }

    void YawByBanking(float roll)
    {
        // Yaw is added only when the stick and the bank agree. After a change of side the old
        // torque must first fade through zero, which the sign test waits for. A stick of 0.5 aims
        // at -10000.
        if (hAxisRotZ > 0 && roll is > 0 and < 180)
        {
            torque = Maths.Lerp(torque, hAxisRotZ * -20000, dt * 5);
            if (torque <= 0)
                body.AddTorque(new Vector3(0, torque, 0));
        }
        else if (hAxisRotZ < 0 && roll is > 180 and < 360)
        {
            torque = Maths.Lerp(torque, hAxisRotZ * -20000, dt * 5);
            if (torque >= 0)
                body.AddTorque(new Vector3(0, torque, 0));
        }
    }

    void LevelOut(float speed)
    {
        turnVal = torque = 0;
        if (!planeIsOnLand)
        {
            var yaw = Transform.Euler.Y;
            if (speed < 180)
            {
                goBackXtime = Maths.Lerp(goBackXtime, 3, dt * 0.1f);
                Turn(Quaternion.FromEuler(goBackXtime, yaw, 0), dt * 9);
            }
            else
                Turn(Quaternion.FromEuler(0, yaw, 0), dt * 9);
        }
        // The wanted angles take over the real ones, so the next steering starts from the present
        // attitude without a jump.
        var (pitch, _, roll) = Signed(Transform.Euler);
        (hRot, vRot) = (roll, pitch);
    }

    void Thrust(Shared shared)
    {
        // These are the shares by which the force closes on its target: slowest when speeding up
        // on the runway, a hundred times that when braking.
        var m = gameState switch
        {
            AirPlaneState.onLandSpeedUp => dt * 0.05f,
            AirPlaneState.onLandSpeedDown when isBreaking => dt * 5,
            _ => dt * 0.1f,
        };
        speedTo = speedMultiple * shared.throttleVal;
        if (gameState == AirPlaneState.inAirSpeedDown)
        {
            // In the air the engine never aims below a quarter: with the default 2000000 that is
            // 500000, even at zero throttle.
            speedTo = MathF.Max(speedTo, speedMultiple * 0.25f);
            Transform.Position += Vector3.Down * SinkPerStep;
        }
        else if (gameState == AirPlaneState.onLandSpeedDown && shared.throttleVal < 0.1f && !isBreaking)
            speedTo = speedMultiple * 0.01f;
        relativeSpeed = Maths.Lerp(relativeSpeed, speedTo, m);
        forceAirPlane = Transform.Forward * maxSpeed * relativeSpeed * 0.3f;
        body.AddForce(forceAirPlane);
    }

    void ShowFigures(Shared shared)
    {
        var height = Transform.Position.Y - shared.airPortHeight;
        speedIndicator?.Text = "SPEED: " + (int)shared.speedAirPlane;
        altitudeIndicator?.Text = "ALTITUDE: " + (int)height;
        shared.wingTrails = MathF.Abs(hAxisRotZ) > 0.8f && height > 150 && worldVelocity > 138;
    }

    void Turn(Quaternion towards, float degrees) =>
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, towards, degrees);

    /// <summary>Euler angles as -180..180 rather than 0..360.</summary>
    static (float Pitch, float Yaw, float Roll) Signed(Vector3 euler) =>
        (euler.X > 180 ? euler.X - 360 : euler.X, euler.Y, euler.Z > 180 ? euler.Z - 360 : euler.Z);
}
