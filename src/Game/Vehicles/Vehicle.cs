namespace VaredadOrad.Vehicles;

/// <summary>
/// The base of every vehicle the player drives: its speed, the parking and checkpoint zones it is in, its
/// collisions, and the engine switch that freezes it.
/// </summary>
public class Vehicle : Component
{
    const float MostApproachAngle = 100f; // degrees between the vehicle's and the zone's forward axes
    const string CheckpointTag = "Checkpoint";

    public readonly string placementTag = "TruckPlacement";

    protected bool canDrive = true;
    protected bool manualReverse;
    protected float steeringSensitivity;

    int collidersInEndZone;
    int collidersInCheckpoint;
    int ignoreCollisionLayer;
    Body? rigidbodyThis;
    List<CarProximitySensor>? sensors;
    Transform? carParkingZoneTransform;

    public Signal<Transform> CheckpointTriggerEntered { get; } = new();
    public Signal<Transform> EndGameTriggerEntered { get; } = new();
    public Signal<Transform> EndGameTriggerExited { get; } = new();
    public Signal<Contact> VehicleCollision { get; } = new();

    /// <summary>Speed in metres a second.</summary>
    public float Velocity { get; set; }

    /// <summary>The speed along the vehicle's forward axis, in metres a second: negative when it backs.</summary>
    /// <remarks>Read from the body, so that it is right while the game stands, as when a rewind has just put the car back.</remarks>
    public float DrivingDirection => Rigidbody is { } body ? Vector3.Dot(Transform.Forward, body.Velocity) : 0;

    /// <summary>Whether the vehicle faces within 100 degrees of the way the zone it is in faces.</summary>
    public bool CorrectApproachAngle { get; private set; }

    public Body? Rigidbody => rigidbodyThis.Exists() ? rigidbodyThis : rigidbodyThis = Get<Body>();

    /// <summary>The vehicle's proximity sensors, found once, inactive ones included.</summary>
    public List<CarProximitySensor> Sensors =>
        sensors ??= [.. GetAllInChildren<CarProximitySensor>(includeInactive: true)];

    public virtual bool CanDrive
    {
        get => canDrive;
        set => canDrive = value;
    }

    public virtual bool ManualReverse
    {
        get => manualReverse;
        set => manualReverse = value;
    }

    public virtual float SteeringSensitivity
    {
        get => steeringSensitivity;
        set => steeringSensitivity = value;
    }

    /// <summary>Makes the vehicle's body, and its trailers', kinematic: nothing moves them any more.</summary>
    public virtual void StopEngine() => SetKinematic(true);

    public virtual void StartEngine() => SetKinematic(false);

    public virtual void OnVehicleCollision(Contact collision) => VehicleCollision.Raise(collision);

    /// <summary>Looks again at the approach angle, two seconds after the vehicle came in and every second then.</summary>
    public void CheckIfInParkingZone()
    {
        Stop(nameof(CheckAgain));
        Start(CheckAgain(), nameof(CheckAgain));
    }

    public void CheckIfInCheckpoint()
    {
        Stop(nameof(CheckpointAgain));
        Start(CheckpointAgain(), nameof(CheckpointAgain));
    }

    /// <summary>Public, so that a trailer can pass on the zones that it meets.</summary>
    public void OnZoneEnter(Collider zone)
    {
        if (zone.Tag == placementTag)
        {
            if (collidersInEndZone++ == 0)
            {
                Arrive(zone.Transform);
                CheckIfInParkingZone();
                EndGameTriggerEntered.Raise(zone.Transform);
            }
        }
        else if (zone.Tag == CheckpointTag && collidersInCheckpoint++ == 0)
        {
            Arrive(zone.Transform);
            CheckIfInCheckpoint();
            CheckpointTriggerEntered.Raise(zone.Transform);
        }
    }

    public void OnZoneExit(Collider zone)
    {
        if (zone.Tag == placementTag)
        {
            if (--collidersInEndZone == 0)
                Leave(zone.Transform, nameof(CheckAgain));
        }
        else if (zone.Tag == CheckpointTag && --collidersInCheckpoint == 0)
            Leave(zone.Transform, nameof(CheckpointAgain));
    }

    protected override void OnCreated() => ignoreCollisionLayer = Layers.IgnoreVehicleCollisions;

    protected override void OnPhysicsStep()
    {
        var body = Rigidbody;
        if (body is null)
            return;
        Velocity = body.Velocity.Length();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.IsZone)
            OnZoneEnter(other);
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.IsZone)
            OnZoneExit(other);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer != ignoreCollisionLayer)
            OnVehicleCollision(contact);
    }

    void Arrive(Transform zone)
    {
        carParkingZoneTransform = zone;
        CorrectApproachAngle = FacesTheWayOf(zone);
    }

    void Leave(Transform zone, string recheck)
    {
        CorrectApproachAngle = false;
        Stop(recheck);
        EndGameTriggerExited.Raise(zone);
    }

    bool FacesTheWayOf(Transform zone) => Maths.Angle(Transform.Forward, zone.Forward) < MostApproachAngle;

    IEnumerator<Wait> CheckAgain() => Recheck(() => collidersInEndZone);

    IEnumerator<Wait> CheckpointAgain() => Recheck(() => collidersInCheckpoint);

    IEnumerator<Wait> Recheck(Func<int> colliders)
    {
        yield return Yielders.Get(1f);
        while (colliders() > 0)
        {
            yield return Yielders.Get(1f);
            if (carParkingZoneTransform.Exists())
                CorrectApproachAngle = FacesTheWayOf(carParkingZoneTransform);
        }
    }

    void SetKinematic(bool kinematic)
    {
        Rigidbody?.IsKinematic = kinematic;
        foreach (var trailer in GameManager.Instance?.Trailers ?? [])
            trailer.Rigidbody?.IsKinematic = kinematic;
    }
}
