namespace VaredadOrad.Foundation;

/// <summary>A component that keeps the parts of its object at hand: its transform, collider, renderer and body.</summary>
public abstract class StoringComponent : Component
{
    protected Transform transform = null!;
    protected Collider? collider;
    protected Renderer? renderer;
    protected Body? rigidbody;

    /// <summary>Subclasses that override it call it first.</summary>
    protected override void OnCreated() => InitStoredComponents();

    protected void InitStoredComponents()
    {
        transform = Transform;
        collider = Get<Collider>();
        renderer = Get<Renderer>();
        rigidbody = Get<Body>();
    }
}
