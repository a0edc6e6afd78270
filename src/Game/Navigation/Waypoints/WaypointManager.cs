namespace VaredadOrad.Navigation;

/// <summary>The level's chain of waypoints: it keeps them in order, counts a visit only from the active one and shows the next three.</summary>
/// <remarks>
/// Marker fades run on the real-time clock, so that a pause or slow motion does not hold them. In a chain that allows
/// skipping, a watcher passes the active waypoint once the vehicle has clearly left it for the next.
/// </remarks>
public sealed class WaypointManager : Component
{
    const float shownAhead = 1f; // visibility of the active waypoint
    const float shownSecond = 0.25f;
    const float shownThird = 0.1f;
    const float movedAway = 0.01f; // metres in a frame that count as a move

    public float waypointAppearanceTime = 0.5f; // seconds of real time
    public Color activeWaypointColor = new(0, 1, 0);

    /// <summary>The colour a visited waypoint fades out to.</summary>
    public static Color VisitedColor => new(1, 1, 0, 0.5f);

    public List<Waypoint> Waypoints { get; } = [];
    public int ActiveWaypointIndex { get; private set; }
    public WaypointGroup? WaypointGroup { get; private set; }

    /// <summary>True once every waypoint is passed, and in a level that has none.</summary>
    public bool VisitedAll { get; private set; } = true;

    public Waypoint? ActiveWaypoint
    {
        get;
        private set
        {
            field = value;
            value?.OnBecameActive();
        }
    }

    public int Count => Waypoints.Count;

    public static WaypointManager? Instance => Find.Cached<WaypointManager>();

    /// <summary>The same as <see cref="VisitedAll"/>, where the scene has no waypoint manager at all.</summary>
    public static bool AllVisited => Instance?.VisitedAll ?? true;

    /// <summary>Raised with the waypoint counted, and true when the vehicle reached it or false when it was skipped.</summary>
    public Signal<Waypoint, bool> WaypointVisited { get; } = new();

