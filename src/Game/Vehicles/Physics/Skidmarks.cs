namespace VaredadOrad.Vehicles;

/// <summary>
/// A car's tyre marks, as one mesh in world space. The wheels add a section each step while they slide; the sections
/// live in a ring, so the oldest marks give way to new ones.
/// </summary>
public sealed class Skidmarks : GeometryRenderer
{
    /// <summary>One cross-section of a mark: its middle, edges and darkness, and the section it joins.</summary>
    public sealed class MarkSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector4 tangent;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;
    }

    public readonly Vector2 v200 = new(0, 0);
    public readonly Vector2 v210 = new(1, 0);
    public readonly Vector2 v201 = new(0, 1);
    public readonly Vector2 v211 = new(1, 1);

    public int maxMarks = 1024;
    public float markWidth = 0.275f; // metres
    public float groundOffset = 0.02f; // metres
    public bool useMinDistance = true;
    public float minDistance = 0.1f; // metres
    public int numMarks;
    public bool updated;

    public Mesh mesh = new("Skid marks");
    public MarkSection[] skidmarks = [];
    Vector3[] vertices = [];
    Color[] colors = [];
    Vector2[] uvs = [];
    int[] triangles = [];

    /// <summary>The marks lie where they were laid, whoever carries this component.</summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds LocalBounds => InOwnSpace(Bounds);

    public override Bounds Bounds => mesh.Bounds;

    public override Mesh? MeshFor(Camera camera) => mesh.IndexCount > 0 ? mesh : null;

    protected override void OnCreated()
    {
        skidmarks = new MarkSection[maxMarks];
        for (var i = 0; i < maxMarks; i++)
            skidmarks[i] = new MarkSection();
        vertices = new Vector3[4 * maxMarks];
        colors = new Color[4 * maxMarks];
        uvs = new Vector2[4 * maxMarks];
        triangles = new int[6 * maxMarks];
        CastsShadows = false;
    }

    /// <summary>
    /// Lays a section, joined to the section numbered <paramref name="lastIndex"/> (−1 starts a new mark). Returns its
    /// number; the last one's when it was too close to it; −1 when nothing was laid.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        intensity = MathF.Min(intensity, 1f);
        if (intensity < 0f)
            return -1;
        var curr = skidmarks[numMarks % maxMarks];
        var at = pos + normal * groundOffset;
        if (
            lastIndex != -1
            && useMinDistance
            && Vector3.Distance(at, skidmarks[lastIndex % maxMarks].pos) < minDistance
        )
            return lastIndex;
        curr.pos = at;
        curr.normal = normal;
        curr.intensity = intensity;
        curr.lastIndex = lastIndex;
        if (lastIndex != -1)
            JoinTo(curr, skidmarks[lastIndex % maxMarks]);
        updated = true;
        return numMarks++;
    }

    void JoinTo(MarkSection curr, MarkSection last)
    {
        var side = Vector3.Cross(curr.pos - last.pos, curr.normal).Normalized;
        var half = side * markWidth * 0.5f;
        (curr.posl, curr.posr, curr.tangent) = (curr.pos + half, curr.pos - half, new Vector4(side, 1f));
        if (last.lastIndex == -1)
            (last.tangent, last.posl, last.posr) = (curr.tangent, curr.pos + half, curr.pos - half);
    }

    protected override void OnFrame()
    {
        if (!updated)
            return;
        updated = false;
        var s = 0;
        for (var i = 0; i < numMarks && i < maxMarks; i++)
        {
            var curr = skidmarks[i];
            if (curr.lastIndex == -1 || curr.lastIndex <= numMarks - maxMarks)
                continue;
            var last = skidmarks[curr.lastIndex % maxMarks];
            WriteSegment(s++, last, curr);
        }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uvs = uvs;
        mesh.Triangles = triangles;
        // What earlier rebuilds left beyond this one's segments would show old marks where there are none.
        mesh.IndexCount = 6 * s;
    }

    void WriteSegment(int s, MarkSection last, MarkSection curr)
    {
        var (v, t) = (4 * s, 6 * s);
        (vertices[v], vertices[v + 1], vertices[v + 2], vertices[v + 3]) = (last.posl, last.posr, curr.posl, curr.posr);
        colors[v] = colors[v + 1] = Color.White.WithAlpha(last.intensity);
        colors[v + 2] = colors[v + 3] = Color.White.WithAlpha(curr.intensity);
        (uvs[v], uvs[v + 1], uvs[v + 2], uvs[v + 3]) = (v200, v210, v201, v211);
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 2, v + 1);
        (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v + 2, v + 3, v + 1);
    }
}
