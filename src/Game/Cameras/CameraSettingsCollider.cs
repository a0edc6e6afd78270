namespace VaredadOrad.Cameras;

/// <summary>
/// A place with its own camera limits: while the vehicle, or the camera itself, is inside, the outside camera keeps
/// to the place's pitch and distance and leaves the top view; afterwards it gets its own values back.
/// </summary>
public sealed class CameraSettingsCollider : NestedLevelElement
{
    public const string heightMaxKey = "heightMax";
    public const string pitchAngleMinKey = "pitchAngleMin";
    public const string pitchAngleMaxKey = "pitchAngleMax";
    public const string distanceMaxKey = "distanceMax";
    const float Settle = 0.5f; // seconds of game time that the camera alone must stay in or out

    /// <summary>Kept with the place; nothing reads it.</summary>
    public float heightMax;
    public float pitchAngleMin; // degrees
    public float pitchAngleMax; // degrees
    public float distanceMax; // metres

    public float pitchAngleTemp;
    public float pitchAngleTempMin;
    public float pitchAngleTempMax;
    public float distanceTemp;
    public float distanceTempMin;
    public float distanceTempMax;
    public bool isSaved;
    public RelativeCameraPosition cameraEntrancePosition;

    public Collider? currentCarTrigger;
    public Collider? currentCameraTrigger;
    public int carCounter;
    public int vehicleLayer;
    public int cameraLayer;

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters ??= [];
        elementParameters[heightMaxKey] = heightMax;
        elementParameters[pitchAngleMinKey] = pitchAngleMin;
        elementParameters[pitchAngleMaxKey] = pitchAngleMax;
        elementParameters[distanceMaxKey] = distanceMax;
    }

    /// <summary>A key that is missing or holds no number is reported, and the place keeps its own value.</summary>
    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (elementParameters is not { } parameters)
            return;
        heightMax = Read(parameters, heightMaxKey, heightMax);
        pitchAngleMin = Read(parameters, pitchAngleMinKey, pitchAngleMin);
        pitchAngleMax = Read(parameters, pitchAngleMaxKey, pitchAngleMax);
        distanceMax = Read(parameters, distanceMaxKey, distanceMax);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (cameraLayer, vehicleLayer) = (Layers.Camera, Layers.Vehicle);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.GameRestart, HandleGameFinished);
                Listen(manager.LevelLoaded, HandleLevelLoaded);
            }
        );
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == vehicleLayer)
        {
            currentCarTrigger = other;
            carCounter++;
            if (!isSaved)
            {
                SaveSettings();
                return;
            }
        }
        else if (other.Layer == cameraLayer)
            currentCameraTrigger = other;
        else
            return;
        CallAfter(Settle, SaveAfterEntrance);
    }

    protected override void OnZoneExited(Collider other)
    {
        var isVehicle = other.Layer == vehicleLayer;
        if (isVehicle)
        {
            // A level load zeroes the count after the vehicle placed for it has already come in, so the count may
            // run out before every collider that came in has left.
            carCounter = Math.Max(0, carCounter - 1);
            if (carCounter == 0)
                currentCarTrigger = null;
        }
        else if (other.Layer == cameraLayer)
            currentCameraTrigger = null;
        else
            return;
        if (currentCarTrigger is not null || currentCameraTrigger is not null || !isSaved)
            return;
        if (isVehicle)
            RestoreToSavedSettings();
        else
            CallAfter(Settle, RestoreAfterExit);
    }

    void SaveAfterEntrance()
    {
        if (currentCameraTrigger is not null && !isSaved)
            SaveSettings();
    }

    void RestoreAfterExit()
    {
        if (currentCarTrigger is null && currentCameraTrigger is null && isSaved)
            RestoreToSavedSettings();
    }

    void SaveSettings()
    {
        var settings = CameraSettingsManager.Instance;
        if (settings.CarCamera.OrNull() is not { } orbit)
            return;
        isSaved = true;
        (distanceTemp, pitchAngleTemp) = (orbit.distance, orbit.pitchAngle);
        (pitchAngleTempMin, pitchAngleTempMax) = (orbit.pitchAngleMin, orbit.pitchAngleMax);
        (distanceTempMin, distanceTempMax) = (orbit.distanceMin, orbit.distanceMax);
        cameraEntrancePosition = settings.CurrentCameraPosition;
        if (cameraEntrancePosition == RelativeCameraPosition.Center)
            settings.SetOutsideCameraPosition(RelativeCameraPosition.Back);
        (orbit.pitchAngleMin, orbit.pitchAngleMax, orbit.distanceMax) = (pitchAngleMin, pitchAngleMax, distanceMax);
    }

    /// <summary>The top view comes back first, so that the saved pitch and distance win over its own.</summary>
    void RestoreToSavedSettings()
    {
        var settings = CameraSettingsManager.Instance;
        if (cameraEntrancePosition == RelativeCameraPosition.Center)
            settings.SetOutsideCameraPosition(RelativeCameraPosition.Center);
        if (settings.CarCamera.OrNull() is { } orbit)
        {
            (orbit.pitchAngle, orbit.distance) = (pitchAngleTemp, distanceTemp);
            (orbit.pitchAngleMin, orbit.pitchAngleMax) = (pitchAngleTempMin, pitchAngleTempMax);
            (orbit.distanceMin, orbit.distanceMax) = (distanceTempMin, distanceTempMax);
        }
        isSaved = false;
    }

    void HandleGameFinished()
    {
        CancelCalls(SaveAfterEntrance);
        CancelCalls(RestoreAfterExit);
        if (isSaved)
            RestoreToSavedSettings();
    }

    void HandleLevelLoaded() => carCounter = 0;

    float Read(Dictionary<object, object> parameters, string key, float kept)
    {
        if (parameters.TryGetValue(key, out var value) && value is float number)
            return number;
        Log.Warning($"Camera zone {SceneObject.Name}: \"{key}\" is missing or not a number; keeping {kept}");
        return kept;
    }
}
