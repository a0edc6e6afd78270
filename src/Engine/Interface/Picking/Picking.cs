namespace VaredadOrad.Engine;

/// <summary>Finds the pick boxes under a pointer: every one that a ray meets, not only the nearest.</summary>
public static class Picking
{
    /// <summary>Replaces the list's contents with every box that the ray meets within its length, nearest first.</summary>
    /// <returns>How many there are.</returns>
    public static int CastAll(
        Ray ray,
        List<PickHit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null
    )
    {
        hits.Clear();
        var layers = mask ?? LayerMask.All;
        foreach (var box in PickBoxes.Current.All)
        {
            if (layers.Has(box.Layer) && box.Intersect(ray) is { } hit && hit.Distance <= length)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => (a.Distance, a.Box.Serial).CompareTo((b.Distance, b.Box.Serial)));
        return hits.Count;
    }

    /// <summary>The same through a point of the camera's screen, in pixels from its bottom left.</summary>
    public static int CastAll(
        Camera camera,
        Vector2 screenPoint,
        List<PickHit> hits,
        float length = float.PositiveInfinity,
        LayerMask? mask = null
    ) => CastAll(camera.ScreenRay(screenPoint), hits, length, mask ?? camera.Mask);
}
