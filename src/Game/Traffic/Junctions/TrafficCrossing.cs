namespace VaredadOrad.Traffic;

/// <summary>
/// A road junction: it runs its lights on the cycle every junction shares, shifted by a few seconds of its own, and
/// decides for each car that reaches it whether it may enter now or must queue.
/// </summary>
public sealed partial class TrafficCrossing : Component
{
    public enum LightState
    {
        Red = 0,
        Green = 1,
        Yellow = 2,
        YellowAndRed = 3,
    }

    const float FarFromPlayerSquared = 4000; // m²: beyond about 63 m a junction stands still
    const int SideCount = 4;

    public SceneObject? bottomLights;
    public SceneObject? rightLights;
    public SceneObject? topLights;
    public SceneObject? leftLights;

    /// <summary>A junction without lights: every side is green.</summary>
    public bool allwaysGreen;
    public List<TrafficLineGroup> bottomSideIncomming = [];
    public List<TrafficLineGroup> rightSideIncomming = [];
    public List<TrafficLineGroup> topSideIncomming = [];
    public List<TrafficLineGroup> leftSideIncomming = [];
    public List<TrafficLineGroup> bottomSideOutgoing = [];
    public List<TrafficLineGroup> rightSideOutgoing = [];
    public List<TrafficLineGroup> topSideOutgoing = [];
    public List<TrafficLineGroup> leftSideOutgoing = [];
    public PavementConnectionType pavementConnectionType;
    public TrafficLineGroup?[] pavementConnections = new TrafficLineGroup?[4];

    /// <summary>The older per-point lanes out of the junction, kept with the scenery and not driven.</summary>
    public List<TrafficPoint> outgoingPoints = [];

    /// <summary>Metres across the junction, side to side (x) and bottom to top (y): a route turning round uses half.</summary>
    public Vector2 connectionRange = new(10, 10);
    public float curvePointMultipler = 1;
    public Color gizmoColor = Color.White;
    public bool allowGPSPathTurnAround;

    public readonly LightState[] lightsStates = new LightState[SideCount];

    readonly List<Renderer>[] redLamps = new List<Renderer>[SideCount];
    readonly List<Renderer>[] yellowLamps = new List<Renderer>[SideCount];
    readonly List<Renderer>[] greenLamps = new List<Renderer>[SideCount];
    readonly List<TrafficCarBehaviour>[][] queues = new List<TrafficCarBehaviour>[SideCount][];
    readonly List<TrafficCarBehaviour>[][] onCrossing = new List<TrafficCarBehaviour>[SideCount][];

    int _timeOffset; // whole seconds added to play time for this junction's cycle
    int _framesCount;
    const int _framesDelay = 3;
    Vector3 _crossingPosition;
    bool _whichLine = true; // true: bottom and top have the right of way this cycle
    bool _notify;
    int _currentMode = -1; // the phase last shown: 0 all red, 1 yellow, 2 green

    /// <summary>Whole seconds by which this junction's cycle runs ahead of play time, so that neighbours do not change together.</summary>
    public int TimeOffset => _timeOffset;

    /// <summary>Whether it behaves as if it had no lights: it has none, or the player is too far away to see them.</summary>
    public bool AllwaysGreen
    {
        get
        {
            if (allwaysGreen)
                return true;
            if (GameManager.Instance?.Vehicle is not { } vehicle)
                return false;
            return Vector3.DistanceSquared(_crossingPosition, vehicle.Transform.Position) > FarFromPlayerSquared;
        }
    }

    /// <summary>The lanes that run in from a side.</summary>
    public List<TrafficLineGroup> IncommingGroups(CrossroadSide side) =>
        side switch
        {
            CrossroadSide.Right => rightSideIncomming,
            CrossroadSide.Top => topSideIncomming,
            CrossroadSide.Left => leftSideIncomming,
            _ => bottomSideIncomming,
        };

    public List<TrafficLineGroup> OutgoingGroups(CrossroadSide side) =>
        side switch
        {
            CrossroadSide.Right => rightSideOutgoing,
            CrossroadSide.Top => topSideOutgoing,
            CrossroadSide.Left => leftSideOutgoing,
            _ => bottomSideOutgoing,
        };

    protected override void OnCreated()
    {
        _timeOffset = Dice.Range(0, 5);
        _framesCount = Dice.Range(0, _framesDelay);
        _crossingPosition = Transform.Position;
        SceneObject?[] lights = [bottomLights, rightLights, topLights, leftLights];
        for (var side = 0; side < SideCount; side++)
        {
            (redLamps[side], yellowLamps[side], greenLamps[side]) = ([], [], []);
            if (!lights[side].Exists())
                continue;
            foreach (var lamp in lights[side]!.GetAllInChildren<Renderer>(includeInactive: true))
            {
                var list = lamp.Name switch
                {
                    "GREEN" => greenLamps[side],
                    "ORANGE" => yellowLamps[side],
                    "RED" => redLamps[side],
                    _ => null,
                };
                list?.Add(lamp);
            }
        }
        if (Get<BoxCollider>() is { } zone)
        {
            zone.Center *= 0.65f;
            zone.Size *= 0.65f;
        }
        if (allwaysGreen)
        {
            foreach (var light in lights)
                light.OrNull()?.SetActive(false);
        }
    }

