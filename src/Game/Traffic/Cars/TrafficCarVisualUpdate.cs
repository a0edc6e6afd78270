namespace VaredadOrad.Traffic;

/// <summary>Puts a traffic car's wheels where its wheel colliders are, and runs its lamps: blinkers, hazards and stop lamps.</summary>
public sealed class TrafficCarVisualUpdate : Component
{
    const float StopLampHold = 0.5f; // seconds of play time between two changes of the stop lamps
    const float TailGlare = 0.4f; // brightness of the tail lamps' glare at night
    const float BrakeGlare = 1.2f; // and while the car brakes

    public List<Transform> wheelTransforms = [];
    public SceneObject? leftLight;
    public SceneObject? rightLight;
    public SceneObject? stopLights;

    /// <summary>The glare of the lamps at night, when the car has them: the tail glare brightens with the stop lamps.</summary>
    public CarLightFlare? lampFlares;
    public float _blinkTime = 0.5f; // seconds

    TrafficCarBehaviour _car = null!;
    TrafficCarBody? _body;
    Vector3 _tmpPos;
    Quaternion _tmpRot;
    float _currentBlinkTime;
    bool _blinkEnabled = true;
    bool _crashBlinkEnabled;
    float _lastStopTime = float.NegativeInfinity;
    bool _stopEnabled;

    protected override void OnCreated()
    {
        _car = Require<TrafficCarBehaviour>();
        _body = GetInChildren<TrafficCarBody>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (
            (_body is null || _body.visible)
            && _car.Initialized
            && GameStateRecorder.Instance?.State
                is not (GameStateRecorder.RecorderState.Rewinding or GameStateRecorder.RecorderState.ForcingRewind)
        )
            PoseWheels();
        UpdateLamps();
    }

    void PoseWheels()
    {
        var wheels = _car.wheelColliders;
        for (var i = 0; i < wheels.Count && i < wheelTransforms.Count; i++)
        {
            (_tmpPos, _tmpRot) = wheels[i].Pose;
            wheelTransforms[i].SetPose(_tmpPos, _tmpRot);
        }
    }

    /// <summary>Blinkers for the coming turn, hazards after a crash or with the horn, stop lamps while braking.</summary>
    void UpdateLamps()
    {
        _currentBlinkTime += Clock.FrameTime;
        if (_currentBlinkTime >= _blinkTime)
        {
            _currentBlinkTime = 0;
            var wasOff = !_crashBlinkEnabled && !_blinkEnabled;
            if (_crashBlinkEnabled)
                _crashBlinkEnabled = false;
            else if (_car.Crashed || _car.CarBlink)
                _crashBlinkEnabled = true;
            _car.CarBlink = false;
            _blinkEnabled = wasOff && _car.CarTurnDirection is Direction.Left or Direction.Right && !_car.Crashed;
        }
        var turn = _car.CarTurnDirection;
        leftLight.OrNull()?.SetActive((turn == Direction.Left && _blinkEnabled) || _crashBlinkEnabled);
        rightLight.OrNull()?.SetActive((turn == Direction.Right && _blinkEnabled) || _crashBlinkEnabled);
        var stopping = _car.CurrentVelocity > 0.5f && (_car.Braking || _car.wheelBraking);
        var now = GameManager.Instance?.ElapsedTime ?? 0;
        if (stopping != _stopEnabled && now - _lastStopTime >= StopLampHold)
        {
            (_stopEnabled, _lastStopTime) = (stopping, now);
            stopLights.OrNull()?.SetActive(stopping);
            if (lampFlares is not null)
            {
                foreach (var flare in lampFlares.brakeFlares)
                    flare.Brightness = stopping ? BrakeGlare : TailGlare;
            }
        }
    }
}
