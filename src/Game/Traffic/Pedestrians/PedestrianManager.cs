/*
 * Moves pedestrians between a waiting pool and an active list to keep some walking near the
 * player's vehicle. The first vehicle load collects points from the registered lanes, builds the
 * pool, fills the area round the player and starts two loops: Spawning places walkers on points in
 * the ring, and TakingBack returns those that Gone accepts. Both loops idle during a rewind or
 * while there is no vehicle. A restart, a data reload or a finished game stops them and empties
 * the active list; the next vehicle load starts them again over the same points.
 */
namespace VaredadOrad.Traffic;

/// <summary>
/// Keeps the city's pedestrians: a pool made once a level, placed on pavement points in a ring round the player, and
/// taken back when far or fallen and out of sight.
/// </summary>
public sealed class PedestrianManager : Component
{
    const float UnseenBeforeTakenBack = 3; // seconds
    const float LyingLongest = 15; // seconds a fallen pedestrian lies in the road, seen or not

    public List<PedestrianPoolData> pedestrianData = [];
    public float spawnFromDinstance = 100; // metres
    public float spawnRange = 50; // metres
    public float spawnDistanceToOthePedestrians = 5; // metres
    /// <summary>
    /// Keep this above spawnFromDinstance + spawnRange (100 + 50 = 150 by default), or a walker
    /// just placed at the outer edge would already count as far off.
    /// </summary>
    public float despawnDistance = 200; // metres
    /// <summary>
    /// Used as a divisor by both loops, so it must not be zero.
    /// </summary>
    public int checkPointsPerFrame = 5;
    public int maxPedestriansOnGroup = 3;

    /// <summary>
    /// The walkers waiting to be placed. They are taken from the front and put back at the end, so
    /// the kinds listed first in pedestrianData are used first and returned walkers wait their
    /// turn.
    /// </summary>
    readonly List<PedestrianBehaviour> _pedestrianInstances = [];
    bool poolsMade;

    public static PedestrianManager? Instance => Find.Cached<PedestrianManager>();

    /// <summary>The pavement lanes, each lane's number its place here.</summary>
    public List<TrafficLineGroup> TrafficGroups { get; } = [];
    public List<TrafficPointData> SpawnPoints { get; private set; } = [];
    public List<PedestrianBehaviour> ActivePedestrians { get; } = [];

