namespace VaredadOrad.GameFlow;

/// <summary>
/// Builds a parking place from the player's vehicle's size: a trigger box for the cab and one per trailer that the
/// vehicle's parts recognise, an arrow that glides along the place, an area lit once the way is done, and, given a
/// tile, the vehicle's own outline laid on the ground in flat tiles.
/// </summary>
/// <remarks>
/// Everything is built in the vehicle's own frame, since its boxes were measured with its root at the origin, then
/// turned and moved onto the target; so the directions below are the world's axes.
/// </remarks>
public class VehiclePlacement : Component
{
    const float pointerRun = 0.8f; // share of the vehicle's length that the arrow travels
    const float pointerSeconds = 2;

    /// <summary>One flat tile of the outline; without it the place has no outline of its own.</summary>
    public Template? outlineTile;

    public Template? pointer;
    public Template? stretchableArea;
    public WaypointVisual? stretchableAreaInstance;
    public SceneObject? pointerArrow;
    public float defaultOutlineWidth = 0.5f; // metres
    public float trailerCabSpacing = 0.5f; // metres between the cab's outline and the trailer's

    /// <summary>Which component of a size is the vehicle's length (0 x, 1 y, 2 z), and which its width.</summary>
    public int axisForward = 2;

    public int axisSideways = 0;

