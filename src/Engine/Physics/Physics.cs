namespace VaredadOrad.Engine;

/// <summary>The current game's gravity, layer matrix, casts and overlaps.</summary>
/// <remarks>A cast passes through colliders that it starts inside, and through zones unless asked to see them.</remarks>
public static class Physics
{
    static PhysicsWorld World => PerApp.Get<PhysicsWorld>();

    /// <summary>In metres a second squared.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set
        {
            // Gravity reaches every body's velocity, and a body is never handed a NaN.
            if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
                World.Gravity = value;
            else
                Log.Error($"Gravity {value} is not a number; it stays {World.Gravity}.");
        }
    }

    public static bool LayersCollide(int layer, int other) => World.Layers.Collide(layer, other);

    /// <summary>Decides for contacts and zones alike. Casts go by their own masks.</summary>
    public static void SetLayersCollide(int layer, int other, bool collide) => World.Layers.Set(layer, other, collide);

    public static bool CastRay(
        Ray ray,
        out Hit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool zones = false
    ) => Among(mask).Ray(ray.Origin, ray.Direction, length, zones, out hit);

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int CastRayAll(
        Ray ray,
        Span<Hit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool zones = false
    ) => Among(mask).Sweep(null, ray.Origin, ray.Direction, length, zones, hits);

    public static bool CastSphere(
        Ray ray,
        float radius,
        out Hit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool zones = false
    )
    {
        hit = default;
        return CastSphereAll(ray, radius, new Span<Hit>(ref hit), length, mask, zones) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int CastSphereAll(
        Ray ray,
        float radius,
        Span<Hit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool zones = false
    ) => Among(mask).Sweep(Convex.Sphere(ray.Origin, radius), ray.Origin, ray.Direction, length, zones, hits);

    /// <summary>Replaces the list's contents with the colliders that the sphere reaches.</summary>
    public static void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        bool zones = false
    ) => Among(mask).Overlap(Convex.Sphere(center, radius), zones, found);

    /// <summary>Replaces the list's contents with the colliders that the box reaches.</summary>
    public static void OverlapBox(
        Vector3 center,
        Vector3 size,
        Quaternion rotation,
        List<Collider> found,
        LayerMask? mask = null,
        bool zones = false
    ) => Among(mask).Overlap(Convex.Box(center, size) with { Rotation = rotation }, zones, found);

    static Casts Among(LayerMask? mask) => World.Casts.Among(mask ?? LayerMask.All);
}
