namespace VaredadOrad.Desktop;

/// <summary>
/// Patches of a depth map set aside in a smaller square, to be put back where they came from: the still scene's
/// depths under the things that move, which the shadow map draws over each frame.
/// </summary>
/// <remarks>
/// The square starts at a quarter of the map's side and doubles whenever a frame's patches do not fit, up to the map's own
/// size, so that a scene of a few cars holds megabytes where a second whole map would hold tens.
/// </remarks>
sealed class KeptPatches : IDisposable
{
    const int Smallest = 512; // texels along a side

    readonly List<(PixelArea At, PixelArea Kept)> patches = [];
    DepthTarget? room;
    int mapSize;
    int shelfX;
    int shelfY;
    int shelfHeight;

    /// <summary>The side of the square that holds them, 0 before the first map.</summary>
    public int Size => room?.Area.Width ?? 0;

    /// <summary>Forgets what was kept, and fits the square to a map of the given size.</summary>
    public void Reset(int size)
    {
        patches.Clear();
        if (size == mapSize)
            return;
        mapSize = size;
        room?.Dispose();
        room = new DepthTarget(Math.Min(size, Math.Max(Smallest, size / 4)));
    }

    /// <summary>Copies back into the map every patch that was kept, and forgets them.</summary>
    public void PutBack(uint map)
    {
        foreach (var (at, kept) in patches)
            Gl.Copy(room!.Framebuffer, kept, map, at, Gl.DepthBit);
        patches.Clear();
    }

    /// <summary>Sets aside the map's depths in each area.</summary>
    /// <returns>Whether all of them fit; if not, none was kept, and the square is larger for the next frame.</returns>
    public bool Keep(uint map, List<PixelArea> areas)
    {
        patches.Clear();
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        foreach (var area in areas)
        {
            if (Place(area) is not { } kept)
            {
                patches.Clear();
                Grow();
                return false;
            }
            patches.Add((area, kept));
        }
        foreach (var (at, kept) in patches)
            Gl.Copy(map, at, room!.Framebuffer, kept, Gl.DepthBit);
        return true;
    }

    public void Dispose() => room?.Dispose();

    /// <summary>Rows of patches, each as high as its highest, filled left to right.</summary>
    PixelArea? Place(PixelArea area)
    {
        var size = Size;
        if (shelfX + area.Width > size)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (area.Width > size || shelfY + area.Height > size)
            return null;
        var kept = new PixelArea(shelfX, shelfY, area.Width, area.Height);
        shelfX += area.Width;
        shelfHeight = Math.Max(shelfHeight, area.Height);
        return kept;
    }

    void Grow()
    {
        if (Size >= mapSize)
            return;
        room!.Dispose();
        room = new DepthTarget(Math.Min(mapSize, 2 * Size));
    }
}
