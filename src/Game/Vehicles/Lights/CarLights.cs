/*
 * Drives both blinkers from one shared phase, _time, which swings between 0 and 1 and sets the
 * colour, material intensity and flare brightness of a side that is on. OnCreated stores the
 * flares' starting brightness as their peak, and OnFrame then moves the phase before it shows
 * either side. The head-lamp flares follow the car's FrontLights level through a smoothing of
 * their own, and the flares dim as the car camera draws away.
 */
namespace VaredadOrad.Vehicles;

/// <summary>The player's car's blinkers, which flash in whole cycles, and the glare of its head lamps.</summary>
public sealed class CarLights : Component
{
    const string colorId = "_Color";
    const string intensityId = "_Intensity";
    const float Pause = 0.1f; // seconds held at each end of a blink

    public Material? materialLeft;
    public Material? materialRight;
    public Flare[] leftFlares = [];
    public Flare[] rightFlares = [];
    public Flare[] frontFlares = [];

    Car _car = null!;
    bool _leftOn;
    bool _rightOn;
    float _maxLeftFlareIntensity;
    float _maxRightFlareIntensity;
    float _maxFrontFlareIntensity;
    float _time;
    float _timeOffset;
    float _timeDir = 1;
    float _targetFrontMod;
    float _targetFrontVelo;

    protected override void OnCreated()
    {
        _car = GetInParents<Car>()!;
        foreach (var material in (Material?[])[materialLeft, materialRight])
        {
            material?.SetColor(colorId, Color.White);
            material?.SetFloat(intensityId, 0);
        }
        // The first flare's starting brightness becomes the peak for its whole group, read here
        // because OnFrame overwrites it; an empty group gets 0.
        _maxLeftFlareIntensity = leftFlares is [var left, ..] ? left.Brightness : 0;
        _maxRightFlareIntensity = rightFlares is [var right, ..] ? right.Brightness : 0;
        _maxFrontFlareIntensity = frontFlares is [var front, ..] ? front.Brightness : 0;
    }

    protected override void OnFrame()
    {
        // A hold skips the whole frame, head lamps included, so the lamps keep what was shown when
        // the phase reached its end.
        if (_timeOffset > 0)
        {
            _timeOffset -= Clock.FrameTime;
            return;
        }
        AdvanceBlink();
        var color = Maths.Lerp(Color.White, Color.Yellow, _time);
        var near = 1 - TrafficUtils.Range(5, 60, 0, 1, CameraDistance());
        Show(_leftOn, materialLeft, leftFlares, color, near * Maths.Lerp(0, _maxLeftFlareIntensity, _time));
        Show(_rightOn, materialRight, rightFlares, color, near * Maths.Lerp(0, _maxRightFlareIntensity, _time));
        var level = _car.Exists() ? _car.FrontLights : 0;
        // A FrontLights level of 1 leads to half the stored peak; the velocity field carries the
        // smoothing's state from frame to frame.
        _targetFrontMod = Maths.SmoothDamp(_targetFrontMod, 0.5f * level, ref _targetFrontVelo, 0.1f);
        foreach (var flare in frontFlares)
            flare.Brightness = near * _maxFrontFlareIntensity * _targetFrontMod;
    }

    /// <summary>A blinker starts or stops only at the dark point of a cycle, so none is ever cut short.</summary>
    void AdvanceBlink()
    {
        // A sweep takes half a second, so a cycle with its two 0.1 s holds lasts about 1.2 s.
        _time += 2 * Clock.FrameTime * _timeDir;
        if (_time >= 1)
            (_time, _timeDir, _timeOffset) = (1, -1, Pause);
        else if (_time <= 0)
        {
            (_time, _timeDir, _timeOffset) = (0, 1, Pause);
            if (_car.Exists())
                (_leftOn, _rightOn) = (_car.LeftBlinkers, _car.RightBlinkers);
        }
    }

    void Show(bool on, Material? material, Flare[] flares, Color color, float brightness)
    {
        if (on)
        {
            material?.SetColor(colorId, color);
            material?.SetFloat(intensityId, _time);
        }
        foreach (var flare in flares)
            flare.Brightness = on ? brightness : 0;
    }

    static float CameraDistance() => CameraSettingsManager.Instance.CarCamera.OrNull()?.distance ?? 0;
}
