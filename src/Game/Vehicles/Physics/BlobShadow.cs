namespace VaredadOrad.Vehicles;

/// <summary>
/// A soft dark patch thrown on whatever lies under the projector, where the quality tier draws no shadows of its own.
/// The projector looks along its forward axis; the patch's length lies along its up axis.
/// </summary>
public sealed class BlobShadow : GeometryRenderer
{
    const int Segments = 16;
    const float Lift = 0.03f; // metres above the ground, against flicker

    public Vector2 size = new(2, 4.4f); // metres across and along
    public float strength = 0.55f; // darkness at the middle, 0..1
    public float reach = 30; // metres the projector looks down

    /// <summary>Metres in front of the projector where it starts looking, so that a roof over the car does not catch the patch.</summary>
    public float skip;

    /// <summary>What the patch lies on: anything but vehicles, their wheels and what is not in the world.</summary>
    public LayerMask mask = LayerMask.AllBut(Layers.Vehicle, Layers.Wheel, Layers.Camera, Layers.GUI);

    readonly Mesh mesh = new("Blob shadow");
    Matrix4x4 placement = Matrix4x4.Identity;
    Bounds bounds;
    bool onGround;

    public override Matrix4x4 MeshToWorld => placement;

    public override Bounds Bounds => bounds;

    public override Bounds LocalBounds => InOwnSpace(bounds);

    /// <summary>Only while the tier draws no shadow map, and there is ground below.</summary>
    public override Mesh? MeshFor(Camera camera) => onGround && IsWanted ? mesh : null;

    static bool IsWanted => QualityLevel.Settings.ShadowMapSize == 0;

    protected override void OnCreated()
    {
        BuildPatch();
        CastsShadows = false;
    }

    protected override void OnAfterFrame()
    {
        // Where shadows are drawn the patch is not, and nothing need be looked for.
        onGround = false;
        if (!IsWanted)
            return;
        var ray = new Ray(Transform.Position + Transform.Forward * skip, Transform.Forward);
        if (!Physics.CastRay(ray, out var hit, reach, mask))
            return;
        onGround = true;
        var normal = hit.Normal;
        var along = Maths.ProjectOnPlane(Transform.Up, normal).Normalized;
        if (along == Vector3.Zero)
            along = Maths.ProjectOnPlane(Vector3.Forward, normal).Normalized;
        var across = Vector3.Cross(normal, along);
        var at = hit.Point + normal * Lift;
        var (x, z) = (across * (size.X / 2), along * (size.Y / 2));
        placement = new Matrix4x4(
            x.X,
            x.Y,
            x.Z,
            0,
            normal.X,
            normal.Y,
            normal.Z,
            0,
            z.X,
            z.Y,
            z.Z,
            0,
            at.X,
            at.Y,
            at.Z,
            1
        );
        bounds = new Bounds(at, new Vector3(1, 0.1f, 1) * MathF.Max(size.X, size.Y));
    }

    /// <summary>A disc of unit radius in the XZ plane, darkest in the middle and fading out at the rim; seen from both sides.</summary>
    void BuildPatch()
    {
        var vertices = new Vector3[1 + 2 * Segments];
        var colours = new Color[vertices.Length];
        vertices[0] = Vector3.Zero;
        colours[0] = Color.Black.WithAlpha(strength);
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Segments);
            var rim = new Vector3(cos, 0, sin);
            (vertices[1 + i], colours[1 + i]) = (rim * 0.6f, Color.Black.WithAlpha(strength * 0.8f));
            (vertices[1 + Segments + i], colours[1 + Segments + i]) = (rim, Color.Black.WithAlpha(0));
        }
        var triangles = new List<int>();
        void Both(int a, int b, int c) => triangles.AddRange([a, b, c, a, c, b]);
        for (var i = 0; i < Segments; i++)
        {
            var next = (i + 1) % Segments;
            Both(0, 1 + i, 1 + next);
            Both(1 + i, 1 + Segments + i, 1 + Segments + next);
            Both(1 + i, 1 + Segments + next, 1 + next);
        }
        mesh.Vertices = vertices;
        mesh.Colors = colours;
        mesh.Normals = [.. vertices.Select(_ => Vector3.Up)];
        mesh.Triangles = [.. triangles];
    }
}
