namespace VaredadOrad.Traffic;

/// <summary>
/// The route as a ribbon 6 m wide along the map line: in the world under the minimap's camera, or laid flat on the
/// map. The mesh keeps its vertex count; an update rewrites the vertices in place, and the unused tail has no area.
/// </summary>
public sealed class GPSPath : Component
{
    const float HalfWidth = 3; // metres
    const float LeastMitreSine = 0.25f; // a mitre is at most four half-widths long, however sharp the bend

    /// <summary>Vertex pairs of the ribbon: it covers one segment fewer of the map line.</summary>
    public int chunkCount = 100;
    public Material? pathMaterial;

    /// <summary>Laid on the map's plane rather than shown in the world.</summary>
    public bool isMap;

    /// <summary>Map units per metre.</summary>
    public float modifier = 0.5f;

    MeshRenderer? _meshHolder;
    MeshRenderer? _uiRenderer;
    Mesh _mesh = null!;
    Vector3[] _vericles = [];

    protected override void OnCreated()
    {
        _vericles = new Vector3[2 * Math.Max(1, chunkCount)];
        CreateMesh();
        if (isMap)
            _uiRenderer = Get<MeshRenderer>();
        else if (Get<MeshRenderer>() is { } holder)
        {
            _meshHolder = holder;
            holder.SharedMesh = _mesh;
        }
        if (TrafficGPS.Instance is { } guidance)
            Listen(guidance.onPatchChanged, UpdatePath);
    }

    protected override void OnEnabled()
    {
        if (isMap && _vericles.Length > 0 && _mesh is not null)
            UpdatePath();
    }

    protected override void OnDisabled()
    {
        if (isMap && _uiRenderer.Exists())
            _uiRenderer.SharedMesh = null;
    }

    public void CreateMesh()
    {
        var triangles = new int[6 * Math.Max(0, chunkCount - 1)];
        for (var c = 0; c < chunkCount - 1; c++)
        {
            var b = 2 * c;
            ((ReadOnlySpan<int>)[b, b + 2, b + 1, b + 1, b + 2, b + 3]).CopyTo(triangles.AsSpan(6 * c, 6));
        }
        var uvs = new Vector2[_vericles.Length];
        for (var i = 0; i + 3 < uvs.Length; i += 4)
            (uvs[i], uvs[i + 1], uvs[i + 2], uvs[i + 3]) = (new(0, 0), new(1, 0), new(0, 1), new(1, 1));
        _mesh = new Mesh("GPS path")
        {
            Vertices = _vericles,
            Triangles = triangles,
            Uvs = uvs,
        };
        _mesh.RecalculateNormals();
    }

    /// <summary>Rebuilds the ribbon from the guidance's map line, with mitred joints at its bends.</summary>
    public void UpdatePath()
    {
        var points = TrafficGPS.Instance?.pathPointsPositions;
        var n = points?.Count ?? 0;
        var written = 0;
        if (points is not null && n > 1)
        {
            var side0 = Vector3.Cross((points[0] - points[1]).Normalized, Vector3.Up);
            _vericles[0] = points[0] - HalfWidth * side0;
            _vericles[1] = points[0] + HalfWidth * side0;
            written = 2;
            for (var m = 1; m <= n - 1 && 2 * m + 1 < _vericles.Length; m++)
            {
                var d1 = (points[m - 1] - points[m]).Normalized;
                Vector3 d2,
                    bisector;
                if (m <= n - 2)
                {
                    d2 = (points[m + 1] - points[m]).Normalized;
                    bisector = (d1 - d2).Normalized;
                }
                else
                {
                    d2 = (points[m] - points[m - 1]).Normalized;
                    bisector = -d2;
                }
                var side = Vector3.Cross(bisector, Vector3.Up);
                var sine = MathF.Sin(Maths.Angle(d1, d2) * Maths.DegreesToRadians / 2);
                var h = HalfWidth / MathF.Max(sine, LeastMitreSine);
                _vericles[2 * m] = points[m] - h * side;
                _vericles[2 * m + 1] = points[m] + h * side;
                written = 2 * m + 2;
            }
        }
        for (var i = written; i < _vericles.Length; i++)
            _vericles[i] = written >= 2 ? _vericles[written - 2 + (i - written) % 2] : Vector3.Zero;
        if (isMap)
        {
            for (var i = 0; i < _vericles.Length; i++)
                _vericles[i] = TransformPosition(_vericles[i]);
        }
        _mesh.Vertices = _vericles;
        if (isMap && SceneObject.IsActive && _uiRenderer.Exists())
        {
            _uiRenderer.SharedMesh = null;
            if (pathMaterial is not null)
                _uiRenderer.SharedMaterial = pathMaterial;
            _uiRenderer.SharedMesh = _mesh;
        }
    }

    /// <summary>A world position on the map's plane.</summary>
    public Vector3 TransformPosition(Vector3 position) => new(position.X * modifier, position.Z * modifier, 0);
}
