namespace VaredadOrad.GameFlow;

/// <summary>A parking place framed rather than outlined: a frame round the whole vehicle, an arrow over it, and its marks.</summary>
/// <remarks>On a checkpoint each trigger box is half its part: the car must stand well inside the place to be in.</remarks>
public sealed class VehicleVisualPlacement : VehiclePlacement
{
    const float markerShownAbove = 0.8f; // visibility

    public Template? frame;
    public Template? arrowDown;
    public SceneObject? arrowDownInstance;
    public Vector3 placementColliderScale = Vector3.One;
    public bool useFixedFinishMarker;
    public Template? fixedFinishMarker;
    public SceneObject? fixedFinishMarkerObject;

    /// <summary>Shows the fixed marker while the outline is nearly fully shown.</summary>
    public void SetVisibilityForFixedFinishMarker(float visibility) =>
        fixedFinishMarkerObject.OrNull()?.SetActive(visibility > markerShownAbove);

    public void ResetVisuals() => arrowDownInstance.OrNull()?.SetActive(false);

    protected override Vector3 TriggerScale => placementColliderScale * (Get<Checkpoint>() is null ? 1 : 0.5f);

    protected override void BeforeOutline()
    {
        if (arrowDown is null)
            return;
        arrowDownInstance = SceneObject.AddChild(arrowDown());
        arrowDownInstance.SetActive(false);
    }

    protected override void AfterPlacement(VehicleSize size)
    {
        CreateOutlineFrame(size.totalBounds);
        if (useFixedFinishMarker && fixedFinishMarker is not null)
            CreateFixedFinishMarker(size.totalBounds);
    }

    protected override void HandleLevelLoaded()
    {
        ResetVisuals();
        if (stretchableAreaInstance.Exists())
            stretchableAreaInstance.Shown = false;
    }

    protected override void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        if (!stretchableAreaInstance.Exists() || !WaypointManager.AllVisited || !arrowDownInstance.Exists())
            return;
        stretchableAreaInstance.Shown = true;
        arrowDownInstance.SetActive(true);
    }

    void CreateOutlineFrame(Bounds total)
    {
        if (frame is null)
            return;
        var outline = frame();
        outline.Name = "OutlineFrame";
        outline.Transform.SetPose(Transform.Position, Transform.Rotation);
        SceneObject.AddChild(outline);
        outline.Transform.SetPose(Transform.Position, Transform.Rotation);
        if (outline.Get<WaypointVisual>() is { } visual)
            visual.Size = total.Size * 1.1f;
    }

    void CreateFixedFinishMarker(Bounds total)
    {
        var marker = SceneObject.AddChild(fixedFinishMarker!());
        marker.Transform.SetPose(Transform.Position, Transform.Rotation);
        marker.Transform.LocalScale = total.Size * new Vector3(0.3f, 0.25f, 0.13f);
        fixedFinishMarkerObject = marker;
    }
}