    /// <summary>
    /// Waits for the vehicle because distances are measured from it. A lane that registers after
    /// this first load adds nothing to SpawnPoints.
    /// </summary>
    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleLevelLoaded));

    /// <summary>A lane of people registers here and takes its number from its place.</summary>
    public int Register(TrafficLineGroup group)
    {
        var at = TrafficGroups.IndexOf(group);
        if (at >= 0)
            return at;
        TrafficGroups.Add(group);
        return TrafficGroups.Count - 1;
    }

    void HandleLevelLoaded()
    {
        if (GameManager.Instance is not { } manager)
            return;
        // The full setup runs for one load only; later loads go to RespawnOnLevelLoaded, which
        // reuses the points and the pool.
        Ignore(manager.VehicleLoaded, HandleLevelLoaded);
        SpawnPoints = CollectSpawnPoints();
        if (SpawnPoints.Count > 0)
        {
            CreatePools();
            SpawnPedestrians(SpawnPoints);
        }
        Listen(manager.VehicleLoaded, RespawnOnLevelLoaded);
        Listen(manager.GameRestart, HandleGameRestart);
        Listen(manager.LevelDataReloaded, HandleGameRestart);
        Listen(manager.LevelDataReloaded, LevelDataReloaded);
        Listen(manager.GameFinished, HandleGameRestart);
    }

    /// <summary>The inner points of every pavement lane not yet taken: neither end, where the lanes meet.</summary>
    public List<TrafficPointData> CollectSpawnPoints()
    {
        var points = new List<TrafficPointData>();
        foreach (var group in TrafficGroups)
        {
            if (group.pointType != PointType.Pavement || group.CachedForOptional)
                continue;
            // A lane of five points gives those at 1, 2 and 3; a lane of two or fewer gives none.
            for (var i = 1; i < group.points.Count - 1; i++)
                points.Add(group.points[i]);
            group.CachedForOptional = true;
        }
        return points;
    }

    /// <summary>
    /// Lifts the marks so that CollectSpawnPoints can take the lanes again; without this a second
    /// call would skip them. SpawnPoints itself is left as it is.
    /// </summary>
    void LevelDataReloaded()
    {
        foreach (var group in TrafficGroups)
            group.CachedForOptional = false;
    }

    void CreatePools()
    {
        if (poolsMade)
            return;
        poolsMade = true;
        var performance = DevicePerformance.Instance.PerformanceClass;
        for (var kind = 0; kind < pedestrianData.Count; kind++)
        {
            var data = pedestrianData[kind];
            if (data.pedestrian is null)
                continue;
            var size = data.SizeFor(performance);
            for (var i = 0; i < size; i++)
            {
                var made = data.pedestrian.Spawn(Transform.Position, Quaternion.Identity, Transform);
                // The walker may sit on a child of the spawned object, even an inactive one. A
                // template without a walker is destroyed again, so the pool can end up smaller
                // than SizeFor asked.
                if (made.GetInChildren<PedestrianBehaviour>(includeInactive: true) is not { } walker)
                {
                    made.Destroy();
                    continue;
                }
                _pedestrianInstances.Add(walker);
                walker.SceneObject.SetActive(false);
                made.Name += $" {kind}{i}";
            }
        }
    }

    void RespawnOnLevelLoaded()
    {
        Log.Info("RespawnOnLevelLoaded");
        if (SpawnPoints.Count == 0)
            return;
        Log.Info("RespawnOnLevelLoaded2");
        SpawnPedestrians(SpawnPoints);
    }

    void SpawnPedestrians(List<TrafficPointData> points)
    {
        FillInRange(points);
        // Seeded once the first walkers stand on their points: a rewind to the start finds them there.
        foreach (var recorder in ActiveRecorders())
        {
            recorder.RestartClear();
            recorder.InitVariables();
        }
        // The loops are started under their method names because HandleGameRestart stops them by
        // the same names.
        Start(Spawning(points), nameof(Spawning));
        Start(TakingBack(), nameof(TakingBack));
    }

    List<PedestrianStateRecorder> ActiveRecorders()
    {
        var found = new List<PedestrianStateRecorder>();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActive && child.SceneObject.Get<PedestrianStateRecorder>() is { } recorder)
                found.Add(recorder);
        }
        return found;
    }

    /// <summary>
    /// None while there is no game manager or no existing vehicle; callers then place nothing and
    /// judge no distance.
    /// </summary>
    static Vector3? PlayerAt => GameManager.Instance?.Vehicle.OrNull()?.Transform.Position;

    void FillInRange(List<TrafficPointData> points)
    {
        if (PlayerAt is not { } player)
            return;
        // Takes the whole disc, not just the ring: by default any point nearer than 150 metres, so
        // that the streets close to the player are peopled from the start.
        var reach = spawnFromDinstance + spawnRange;
        var near = points
            .Where(point => Vector3.DistanceSquared(point.cachedGlobalPosition, player) < reach * reach)
            .ToList();
        TrafficUtils.ShuffleList(near);
        foreach (var point in near)
        {
            if (GroupFull(point) || !ClearOfTrailers(point) || CrowdedAt(point))
                continue;
            // None here means the pool is empty, so the remaining points need no check.
            if (SpawnPedestrian(point) is null)
                return;
        }
    }

    /// <summary>
    /// A point's groupId is its lane's index in TrafficGroups, so that list must keep its order. A
    /// point whose number is out of range counts as full and is never filled.
    /// </summary>
    bool GroupFull(TrafficPointData point) =>
        point.groupId < 0
        || point.groupId >= TrafficGroups.Count
        || TrafficGroups[point.groupId].ObjectsOnGroup >= maxPedestriansOnGroup;

    bool CrowdedAt(TrafficPointData point)
    {
        // Compares squares to spare the root: 5 metres gives 25, and a walker exactly 5 metres off
        // does not crowd the point.
        var least = spawnDistanceToOthePedestrians * spawnDistanceToOthePedestrians;
        foreach (var walker in ActivePedestrians)
            if (Vector3.DistanceSquared(walker.PedestrianPosition, point.cachedGlobalPosition) < least)
                return true;
        return false;
    }

    bool InRing(Vector3 from, Vector3 point)
    {
        var squared = Vector3.DistanceSquared(from, point);
        var (inner, outer) = (spawnFromDinstance, spawnFromDinstance + spawnRange);
        return squared >= inner * inner && squared <= outer * outer;
    }

    /// <summary>A trailer far behind the cab sees the ring from its own place: a point must lie in neither's ring to show up out of nowhere.</summary>
    bool ClearOfTrailers(TrafficPointData point)
    {
        if (GameManager.Instance?.Trailers is not { Length: > 0 } trailers)
            return true;
        foreach (var trailer in trailers)
            if (trailer.Exists() && InRing(trailer.Transform.Position, point.cachedGlobalPosition))
                return false;
        return true;
    }

    /// <summary>Places a pedestrian from the pool, or the one given, on the point; none when the pool is empty.</summary>
    public PedestrianBehaviour? SpawnPedestrian(TrafficPointData point, PedestrianBehaviour? pedestrian = null)
    {
        if (_pedestrianInstances.Count == 0 && pedestrian is null)
            return null;
        pedestrian ??= _pedestrianInstances[0];
        _pedestrianInstances.Remove(pedestrian);
        if (!ActivePedestrians.Contains(pedestrian))
            ActivePedestrians.Add(pedestrian);
        // Init comes before activation, so the walker is already set up for its point when its
        // object wakes.
        pedestrian.Init(point);
        pedestrian.SceneObject.SetActive(true);
        return pedestrian;
    }

    /// <summary>Puts a pedestrian back into the pool.</summary>
    public void DisablePedestrian(PedestrianBehaviour pedestrian, bool removeFromActive)
    {
        pedestrian.DisablePedestrian();
        if (!_pedestrianInstances.Contains(pedestrian))
            _pedestrianInstances.Add(pedestrian);
        if (removeFromActive)
            ActivePedestrians.Remove(pedestrian);
        pedestrian.SceneObject.SetActive(false);
    }

    /// <summary>For a rewind: the pedestrian joins the walkers or the pool, and leaves the other.</summary>
    public void UpdatePedestrianStatus(PedestrianBehaviour pedestrian, bool active)
    {
        var (into, from) = active
            ? (ActivePedestrians, _pedestrianInstances)
            : (_pedestrianInstances, ActivePedestrians);
        from.Remove(pedestrian);
        if (!into.Contains(pedestrian))
            into.Add(pedestrian);
    }

    IEnumerator<Wait> Spawning(List<TrafficPointData> points)
    {
        yield return Wait.NextFrame;
        if (points.Count == 0)
            yield break;
        // Shuffles the list in place, which is SpawnPoints itself, so nothing may rely on the
        // order of its points.
        TrafficUtils.ShuffleList(points);
        yield return Wait.NextFrame;
        var i = 0;
        while (true)
        {
            if (TrafficRewind.IsRewinding || PlayerAt is not { } player)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var point = points[i];
            if (
                InRing(player, point.cachedGlobalPosition)
                && !GroupFull(point)
                && ClearOfTrailers(point)
                && !CrowdedAt(point)
            )
            {
                yield return Wait.NextFrame;
                // With the pool empty, waits half a second for TakingBack to return someone
                // instead of trying again at once.
                yield return SpawnPedestrian(point) is null ? Wait.Seconds(0.5f) : Wait.NextFrame;
            }
            i++;
            if (i < points.Count - 1)
            {
                // With the default of 5 the loop rests after points 5, 10, 15 and so on, spreading
                // one pass over many frames.
                if (i % checkPointsPerFrame == 0)
                    yield return Wait.NextFrame;
                continue;
            }
            i = 0;
            yield return Wait.NextFrame;
            TrafficUtils.ShuffleList(points);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> TakingBack()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            if (TrafficRewind.IsRewinding || PlayerAt is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var tookOne = false;
            // Runs from the end and takes back at most one walker a pass, leaving the loop right
            // after the removal.
            for (var i = ActivePedestrians.Count - 1; i >= 0; i--)
            {
                // The list may have shrunk or a rewind begun during the wait below, so the index
                // and the state are checked again at each step.
                if (i >= ActivePedestrians.Count || TrafficRewind.IsRewinding || ActivePedestrians[i] is not { } walker)
                    break;
                if (Gone(walker))
                {
                    DisablePedestrian(walker, true);
                    tookOne = true;
                    break;
                }
                if (i % checkPointsPerFrame == 0)
                    yield return Wait.NextFrame;
            }
            yield return tookOne ? Wait.Frames(2) : Wait.NextFrame;
        }
    }

    /// <summary>
    /// Far off or fallen, and out of sight for a while; or fallen long ago, for the cars and people it holds up on a
    /// zebra would otherwise wait there for good while the player looks on.
    /// </summary>
    public bool Gone(PedestrianBehaviour walker)
    {
        var now = GameManager.Instance?.ElapsedTime ?? 0;
        // Someone knocked down at 40 seconds goes once the clock passes 55, even in full view.
        if (walker.Crashed && now - walker.CrashedAt > LyingLongest)
            return true;
        // Without a player there is no distance to judge, so only the fallen can be taken back.
        var candidate = PlayerAt is { } player
            ? Vector3.DistanceSquared(walker.PedestrianPosition, player) >= despawnDistance * despawnDistance
                || walker.Crashed
            : walker.Crashed;
        return candidate && !walker.Visible && now - walker.InvisibleStartTime > UnseenBeforeTakenBack;
    }

    void HandleGameRestart()
    {
        Stop(nameof(Spawning));
        Stop(nameof(TakingBack));
        foreach (var walker in ActivePedestrians)
            DisablePedestrian(walker, false);
        // Cleared after the loop because removing walkers inside it would break the enumeration.
        // The loops stay stopped until the next vehicle load.
        ActivePedestrians.Clear();
    }
}
