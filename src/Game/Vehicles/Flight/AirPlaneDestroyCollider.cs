namespace VaredadOrad.Vehicles;

/// <summary>Marks a collider of an airplane as its wheels or its body: only the wheels may touch the runway.</summary>
public sealed class AirPlaneDestroyCollider : Component
{
    public ColliderTypes colliderType = ColliderTypes.airPlane;
}
