namespace VaredadOrad.Desktop;

sealed partial class FrameRenderer
{
    /// <summary>For each of this frame's cameras, in order, whether a later one paints over all that it would draw.</summary>
    readonly List<bool> hidden = [];

    /// <summary>
    /// Finds the cameras whose whole picture a later camera hides: one that starts a picture of its own over it, or one
    /// that shows an opaque block over all of it, as a loading screen does. Drawing them, with their shadows and the
    /// passes over the finished picture, is most of a frame's work and would not be seen.
    /// </summary>
    void FindHiddenCameras()
    {
        hidden.Clear();
        for (var i = 0; i < cameras.Count; i++)
            hidden.Add(false);
        for (var upper = cameras.Count - 1; upper > 0; upper--)
        {
            var over = cameras[upper];
            if (over.Target is not null || !(StartsPicture(over) || (over.IsOrthographic && ShowsCover(over))))
                continue;
            for (var lower = 0; lower < upper; lower++)
            {
                if (cameras[lower].Target is null && Within(cameras[lower].Viewport, over.Viewport))
                    hidden[lower] = true;
            }
        }
    }

    bool IsHidden(Camera camera) => hidden[cameras.IndexOf(camera)];

    /// <summary>
    /// Makes the copies of what a hidden camera would draw, so that the frame that shows it again does not make them
    /// all at once; only the drawing is left out. Its anti-aliased target and its effects' pictures are kept too: the
    /// next scene's camera, behind the same loading screen, draws into the same ones rather than into new ones beside
    /// them.
    /// </summary>
    void Prepare(Camera camera, PixelArea area)
    {
        if (DrawsSampled(camera) && !area.IsEmpty)
        {
            targets.Keep(area, QualityLevel.Settings.Samples);
            if (PostEffects.Wants(camera))
                effects.Keep(area);
        }
        drawList.Gather(camera);
        foreach (var entry in drawList.Entries)
        {
            if (entry.Renderer is GeometryRenderer renderer && renderer.MeshFor(camera) is { } mesh)
            {
                _ = meshes[mesh];
                if (renderer.SharedMaterial.Texture is { Subject: null } texture)
                    textures.IdOf(texture);
            }
        }
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>Whether the camera shows a plain, wholly opaque sprite over the whole of its view.</summary>
    static bool ShowsCover(Camera camera)
    {
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (IsCover(camera, renderers[i]) && camera.Sees(renderers[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Where the flat things of a camera's draw list start to show: at the last plain, wholly opaque sprite over all of
    /// its view, since what is drawn before it, under it, is painted over. Flat things write no depths, so nothing
    /// of theirs shows through it; solid ones come before them all and are drawn whatever covers them.
    /// </summary>
    static int FirstShownFlat(Camera camera, List<DrawList.Entry> entries, int firstFlat)
    {
        for (var i = entries.Count - 1; i > firstFlat; i--)
        {
            if (IsCover(camera, entries[i].Renderer))
                return i;
        }
        return firstFlat;
    }

    static bool IsCover(Camera camera, Renderer renderer) =>
        renderer is Sprite { Texture: null, Drawing: null } sprite
        && sprite.GetType() == typeof(Sprite)
        && (sprite.Color * sprite.Tint).A >= 1
        && sprite.ClipRectangle is null
        && camera.Mask.Has(sprite.Layer)
        && Covers(camera, sprite);

    /// <summary>Whether the sprite's rectangle, as the camera sees it, holds every corner of the camera's view.</summary>
    static bool Covers(Camera camera, Sprite sprite)
    {
        var (matrix, area) = (sprite.Transform.DrawnMatrix, sprite.Area);
        Span<Vector2> corners =
        [
            Seen(new Vector2(area.X, area.Y)),
            Seen(new Vector2(area.Max.X, area.Y)),
            Seen(area.Max),
            Seen(new Vector2(area.X, area.Max.Y)),
        ];
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            if (!Inside(corners, corner))
                return false;
        }
        return true;

        Vector2 Seen(Vector2 point)
        {
            var seen = camera.WorldToViewport(Vector3.Transform(new Vector3(point, 0), matrix));
            // A corner outside the depths that the camera draws leaves the sprite cut, so it hides nothing for sure.
            return seen.Z >= camera.Near && seen.Z <= camera.Far ? seen.AsVector2() : new Vector2(float.NaN);
        }
    }

    /// <summary>Whether a point lies in a convex quadrilateral, its edges included, whichever way round it winds.</summary>
    static bool Inside(ReadOnlySpan<Vector2> quad, Vector2 point)
    {
        var (left, right) = (false, false);
        for (var i = 0; i < quad.Length; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % quad.Length]);
            var side = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (float.IsNaN(side))
                return false;
            (left, right) = (left || side > 0, right || side < 0);
        }
        return !(left && right);
    }
}
