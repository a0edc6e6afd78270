using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>A camera of the picture book's own, framing a scenery or a vehicle. Runs inside the game.</summary>
static class Studio
{
    const string CameraName = "Picture camera";
    const string ModelName = "Picture model";
    const float LargestThing = 150; // metres across
    const float FarthestView = 180; // metres, for a haze that thickens with distance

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
        Look(area, yaw: 30, pitch: 35, distance: MathF.Min(area.Extents.Length() * 1.2f, FarthestView));
        return true;
    }

    const float PlayMargin = 30; // metres about the places played, of what stands around them

    public static bool FrameVehicle()
    {
        if (Find.Named(ModelName) is not { } model)
            return false;
        Renderer[] shown = [.. model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled)];
        var area = AreaOf(shown);
        var camera = Look(area, yaw: 215, pitch: 16, distance: 0);
        Vector3[] outline = [.. shown.SelectMany(Outline)];
        Look(area, yaw: 215, pitch: 16, distance: FillingDistance(outline, area.Center, camera, VehicleShare));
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

    /// <summary>
    /// How far back from the middle the camera stands for the points to fill the share of the picture, whatever their
    /// shape: a long bus is framed by its length, a helicopter by its rotor, an airplane by its wings.
    /// </summary>
    static float FillingDistance(IEnumerable<Vector3> points, Vector3 middle, Camera camera, float share)
    {
        var turn = camera.Transform.Rotation;
        var (right, up, forward) = (turn * Vector3.Right, turn * Vector3.Up, turn * Vector3.Forward);
        var high = float.TanPi(camera.FieldOfView / 360) * share;
        var wide = high * camera.Aspect;
        var distance = 0f;
        foreach (var point in points)
        {
            var offset = point - middle;
            var across = MathF.Max(
                MathF.Abs(Vector3.Dot(offset, right)) / wide,
                MathF.Abs(Vector3.Dot(offset, up)) / high
            );
            distance = MathF.Max(distance, across - Vector3.Dot(offset, forward));
        }
        return distance;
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
