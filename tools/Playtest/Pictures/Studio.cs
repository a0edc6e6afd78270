using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>A camera of the picture book's own, framing a scenery or a vehicle. Runs inside the game.</summary>
static class Studio
{
    const string CameraName = "Picture camera";
    const string ModelName = "Picture model";
    const float LargestThing = 150; // metres across
    const float FarthestView = 140; // metres, for a haze that thickens with distance

    public static bool Show(string scene)
    {
        SceneLoader.Load(scene);
        return true;
    }

    /// <summary>Puts the vehicle that the resource builds in the middle of the scenery; false when there is none.</summary>
    public static bool Place(string template)
    {
        if (Resources.Load<Template>(template, optional: true) is not { } build)
            return false;
        Find.Named(ModelName)?.DestroyNow();
        var model = build.Spawn(Vector3.Zero, Quaternion.Identity);
        model.Name = ModelName;
        foreach (var body in model.GetAllInChildren<Body>())
            body.IsKinematic = true;
        return true;
    }

    /// <summary>
    /// Frames where the scenery's levels are played: their starts, routes and goals, with a margin of what stands
    /// about them. A scenery that no level plays in is framed by what stands on its ground.
    /// </summary>
    public static bool FrameScenery(string scenery)
    {
        Vector2[] played =
        [
            .. ParkingLevels
                .All.Where(level => level.Scenery == scenery)
                .SelectMany(level =>
                    level
                        .Legs.SelectMany(leg => leg.Points)
                        .Append(level.StartPose.Position)
                        .Append(level.Goal.Position)
                ),
        ];
        var area =
            played.Length > 0
                ? played
                    .Select(at => new Bounds(new Vector3(at.X, 0, at.Y), new Vector3(PlayMargin, 0, PlayMargin)))
                    .Aggregate(static (all, next) => all.Including(next))
                : AreaOf(
                    Renderer.All.Where(renderer =>
                        renderer.Enabled
                        && renderer.SceneObject.IsActive
                        && renderer.Bounds.Size.Length() < LargestThing
                    )
                );
        // A wide place is seen from higher up, so that its far side is not lost in the haze.
        var size = area.Extents.Length();
        Look(area, yaw: 30, pitch: size > WidePlace ? 50 : 35, distance: MathF.Min(size * 1.2f, FarthestView));
        return true;
    }

    const float PlayMargin = 30; // metres about the places played, of what stands around them
    const float WidePlace = 100; // metres from the middle to a corner

    public static bool FrameVehicle()
    {
        if (Find.Named(ModelName) is not { } model)
            return false;
        Renderer[] shown = [.. model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled)];
        var area = AreaOf(shown);
        var camera = Look(area, yaw: 215, pitch: 16, distance: 0);
        Vector3[] outline = [.. shown.SelectMany(Outline)];
        var distance = Framing.FillingDistance(
            outline,
            area.Center,
            camera.Transform.Rotation,
            camera.FieldOfView,
            camera.Aspect,
            VehicleShare
        );
        Look(area, yaw: 215, pitch: 16, distance);
        return true;
    }

    const float VehicleShare = 0.8f; // of the picture's width or height, whichever the vehicle fills first

    /// <summary>The points of a renderer that its picture must hold: a mesh's own corners, or else its box's.</summary>
    static IEnumerable<Vector3> Outline(Renderer renderer)
    {
        if (renderer is MeshRenderer { SharedMesh: { } mesh })
        {
            var matrix = renderer.Transform.Matrix;
            return mesh.Vertices.Select(vertex => Vector3.Transform(vertex, matrix));
        }
        var box = renderer.Bounds;
        return Enumerable
            .Range(0, 8)
            .Select(corner =>
                box.Center
                + box.Extents
                    * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1)
            );
    }

    static Bounds AreaOf(IEnumerable<Renderer> renderers) =>
        renderers.Select(renderer => renderer.Bounds).Aggregate(static (all, next) => all.Including(next));

    /// <summary>Points the book's camera at the middle of an area, above every other camera of the world.</summary>
    static Camera Look(Bounds area, float yaw, float pitch, float distance)
    {
        var shot = Find.Named(CameraName) ?? SceneObject.Create(CameraName);
        var camera =
            shot.Get<Camera>()
            ?? shot.Add(
                new Camera
                {
                    Clear = CameraClear.Sky,
                    FieldOfView = 50,
                    Far = 2000,
                    // The interface's own pieces, such as a drift board, stand in the world on layers of their own.
                    Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible),
                }
            );
        camera.Depth =
            Camera
                .All.Where(other => other != camera && other.Target is null)
                .Select(other => other.Depth)
                .DefaultIfEmpty(0)
                .Max() + 1;
        var turn = Quaternion.FromEuler(pitch, yaw, 0);
        shot.Transform.SetPose(area.Center - turn * Vector3.Forward * distance, turn);
        return camera;
    }
}
