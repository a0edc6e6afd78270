using System.Globalization;

namespace VaredadOrad.Developer;

/// <summary>Writes its renderer's light map index and placement on a label that turns to face the camera.</summary>
public sealed class FontLightmapDebug : Component
{
    public TextLabel? font; // breaks its lines at each line feed
    public Transform? fontPivot;
    public Renderer? thisRenderer;

    protected override void OnFirstFrame() => thisRenderer ??= Get<Renderer>();

    protected override void OnFrame()
    {
        if (font is null || thisRenderer is null)
            return;
        font.Text = Describe(thisRenderer.LightmapIndex, thisRenderer.LightmapScaleOffset);
        if (fontPivot is not null && Camera.Main?.Transform is { } camera)
            fontPivot.Rotation = Quaternion.Facing(fontPivot.Position - camera.Position);
    }

    public static string Describe(int index, Vector4 scaleOffset)
    {
        var c = CultureInfo.InvariantCulture;
        return index.ToString(c)
            + "\noffset:\n"
            + "x="
            + scaleOffset.X.ToString(c)
            + "\ny="
            + scaleOffset.Y.ToString(c)
            + "\nz="
            + scaleOffset.Z.ToString(c)
            + "\nw="
            + scaleOffset.W.ToString(c);
    }
}
