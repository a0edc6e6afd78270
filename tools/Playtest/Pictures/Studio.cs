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

    public static bool FrameScenery()
    {
        // The ground and the sky reach to the horizon; the place itself is what stands on them.
        var area = AreaOf(
            Renderer.All.Where(renderer =>
                renderer.Enabled && renderer.SceneObject.IsActive && renderer.Bounds.Size.Length() < LargestThing
            )
        );
        Look(area, yaw: 30, pitch: 35, distance: MathF.Min(area.Extents.Length() * 1.2f, FarthestView));
        return true;
    }

    public static bool FrameVehicle()
    {
        if (Find.Named(ModelName) is not { } model)
            return false;
        var area = AreaOf(model.GetAllInChildren<Renderer>());
        Look(area, yaw: 215, pitch: 16, distance: area.Extents.Length() * 3.2f);
        return true;
    }

    static Bounds AreaOf(IEnumerable<Renderer> renderers) =>
        renderers.Select(renderer => renderer.Bounds).Aggregate(static (all, next) => all.Including(next));

    /// <summary>Points the book's camera at the middle of an area, above every other camera of the world.</summary>
    static void Look(Bounds area, float yaw, float pitch, float distance)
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
    }
}
