namespace VaredadOrad.Playtest;

/// <summary>Finds where something is shown on the screen, as a player would by looking. Runs inside the game.</summary>
/// <remarks>
/// A thing is known by its object's name or by the text of a label on it, drawn in the scene or on a canvas. A canvas
/// thing shows only where its canvas is drawn, faded in, and on the screen.
/// </remarks>
static class ScreenSearch
{
    /// <summary>Whether something of that name or text is on the screen; a window slid off it is not.</summary>
    public static bool Shows(string name) =>
        Candidates(name)
            .Any(shown =>
                Locate(shown) is not null
                || !IsOnCanvas(shown) && DrawnArea(shown) is null && shown.GetInChildren<PickBox>() is null
            );

    /// <summary>The point of the screen, in pixels from the bottom left, where a finger would press what shows that name.</summary>
    public static Vector2? Locate(string name) =>
        Candidates(name).Select(Locate).FirstOrDefault(point => point is not null);

    public static Vector2? Locate(SceneObject shown)
    {
        if (IsOnCanvas(shown))
            return CanvasPoint(shown);
        // Press where the game listens for touches, if it does; else the middle of what is drawn.
        var area = (shown.GetInChildren<PickBox>() ?? shown.GetInParents<PickBox>()) is { IsRunning: true } box
            ? box.Box.Transformed(box.Transform.Matrix)
            : DrawnArea(shown);
        if (area is not { } bounds || IsClippedAway(shown, bounds) || Viewer(shown.Layer, bounds) is not { } camera)
            return null;
        var point = camera.WorldToScreen(bounds.Center);
        var onScreen =
            point.Z >= 0 && point.X >= 0 && point.Y >= 0 && point.X < Display.Width && point.Y < Display.Height;
        return onScreen ? new Vector2(point.X, point.Y) : null;
    }

    static bool IsOnCanvas(SceneObject shown) =>
        shown.Get<CanvasRect>() is not null && shown.GetInParents<Canvas>() is not null;

    /// <summary>
    /// The middle of a canvas thing, or of the button that a text sits on, while it is faded in and on the screen.
    /// </summary>
    static Vector2? CanvasPoint(SceneObject shown)
    {
        // A canvas put away, as for a notice over everything, draws nothing.
        if (shown.GetInParents<Canvas>() is not { IsRunning: true } || CanvasGroup.AlphaOf(shown) <= 0.5f)
            return null;
        var rect =
            shown.Parent?.Get<CanvasButton>() is { } button && shown.Get<CanvasText>() is not null
                ? button.Get<CanvasRect>()
                : shown.Get<CanvasRect>();
        return rect?.ScreenRect.Center is { X: >= 0, Y: >= 0 } at && at.X < Display.Width && at.Y < Display.Height
            ? at
            : null;
    }

    /// <summary>Whether a list's clip cuts the thing's middle away, as it does for a page scrolled out of view.</summary>
    static bool IsClippedAway(SceneObject shown, Bounds bounds) =>
        shown.GetInChildren<FlatRenderer>() is { ClipRectangle: { } clip }
        && !clip.Contains(new Vector2(bounds.Center.X, bounds.Center.Y));

    /// <summary>The windows and texts that are shown, in a line.</summary>
    public static string DescribeShown()
    {
        var roots = Find.AllObjects().Where(thing => thing.Parent is null).Select(thing => thing.Name);
        var texts = Find.All<TextLabel>()
            .Where(label => label.Enabled && label.Text.Length > 0 && Locate(label.SceneObject) is not null)
            .Select(label => label.Text)
            .Concat(
                Find.All<CanvasText>()
                    .Where(label => label.Enabled && label.Text.Length > 0 && Locate(label.SceneObject) is not null)
                    .Select(label => label.Text)
            )
            .Select(text => $"\"{text}\"");
        return string.Join(", ", roots.Distinct().Take(12).Concat(texts.Distinct().Take(12))) is { Length: > 0 } shown
            ? shown
            : "nothing";
    }

    /// <summary>The active objects of that name, then those that show that text, oldest first.</summary>
    static IEnumerable<SceneObject> Candidates(string name) =>
        Find.AllObjects()
            .Where(thing => thing.Name == name)
            .Concat(
                Find.All<TextLabel>()
                    .Where(label => label.Enabled && label.Text == name)
                    .Select(label => label.SceneObject)
            )
            .Concat(
                Find.All<CanvasText>()
                    .Where(label => label.Enabled && label.Text == name)
                    .Select(label => label.SceneObject)
            );

    static Bounds? DrawnArea(SceneObject shown)
    {
        Bounds? area = null;
        foreach (var renderer in shown.GetAllInChildren<Renderer>())
        {
            if (renderer.Enabled)
                area = area?.Including(renderer.Bounds) ?? renderer.Bounds;
        }
        return area;
    }

    /// <summary>The camera that draws the layer last, so on top of the others.</summary>
    static Camera? Viewer(int layer, Bounds area)
    {
        Camera? found = null;
        foreach (var camera in Camera.All)
        {
            if (
                camera.IsRunning
                && camera.Target is null
                && camera.Mask.Has(layer)
                && camera.Frustum.Touches(area)
                && camera.Depth >= (found?.Depth ?? float.MinValue)
            )
                found = camera;
        }
        return found;
    }
}
