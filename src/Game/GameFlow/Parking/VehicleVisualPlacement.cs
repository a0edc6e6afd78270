namespace VaredadOrad.GameFlow;

/// <summary>Builds a parking place from the player's vehicle's size: a trigger box for the cab and one per trailer, and its marks.</summary>
/// <remarks>
/// Everything is built in the vehicle's own frame, since its boxes were measured with its root at the origin, then
/// turned and moved onto the target.
/// </remarks>
public sealed class VehicleVisualPlacement : Component
{
    const float pointerRun = 0.8f; // share of the vehicle's length that the arrow travels
    const float pointerSeconds = 2;
    const float markerShownAbove = 0.8f; // visibility

    public SceneObject? pointerArrow;
    public Template? pointer;
    public Template? frame;
    public Template? stretchableArea;
    public Template? arrowDown;
    public SceneObject? arrowDownInstance;
    public SceneObject? cabOutline;
    public SceneObject[]? trailerOutlines;
    public SceneObject? vehiclePlacement;
    public string cabinTag = "TruckPlacement";
    public string trailerTag = "TrailerPlacement";
    public Vector3 placementColliderScale = Vector3.One;
    public bool useFixedFinishMarker;
    public Template? fixedFinishMarker;
    public WaypointVisual? stretchableAreaInstance;
    public float defaultOutlineWidth = 0.5f; // metres on each side
    public SceneObject? fixedFinishMarkerObject;

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, ResetVisuals);
                Listen(manager.LevelLoaded, HideArea);
                if (manager.Vehicle.Exists())
                    SetupPlacement();
                else
                    Listen(manager.VehicleLoaded, SetupPlacement);
            }
        );
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
    }

    public void SetupPlacement()
    {
        if (GameManager.Instance is not { VehicleSize: { } size } manager)
            return;
        Ignore(manager.VehicleLoaded, SetupPlacement);
        vehiclePlacement = SceneObject.Create("VehiclePlacement");
        cabOutline = vehiclePlacement.AddChild("CabOutline");
        var trailers = manager.Trailers ?? [];
        trailerOutlines = new SceneObject[trailers.Length];
        for (var i = 0; i < trailers.Length; i++)
        {
            trailerOutlines[i] = vehiclePlacement.AddChild($"TrailerOutline{i:D2}");
            trailerOutlines[i].Transform.LocalPosition = LocalPosition(manager, trailers[i].Transform);
        }
        if (arrowDown is not null)
        {
            arrowDownInstance = SceneObject.AddChild(arrowDown());
            arrowDownInstance.SetActive(false);
        }
        cabOutline.Transform.LocalPosition = LocalPosition(manager, manager.Vehicle!.Transform);
        var centre = size.totalBounds.Center with { Y = 0 };
        if (pointer is not null)
            pointerArrow = vehiclePlacement.AddChild(pointer(), centre);
        CreateOutlineFrame(size.totalBounds);
        if (stretchableArea is not null)
            CreateArea(size.totalBounds, centre);
        cabOutline.Transform.LocalPosition = cabOutline.Transform.LocalPosition with { Y = 0 };
        AddTriggerBox(cabOutline, size.cabBounds, cabinTag);
        for (var i = 0; i < trailerOutlines.Length; i++)
        {
            var outline = trailerOutlines[i];
            outline.Transform.LocalPosition = outline.Transform.LocalPosition with { Y = 0 };
            AddTriggerBox(outline, size.trailersBounds![i], trailerTag);
        }
        vehiclePlacement.Transform.SetPose(Transform.Position, Transform.Rotation);
        vehiclePlacement.Transform.SetParent(Transform, keepWorldPose: true);
        if (useFixedFinishMarker && fixedFinishMarker is not null)
            CreateFixedFinishMarker(size.totalBounds);
        if (pointerArrow.Exists())
            Start(MovePointer(size.totalBounds), nameof(MovePointer));
    }

    /// <summary>Shows the fixed marker while the outline is nearly fully shown.</summary>
    public void SetVisibilityForFixedFinishMarker(float visibility) =>
        fixedFinishMarkerObject.OrNull()?.SetActive(visibility > markerShownAbove);

    public void ResetVisuals() => arrowDownInstance.OrNull()?.SetActive(false);

    void HideArea()
    {
        if (stretchableAreaInstance.Exists())
            stretchableAreaInstance.Shown = false;
    }

    void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        if (!stretchableAreaInstance.Exists() || !WaypointManager.AllVisited || !arrowDownInstance.Exists())
            return;
        stretchableAreaInstance.Shown = true;
        arrowDownInstance.SetActive(true);
    }

    /// <summary>A part's place relative to the vehicle's root, which stood at the origin when it was measured.</summary>
    static Vector3 LocalPosition(GameManager manager, Transform part)
    {
        var root = GameManager.GetLevelElementRoot(manager.Vehicle!.Transform)?.Transform ?? manager.Vehicle.Transform;
        return root.ToLocalPoint(part.Position);
    }

    void AddTriggerBox(SceneObject outline, Bounds bounds, string tag)
    {
        if (tag.Length > 0)
            outline.Tag = tag;
        // On a checkpoint the box is half the part: the car must stand well inside the place to be in.
        var half = Get<Checkpoint>() is null ? 1 : 0.5f;
        outline.Add(
            new BoxCollider
            {
                IsZone = true,
                Size = bounds.Size * placementColliderScale * half,
                Center = bounds.Center - outline.Transform.LocalPosition,
            }
        );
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

    void CreateArea(Bounds total, Vector3 centre)
    {
        var area = vehiclePlacement!.AddChild(stretchableArea!(), centre);
        stretchableAreaInstance = area.Get<WaypointVisual>();
        if (stretchableAreaInstance is null)
            return;
        stretchableAreaInstance.Size = total.Size + Vector3.One * 2 * defaultOutlineWidth;
        stretchableAreaInstance.Shown = false;
    }

    void CreateFixedFinishMarker(Bounds total)
    {
        var marker = SceneObject.AddChild(fixedFinishMarker!());
        marker.Transform.SetPose(Transform.Position, Transform.Rotation);
        marker.Transform.LocalScale = total.Size * new Vector3(0.3f, 0.25f, 0.13f);
        fixedFinishMarkerObject = marker;
    }

    /// <summary>Slides the arrow along the place and back to its start, forever.</summary>
    IEnumerator<Wait> MovePointer(Bounds total)
    {
        var arrow = pointerArrow!.Transform;
        var start = new Vector3(arrow.LocalPosition.X, 0, arrow.LocalPosition.Z - pointerRun * total.Extents.Z);
        var run = new Vector3(0, 0, pointerRun * total.Size.Z);
        while (pointerArrow.Exists())
        {
            for (var elapsed = 0f; elapsed < pointerSeconds; elapsed += Clock.FrameTime)
            {
                arrow.LocalPosition = Easing.Evaluate(Ease.EaseOutExpo, elapsed, start, run, pointerSeconds);
                yield return Wait.NextFrame;
            }
        }
    }
}
