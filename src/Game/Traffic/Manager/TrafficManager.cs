namespace VaredadOrad.Traffic;

/// <summary>
/// The game scene's traffic: pools of ready-made cars, which it places on the level's spawn points and in a ring
/// around the player and takes away when far and unseen, and the light timing that every junction shares.
/// </summary>
public sealed partial class TrafficManager : Component
{
    public List<TrafficVehiclePoolData> vehicleData = [];

    /// <summary>The master switch; off, no car is made, though lanes still register.</summary>
    public bool enabledNewTraffic;
    public float spawnOptionalCarsFromDinstance = 100; // metres: the inner edge of the ring where cars appear
    public float spawnOptionalCarsRange = 50; // metres: the ring's width
    public float spawnDistanceToOtherCars = 15; // metres
    public float despawnDistance = 200; // metres
    public bool spawnCarsInView;
    public bool makeAllPointsOptional;
    public bool allowsGoRightOnRed = true;
    public float minXSpawnDistance = 5; // metres: half the width of the box kept clear beside a vehicle
    public float minZSpawnDistance = 10; // metres: half its length
    public int checkPointsPerFrame = 5;
    public int maxCarsPerGroup = 3;
    public int maxActiveCars = 20;
    public SoundClip[]? carHorn;
    public float greenLightTime = 10; // seconds
    public float yellowLightTime = 4; // seconds
    public float allRedLightTime = 2; // seconds

    /// <summary>Seconds of one whole light cycle; 0 while the traffic is switched off.</summary>
    public float TotalLightsTimeCycle { get; private set; }

    /// <summary>The registered traffic and guidance lanes; a lane's number is its place here.</summary>
    public readonly List<TrafficLineGroup> trafficGroups = [];
    public TrafficRouteContainer? trafficRoute;
    public readonly List<TrafficCarBehaviour> activeTrafficCars = [];
    public List<SpawnPoint> spawnPoints = [];

    /// <summary>Raised with a route's index when a level trigger releases that route's cars.</summary>
    public Signal<int> GroupTriggered { get; } = new();

    DisabledFunctionalityParams? localSizes;
    bool levelStarted;
    Routine? spawning;
    Routine? despawning;

