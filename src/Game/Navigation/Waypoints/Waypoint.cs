namespace VaredadOrad.Navigation;

/// <summary>A zone placed from the level that the vehicle drives through, in the order of its index; it owns its marker.</summary>
/// <remarks>Whether a visit counts is the <see cref="WaypointManager"/>'s decision: the waypoint only reports the entry.</remarks>
public class Waypoint : LevelElement
{
    public const string DefaultVisualPath = "Templates/Particles/waypoint";
    public const string OverwritePath = "overwrite";

    public WaypointVisual? waypointVisualInstance;
    public string waypointVisualPath = DefaultVisualPath;

    /// <summary>The marker for each kind, by its value.</summary>
    public string[] waypointVisualPathTab =
    [
        DefaultVisualPath,
        "Templates/Particles/WayPointRoundNew",
        "Templates/Particles/WayPointLetter",
        "Templates/Particles/WayPointColumn",
    ];

    public WaypointVisualType waypointVisualType;
    public int vehicleLayer = Layers.Vehicle;

    /// <summary>Its place in the chain, 0 first.</summary>
    public int index = -1;

    public int Group;

    /// <summary>Whether the marker tilts from lying flat far off to standing upright near the vehicle.</summary>
    public bool enableRoation;

    public int minCarRange = 5; // metres: upright within
    public int maxCarRange = 75; // metres: flat beyond
    public float rotationStep; // degrees per metre between the two
    public float distance; // metres to the vehicle at the last tilt
    public Quaternion rotationW = Quaternion.Identity;

    public Signal<Waypoint> WaypointVisited { get; } = new();

    public int Index
    {
        get => index;
        set => index = value;
    }

    /// <summary>Whether the vehicle has passed it in order; a rewind may set it back.</summary>
    public bool IsVisited { get; set; }

    public BoxCollider? BoxCollider => Get<BoxCollider>();

    public Vector3 Center => Transform.Position + (BoxCollider?.Center ?? Vector3.Zero);

    protected override void OnCreated()
    {
        rotationStep = 90f / (maxCarRange - minCarRange);
        base.OnCreated();
        vehicleLayer = Layers.Vehicle;
        GameManager.WhenPresent(
            this,
            manager =>
            {
                if (manager.Vehicle.Exists())
                    SetupVisualOnce();
                else
                    Listen(manager.VehicleLoaded, SetupVisualOnce);
            }
        );
    }

    protected override void OnFirstFrame() => WaypointManager.Instance?.RegisterClient(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WaypointManager.Instance?.RemoveClient(this);
        WaypointVisited.Clear();
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        IsVisited = false;
        SetActive(0);
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == vehicleLayer && GameManager.Instance?.IsPaused != true)
            VisitWaypoint();
    }

    public virtual void VisitWaypoint() => WaypointVisited.Raise(this);

    /// <summary>Called by the manager when this waypoint becomes the one to reach.</summary>
    public virtual void OnBecameActive() { }

    /// <summary>Called when the drive goes on from a rewind to before this waypoint was reached.</summary>
    public virtual void OnVisitRewound() { }

    /// <summary>Fades the marker to the visibility; at 0 its object is switched off.</summary>
    public virtual void SetActive(float visibility)
    {
        if (!waypointVisualInstance.Exists())
            return;
        waypointVisualInstance.Visibility = visibility;
        waypointVisualInstance.Shown = visibility != 0;
    }

    protected override void OnFrame()
    {
        if (!enableRoation || !waypointVisualInstance.Exists() || waypointVisualInstance.Visibility <= 0.99f)
            return;
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        distance = Vector3.Distance(Transform.Position, vehicle.Transform.Position);
        var euler = waypointVisualInstance.Transform.Rotation.Euler;
        rotationW = Quaternion.FromEuler(TiltFor(distance), euler.Y, euler.Z);
        waypointVisualInstance.Transform.Rotation = rotationW;
    }

    /// <summary>Degrees of pitch: -90 lies flat, 0 stands upright.</summary>
    public float TiltFor(float metres) =>
        metres > maxCarRange ? -90
        : metres < minCarRange ? 0
        : -(metres - minCarRange) * rotationStep;

    void SetupVisualOnce()
    {
        if (GameManager.Instance is { } manager)
            Ignore(manager.VehicleLoaded, SetupVisualOnce);
        if (!waypointVisualInstance.Exists())
            SetupVisual();
    }

    /// <summary>Loads the marker of its kind, or the default one, sized to its zone and hidden until the manager shows it.</summary>
    public virtual void SetupVisual()
    {
        var type = (int)waypointVisualType;
        if (
            waypointVisualType is WaypointVisualType.Column or WaypointVisualType.Letterbox or WaypointVisualType.Ring
            && type < waypointVisualPathTab.Length
            && Resources.Load<Template>(waypointVisualPathTab[type], optional: true) is { } typed
        )
            AdoptVisual(typed, waypointVisualType);
        if (waypointVisualInstance is null && Resources.Load<Template>(DefaultPath(), optional: true) is { } fallback)
            AdoptVisual(fallback, WaypointVisualType.Default);
    }

    /// <summary>The default marker's path; "overwrite" picks an arrow by the waypoint's width.</summary>
    public string DefaultPath()
    {
        if (waypointVisualPath != OverwritePath)
            return waypointVisualPath;
        var width = Transform.LocalScale.X;
        var size =
            width < 0.8f ? 1
            : width < 1.5f ? 2
            : width < 2 ? 3
            : 4;
        return $"Templates/Particles/ArrowParticles{size}";
    }

    /// <summary>Only a marker of its own kind is lowered as a column or shrunk as a ring; the default stands as it is.</summary>
    void AdoptVisual(Template template, WaypointVisualType kind)
    {
        // Made at the origin, unturned, so that it measures itself in its own axes; then it joins the waypoint.
        var marker = template.Spawn(Vector3.Zero, Quaternion.Identity);
        if (marker.Get<WaypointVisual>() is not { } visual)
        {
            marker.Destroy();
            return;
        }
        marker.Transform.SetParent(Transform, keepWorldPose: false);
        marker.Layer = SceneObject.Layer;
        var zone = (BoxCollider?.Size ?? Vector3.One) * Transform.LocalScale;
        visual.Size = zone;
        var place = Transform.Position;
        if (kind == WaypointVisualType.Column && visual is not ParticleWaypointVisualCircle)
            place += Vector3.Down * (visual.Size.Y / 4);
        visual.Position = place;
        marker.Transform.Rotation = Transform.Rotation;
        if (kind == WaypointVisualType.Ring)
        {
            marker.Transform.LocalScale = Vector3.One * 0.1f;
            if (visual is ParticleWaypointVisualCircle ring)
                foreach (var effect in ring.particleSystems)
                    effect.StartSize = zone.X / 3;
        }
        waypointVisualInstance = visual;
        SetActive(0);
    }

    protected override void ElementParametersSaving()
    {
        elementParameters![nameof(index)] = index;
        elementParameters["visualType"] = (int)waypointVisualType;
    }

    protected override void ElementParametersLoaded()
    {
        if (elementParameters!.GetValueOrDefault(nameof(index)) is int stored)
            index = stored;
        if (elementParameters!.GetValueOrDefault("visualType") is int kind)
            waypointVisualType = (WaypointVisualType)kind;
    }
}
