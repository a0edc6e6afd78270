namespace VaredadOrad.Vehicles;

/// <summary>Turns the steering wheel that the cabin camera shows, easing after the car's steering and quicker on the way back.</summary>
public sealed class CabinWheel : Component
{
    public bool inverse;
    public float maxAngle = 180; // degrees at full lock
    public float smooth = 0.5f; // seconds
    public float backSmooth = 0.1f; // seconds, while the wheel turns back towards straight

    CarController? _carController;
    Vector3 rotation;
    float _zVelo;

    protected override void OnCreated()
    {
        _carController = GetInParents<CarController>();
        rotation = Transform.LocalEuler;
    }

    protected override void OnFrame()
    {
        if (CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin || !_carController.Exists())
            return;
        var side = inverse ? 1 : -1;
        var target = Maths.Lerp(-maxAngle, maxAngle, (_carController.steering * side + 1) * 0.5f);
        var angle = rotation.Z;
        var isReturning = angle > 0 && target < angle || angle < 0 && target > angle;
        var z = Maths.SmoothDamp(angle, target, ref _zVelo, isReturning ? backSmooth : smooth);
        if (float.IsNaN(z))
            return;
        rotation.Z = z;
        Transform.LocalEuler = rotation;
    }
}
