/*
 * Describes a capsule as one convex solid, made of a radius and half a spine; a changed setting
 * marks it for rebuilding.
 */
namespace VaredadOrad.Engine;

/// <summary>The axis of its object along which a capsule lies.</summary>
public enum CapsuleAxis
{
    /// <summary>
    /// Describe uses these values as vector indices, so their order matters.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;
    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    private protected override void Describe(Vector3 scale, List<Convex> solids)
    {
        var along = (int)Axis;
        var radius = Radius * Largest(scale.WithElement(along, 0f));
        // At scale 1, height 2 and radius 0.5 give 0.5. A height under twice the radius gives 0,
        // which leaves a ball.
        var halfSpine = MathF.Max(Height * MathF.Abs(scale[along]) / 2f - radius, 0f);
        solids.Add(Convex.Capsule(Center * scale, radius, Vector3.Zero.WithElement(along, halfSpine)));
    }
}
