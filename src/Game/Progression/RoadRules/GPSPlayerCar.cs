using VaredadOrad.Traffic;
using static VaredadOrad.Traffic.TrafficCrossing;

namespace VaredadOrad.Progression;

/// <summary>
/// Watches the player's car against the road rules of a guided city level: seat belt, headlights, the lane's speed
/// limit, solid centre lines, hard braking, and at each junction the blinkers and the lights. Each breach and each
/// good habit goes to the comfort account, which tells it and may end the level.
/// </summary>
public sealed class GPSPlayerCar : Component
{
    /// <summary>The car's speed in the units of the speed limits, km/h.</summary>
    public float playerSpeed;
    public CrossroadSide enterSide;
    public CrossroadSide exitSide;

    /// <summary>-1 no light seen on the way in, 0 entered on green or yellow, 1 entered on red.</summary>
    public int _enteredOnRed = -1;

    public float _currentBrakingTime;
    public bool _calculatedTime;
    public float _timeLimit;
    public float _nextPenalitySpeedTime;
    public float _nextRewardSpeedTime;
    public float _nextPenalitySeatbeltTime;
    public float _nextPenalityForDoubleLine;
    public float _nextPenalityForHeadlights;

    /// <summary>The layer of the junctions' zones, by name.</summary>
    public string _layerName = "Crossroad";
    int _crossroadLayer = Layers.Crossroad;

    const int DippedLights = 1;
    const float WheelRayLift = 2; // metres above the wheel that the ray for the solid lines starts
    const float WheelRayLength = 3; // metres

    Car? car;
    GameStateRecorder? hub;

    Car? Car => car.Exists() ? car : car = Get<Car>();

    protected override void OnCreated()
    {
        _crossroadLayer = Layers.NameToLayer(_layerName);
        // Neither the lights nor the belt has a switch of its own, and the rules fine driving without them: the car
        // starts with its lights dipped and its driver buckled up.
        if (Car is { } watched)
        {
            if (watched.FrontLights == 0)
                watched.FrontLights = DippedLights;
            watched.Seatbelts = true;
        }
        hub = GameStateRecorder.Instance;
        if (hub is not null)
            Listen(hub.StateChanged, HandleRecorderStateChanged);
    }

