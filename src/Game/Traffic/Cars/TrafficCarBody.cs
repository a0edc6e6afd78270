namespace VaredadOrad.Traffic;

/// <summary>On the object that carries a traffic car's paint: knows whether the car is seen, and hands back a wreck out of sight.</summary>
public sealed class TrafficCarBody : Component
{
    public bool despawnAfterCrash = true;
    public float invisibleTime = 3; // seconds out of sight before a wreck goes

    public bool visible;
    TrafficCarBehaviour? _car;
    bool _saveTime = true;
    float _invisibleStartTime = 1000; // play-time seconds

    static float PlayTime => GameManager.Instance?.ElapsedTime ?? 0;

    protected override void OnCreated() => _car = GetInParents<TrafficCarBehaviour>();

    /// <summary>A car placed again starts with no loss of sight timed.</summary>
    public void ResetForPlacement() => (_saveTime, _invisibleStartTime) = (true, 1000);

    protected override void OnBecameVisible() => (visible, _saveTime) = (true, true);

    protected override void OnBecameInvisible()
    {
        visible = false;
        if (_car is { Crashed: true } && despawnAfterCrash && _saveTime)
            (_saveTime, _invisibleStartTime) = (false, PlayTime);
    }

    protected override void OnFrame()
    {
        if (_car is not { Crashed: true } car || !despawnAfterCrash)
            return;
        // A car wrecked where no camera sees it never goes out of sight, yet is out of sight from its crash on.
        if (_saveTime && !visible)
            (_saveTime, _invisibleStartTime) = (false, PlayTime);
        if (_saveTime)
            return;
        if (PlayTime >= _invisibleStartTime + invisibleTime)
            TrafficManager.Instance?.DisableVehicle(car, removeFromList: true);
    }
}
