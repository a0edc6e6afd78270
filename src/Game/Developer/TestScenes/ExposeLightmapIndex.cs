namespace VaredadOrad.Developer;

/// <summary>Lays its renderer's light map index and placement open for editing: an edited field is written to the renderer, an unedited one follows it.</summary>
public sealed class ExposeLightmapIndex : Component
{
    public int lightmapIndex = -1;
    public Vector4 lightmapOffset; // scale x, scale y, offset x, offset y
    public Renderer? thisRenderer;

    int lastIndex;
    Vector4 lastOffset;

    protected override void OnFirstFrame()
    {
        thisRenderer ??= Get<Renderer>();
        if (thisRenderer is null)
            return;
        lastIndex = lightmapIndex = thisRenderer.LightmapIndex;
        lastOffset = lightmapOffset = thisRenderer.LightmapScaleOffset;
    }

    protected override void OnFrame()
    {
        if (thisRenderer is null)
            return;
        // A field the developer changed since the last frame wins; otherwise the renderer's value is shown.
        if (lightmapIndex != lastIndex)
            thisRenderer.LightmapIndex = lightmapIndex;
        else
            lightmapIndex = thisRenderer.LightmapIndex;
        if (lightmapOffset != lastOffset)
            thisRenderer.LightmapScaleOffset = lightmapOffset;
        else
            lightmapOffset = thisRenderer.LightmapScaleOffset;
        (lastIndex, lastOffset) = (lightmapIndex, lightmapOffset);
    }
}
