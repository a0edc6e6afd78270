namespace VaredadOrad.Cameras;

/// <summary>
/// Keeps geometry from coming between the outside camera and its target: in the bonnet view it pulls the camera in
/// front of the nearest hit, and when even the shortest allowed distance is blocked, it lets the camera closer still and
/// fades the player's vehicle.
/// </summary>
public sealed class ObstaclesCheck : Component
{
    public LayerMask collisionLayerMask;

    /// <summary>Probe points around the camera; each one's local z shortens its ray by as much.</summary>
    public SceneObject[] cameraColliders = [];
    public bool disableRenderers = true;
    public bool isForcingDistance;
    public float preferedMaxDistance;
    public float preferedMinDistance;
    public float preferedDistance;
    public float preferedDistanceDampeningSpeed;
    public float distanceDampeningSpeed = 10; // per second, while held in front of an obstacle
    public float bufferDistance;
    public float bufferExtraOffset = 0.1f; // metres kept clear in front of a hit
    public float maxLerpDistanceRatio = 0.3f;
    public float maxLerpDistance;
    public ObjectTransparencyController? transparencyController;
    public CarCameras? carCamera;

    /// <summary>The free distance found last frame, less the margin.</summary>
    public float GetLimitedDistance() => Limited(bufferDistance);

    protected override void OnCreated()
    {
        var performance = DevicePerformance.Instance;
        if (performance.IsInitialized)
            HandlePerformanceInitialized();
        else
            Listen(performance.PerformanceInitialized, HandlePerformanceInitialized);
        carCamera ??= Get<CarCameras>();
        if (carCamera is not null)
            Listen(carCamera.DistanceChanged, HandleDistanceChanged);
        foreach (var probe in cameraColliders)
            maxLerpDistance = MathF.Max(maxLerpDistance, MathF.Abs(probe.Transform.LocalPosition.Z));
        maxLerpDistance *= maxLerpDistanceRatio;
    }

    protected override void OnFrame()
    {
        if (carCamera is not { } orbit || !orbit.target.Exists())
            return;
        var from = orbit.target.Position;
        bufferDistance = preferedDistance;
        var hitSomething = false;
        foreach (var probe in cameraColliders)
        {
            var direction = probe.Transform.Position - from;
            if (!isForcingDistance)
                preferedDistance = orbit.distance;
            var length = preferedDistance - probe.Transform.LocalPosition.Z;
            if (
                length > 0
                && direction != Vector3.Zero
                && Physics.CastRay(new Ray(from, direction.Normalized), out var hit, length, collisionLayerMask)
                && hit.Distance < bufferDistance
            )
            {
                bufferDistance = hit.Distance < 0.1f ? hit.Distance : hit.Distance - bufferExtraOffset;
                hitSomething = true;
            }
        }
        var settings = CameraSettingsManager.Instance;
        var bonnetView =
            settings.CurrentCamType != CameraType.Cabin
            && settings.CurrentCameraPosition == RelativeCameraPosition.Bonnet;
        if (hitSomething && bonnetView && bufferDistance < preferedDistance)
            HoldInFront(orbit);
        else if (isForcingDistance)
            LetGo(orbit);
    }

    void HoldInFront(CarCameras orbit)
    {
        if (!isForcingDistance)
        {
            (preferedMaxDistance, preferedMinDistance) = (orbit.distanceMax, orbit.distanceMin);
            (preferedDistance, preferedDistanceDampeningSpeed) = (orbit.distance, orbit.distanceDamping);
            orbit.distanceDamping = distanceDampeningSpeed;
            isForcingDistance = true;
            orbit.SetDistance(bufferDistance);
            orbit.distance = Limited(bufferDistance);
        }
        if (bufferDistance > preferedMinDistance)
        {
            orbit.distance = orbit.distanceMax = Limited(bufferDistance);
            if (disableRenderers)
            {
                transparencyController.OrNull()?.SetTransparency(false);
                orbit.distanceMin = preferedMinDistance;
            }
            return;
        }
        if (disableRenderers)
        {
            transparencyController.OrNull()?.SetTransparency(true);
            orbit.distanceMin = Limited(bufferDistance);
        }
        orbit.distanceMax = Limited(bufferDistance);
    }

    /// <summary>The camera eases back out at its own damping.</summary>
    void LetGo(CarCameras orbit)
    {
        orbit.distanceMax = preferedMaxDistance;
        if (disableRenderers)
        {
            orbit.distanceMin = preferedMinDistance;
            transparencyController.OrNull()?.SetTransparency(false);
        }
        orbit.distance = preferedDistance;
        isForcingDistance = false;
        orbit.distanceDamping = preferedDistanceDampeningSpeed;
    }

    /// <summary>A new view, or a pinch towards the car, moves the distance that the camera returns to.</summary>
    void HandleDistanceChanged(bool allowIncrease)
    {
        if (!isForcingDistance || carCamera is not { } orbit)
            return;
        if (allowIncrease || (orbit.distance > preferedMinDistance && orbit.distance < preferedDistance))
            preferedDistance = orbit.distance;
    }

    /// <summary>Slow devices never fade the vehicle; the pull-in works on all.</summary>
    void HandlePerformanceInitialized()
    {
        if (DevicePerformance.Instance.ClassSlowerEqual(DevicePerformanceClass.Medium_Slow))
            return;
        transparencyController =
            Get<ObjectTransparencyController>() ?? SceneObject.Add(new ObjectTransparencyController());
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                if (manager.Vehicle.Exists())
                    HandleVehicleLoaded();
            }
        );
    }

    void HandleVehicleLoaded()
    {
        if (GameManager.Instance is not { Vehicle: { } vehicle } manager || !transparencyController.Exists())
            return;
        SceneObject[] faded = [vehicle.SceneObject, .. (manager.Trailers ?? []).Select(trailer => trailer.SceneObject)];
        transparencyController.Init(faded);
    }

    float Limited(float x) => x >= maxLerpDistance ? x - maxLerpDistance : x;
}