    public SceneObject? vehiclePlacement;
    public SceneObject? cabOutline;
    public SceneObject[]? trailerOutlines;
    public string cabinTag = "TruckPlacement";
    public string trailerTag = "TrailerPlacement";

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                if (manager.Vehicle.Exists())
                    SetupPlacement();
                else
                    Listen(manager.VehicleLoaded, SetupPlacement);
            }
        );
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
    }

    /// <summary>Builds the place once, for the vehicle that is loaded.</summary>
    public void SetupPlacement()
    {
        if (GameManager.Instance is not { VehicleSize: { } size } manager)
            return;
        Ignore(manager.VehicleLoaded, SetupPlacement);
        var total = size.totalBounds;
        var root = vehiclePlacement = SceneObject.Create("VehiclePlacement");
        cabOutline = root.AddChild("CabOutline");
        var trailers = manager.Trailers ?? [];
        trailerOutlines = new SceneObject[trailers.Length];
        for (var i = 0; i < trailers.Length; i++)
        {
            trailerOutlines[i] = root.AddChild($"TrailerOutline{i:D2}");
            trailerOutlines[i].Transform.LocalPosition = LocalPosition(manager, trailers[i].Transform);
        }
        BeforeOutline();
        cabOutline.Transform.LocalPosition = LocalPosition(manager, manager.Vehicle!.Transform);
        if (pointer is not null)
            pointerArrow = CreatePointer(new Vector3(total.Center.X, 0, total.Center.Z), root.Transform);
        if (outlineTile is not null)
            CreateCabTiles(size);
        if (stretchableArea is not null)
            CreateArea(total);
        if (outlineTile is not null)
            CreateRearTiles(size);
        cabOutline.Transform.LocalPosition = cabOutline.Transform.LocalPosition with { Y = 0 };
        CreatePlacementTrigger(cabOutline, size.cabBounds, cabinTag);
        for (var i = 0; i < trailerOutlines.Length; i++)
        {
            var outline = trailerOutlines[i];
            outline.Transform.LocalPosition = outline.Transform.LocalPosition with { Y = 0 };
            CreatePlacementTrigger(outline, size.trailersBounds![i], trailerTag);
        }
        root.Transform.SetPose(Transform.Position, Transform.Rotation);
        root.Transform.SetParent(Transform, keepWorldPose: true);
        AfterPlacement(size);
        if (pointerArrow.Exists())
            MoveArrow(pointerArrow.Transform.LocalPosition, total.Size);
    }

    /// <summary>A tile of the outline: fitted to that width (along x) and depth (along z), flat on the parent's ground.</summary>
    public SceneObject CreateOutlineTile(Vector3 position, float width, float heigth, Transform parent, string name)
    {
        var tile = outlineTile!();
        tile.Name = name;
        parent.SceneObject.AddChild(tile);
        var bounds = Util.CalculateObjectBounds(tile);
        tile.Transform.Position = position;
        tile.Transform.LocalScale = new Vector3(width / NonZero(bounds.Size.X), 1, heigth / NonZero(bounds.Size.Z));
        tile.Transform.LocalPosition = tile.Transform.LocalPosition with { Y = 0 };
        return tile;
    }

    public SceneObject CreatePointer(Vector3 position, Transform parent) =>
        parent.SceneObject.AddChild(pointer!(), position);

    /// <summary>A zone the size of the part, which the part's colliders are looked for in.</summary>
    public void CreatePlacementTrigger(SceneObject outline, Bounds bounds, string tag)
    {
        if (tag.Length > 0)
            outline.Tag = tag;
        outline.Add(
            new BoxCollider
            {
                IsZone = true,
                Size = bounds.Size * TriggerScale,
                Center = bounds.Center - outline.Transform.LocalPosition,
            }
        );
    }

    /// <summary>Slides the arrow from behind the middle to ahead of it, again and again.</summary>
    public void MoveArrow(Vector3 start, Vector3 boxSize)
    {
        Stop(nameof(GlideArrow));
        Start(GlideArrow(start, boxSize), nameof(GlideArrow));
    }

    /// <summary>The first object above with a level element, or none at the top.</summary>
    public static LevelElement? GetLevelElementRoot(Transform transform) => GameManager.GetLevelElementRoot(transform);

    /// <summary>How much of each part's size its trigger box takes.</summary>
    protected virtual Vector3 TriggerScale => Vector3.One;

    /// <summary>Made before the cab's outline is put in place.</summary>
    protected virtual void BeforeOutline() { }

    /// <summary>Made once the place stands on the target.</summary>
    protected virtual void AfterPlacement(VehicleSize size) { }

    protected virtual void HandleLevelLoaded()
    {
        if (stretchableArea is not null && stretchableAreaInstance.Exists())
            stretchableAreaInstance.Shown = false;
    }

    protected virtual void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        if (stretchableAreaInstance.Exists() && WaypointManager.AllVisited)
            stretchableAreaInstance.Shown = true;
    }

    void CreateCabTiles(VehicleSize size)
    {
        var (cab, total, w) = (size.cabBounds, size.totalBounds, defaultOutlineWidth);
        var parent = cabOutline!.Transform;
        var side = Along(total.Extents, axisSideways) + w / 2;
        var cabLength = Along(cab.Size, axisForward);
        CreateOutlineTile(
            cab.Center + Forward * (Along(cab.Extents, axisForward) + w / 2),
            Along(cab.Size, axisSideways) + 2 * w,
            w,
            parent,
            "CabinFront"
        );
        CreateOutlineTile(cab.Center - Sideways * side, w, cabLength, parent, "CabinLeft");
        CreateOutlineTile(cab.Center + Sideways * side, w, cabLength, parent, "CabinRight");
    }

    void CreateRearTiles(VehicleSize size)
    {
        var (cab, total, w) = (size.cabBounds, size.totalBounds, defaultOutlineWidth);
        var across = Along(total.Size, axisSideways) + 2 * w;
        var side = Along(total.Extents, axisSideways) + w / 2;
        if (trailerOutlines is not { Length: > 0 })
        {
            CreateOutlineTile(
                cab.Center - Forward * (Along(cab.Extents, axisForward) + w / 2),
                across,
                w,
                cabOutline!.Transform,
                "CabinBack"
            );
            return;
        }
        var parent = trailerOutlines[0].Transform;
        var length = Along(total.Size, axisForward) - Along(cab.Size, axisForward) - trailerCabSpacing / 2;
        var middle = total.Center - Forward * (Along(total.Extents, axisForward) - length / 2 + trailerCabSpacing);
        CreateOutlineTile(middle - Sideways * side, w, length, parent, "TrailerLeft");
        CreateOutlineTile(middle + Sideways * side, w, length, parent, "TrailerRight");
        CreateOutlineTile(
            total.Center - Forward * (Along(total.Extents, axisForward) + w / 2),
            across,
            w,
            parent,
            "TrailerBack"
        );
    }

    void CreateArea(Bounds total)
    {
        var root = vehiclePlacement!.Transform;
        var area = root.SceneObject.AddChild(stretchableArea!());
        stretchableAreaInstance = area.Get<WaypointVisual>();
        if (stretchableAreaInstance is null)
            return;
        stretchableAreaInstance.Size = total.Size + Vector3.One * 2 * defaultOutlineWidth;
        stretchableAreaInstance.Position = root.ToWorldPoint(root.ToLocalPoint(total.Center) with { Y = 0 });
        area.Transform.LocalRotation = root.LocalRotation;
        stretchableAreaInstance.Shown = false;
    }

    IEnumerator<Wait> GlideArrow(Vector3 start, Vector3 boxSize)
    {
        var arrow = pointerArrow!.Transform;
        var from = new Vector3(start.X, 0, start.Z - pointerRun * boxSize.Z / 2);
        var run = new Vector3(0, 0, pointerRun * boxSize.Z);
        while (pointerArrow.Exists())
        {
            for (var elapsed = 0f; elapsed < pointerSeconds; elapsed += Clock.FrameTime)
            {
                arrow.LocalPosition = Easing.Evaluate(Ease.EaseOutExpo, elapsed, from, run, pointerSeconds);
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>A part's place relative to the vehicle's root, which stood at the origin when it was measured.</summary>
    static Vector3 LocalPosition(GameManager manager, Transform part)
    {
        var root = GetLevelElementRoot(manager.Vehicle!.Transform)?.Transform ?? manager.Vehicle.Transform;
        return root.ToLocalPoint(part.Position);
    }

    Vector3 Forward => Axis(axisForward);

    Vector3 Sideways => Axis(axisSideways);

    static Vector3 Axis(int axis) =>
        axis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

    static float Along(Vector3 value, int axis) =>
        axis switch
        {
            0 => value.X,
            1 => value.Y,
            _ => value.Z,
        };

    static float NonZero(float size) => size > 0 ? size : 1;
}
