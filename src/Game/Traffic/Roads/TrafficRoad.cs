namespace VaredadOrad.Traffic;

/// <summary>
/// Lays a road along a smooth curve through the children of <see cref="controlPoints"/>, sampled into evenly spaced
/// positions with headings, from which a scenery's lanes, pavements and signs are made.
/// </summary>
public sealed class TrafficRoad : Component
{
    public int forwardLinesCount = 1;
    public int backwardLinesCount = 1;
    public float distanceBetweenDirections; // metres
    public float distanceBetweenLines; // metres
    public float lineWidth = 5; // metres
    public float pointsDistance = 20; // metres between samples
    public int _curveDegree = 2;
    public float _calculationSteep = 0.002f; // of the curve's parameter
    public Transform? controlPoints;
    public Transform? trafficPoints;
    public Transform? gpsPoints;
    public Transform? pavementPoints;
    public bool pavementOnLeft;
    public bool pavementOnRight;
    public float leftPavementDistance = 7; // metres from the middle line
    public float rightPavementDistance = 7; // metres
    public float pavementHeight = 0.5f; // metres above the road
    public float outgoingPavementOffset;
    public float incomingPavementOffset;

    public int[] nV = [];
    public List<Vector3> positions = [];
    public List<Quaternion> rotations = [];
    public List<Vector3> _controlPointsPositions = [];
    public List<TrafficRoadControlPoint?> _controlPointScripts = [];

    RoadSpline? spline;

    /// <summary>The lane tools' editing view: while it is on, the lanes are drawn with the development tools' lines.</summary>
    public static bool TrafficEditor
    {
        get => PerApp.Get<Switches>().Editor;
        set => PerApp.Get<Switches>().Editor = value;
    }

    /// <summary>Whether the street builder lays guidance lanes beside the traffic lanes.</summary>
    public static bool GenerateGPS
    {
        get => PerApp.Get<Switches>().Guidance;
        set => PerApp.Get<Switches>().Guidance = value;
    }

    /// <summary>Whether it puts up the speed limit and stop signs.</summary>
    public static bool AddSigns
    {
        get => PerApp.Get<Switches>().Signs;
        set => PerApp.Get<Switches>().Signs = value;
    }

    sealed class Switches
    {
        public bool Editor;
        public bool Guidance;
        public bool Signs;
    }

    /// <summary>Builds the knots from the control points and the degree.</summary>
    public void CalculateVectors()
    {
        CollectControlPoints();
        spline = new RoadSpline(_controlPointsPositions, _curveDegree);
        nV = spline.Knots;
    }

    /// <summary>Samples the curve into <see cref="positions"/> and <see cref="rotations"/>; returns its length in metres.</summary>
    public float CalculateCurveLength()
    {
        CalculateVectors();
        return spline!.Sample(
            _calculationSteep,
            pointsDistance,
            positions,
            rotations,
            index => _controlPointScripts[index] is { overrideDistance: true } own ? own.pointsDistance : null
        );
    }

    public Vector3 DeBoor(int r, int i, float u)
    {
        if (spline is null)
            CalculateVectors();
        return spline!.DeBoor(r, i, u);
    }

    void CollectControlPoints()
    {
        _controlPointsPositions.Clear();
        _controlPointScripts.Clear();
        if (controlPoints is null)
            return;
        foreach (var child in controlPoints.Children)
        {
            _controlPointsPositions.Add(child.Position);
            _controlPointScripts.Add(child.SceneObject.Get<TrafficRoadControlPoint>());
        }
    }
}
