namespace VaredadOrad.Engine;

/// <summary>A box, flat or not, in its object's axes, that a pointer's ray can find: a button, a pedal, a window's back.</summary>
/// <remarks>It belongs to no rigid-body world, so it is found while the game is paused and costs nothing between casts.</remarks>
public sealed class PickBox : Component
{
    public Vector3 Center { get; set; }

    /// <summary>A flat box, of no depth, is hit from either side.</summary>
    public Vector3 Size { get; set; } = new(10, 10, 0);

    /// <summary>Takes the box of the renderer on its object at every cast, so that it keeps to a sprite that is resized.</summary>
    public bool FitsRenderer { get; set; }

    /// <summary>The box in its object's axes, before their scale.</summary>
    public Bounds Box =>
        FitsRenderer && Get<Renderer>() is { } renderer ? renderer.LocalBounds : new Bounds(Center, Size);

    internal int Serial { get; set; }

    /// <summary>How far along the ray the box is met, and where; none for a miss.</summary>
    public PickHit? Intersect(Ray ray)
    {
        var toWorld = Transform.Matrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var local = new Ray(origin, Vector3.TransformNormal(ray.Direction, toLocal));
        var box = Box;
        if (box.Intersect(local) is not { } along)
            return null;
        var point = Vector3.Transform(local.PointAt(along), toWorld);
        var normal = Vector3.TransformNormal(FaceAt(box, local.PointAt(along), local.Direction), toWorld).Normalized;
        return new PickHit(this, point, normal, Vector3.Dot(point - ray.Origin, ray.Direction));
    }

    protected override void OnEnabled() => PickBoxes.Current.Add(this);

    protected override void OnDisabled() => PickBoxes.Current.Remove(this);

    /// <summary>The outward normal of the face that a point lies on; for a flat box, the side the ray comes from.</summary>
    static Vector3 FaceAt(Bounds box, Vector3 point, Vector3 direction)
    {
        var extents = Vector3.Max(box.Extents, new Vector3(1e-6f));
        var offset = (point - box.Center) / extents;
        var reach = Vector3.Abs(offset);
        var axis =
            box.Size.Z == 0 ? 2
            : box.Size.Y == 0 ? 1
            : box.Size.X == 0 ? 0
            : reach.X >= reach.Y && reach.X >= reach.Z ? 0
            : reach.Y >= reach.Z ? 1
            : 2;
        var sign = box.Size[axis] == 0 ? (direction[axis] > 0 ? -1 : 1) : (offset[axis] < 0 ? -1 : 1);
        return axis switch
        {
            0 => new Vector3(sign, 0, 0),
            1 => new Vector3(0, sign, 0),
            _ => new Vector3(0, 0, sign),
        };
    }
}
