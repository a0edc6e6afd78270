namespace VaredadOrad.World;

/// <summary>The settings of a child collider made while a scenery is built; the running game reads none of them.</summary>
public sealed class CreateChildWithCollider : Component
{
    /// <summary>The shape of the child's collider.</summary>
    public enum ColliderTypes
    {
        box = 0,
        mesh = 1,
        capsuleTree = 2,
    }

    public SceneObject? child;
    public ColliderTypes colliderType;
    public bool changeY;
    public Vector3 colliderSize;
}
