namespace VaredadOrad.Traffic;

/// <summary>The minimap's camera: high over the player's car, turned with it, drawing one frame in a few.</summary>
public sealed class GPSCameraPlayer : Component
{
    /// <summary>Over the map line, which lies at 10001 m.</summary>
    public float mapHeigth = 1050; // metres
    public Transform? followTarget;
    public int framesToUpdate = 3;

    Transform _transform = null!;
    Camera? _renderCamera;
    Vector3 _tmpRot; // its own pitch and roll, kept as authored: read back at the pole they would be lost
    int _count;

    protected override void OnCreated()
    {
        _transform = Transform;
        _renderCamera = Get<Camera>();
        _tmpRot = _transform.Euler;
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, OnVehicleLoaded));
    }

    void OnVehicleLoaded()
    {
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle)
            followTarget = vehicle.Transform;
    }

    protected override void OnFrame()
    {
        var every = Math.Max(1, framesToUpdate);
        if (_renderCamera.Exists())
            _renderCamera.Enabled = _count % every == 0;
        _count++;
        if (!followTarget.Exists() || _count % every != 0)
            return;
        _transform.Rotation = Quaternion.FromEuler(_tmpRot with { Y = followTarget.DrawnRotation.Euler.Y });
        var at = followTarget.DrawnPosition;
        _transform.Position = new Vector3(at.X, mapHeigth, at.Z);
    }
}
