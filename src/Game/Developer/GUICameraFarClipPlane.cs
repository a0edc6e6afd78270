using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>A field that shows how far the camera on its object sees, and sets it to a distance that is typed.</summary>
/// <remarks>
/// A text that is not a distance beyond the near plane, such as one being typed, is shown for the pass it was typed
/// in and then gives way to the distance again.
/// </remarks>
public sealed class GUICameraFarClipPlane : Component
{
    public Rect area = new(Display.Width - 130, 48, 120, 32);

    protected override void OnPanels()
    {
        if (SceneObject.Get<Camera>() is not { } camera)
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
