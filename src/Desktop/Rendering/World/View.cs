namespace VaredadOrad.Desktop;

/// <summary>Where the world is seen from, and in what light.</summary>
readonly record struct View(Vector3 Eye, Matrix4x4 WorldToClip, Atmosphere Atmosphere)
{
    public Vector3 ToSun { get; init; } = Vector3.UnitY;

    /// <summary>In linear light.</summary>
    public Vector3 SunLight { get; init; }

    /// <summary>Where the haze starts, and one over the distance from there to where it is all there is.</summary>
    public Vector2 Haze { get; init; }

    public bool IsMirrored { get; init; }
    public ShadowMap? Shadows { get; init; }
    public bool HasLamps { get; init; }

    public static View Of(Camera camera, ShadowMap shadows)
    {
        var atmosphere = Atmosphere.Current;
        var view = new View(camera.Transform.DrawnPosition, camera.WorldToView * camera.Projection, atmosphere)
        {
            IsMirrored = camera.IsMirrored,
        };
        if (Light.Sun is { } sun)
            view = view with { ToSun = -sun.Transform.Forward, SunLight = sun.Color.Linear * sun.Intensity };
        if (camera.IsOrthographic)
            return view;

        var end = Math.Min(atmosphere.HazeEnd, camera.Far * SkyDome.NearestShare);
        var start = atmosphere.HazeStart * end / atmosphere.HazeEnd;
        return view with
        {
            Haze = new Vector2(start, 1 / Math.Max(end - start, 0.01f)),
            Shadows = shadows.IsInUse ? shadows : null,
            HasLamps = true,
        };
    }
}
