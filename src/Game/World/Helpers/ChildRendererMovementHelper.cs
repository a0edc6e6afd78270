namespace VaredadOrad.World;

/// <summary>Rests an element on the road by the bounds of everything drawn under it.</summary>
public sealed class ChildRendererMovementHelper : MovementHelper
{
    public Bounds rendererBounds;

    /// <summary>The element's place less the middle of its bounds.</summary>
    public Vector3 boundsOffset;

    public override float CalculateGroundOffset()
    {
        CalculateBounds();
        if (RoadHeight is not { } ground || rendererBounds.Size == Vector3.Zero)
            return Transform.Position.Y;
        return ground + boundsOffset.Y + rendererBounds.Extents.Y;
    }

    public void CalculateBounds()
    {
        rendererBounds = default;
        foreach (var renderer in GetAllInChildren<Renderer>())
            rendererBounds =
                rendererBounds.Size == Vector3.Zero && rendererBounds.Center == Vector3.Zero
                    ? renderer.Bounds
                    : rendererBounds.Including(renderer.Bounds);
        boundsOffset = Transform.Position - rendererBounds.Center;
    }
}
