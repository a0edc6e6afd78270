/*
 * Moves the airplane forward by one physics step. A step first holds a frozen or paused pose, then
 * measures, reads the stick and sets the instruments; only a started game that is not respawning
 * goes on to steering and thrust. The helpers pass results through shared fields rather than
 * return values, so their order matters: the wheel count picks ground or air, that branch sets
 * gameState and the torques, and Thrust reads gameState last. The speed share used throughout a
 * step comes from the relativeSpeed that the step before left behind.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class FlightSimulator
{
    /// <summary>
    /// Both sink figures are divided by the speed share before use. A stall means a share below
    /// 0.5, so the pull aimed at is more than twice the figure, and at most ten times.
    /// </summary>
    const float StallSinkHigh = 20; // metres a second squared above 5 m
    const float StallSinkLow = 40; // at 5 m or below
    const float GroundEffect = 30; // metres a second squared at full thrust, between 0.5 and 10 m

    /// <summary>
    /// NaN differs from every number, so the first step in the air logs the sensitivity whatever it
    /// is.
    /// </summary>
    float loggedSensitivity = float.NaN;

    /// <summary>The flight manager's two axes, as the step reads and writes them.</summary>
    float axisH
    {
        // Without a flight manager this reads 0 and writes are dropped, so the stick then has no
        // effect.
        get => axisHorizontal;
        set => axisHorizontal = value;
    }

    float axisV
    {
        get => axisVertical;
        set => axisVertical = value;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!Hold())
            return;
        // Runs before Measure reads the throttle afresh, so the engine sounds at the throttle the
        // last step ended with, including the 0.7 or 1 forced while waiting or respawning.
        PitchTheEngine();
        Measure();
        ReadAxes();
        Instruments();
        if (levelStartInAir && !isGameStarted)
            WaitInTheAir();
        if (isRespawing)
        {
            HoldForRespawn();
            return;
        }
        // Must follow ReadAxes, because it may cancel the pitch axis just read, and precede the
        // ground or air choice, which uses planeIsOnLand.
        CountWheels();
        ChooseInputInUse();
        if (!isGameStarted)
        {
            // On the ground the player starts the game by opening the throttle past 0.1. The flag
            // is set here as well, so this works without a game manager; flying begins on the next
            // step.
            if (!levelStartInAir && throttleVal > 0.1f)
            {
                GameManager.Instance?.StartGame();
                isGameStarted = true;
            }
            return;
        }
        TailWheel();
        if (planeIsOnLand)
            OnTheGround();
        else
            InTheAir();
        Thrust();
        // Turns the whole velocity onto the nose and keeps its length, so sideways drift does not
        // build up from step to step.
        if (!body.IsKinematic)
            body.Velocity = Transform.Forward * body.Velocity.Length();
        if (planeIsOnLand && waypointsVisitedAll)
            FlightManager.Instance?.finishMonitor?.FinishGameWithSuccess();
    }

    /// <summary>A frozen or paused airplane stays where it was; false ends the step.</summary>
    bool Hold()
    {
        if (freezeAirplane || GameManager.Instance is { IsPaused: true })
        {
            // The pose was recorded on the last live step or when the airplane was hidden; setting
            // it again each step undoes any movement in between.
            Transform.SetPose(freezePosition, freezeRotation);
            if (!body.IsKinematic)
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            return false;
        }
        (freezePosition, freezeRotation) = (Transform.Position, Transform.Rotation);
        return true;
    }

    void PitchTheEngine()
    {
        if (propellerSound.sound is { IsPlaying: true } sound)
            sound.Pitch = Maths.Clamp(
                throttleVal * propellerSound.pitchMultiplier,
                propellerSound.pitchMin,
                propellerSound.pitchMax
            );
    }

    void Measure()
    {
        altitude = Altitude;
        if (FlightManager.Instance?.landingPlaceMarker is { } marker)
            distanceFromToLandingPlace = Vector3.Distance(Transform.Position, marker.Position);
        dt = Clock.PhysicsStep;
        currRot = Transform.Euler;
        // speedMultiplierTemp is 0 until the first frame sets it, hence the guard against dividing
        // by zero.
        speedRelativeToMax = speedMultiplierTemp > 0 ? relativeSpeed / speedMultiplierTemp : 0;
        throttleVal = PlayerInput.Instance.Throttle;
    }

    /// <summary>
    /// Positive axisV pushes the nose down and negative pulls it up; positive axisH raises the roll
    /// angle. Later code relies on these signs.
    /// </summary>
    void ReadAxes()
    {
        var manager = FlightManager.Instance;
        var invert = manager?.isInputModeInvert == true;
        if (steeringType == SteeringType.tilt)
        {
            // Tilt counts from the rest position and is doubled, so half a unit away gives full
            // deflection. With the default rest, a Y of -0.25 gives axisV 0.5, or -0.5 when
            // inverted.
            var rest = manager?.accelerometerDefault ?? new Vector3(0, -0.5f, -0.5f);
            var a = (Tilt.Acceleration - rest) * 2;
            axisH = -Maths.Clamp(a.X, -1, 1);
            axisV = Maths.Clamp(a.Y, -1, 1) * (invert ? -1 : 1);
            useJoy = true;
        }
        else
        {
            var input = PlayerInput.Instance;
            axisH = -input.CyclicLeftRight;
            axisV = input.CyclicUpDown * (invert ? -1 : 1);
        }
        if (isGameFinished)
            useJoy = false;
        // Only the pull upwards is cancelled, so the airplane can still be steered down from the
        // ceiling.
        if (axisV < 0 && altitude > Ceiling)
            axisV = 0;
    }

    void Instruments()
    {
        var t = dt * 3;
        var forward = Transform.Forward;
        var heading = Quaternion.FromTo(Vector3.Forward, forward).Euler.Y;
        arrow_north?.Rotation = Maths.Lerp(arrow_north.Rotation, Quaternion.FromEuler(0, 0, heading), t);
        if (arrow_compass_rot_bone is { } bearingArrow)
        {
            var from = airplaneCamera.Exists() ? airplaneCamera.Transform.Position : Transform.Position;
            var bearing = Quaternion.FromTo(targetWaypoint - from, forward).Euler.Y;
            bearingArrow.Rotation = Maths.Lerp(bearingArrow.Rotation, Quaternion.FromEuler(0, 0, bearing), t);
        }
        // The needle angle falls as speed rises: 360 degrees at rest, 220 at half speed and 80 at
        // full speed.
        arrow_speedMeter?.LocalRotation = Maths.Lerp(
            arrow_speedMeter.LocalRotation,
            Quaternion.FromEuler(0, 0, Maths.Clamp(360 - 280 * speedRelativeToMax, 0, 360)),
            t
        );
    }

    /// <summary>A level that starts in the air holds its course at 0.7 throttle until the "GO!".</summary>
    void WaitInTheAir()
    {
        body.Velocity = Transform.Forward * body.Velocity.Length();
        tempForce = Maths.Lerp(tempForce, 0.6f * speedMultiplierTemp, dt);
        body.AddForce(Transform.Forward * tempForce);
        Transform.Rotation = startRotation_airplane;
        throttleVal = 0.7f;
        speedTo = 0.7f * speedMultiplierTemp;
        // The share of 0.2 is per step and not scaled by dt, so about nine tenths of the gap
        // closes in ten steps. Thrust then starts from cruising speed at the "GO!" instead of from
        // nothing.
        relativeSpeed = Maths.Lerp(relativeSpeed, 0.7f * speedMultiplierTemp, 0.2f);
    }

    void HoldForRespawn()
    {
        useJoy = false;
        var visited = VisitedAny;
        // Before any waypoint is visited the airplane returns to its starting pose. Afterwards it
        // waits at the saved place, facing the target once its model is visible.
        Transform.Position = visited ? respPos : startPosition_airplane;
        if (airplaneVisualModel is { IsActiveSelf: false } || !visited)
            Transform.Rotation = startRotation_airplane;
        else
            LookAtTarget();
        if (!body.IsKinematic)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        throttleVal = 1;
        speedTo = 0.8f * speedMultiplierTemp;
        speedRelativeToMax = 0.8f;
    }

    void CountWheels()
    {
        if (numOfWheelsOnLand >= 3)
            planeIsOnLand = true;
        else if (numOfWheelsOnLand == 2)
        {
            // Two wheels still count as standing, but below take-off speed the pitch axis is
            // cancelled so that the nose cannot be raised or lowered.
            planeIsOnLand = true;
            if (speedRelativeToMax < takeoffSpeed)
                axisV = 0;
        }
        else
            planeIsOnLand = false;
        // Clears a count left over from the ground. planeIsOnLand was already chosen above, so it
        // changes on the next step.
        if (altitude > 1)
            numOfWheelsOnLand = 0;
    }

    /// <summary>
    /// casual1 has no case here, so useJoy keeps the value it already had.
    /// </summary>
    void ChooseInputInUse()
    {
        switch (Scheme)
        {
            case FlightSimulatorTypes.casual2:
                useJoy = MathF.Abs(axisH) >= 0.03f || MathF.Abs(axisV) >= 0.03f;
                break;
            case FlightSimulatorTypes.pro:
                useJoy = steeringType == SteeringType.tilt || FlightManager.Instance?.joystickIsInUse == true;
                break;
        }
    }

    /// <summary>A tail-wheel airplane keeps its nose down on the ground until it pulls up at speed.</summary>
    void TailWheel()
    {
        if (numOfWheelsOnLand < 1 || !airplaneHaveASingleBackWheel)
            return;
        var pitch = currRot.X;
        var t = 0f;
        if (pitch > 180 || pitch is >= 0 and <= 10)
        {
            // Presses the nose down when it points up (over 180) or at most 10 degrees down. A
            // full pull at half speed cuts the torque from 2.5 to about 0.036, letting the
            // tail-wheel airplane rotate.
            t = 5 * speedRelativeToMax;
            if (axisV < 0 && speedRelativeToMax > takeoffSpeed)
                t /= axisV * -70;
        }
        body.AddLocalTorque(new Vector3(t, 0, 0), Push.Acceleration);
    }

    void OnTheGround()
    {
        if (axisV > 0)
            axisH = 0;
        hRot = 0;
        if (speedTo > relativeSpeed)
            gameState = AirplaneState.onLandRespawnSpeedUp;
        else if (speedTo < relativeSpeed)
            gameState = AirplaneState.onLandRespawnSpeedDown;
        SteerOnTheGround();
        if (speedRelativeToMax > takeoffSpeed && axisV < 0)
        {
            // torque is shared with the pro scheme, so leftover yaw and roll are cleared before
            // the take-off pull.
            torque.Y = torque.Z = 0;
            torque.X = Maths.Lerp(torque.X, axisV * 10 * takeOffStrength, dt * 5);
            body.AddLocalTorque(torque, Push.Acceleration);
        }
    }

    void SteerOnTheGround()
    {
        if (speedRelativeToMax < 0.01f || axisH == 0)
            turnVal = Maths.Lerp(turnVal, 0, dt * 0.5f);
        else
        {
            var t =
                speedRelativeToMax > takeoffSpeed + 0.2f ? speedRelativeToMax * dt * 0.5f : speedRelativeToMax * dt / 3;
            // Dividing by speed makes slow turns tighter; the branch above keeps the divisor at
            // 0.01 or more. At half speed an axisH of -0.2 aims at 0.4, which the clamp holds to
            // 0.25 degrees a step.
            turnVal = Maths.Lerp(turnVal, -axisH / speedRelativeToMax, t);
        }
        turnVal = Maths.Clamp(turnVal, -0.25f, 0.25f);
        if (turnVal != 0 && float.IsFinite(turnVal) && speedRelativeToMax > 0.01f)
            Transform.Rotation *= Quaternion.AroundAxis(Vector3.Up, turnVal);
    }

    void InTheAir()
    {
        if (speedTo > relativeSpeed)
            gameState = AirplaneState.inAirSpeedUp;
        else if (speedTo < relativeSpeed)
            gameState = AirplaneState.inAirSpeedDown;
        var roll = currRot.Z;
        // Folds the 0 to 360 angle into a bank without direction: 350 becomes 10.
        rollRotCheck = roll > 180 ? 360 - roll : roll;
        var s = SteeringSensitivity;
        // Said once a flight and at each change rather than every step, which would bury the log.
        if (s != loggedSensitivity)
            Log.Info("SteeringSensitivity: " + s);
        loggedSensitivity = s;
        if (useJoy)
            Steer(s);
        else
            LevelOut(s);
        LimitAngles();
        TurnByBanking();
        LiftAndSink();
    }

    /// <summary>
    /// The casual schemes ease wanted angles and then the rotation towards them; pro only sets
    /// torque, which TurnByBanking applies. A larger s slows the response, as it divides the rates:
    /// a setting of 1.1 is stored as about 2.14.
    /// </summary>
    void Steer(float s)
    {
        switch (Scheme)
        {
            case FlightSimulatorTypes.casual1:
                hRot = Maths.Lerp(hRot, axisH * 90, dt * 10 / s);
                vRot = Maths.Lerp(vRot, axisV * 90, dt * 0.5f / s);
                TurnTowardsWanted();
                break;
            case FlightSimulatorTypes.casual2:
                var roll = currRot.Z;
                // The steeper the present bank, the further the stick may roll: at 30 degrees,
                // full deflection aims at 70.
                var gain =
                    roll < 20 || roll > 340 ? 60
                    : roll < 40 || roll > 320 ? 70
                    : roll < 60 || roll > 300 ? 80
                    : 90;
                hRot = Maths.Lerp(hRot, axisH * gain, dt * 10 / s);
                // Pitch is held shallower near the ground: full deflection aims at 30 degrees
                // below 5 m. Above 20 m the offset of -8 raises the nose slightly when only roll
                // is applied.
                var pitchTarget =
                    altitude < 5 ? axisV * 30
                    : altitude < 15 ? axisV * 50
                    : altitude < 20 ? axisV * 65
                    : axisV * 80 - 8;
                vRot = Maths.Lerp(vRot, pitchTarget, dt * 0.5f / s);
                if (MathF.Abs(hRot) < 0.1f)
                    hRot = 0;
                if (MathF.Abs(vRot) < 0.1f)
                    vRot = 0;
                torque = Maths.Lerp(torque, Vector3.Zero, dt * 20);
                TurnTowardsWanted();
                break;
            case FlightSimulatorTypes.pro:
                var (pitchRate, rollRate, scale) =
                    altitude > 15 ? (dt * 15 / s, dt * 20 / s, 1f)
                    : altitude > 5 ? (dt * 10 / s, dt * 10 / s, 1f)
                    : (dt * 5 / s, dt * 5 / s, 0.7f);
                torque.X = Maths.Lerp(torque.X, axisV * pitchAxisSpeedPRO * scale, pitchRate);
                torque.Z = Maths.Lerp(torque.Z, axisH * rollAxisSpeedPRO * scale, rollRate);
                break;
        }
    }

    void TurnTowardsWanted()
    {
        var wanted = Quaternion.FromEuler(vRot, currRot.Y, hRot);
        if (wanted != Transform.Rotation)
            Transform.Rotation = Maths.Lerp(Transform.Rotation, wanted, dt);
    }

    /// <summary>Let go, the airplane rolls level and eases its pitch back.</summary>
    void LevelOut(float s)
    {
        hRot = Maths.Lerp(hRot, 0, dt * 10 / s);
        var (pitch, yaw, roll) = (currRot.X, currRot.Y, currRot.Z);
        // Follows the actual pitch, with 350 read as -10, so steering resumes from the present
        // attitude and not from an old wish.
        vRot = pitch > 180 ? pitch - 360 : pitch;
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.FromEuler(pitch, yaw, 0), dt * 0.8f);
        // Starts from the rotation already rolled towards level, and its smaller share makes pitch
        // recover more slowly than roll.
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.FromEuler(0, yaw, roll), dt * 0.3f);
        torque = Maths.Lerp(torque, Vector3.Zero, dt * 20);
    }

    /// <summary>
    /// Runs between Steer and TurnByBanking so that it can trim torque before it is applied. With a
    /// limit of 90 it acts past 63 degrees, and only when the stick pushes further out; steering
    /// back stays free.
    /// </summary>
    void LimitAngles()
    {
        if (freeRotation)
            return;
        var (pitch, roll) = (currRot.X, currRot.Z);
        var p = 0.7f * maxPitchRotationAngle;
        if (pitch > p && pitch < 360 - p && ((axisV > 0 && pitch < 180) || (axisV < 0 && pitch > 180)))
            torque.X = Maths.Lerp(torque.X, 0, dt * 30);
        var r = 0.7f * maxRollRotationAngle;
        if (roll > r && roll < 360 - r && ((axisH > 0 && roll < 180) || (axisH < 0 && roll > 180)))
            torque.Z = 0;
    }

    void TurnByBanking()
    {
        var pro = Scheme == FlightSimulatorTypes.pro;
        float target,
            t;
        if (rollRotCheck < 2.2f)
            (target, t) = (0, dt * 10);
        else
        {
            var c = pro ? 0.01f : 0.03f;
            // Banking turns the airplane towards its lower wing: a casual roll of 30 aims at -0.9
            // and 330 at 0.9, with yawRotationSpeed 1. Pro gets a third of that.
            var k = currRot.Z > 180 ? c : -c;
            (target, t) = (rollRotCheck * k * yawRotationSpeed, dt * 5);
        }
        torque2.Y = Maths.Lerp(torque2.Y, target, t);
        if (pro)
            body.AddLocalTorque(torque, Push.Acceleration);
        body.AddTorque(torque2, Push.Acceleration);
    }

    /// <summary>Too slow, the airplane sinks; low over the ground, it floats.</summary>
    void LiftAndSink()
    {
        Vector3 target;
        float t;
        if (speedRelativeToMax < 0.5f && altitude > 0.3f)
        {
            // At 6 m and a speed share of 0.4 the pull aims at 20 / 0.4 = 50. The floor of 0.1 on
            // the divisor keeps it finite at a standstill.
            var sink = altitude > 5 ? StallSinkHigh : StallSinkLow;
            (target, t) = (Vector3.Down * sink / Maths.Clamp(speedRelativeToMax, 0.1f, 1), dt * 0.5f);
        }
        else if (altitude > 0.5f && altitude < 10)
            (target, t) = (Vector3.Up * GroundEffect * speedRelativeToMax, dt);
        else
            (target, t) = (Vector3.Zero, dt * 10);
        additionalForce = Maths.Lerp(additionalForce, target, t);
        body.AddForce(additionalForce, Push.Acceleration);
    }

    void Thrust()
    {
        // The factors set how gradually speed follows the throttle: gaining takes about ten
        // seconds to close 63% of a gap, slowing on the ground 2.5, and braking one. The brake
        // only matters while slowing on the ground.
        time1 = gameState switch
        {
            AirplaneState.inAirSpeedDown => dt * 0.15f,
            AirplaneState.onLandRespawnSpeedDown => isBreaking ? dt : dt * 0.4f,
            _ => dt * 0.1f,
        };
        speedTo = throttleVal * speedMultiplierTemp;
        // In the air a closed throttle still aims for a third of full thrust; on the ground it can
        // fall to zero.
        if (!planeIsOnLand)
            speedTo = Maths.Clamp(speedTo, speedMultiplierTemp / 3, speedMultiplierTemp);
        relativeSpeed = Maths.Lerp(relativeSpeed, speedTo, time1);
        // Cuts the small remaining thrust so that a nearly stopped airplane with an idle throttle
        // does not creep.
        forceAirPlane =
            speedRelativeToMax < 0.1f && throttleVal < 0.1f ? Vector3.Zero : Transform.Forward * relativeSpeed;
        body.AddForce(forceAirPlane);
    }
}