    protected override void OnDestroyed()
    {
        if (hub.Exists())
            Ignore(hub.StateChanged, HandleRecorderStateChanged);
    }

    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state) => _enteredOnRed = -1;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { GameState: GameState.Playing } manager)
            return;
        if (ComfortPoints.Instance is not { } comfort || Car is not { } watched)
            return;
        JudgeFrame(comfort, watched, manager.ElapsedTime);
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance is not { } manager || manager.Vehicle.OrNull() is not { } vehicle)
            return;
        playerSpeed = MathF.Abs(vehicle.Velocity) * manager.unitToKm;
        if (ComfortPoints.Instance is not { trackBraking: true } comfort || Car?.CarController is not { } controller)
            return;
        JudgeBraking(comfort, controller.brakeInput, manager.ElapsedTime);
    }

    /// <summary>The rules judged every frame of play, in their order.</summary>
    public void JudgeFrame(ComfortPoints comfort, Car watched, float now)
    {
        var moving = watched.Velocity > 1;
        if (!watched.Seatbelts && moving && _nextPenalitySeatbeltTime <= now)
        {
            comfort.DecreasePoints(ComfortPointsType.Seatbelt, 1);
            _nextPenalitySeatbeltTime = now + comfort.nextPenalityTimeForSeatbelt;
        }
        if (watched.FrontLights == 0 && moving && _nextPenalityForHeadlights <= now)
        {
            comfort.DecreasePoints(ComfortPointsType.HeadLights, 1);
            _nextPenalityForHeadlights = now + comfort.nextPenalityTimeForHeadlights;
        }
        JudgeSpeed(comfort, TrafficGPS.Instance?.StartGroup?.maxAllowedSpeed ?? comfort.defaultSpeedLimit, now);
        if (_nextPenalityForDoubleLine <= now && OnSolidLine(watched))
        {
            comfort.DecreasePoints(ComfortPointsType.DoubleLine, 1);
            _nextPenalityForDoubleLine = now + comfort.nextPenalityTimeForDoubleLine;
        }
    }

    /// <summary>Speeding past the tolerance is fined after a short grace, then at intervals; keeping the limit earns.</summary>
    public void JudgeSpeed(ComfortPoints comfort, float limit, float now)
    {
        if (playerSpeed > limit)
        {
            if (playerSpeed <= limit + comfort.allowedSpeedExced)
                return;
            _nextRewardSpeedTime = now + comfort.nextRewardTimeForSpeed;
            if (now >= _nextPenalitySpeedTime + comfort.allowedTimeForExceededSpeed)
            {
                comfort.DecreasePoints(ComfortPointsType.Speed, 1);
                _nextPenalitySpeedTime = now + comfort.nextPenalityTimeForSpeed;
            }
            return;
        }
        if (_nextPenalitySpeedTime < now)
            _nextPenalitySpeedTime = now;
        if (playerSpeed < 1)
            _nextRewardSpeedTime = now + comfort.nextRewardTimeForSpeed;
        if (comfort.nextRewardTimeForSpeed > 0 && _nextRewardSpeedTime <= now && playerSpeed > 3)
        {
            comfort.IncreasePoints(ComfortPointsType.Speed, 1);
            _nextRewardSpeedTime = now + comfort.nextRewardTimeForSpeed;
        }
    }

    /// <summary>Braking hard for longer than the speed allows is fined, then again after a pause.</summary>
    public void JudgeBraking(ComfortPoints comfort, float brakeInput, float now)
    {
        if (brakeInput > 0 && playerSpeed > comfort.safeBrakingSpeed)
        {
            if (comfort.contantCurveTimeCalculate || !_calculatedTime)
            {
                _timeLimit = comfort.brakeTimeAllowed.Evaluate(playerSpeed);
                _calculatedTime = true;
            }
            comfort.CurrentBrakingValue =
                _timeLimit > 0 ? Maths.Clamp((now - _currentBrakingTime) / _timeLimit, 0, 1) : 1;
            if (now >= _currentBrakingTime + _timeLimit)
            {
                comfort.DecreasePoints(ComfortPointsType.Braking, 1);
                _currentBrakingTime = now + comfort.nextPenalityTimeForBrake;
            }
        }
        else if (_currentBrakingTime < now)
        {
            comfort.CurrentBrakingValue = 0;
            _calculatedTime = false;
            _currentBrakingTime = now;
        }
    }

    /// <summary>Whether a wheel stands over a solid centre line.</summary>
    static bool OnSolidLine(Car watched)
    {
        if (watched.Axles is not { } axles)
            return false;
        var mask = LayerMask.Of(Layers.LinesPassingNotAllowed);
        foreach (var wheel in axles.allWheels)
        {
            if (!wheel.Exists())
                continue;
            if (wheel.onGroundDown && wheel.hitDown.Collider?.SceneObject.Layer == Layers.LinesPassingNotAllowed)
                return true;
            var ray = new Ray(wheel.Transform.Position + Vector3.Up * WheelRayLift, Vector3.Down);
            if (Physics.CastRay(ray, out _, WheelRayLength, mask, zones: true))
                return true;
        }
        return false;
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (
            TrafficGPS.Instance is not { isPlayerOnCrossroad: false } guidance
            || other.SceneObject.Layer != _crossroadLayer
        )
            return;
        guidance.isPlayerOnCrossroad = true;
        _enteredOnRed = -1;
        if (guidance.ClosestPoint is not { } point || TrafficManager.Instance?.GroupById(point.groupId) is not { } lane)
            return;
        // Guidance lanes run beside the traffic lanes without a junction of their own: the zone entered names it.
        var junction = lane.crossing.OrNull() ?? other.SceneObject.Get<TrafficCrossing>();
        if (junction is null)
            return;
        EnterJunction(junction, lane.incomingSide);
    }

    /// <summary>Notes the side the car came in by and whether its light stood at red.</summary>
    public void EnterJunction(TrafficCrossing junction, CrossroadSide side)
    {
        enterSide = side;
        if (!junction.allwaysGreen)
            _enteredOnRed = junction.lightsStates[(int)side] is LightState.Red or LightState.YellowAndRed ? 1 : 0;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (
            TrafficGPS.Instance is not { isPlayerOnCrossroad: true } guidance
            || other.SceneObject.Layer != _crossroadLayer
        )
            return;
        guidance.isPlayerOnCrossroad = false;
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        if (other.SceneObject.Get<TrafficCrossing>() is not { } junction)
            return;
        if (ComfortPoints.Instance is not { } comfort || Car is not { } watched)
            return;
        LeaveJunction(comfort, watched, GetSide(junction, vehicle.Transform.Forward));
    }

    /// <summary>Judges the blinkers for the turn made, switches them off, and judges the light the car came in on.</summary>
    public void LeaveJunction(ComfortPoints comfort, Car watched, CrossroadSide side)
    {
        exitSide = side;
        var (e, exit) = ((int)enterSide, (int)side);
        var (left, right) = (watched.LeftBlinkers, watched.RightBlinkers);
        var rightTurn = exit == (e + 1) % 4;
        if ((exit == (e + 3) % 4 && left && !right) || (rightTurn && right && !left))
            comfort.IncreasePoints(ComfortPointsType.Blinkers, 1);
        else if (!(exit == (e + 2) % 4 && !left && !right))
            comfort.DecreasePoints(ComfortPointsType.Blinkers, 1);
        (watched.LeftBlinkers, watched.RightBlinkers) = (false, false);
        if (_enteredOnRed == 0 || rightTurn)
            comfort.IncreasePoints(ComfortPointsType.Crossroad, 1);
        else if (_enteredOnRed == 1)
            comfort.DecreasePoints(ComfortPointsType.Crossroad, 1);
    }

    /// <summary>The side of a junction that a direction points to; ties go to right, then top, then left.</summary>
    public static CrossroadSide GetSide(TrafficCrossing junction, Vector3 direction)
    {
        var axes = junction.Transform;
        var (right, top) = (Vector3.Dot(direction, axes.Right), Vector3.Dot(direction, axes.Forward));
        var (left, bottom) = (-right, -top);
        if (right >= top && right >= left && right >= bottom)
            return CrossroadSide.Right;
        if (top >= left && top >= bottom)
            return CrossroadSide.Top;
        return left >= bottom ? CrossroadSide.Left : CrossroadSide.Bottom;
    }
}
