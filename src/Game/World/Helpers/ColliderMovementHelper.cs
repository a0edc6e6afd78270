namespace VaredadOrad.World;

/// <summary>Rests an element on the road by its box collider.</summary>
public class ColliderMovementHelper : MovementHelper
{
    BoxCollider? box;

    public override float CalculateGroundOffset()
    {
        box ??= Get<BoxCollider>();
        if (box is null || RoadHeight is not { } ground)
            return Transform.Position.Y;
        return ground + box.Size.Y * 0.5f * Transform.LocalScale.Y - box.Center.Y;
    }
}
