namespace VaredadOrad.Traffic;

/// <summary>
/// A node of an octree over lane points, by their world positions, with which the route guidance finds the lanes
/// near the car. A leaf holds at most eight points; a full one splits into eight cubes, x first, then z, then y.
/// </summary>
public sealed class TrafficQuadTree
{
    public const int QT_NODE_CAPACITY = 8;

    /// <summary>Below this half-size a node takes every point it is offered: points that coincide can never be parted.</summary>
    const float SmallestHalfSize = 0.01f; // metres

    readonly Bounds _bounds;
    List<TrafficPointData>? _points = [];
    List<TrafficQuadTree>? _children;

    /// <summary>A cube at the box's centre, as large on every axis as the box is on its largest.</summary>
    public TrafficQuadTree(Bounds box)
    {
        var size = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        _bounds = new Bounds(box.Center, new Vector3(size));
    }

    public Bounds Box => _bounds;
    public bool IsLeaf => _points is not null;
    public IReadOnlyList<TrafficQuadTree>? Children => _children;

    public bool Insert(TrafficPointData point)
    {
        if (!Inside(_bounds, point.cachedGlobalPosition))
            return false;
        if (_points is not null && (_points.Count < QT_NODE_CAPACITY || _bounds.Extents.X < SmallestHalfSize))
        {
            if (!_points.Contains(point))
                _points.Add(point);
            return true;
        }
        if (_children is null)
            Subdivide();
        foreach (var child in _children!)
        {
            if (child.Insert(point))
                return true;
        }
        Log.Error("TrafficQuadTree: Point not inserted!!!");
        return false;
    }

    /// <summary>Appends the points inside the range to the list, which it never clears.</summary>
    public void QueryRange(Bounds range, List<TrafficPointData> result)
    {
        if (!Overlap(_bounds, range))
            return;
        if (_points is not null)
        {
            foreach (var point in _points)
            {
                if (Inside(range, point.cachedGlobalPosition))
                    result.Add(point);
            }
            return;
        }
        foreach (var child in _children!)
            child.QueryRange(range, result);
    }

    /// <summary>Appends the points of the leaf holding the position, or of the nearest node above it that has any.</summary>
    public bool QueryForNearestPoints(Vector3 position, List<TrafficPointData> result)
    {
        if (!Inside(_bounds, position))
            return false;
        if (_points is not null)
        {
            result.AddRange(_points);
            return true;
        }
        foreach (var child in _children!)
        {
            if (child.QueryForNearestPoints(position, result))
                break;
        }
        if (result.Count > 0)
            return true;
        foreach (var child in _children)
            result.AddRange(child.GetAllPoints());
        return true;
    }

    public List<TrafficPointData> GetAllPoints()
    {
        var all = new List<TrafficPointData>();
        Collect(all);
        return all;
    }

    void Collect(List<TrafficPointData> all)
    {
        if (_points is not null)
        {
            all.AddRange(_points);
            return;
        }
        foreach (var child in _children!)
            child.Collect(all);
    }

    void Subdivide()
    {
        var e = _bounds.Extents.X;
        var c0 = _bounds.Center - new Vector3(e / 2);
        _children = new List<TrafficQuadTree>(8);
        for (var i = 0; i < 2; i++)
        for (var j = 0; j < 2; j++)
        for (var k = 0; k < 2; k++)
            _children.Add(new TrafficQuadTree(new Bounds(c0 + new Vector3(e * i, e * k, e * j), new Vector3(e))));
        foreach (var point in _points!)
        {
            var placed = false;
            foreach (var child in _children)
            {
                if (child.Insert(point))
                {
                    placed = true;
                    break;
                }
            }
            if (!placed)
                Log.Error("TrafficQuadTree: AfterSubdivide point not assigned to child!!!");
        }
        _points = null;
    }

    static bool Inside(Bounds box, Vector3 p) =>
        p.X >= box.Min.X
        && p.X <= box.Max.X
        && p.Y >= box.Min.Y
        && p.Y <= box.Max.Y
        && p.Z >= box.Min.Z
        && p.Z <= box.Max.Z;

    static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X
        && a.Max.X >= b.Min.X
        && a.Min.Y <= b.Max.Y
        && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z
        && a.Max.Z >= b.Min.Z;
}
