using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>A field that shows the time scale and sets it to what is typed, when that is a number the clock can run at.</summary>
public sealed class GUITimeScale : Component
{
    string text = "";
    float shown = float.NaN;

    protected override void OnPanels()
    {
        if (Clock.TimeScale != shown)
            text = (shown = Clock.TimeScale).ToString(CultureInfo.InvariantCulture);
        text = Panels.TextField(new Rect(Display.Width - 130, 10, 120, 32), text);
        if (TryRead(text) is { } scale && scale != Clock.TimeScale)
            Clock.TimeScale = shown = scale;
    }

    /// <summary>A finite number of zero or more; anything else leaves the clock as it runs.</summary>
    public static float? TryRead(string typed) =>
        float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale)
        && float.IsFinite(scale)
        && scale >= 0
            ? scale
            : null;
}
