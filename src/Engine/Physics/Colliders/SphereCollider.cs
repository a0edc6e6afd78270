namespace VaredadOrad.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override void Describe(Vector3 scale, List<Convex> solids) =>
        solids.Add(Convex.Sphere(Center * scale, Radius * Largest(scale)));
}
