/*
 * Builds and sizes two touch boxes that cover the screen on either side of the list along its
 * axis. CreateBlockers makes them once, when the camera is known, and PlaceBlockers measures them
 * again whenever the visible area changes.
 */
namespace VaredadOrad.UI;

public sealed partial class SlideList
{
    /// <summary>
    /// Two touch targets that fill the screen beyond both ends of the list's box, so an element slid out of view
    /// cannot be pressed.
    /// </summary>
    void CreateBlockers()
    {
        if (blockingColliders.Count > 0)
            return;
        var holder = SceneObject.AddChild("CollisionBlockers");
        for (var i = 1; i <= 2; i++)
        {
            var blocker = holder.AddChild($"CollisionBlocker{i}");
            blocker.Layer = SceneObject.Layer;
            blockingColliders.Add(blocker.Add(new PickBox()));
            blocker.Add(new ObserverCollider());
        }
        PlaceBlockers();
    }

    void PlaceBlockers()
    {
        // The visible area may change before the blockers or the camera exist; CreateBlockers
        // places them itself later.
        if (blockingColliders.Count < 2 || BoxCol is not { } box || PlacementManager.Instance.Cam is not { } camera)
            return;
        var other = 1 - intAlignment;
        var scale = Transform.LocalScale;
        var p = Transform.LocalPosition[intAlignment];
        var c = box.Center[intAlignment] / scale[intAlignment];
        var s = box.Size[intAlignment] / scale[intAlignment];
        var c2 = box.Center[other] / scale[other];
        var s2 = box.Size[other] / scale[other];
        var h = camera.OrthographicSize;
        if (alignment == Alignment.Horizontal)
            h *= PlacementManager.ScreenWidth / PlacementManager.ScreenHeight;
        // Each length runs from an end of the box to the screen's edge on that side, taking the
        // screen as centred on the origin of the list's local position. With h 200, s 175 and p +
        // c 20 they are 92.5 and 132.5.
        var lengths = new[] { h - (p + c) - s / 2, h + (p + c) - s / 2 };
        for (var i = 0; i < 2; i++)
        {
            // A box that reaches past the screen's edge gives a negative length, which becomes an
            // empty blocker.
            var length = Math.Max(0, lengths[i]);
            var size = Vector3.Zero;
            size[intAlignment] = length;
            size[other] = s2;
            blockingColliders[i].Size = size;
            var at = new Vector3(0, 0, -0.9f);
            at[other] = c2;
            at[intAlignment] = i == 0 ? c + s / 2 + length / 2 : c - s / 2 - length / 2;
            blockingColliders[i].Transform.LocalPosition = at;
        }
    }
}
