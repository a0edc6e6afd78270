using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>A field that shows how far the camera on its object sees, and sets it to a distance that is typed.</summary>
/// <remarks>
/// A text that is not a distance beyond the near plane, such as one being typed, is shown for the pass it was typed
/// in and then gives way to the distance again.
/// </remarks>
/// <remarks>Placed on an object without a camera, as the developer's window does, it works the main camera.</remarks>
public sealed class GUICameraFarClipPlane : Component
{
    public Rect area = GUITimeScale.Area with { Y = GUITimeScale.Area.Y + 40 };

    protected override void OnPanels()
    {
        if ((SceneObject.Get<Camera>() ?? Camera.Main) is not { } camera)
            return;
        var typed = Panels.TextField(area, camera.Far.ToString(CultureInfo.InvariantCulture));
        if (TryRead(typed, camera.Near) is { } far)
            camera.Far = far;
    }

    /// <summary>A finite distance beyond the near plane; anything else is no distance.</summary>
    public static float? TryRead(string typed, float near) =>
        float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var far)
        && float.IsFinite(far)
        && far > near
            ? far
            : null;
}
