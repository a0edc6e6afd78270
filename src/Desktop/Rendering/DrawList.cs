/*
 * Collects the renderers that one camera's mask and frustum let through, and sorts them for
 * drawing. Gather refills the same Entries list on each call, so its contents hold only until the
 * next one.
 */
namespace VaredadOrad.Desktop;

/// <summary>What a camera sees, in drawing order: by queue, then solid things from the front and the rest from the back.</summary>
sealed class DrawList
{
    const int LastSolidQueue = 2500;

    public List<Entry> Entries { get; } = [];

    public void Gather(Camera camera)
    {
        Entries.Clear();
        var (frustum, mask) = (camera.Frustum, camera.Mask);
        var (eye, gaze) = (camera.Transform.Position, camera.Transform.Forward);
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!mask.Has(renderer.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds))
                continue;
            var depth = camera.IsOrthographic
                ? Vector3.Dot(bounds.Center - eye, gaze)
                : Vector3.Distance(bounds.Center, eye);
            var queue = renderer.Queue;
            // Negating the depth turns the order round within one ascending sort: solids at 3 and
            // 8 draw as 3, 8, the rest as -8, -3.
            Entries.Add(new Entry(renderer, bounds, queue, queue <= LastSolidQueue ? depth : -depth));
        }
        // List.Sort is not stable, so Serial settles equal depths the same way each frame.
        Entries.Sort(
            static (a, b) => (a.Queue, a.Order, a.Renderer.Serial).CompareTo((b.Queue, b.Order, b.Renderer.Serial))
        );
    }

    public readonly record struct Entry(Renderer Renderer, Bounds Bounds, int Queue, float Order)
    {
        public bool IsSolid => Queue <= LastSolidQueue;
    }
}
