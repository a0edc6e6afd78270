/*
 * Describes a box as a single convex solid, scaled with its object; a changed centre or size marks
 * it for rebuilding.
 */
namespace VaredadOrad.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override void Describe(Vector3 scale, List<Convex> solids) =>
        solids.Add(Convex.Box(Center * scale, Size * scale));
}
