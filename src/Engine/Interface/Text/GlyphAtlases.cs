namespace VaredadOrad.Engine;

/// <summary>The current game's glyph atlases, one for each font and size in pixels that has been drawn.</summary>
sealed class GlyphAtlases : IDisposable
{
    /// <summary>Larger text is drawn from this size, enlarged: it is rare, and a page of it would hold a few letters.</summary>
    public const int LargestPixels = 160;
    const int SmallestPixels = 6;

    readonly Dictionary<(Font, int), GlyphAtlas> atlases = [];

    public static GlyphAtlases Current => PerApp.Get<GlyphAtlases>();

    public GlyphAtlas For(Font font, float pixels)
    {
        var size = Math.Clamp((int)MathF.Round(pixels), SmallestPixels, LargestPixels);
        if (!atlases.TryGetValue((font, size), out var atlas))
            atlases[(font, size)] = atlas = new GlyphAtlas(font, size);
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values)
            atlas.Dispose();
    }
}
