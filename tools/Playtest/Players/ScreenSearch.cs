namespace VaredadOrad.Playtest;

/// <summary>Finds where something is shown on the screen, as a player would by looking. Runs inside the game.</summary>
static class ScreenSearch
{
    /// <summary>Whether an active object of that name, or one that shows that text, is on the screen.</summary>
    public static bool Shows(string name) => Named(name) is not null;

    /// <summary>The point of the screen, in pixels from the bottom left, at the middle of what shows that name.</summary>
    public static Vector2? Locate(string name)
    {
        if (Named(name) is not { } shown)
            return null;
        Bounds? area = null;
        Renderer? top = null;
        foreach (var renderer in shown.GetAllInChildren<Renderer>())
        {
            if (!renderer.Enabled)
                continue;
            area = area?.Including(renderer.Bounds) ?? renderer.Bounds;
            top ??= renderer;
        }
        if (area is not { } bounds || top is null || Viewer(top) is not { } camera)
            return null;
        var point = camera.WorldToScreen(bounds.Center);
        var onScreen =
            point.Z >= 0 && point.X >= 0 && point.Y >= 0 && point.X < Display.Width && point.Y < Display.Height;
        return onScreen ? new Vector2(point.X, point.Y) : null;
    }

    /// <summary>The active objects at the top of the scenes, by name.</summary>
    public static string DescribeShown()
    {
        var roots = Find.AllObjects().Where(thing => thing.Parent is null).Select(thing => thing.Name).Distinct();
        return string.Join(", ", roots.Take(16)) is { Length: > 0 } names ? names : "nothing";
    }

    static SceneObject? Named(string name) => Find.Named(name);

    /// <summary>The camera that draws the renderer last, so on top of the others.</summary>
    static Camera? Viewer(Renderer renderer)
    {
        Camera? found = null;
        foreach (var camera in Camera.All)
        {
            if (
                camera.IsRunning
                && camera.Target is null
                && camera.Sees(renderer)
                && camera.Depth >= (found?.Depth ?? float.MinValue)
            )
                found = camera;
        }
        return found;
    }
}