    protected override void OnFirstFrame()
    {
        for (var side = 0; side < SideCount; side++)
        {
            var incoming = IncommingGroups((CrossroadSide)side);
            incoming.RemoveAll(lane => !lane.Exists());
            incoming.Sort(static (a, b) => a.groupType.CompareTo(b.groupType));
            queues[side] = new List<TrafficCarBehaviour>[incoming.Count];
            onCrossing[side] = new List<TrafficCarBehaviour>[incoming.Count];
            for (var lane = 0; lane < incoming.Count; lane++)
                (queues[side][lane], onCrossing[side][lane]) = ([], []);
            lightsStates[side] = allwaysGreen ? LightState.Green : LightState.Red;
        }
        RefreshLamps();
        if (GameStateRecorder.Instance is { } hub)
            Listen(hub.StateChanged, HandleRecorderStateChanged);
        if (GameManager.Instance is { } game)
            Listen(game.VehicleLoaded, EmptyQueues);
    }

    protected override void OnFrame()
    {
        if (AllwaysGreen)
            return;
        StepLights();
    }

    /// <summary>Picks the phase that play time gives, then shows it if it differs from the one shown.</summary>
    void StepLights()
    {
        var traffic = TrafficManager.Instance;
        var cycle = traffic?.TotalLightsTimeCycle ?? 0;
        var rewinding = TrafficRewind.IsRewinding;
        if (cycle <= 0)
        {
            // Without a cycle there is nothing to take turns by: the junction lets everyone through.
            if (_currentMode != 2 || !_whichLine)
                ShowPhase(2, true, LightState.Green, LightState.Green, tell: !rewinding);
            return;
        }
        var clock = (GameManager.Instance?.ElapsedTime ?? 0) + _timeOffset;
        var t = clock % cycle;
        var w = (long)(clock / cycle) % 2 == 0;
        var green = traffic!.greenLightTime;
        var yellow = traffic.yellowLightTime;
        var (mode, own, other) =
            t > green + yellow ? (0, LightState.Red, LightState.YellowAndRed)
            : t > green ? (1, LightState.Yellow, LightState.Red)
            : (2, LightState.Green, LightState.Red);
        if (mode != _currentMode || w != _whichLine)
        {
            // A junction that stood still far from the player may come back on the other axis in the same phase.
            var axisChanged = w != _whichLine;
            if (mode != 2)
                _notify = true;
            ShowPhase(mode, w, own, other, tell: (_notify || axisChanged) && !rewinding);
        }
        if (rewinding)
            return;
        if (++_framesCount % _framesDelay == 0 && traffic.allowsGoRightOnRed)
        {
            GoRightOnRed(_whichLine ? CrossroadSide.Right : CrossroadSide.Bottom);
            GoRightOnRed(_whichLine ? CrossroadSide.Left : CrossroadSide.Top);
        }
    }

    void ShowPhase(int mode, bool axis, LightState own, LightState other, bool tell)
    {
        _currentMode = mode;
        _whichLine = axis;
        var (first, second) = axis
            ? (CrossroadSide.Bottom, CrossroadSide.Top)
            : (CrossroadSide.Right, CrossroadSide.Left);
        for (var side = 0; side < SideCount; side++)
            lightsStates[side] = side == (int)first || side == (int)second ? own : other;
        RefreshLamps();
        if (mode != 2)
            return;
        if (tell)
        {
            NotifyQueued(first);
            NotifyQueued(second);
        }
        _notify = false;
    }

    void RefreshLamps()
    {
        for (var side = 0; side < SideCount; side++)
        {
            var state = lightsStates[side];
            foreach (var lamp in redLamps[side])
                lamp.Enabled = state is LightState.Red or LightState.YellowAndRed;
            foreach (var lamp in greenLamps[side])
                lamp.Enabled = state is LightState.Green;
            foreach (var lamp in yellowLamps[side])
                lamp.Enabled = state is LightState.Yellow or LightState.YellowAndRed;
        }
    }

    /// <summary>Forgets every car; the next frame shows the phase afresh.</summary>
    void EmptyQueues()
    {
        for (var side = 0; side < SideCount; side++)
        {
            if (queues[side] is null)
                continue;
            foreach (var list in queues[side])
                list.Clear();
            foreach (var list in onCrossing[side])
                list.Clear();
        }
        _currentMode = -1;
    }

    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Recording)
            RebuildAfterRewind();
    }

    /// <summary>After a rewind the queues are built again from the flags the cars were given back.</summary>
    void RebuildAfterRewind()
    {
        EmptyQueues();
        if (TrafficManager.Instance is not { } traffic)
            return;
        foreach (var car in traffic.activeTrafficCars)
        {
            if (car.Route.Count == 0 || car.RouteWrapper?.lastCrossing != this)
                continue;
            if (traffic.GroupById(car.Route[0].groupId) is not { } lane)
                continue;
            var side = (int)lane.incomingSide;
            var index = IncommingGroups(lane.incomingSide).IndexOf(lane);
            if (index < 0)
                continue;
            if (car.OnCrossroad)
            {
                onCrossing[side][index].Add(car);
                car.WaitingOnCrossroad = false;
            }
            else if (car.WaitingOnCrossroad)
                queues[side][index].Add(car);
        }
        var here = Transform.Position;
        foreach (var side in queues)
        foreach (var queue in side)
            queue.Sort(
                (a, b) =>
                    Vector3.DistanceSquared(a.CarPosition, here).CompareTo(Vector3.DistanceSquared(b.CarPosition, here))
            );
        _currentMode = -1;
    }
}
