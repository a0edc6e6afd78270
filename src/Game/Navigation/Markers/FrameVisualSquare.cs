namespace VaredadOrad.Navigation;

/// <summary>Four sides without corners, around a buoy; it lays itself out when its size is set.</summary>
public sealed class FrameVisualSquare : FrameVisual
{
    public override void SetupFrame(SceneObject frame)
    {
        var isNew = frameObjects[0] is null;
        PlaceSide(0, "Front", new Vector2(0, size.Z / 2), size.X, 90);
        PlaceSide(1, "Left", new Vector2(-size.X / 2, 0), size.Z, 0);
        PlaceSide(2, "Right", new Vector2(size.X / 2, 0), size.Z, 0);
        PlaceSide(3, "Back", new Vector2(0, -size.Z / 2), size.X, 90);
        if (isNew)
            AdoptTiles();
    }
}
