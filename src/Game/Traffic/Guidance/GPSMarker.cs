using VaredadOrad.InputManagement;

namespace VaredadOrad.Traffic;

/// <summary>
/// An icon on the minimap or the map over a place or a followed object: on the map at the place's scaled position, on
/// the minimap by its bearing and distance from the player's car, held at the rim beyond a reach.
/// </summary>
public class GPSMarker : Component
{
    /// <summary>The icon turns with the followed object.</summary>
    public bool applyRotation;
    public bool applyPosition = true;

    /// <summary>Placed round the player's car on the minimap rather than on the map.</summary>
    public bool minimapMarker;

    /// <summary>The minimap turns with the car, and its markers with it.</summary>
    public bool applyCameraRotation;
    public bool constantUpdate;

    /// <summary>Map units per metre on the map; on the minimap, the icon space across half its picture.</summary>
    public float modifier = 64;
    public float mapHeigth;

    /// <summary>Farther than this from the car the icon hides; 0 shows it at any distance.</summary>
    public float startShowFromDistance; // metres

    /// <summary>Beyond this the icon stays at the rim, where it would be at this distance.</summary>
    public float minimapMaxDistance = 90; // metres

    public Transform? followTarget;
    public Vector3 targetPosition;

    Transform _transform = null!;
    Renderer? _renderer;
    bool _initialized;

    protected override void OnCreated() => Initialize();

    protected override void OnFrame()
    {
        if (constantUpdate)
            UpdateMarker();
    }

    public virtual void Initialize()
    {
        if (_initialized)
            return;
        _transform = Transform;
        _renderer = Get<Renderer>();
        _initialized = true;
    }

    public void SetTargetPosition(Vector3 position)
    {
        targetPosition = position;
        Initialize();
        UpdateMarker();
    }

    public void SetTarget(Transform target)
    {
        followTarget = target;
        Initialize();
        UpdateMarker();
    }

    public void UpdateMarker()
    {
        if (followTarget.Exists())
            targetPosition = followTarget.DrawnPosition;
        if (applyRotation)
            AdjustRotation();
        if (applyPosition)
            AdjustPosition();
    }

    public void AdjustRotation()
    {
        if (!followTarget.Exists())
            return;
        var angles = _transform.LocalEuler;
        _transform.LocalEuler = angles with { Z = -followTarget.DrawnRotation.Euler.Y };
    }

    public void AdjustPosition()
    {
        var p = targetPosition;
        if (!minimapMarker)
            p *= modifier;
        else if (
            GameManager.Instance?.Vehicle.OrNull() is { } vehicle
            && _renderer.Exists()
            && TrafficGPS.Instance?.minimapCamera.OrNull() is { } camera
        )
        {
            var car = vehicle.Transform.DrawnPosition;
            var offset = new Vector3(p.X, car.Y, p.Z) - car;
            var distance = offset.Length();
            if (startShowFromDistance != 0 && distance > startShowFromDistance)
            {
                _renderer.Enabled = false;
                return;
            }
            _renderer.Enabled = true;
            var direction = applyCameraRotation
                ? Quaternion.FromEuler(0, -Yaw(camera.Transform), 0) * offset.Normalized
                : offset.Normalized;
            if (PlayerInput.Instance.ReverseSteering)
                direction.X = -direction.X;
            p = direction * 2 / camera.OrthographicSize * modifier * MathF.Min(distance, minimapMaxDistance);
        }
        _transform.LocalPosition = new Vector3(p.X, p.Z, _transform.LocalPosition.Z);
    }

    /// <summary>Degrees: the heading of the top of a camera's picture when it looks straight down, else of its view.</summary>
    static float Yaw(Transform camera)
    {
        var ahead = camera.Forward.Flat;
        if (ahead.LengthSquared() < 0.01f)
            ahead = camera.Up.Flat;
        return MathF.Atan2(ahead.X, ahead.Z) * Maths.RadiansToDegrees;
    }
}