    public static TrafficManager? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<TrafficManager>();
            return slot.instance;
        }
    }

    /// <summary>The registered lane of a number, or none.</summary>
    public TrafficLineGroup? GroupById(int id) => id >= 0 && id < trafficGroups.Count ? trafficGroups[id] : null;

    protected override void OnCreated()
    {
        var slot = PerApp.Get<Slot>();
        if (!slot.instance.Exists())
            slot.instance = this;
        if (!enabledNewTraffic)
            return;
        Listen(ApplicationInitialization.InitializedEvent, BuildLocalSizes);
        if (ApplicationInitialization.IsInitialized)
            BuildLocalSizes();
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));
        TotalLightsTimeCycle = greenLightTime + yellowLightTime + allRedLightTime;
    }

    protected override void OnDestroyed()
    {
        StopRoutines();
        var slot = PerApp.Get<Slot>();
        if (slot.instance == this)
            slot.instance = null;
    }

    void HandleVehicleLoaded()
    {
        if (!levelStarted)
            StartLevel();
        else
            Respawn();
    }

    void StartLevel()
    {
        levelStarted = true;
        spawnPoints = CollectSpawnPoints();
        CreatePools();
        if (spawnPoints.Count > 0)
            StartTraffic(spawnPoints);
        var game = GameManager.Instance!;
        Listen(game.GameRestart, ClearRoad);
        Listen(game.LevelDataReloaded, HandleLevelDataReloaded);
        Listen(game.GameFinished, ClearRoad);
    }

    void Respawn()
    {
        spawnPoints = CollectSpawnPoints();
        if (spawnPoints.Count > 0)
            StartTraffic(spawnPoints);
    }

    void HandleLevelDataReloaded()
    {
        ClearRoad();
        foreach (var lane in trafficGroups)
            lane.CachedForOptional = false;
    }

    /// <summary>The level's spawn points, its routes first resolved against the lanes.</summary>
    List<SpawnPoint> CollectSpawnPoints()
    {
        var points = new List<SpawnPoint>();
        trafficRoute = Find.First<TrafficRouteContainer>();
        if (trafficRoute is null)
            return points;
        trafficRoute.CacheRoutes(trafficGroups);
        foreach (var route in trafficRoute.routes)
            points.AddRange(route.SpawnPoints);
        if (makeAllPointsOptional)
            MakeAllPointsOptional(points);
        return points;
    }

    void MakeAllPointsOptional(List<SpawnPoint> points)
    {
        foreach (var lane in trafficGroups)
        {
            if (lane.pointType != PointType.Traffic || lane.CachedForOptional)
                continue;
            var route = new TrafficRoute { GroupsGUIDS = [lane.GUID], groups = [lane] };
            var index = trafficRoute!.routes.Count;
            for (var i = 1; i < lane.points.Count - 1; i++)
                route.SpawnPoints.Add(
                    new SpawnPoint
                    {
                        PointId = i,
                        SpawnType = SpawnType.Optional,
                        PreferedVehicle = PreferedVehicle.Random,
                        RouteId = index,
                        data = lane.points[i],
                    }
                );
            trafficRoute.routes.Add(route);
            points.AddRange(route.SpawnPoints);
            lane.CachedForOptional = true;
        }
    }

    /// <summary>Certain cars first, then the ring around the player; then the recorders start afresh and the routines run.</summary>
    void StartTraffic(List<SpawnPoint> points)
    {
        SpawnCertain(points, PreferedVehicle.Defined);
        SpawnCertain(points, PreferedVehicle.Random);
        InitialOptionalFill(points);
        foreach (var recorder in ActiveRecorders())
        {
            recorder.RestartClear();
            recorder.InitVariables();
        }
        StopRoutines();
        spawning = Start(SpawnOptionalCars(points), nameof(SpawnOptionalCars));
        despawning = Start(DespawnFarCars(), nameof(DespawnFarCars));
    }

    void SpawnCertain(List<SpawnPoint> points, PreferedVehicle kind)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (point.SpawnType != SpawnType.Certain || point.PreferedVehicle != kind || point.data is null)
                continue;
            SpawnVehicle(kind == PreferedVehicle.Defined ? point.VehicleType : GetRandomAvailableVehicleType(), point);
            points.RemoveAt(i--);
        }
    }

    List<NewTrafficCarStateRecorder> ActiveRecorders()
    {
        var found = new List<NewTrafficCarStateRecorder>();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActive && child.SceneObject.Get<NewTrafficCarStateRecorder>() is { } recorder)
                found.Add(recorder);
        }
        return found;
    }

    /// <summary>Takes every car off the road; the routines stop until the next vehicle load.</summary>
    void ClearRoad()
    {
        StopRoutines();
        foreach (var car in activeTrafficCars)
            DisableVehicle(car, removeFromList: false);
        activeTrafficCars.Clear();
        foreach (var recorder in ActiveRecorders())
            recorder.RestartClear();
    }

    void StopRoutines()
    {
        if (spawning is not null)
            Stop(spawning);
        if (despawning is not null)
            Stop(despawning);
        spawning = despawning = null;
    }

    /// <summary>Whether a place is in the view of the camera the player now looks through; depth is not tested.</summary>
    public bool CheckIfCarIsInCamera(Vector3 position)
    {
        var cameras = CameraSettingsManager.Instance;
        var camera = cameras.CurrentCamType == CameraType.Cabin ? cameras.CabCamera : cameras.CarCamera?.camera;
        if (camera is null)
            return false;
        var view = camera.WorldToViewport(position);
        return view.X > 0 && view.X < 1 && view.Y > 0 && view.Y < 1;
    }

    public SoundClip? GetRandomCarHornAudio() => carHorn is { Length: > 0 } horns ? Dice.Pick(horns) : null;

    sealed class Slot
    {
        public TrafficManager? instance;
    }
}
