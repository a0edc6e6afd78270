namespace VaredadOrad.Engine;

/// <summary>The current game's glyph atlases, one for each font and size in pixels that has been drawn.</summary>
/// <remarks>A window being resized asks for a new size every frame, so an atlas unused for a while is let go.</remarks>
sealed class GlyphAtlases : IDisposable
{
    /// <summary>Larger text is drawn from this size, enlarged: it is rare, and a page of it would hold a few letters.</summary>
    public const int LargestPixels = 160;
    const int SmallestPixels = 6;
    const int FramesKept = 600; // an atlas unused for this long goes

    readonly Dictionary<(Font, int), (GlyphAtlas Atlas, int LastUsed)> atlases = [];
    readonly List<(Font, int)> stale = [];
    int lastSweep;

    public static GlyphAtlases Current => PerApp.Get<GlyphAtlases>();

    public int Count => atlases.Count;

    public GlyphAtlas For(Font font, float pixels)
    {
        var size = Math.Clamp((int)MathF.Round(pixels), SmallestPixels, LargestPixels);
        var frame = Clock.Frame;
        if (frame - lastSweep >= FramesKept)
            Sweep(frame);
        var atlas = atlases.TryGetValue((font, size), out var entry) ? entry.Atlas : new GlyphAtlas(font, size);
        atlases[(font, size)] = (atlas, frame);
        return atlas;
    }

    public void Dispose()
    {
        foreach (var (atlas, _) in atlases.Values)
            atlas.Dispose();
    }

    void Sweep(int frame)
    {
        lastSweep = frame;
        foreach (var (key, (atlas, lastUsed)) in atlases)
        {
            if (frame - lastUsed < FramesKept)
                continue;
            atlas.Dispose();
            stale.Add(key);
        }
        foreach (var key in stale)
            atlases.Remove(key);
        stale.Clear();
    }
}
