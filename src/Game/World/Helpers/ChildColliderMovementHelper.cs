namespace VaredadOrad.World;

/// <summary>Sets an element whose box collider is on a child straight down onto the road.</summary>
public sealed class ChildColliderMovementHelper : MovementHelper
{
    BoxCollider? box;

    public override float CalculateGroundOffset()
    {
        box ??= Get<BoxCollider>();
        return box is not null && RoadHeight is { } ground ? ground : Transform.Position.Y;
    }
}
