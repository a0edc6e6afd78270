namespace VaredadOrad.UI;

/// <summary>Shifts its object on small screens, where the layout would crowd.</summary>
public sealed class MoveObjectOnDevice : Component
{
    public Vector3 positionChangeVector;

    /// <summary>A screen whose longer side exceeds 1000 pixels and shorter side 700.</summary>
    public static bool IsScreenBig => PlacementManager.ScreenWidth > 1000 && PlacementManager.ScreenHeight > 700;

    protected override void OnCreated()
    {
        if (!IsScreenBig)
            Transform.Position += positionChangeVector;
    }
}