    /// <summary>Raised right after the visit that completes the chain.</summary>
    public Signal allWaypointsVisited { get; } = new();

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
        if (GameStateRecorder.Instance is { } recorder)
            Listen(recorder.StateChanged, HandleRecorderStateChanged);
    }

    protected override void OnDestroyed()
    {
        WaypointVisited.Clear();
        allWaypointsVisited.Clear();
    }

    public void RegisterClient(Waypoint waypoint)
    {
        if (Waypoints.Contains(waypoint))
            return;
        Waypoints.Add(waypoint);
        // A stable sort: two waypoints of one index keep the order they came in.
        var ordered = Waypoints.OrderBy(static point => point.Index).ToList();
        Waypoints.Clear();
        Waypoints.AddRange(ordered);
        waypoint.IsVisited = false;
        VisitedAll = false;
        waypoint.WaypointVisited.Add(HandleWaypointWaypointVisited);
    }

    public void RemoveClient(Waypoint waypoint)
    {
        Waypoints.Remove(waypoint);
        waypoint.WaypointVisited.Remove(HandleWaypointWaypointVisited);
    }

    public void RegisterGroup(WaypointGroup group) => WaypointGroup = group;

    /// <summary>The group stays until the scene ends.</summary>
    public void RemoveGroup(WaypointGroup group) { }

    /// <summary>The waypoints of the index and the two after it; a slot is empty where no waypoint has that index.</summary>
    public Waypoint?[]? GetNextWaypointsSet(int start)
    {
        if (WaypointGroup is null)
            return null;
        var set = new Waypoint?[3];
        foreach (var waypoint in Waypoints)
        {
            var slot = waypoint.Index - start;
            if (slot is >= 0 and < 3)
                set[slot] = waypoint;
        }
        return set;
    }

    /// <summary>The first waypoint of the kind from the active one on, in the chain's order.</summary>
    public T? GetActiveOrNextOfType<T>()
        where T : Waypoint
    {
        for (var i = ActiveWaypointIndex; i < Waypoints.Count; i++)
        {
            if (Waypoints[i] is T found)
                return found;
        }
        return null;
    }

    /// <summary>Shows the active waypoint in full, in the active colour, and the two after it fainter.</summary>
    public void MarkActiveWaypoint()
    {
        if (GetNextWaypointsSet(ActiveWaypointIndex) is not { } set)
        {
            Log.Info("Visual is empty");
            return;
        }
        ReadOnlySpan<float> shown = [shownAhead, shownSecond, shownThird];
        for (var slot = 0; slot < 3; slot++)
        {
            if (set[slot] is not { } waypoint)
                continue;
            if (waypoint.waypointVisualInstance.Exists())
            {
                var colour = slot == 0 ? activeWaypointColor : waypoint.waypointVisualInstance.DefaultColor;
                Start(AnimateWaypointVisibility(waypoint, shown[slot], colour, waypointAppearanceTime));
            }
            else
                waypoint.SetActive(shown[slot]);
        }
    }

    public void HandleWaypointWaypointVisited(Waypoint waypoint) => HandleWaypointWaypointVisited(waypoint, true);

    /// <summary>Counts the waypoint if it is the active one; <paramref name="result"/> is false when it was skipped.</summary>
    public void HandleWaypointWaypointVisited(Waypoint waypoint, bool result)
    {
        if (ActiveWaypointIndex != waypoint.Index || VisitedAll)
            return;
        ActiveWaypointIndex++;
        if (ActiveWaypointIndex < Count)
            ActiveWaypoint = Waypoints[ActiveWaypointIndex];
        waypoint.IsVisited = true;
        VisitedAll = Waypoints.TrueForAll(static point => point.IsVisited);
        if (waypoint.waypointVisualInstance.Exists())
            Start(AnimateWaypointVisibility(waypoint, 0, VisitedColor, waypointAppearanceTime));
        MarkActiveWaypoint();
        WaypointVisited.Raise(waypoint, result);
        if (VisitedAll)
            allWaypointsVisited.Raise();
    }

    /// <summary>A rewind changed a visited flag: the active waypoint is the first not visited, and the markers follow.</summary>
    public void WaypointStateChanged(Waypoint changed)
    {
        VisitedAll = true;
        ActiveWaypointIndex = Count;
        for (var i = 0; i < Waypoints.Count; i++)
        {
            if (Waypoints[i].IsVisited)
                continue;
            VisitedAll = false;
            ActiveWaypointIndex = i;
            break;
        }
        if (ActiveWaypointIndex < Count)
            ActiveWaypoint = Waypoints[ActiveWaypointIndex];
        StopAll();
        var set = GetNextWaypointsSet(ActiveWaypointIndex);
        foreach (var waypoint in Waypoints)
        {
            if (set is not null && Array.IndexOf(set, waypoint) >= 0)
                continue;
            if (waypoint.waypointVisualInstance is { Visibility: > 0 } visual && visual.Exists())
                Start(AnimateWaypointVisibility(waypoint, 0, visual.DefaultColor, waypointAppearanceTime));
            else
                waypoint.SetActive(0);
        }
        MarkActiveWaypoint();
    }

    void HandleLevelLoaded()
    {
        if (Count > 0 && WaypointGroup is null)
            CreateGroup();
        VisitedAll = Count == 0;
        foreach (var waypoint in Waypoints)
            waypoint.IsVisited = false;
        ActiveWaypointIndex = 0;
        if (Count > 0)
            ActiveWaypoint = Waypoints[0];
        MarkActiveWaypoint();
        StartSkipWatcher();
    }

    /// <summary>After a rewind the watcher starts afresh from where the vehicle now is.</summary>
    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Recording && GameManager.Instance is { IsGameStarted: true })
            StartSkipWatcher();
    }

    void StartSkipWatcher()
    {
        Stop(nameof(CheckForSkipping));
        if (WaypointGroup?.visitMode == WaypointGroup.VisitMode.OrderedAllowSkipping && !VisitedAll)
            Start(CheckForSkipping(), nameof(CheckForSkipping));
    }

    void CreateGroup()
    {
        var holder = SceneObject.Create("WaypointGroup");
        var group = holder.Add(new WaypointGroup { ID = Waypoints[0].Group, elementPath = "Waypoint/WaypointGroup" });
        WaypointGroup = group;
    }

    /// <summary>Fades a marker's visibility and colour over real seconds; a newer fade does not stop an older one.</summary>
    IEnumerator<Wait> AnimateWaypointVisibility(Waypoint waypoint, float target, Color col, float seconds)
    {
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed = Clock.RealTime - start;
            if (!waypoint.waypointVisualInstance.Exists())
                yield break;
            var visual = waypoint.waypointVisualInstance;
            var share = seconds <= 0 ? 1 : Maths.Clamp01(elapsed / seconds);
            waypoint.SetActive(Maths.Lerp(visual.Visibility, target, share));
            visual.Color = Maths.Lerp(visual.Color, col, share);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Passes the active waypoint when the vehicle moves away from it and, if there is one, towards the next.</summary>
    /// <remarks>It rests while a rewind moves the vehicle; the return to recording starts it afresh.</remarks>
    IEnumerator<Wait> CheckForSkipping()
    {
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle || ActiveWaypoint is null)
            yield break;
        var current = ActiveWaypoint;
        var lastDistance = DistanceTo(vehicle, current);
        var next = WaypointAt(ActiveWaypointIndex + 1);
        var lastNextDistance = next is null ? 0 : DistanceTo(vehicle, next);
        while (!VisitedAll && vehicle.Exists())
        {
            if (
                GameStateRecorder.Instance?.State
                is GameStateRecorder.RecorderState.Rewinding
                    or GameStateRecorder.RecorderState.ForcingRewind
            )
            {
                yield return Wait.NextFrame;
                continue;
            }
            var active = ActiveWaypoint!;
            var d = DistanceTo(vehicle, active);
            if (active != current)
            {
                current = active;
                next = WaypointAt(ActiveWaypointIndex + 1) ?? next;
                lastDistance = d;
                lastNextDistance = next is null ? 0 : DistanceTo(vehicle, next);
            }
            if (d - lastDistance > movedAway)
            {
                if (next is not null)
                {
                    var n = DistanceTo(vehicle, next);
                    if (n - lastNextDistance < -movedAway)
                    {
                        HandleWaypointWaypointVisited(active, false);
                        next = WaypointAt(ActiveWaypointIndex + 1) ?? next;
                        n = DistanceTo(vehicle, next);
                        d = DistanceTo(vehicle, ActiveWaypoint!);
                    }
                    lastNextDistance = n;
                }
                else
                {
                    HandleWaypointWaypointVisited(active, false);
                    next = WaypointAt(ActiveWaypointIndex + 1);
                }
            }
            lastDistance = d;
            yield return Wait.NextFrame;
        }
    }

    Waypoint? WaypointAt(int position) => position < Waypoints.Count ? Waypoints[position] : null;

    static float DistanceTo(Vehicle vehicle, Waypoint waypoint) =>
        Vector3.Distance(vehicle.Transform.Position, waypoint.Transform.Position);
}
