using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>A field that shows the time scale and sets it to what is typed, when that is a number the clock can run at.</summary>
public sealed class GUITimeScale : Component
{
    string text = "";
    float shown = float.NaN;

    /// <summary>Where the field stands: clear of the buttons down the screen's right edge, which a tap would also press.</summary>
    public static Rect Area => new(Display.Width * 0.7f, Display.Height * 0.68f, 100, 32);

    protected override void OnPanels()
    {
        if (Clock.TimeScale != shown)
            text = (shown = Clock.TimeScale).ToString(CultureInfo.InvariantCulture);
        text = Panels.TextField(Area, text);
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
