using System.Runtime.InteropServices;

namespace VaredadOrad.Engine;

/// <summary>The quads of flat renderers in drawing order, each with its texture, cut to their clips.</summary>
/// <remarks>The window draws each run of quads that share a texture as one mesh.</remarks>
public sealed class FlatBatch
{
    readonly List<FlatQuad> quads = [];
    readonly List<Texture?> textures = [];
    Rect? clip;

    public int Count => quads.Count;
    public ReadOnlySpan<FlatQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>What each quad shows; none for plain colour.</summary>
    public IReadOnlyList<Texture?> Textures => textures;

    /// <summary>How many pixels of the picture a unit of the world covers where it is being drawn.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>A world point at a corner of a pixel, when the view is square to the world; text is set on that grid.</summary>
    public Vector2? PixelGrid { get; internal set; }

    public void Clear()
    {
        quads.Clear();
        textures.Clear();
    }

    /// <summary>Adds what a renderer shows, as big on the picture as a unit is given pixels.</summary>
    /// <param name="pixelGrid">A world point at a corner of a pixel, if the view looks square along +Z.</param>
    public void Add(FlatRenderer renderer, float pixelsPerUnit, Vector2? pixelGrid = null)
    {
        Prepare(renderer.ClipRectangle, pixelsPerUnit, pixelGrid);
        renderer.Shape(this);
    }

    /// <summary>Sets the clip and the sharpness for the quads that follow.</summary>
    internal void Prepare(Rect? clipRectangle, float pixelsPerUnit, Vector2? pixelGrid) =>
        (clip, PixelsPerUnit, PixelGrid) = (clipRectangle, pixelsPerUnit, pixelGrid);

    public void Add(Texture? texture, FlatQuad quad)
    {
        if (clip is { } area && !quad.ClipTo(area))
            return;
        quads.Add(quad);
        textures.Add(texture);
    }
}
