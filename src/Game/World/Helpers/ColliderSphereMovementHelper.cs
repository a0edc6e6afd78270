namespace VaredadOrad.World;

/// <summary>Rests an element on the road by its sphere collider, at half its radius.</summary>
public sealed class ColliderSphereMovementHelper : MovementHelper
{
    SphereCollider? sphere;

    public override float CalculateGroundOffset()
    {
        sphere ??= Get<SphereCollider>();
        if (sphere is null || RoadHeight is not { } ground)
            return Transform.Position.Y;
        return ground + sphere.Radius * 0.5f * Transform.LocalScale.Y - sphere.Center.Y;
    }
}
