/*
 * Collects the renderers of each element added to a slide list and hands them to a SpriteClip,
 * which is created only once the camera exists. Renderers that arrive earlier wait in a buffer and
 * are handed over by Initialize. The clip then either follows the list's visible area through its
 * change signal or keeps the box's measures as they were at that moment.
 */
namespace VaredadOrad.UI;

/// <summary>Cuts what a slide list's elements draw to the list's visible area, or to its box.</summary>
public sealed class ListElementClipping : Component
{
    public enum ClipArea
    {
        ListVisibleArea = 0,
        ListCollider = 1,
    }

    public SpriteClip? clipping;
    public SlideList? list;
    public ClipArea hideArea;
    readonly List<FlatRenderer> planeBuffer = [];

    protected override void OnCreated()
    {
        list ??= Get<SlideList>();
        if (list is null)
            return;
        // Subscribed before the camera check, so elements added while the camera is still missing
        // reach the buffer.
        Listen(list.ElementAdded, HandleElementAdded);
        if (PlacementManager.Instance.Cam is not null)
            Initialize();
        else
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
    }

    protected override void OnDestroyed() => Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        Initialize();
    }

    void Initialize()
    {
        clipping = SceneObject.Add(new SpriteClip());
        // The box is read once here and later changes to it are not followed; the x of its centre
        // is negated for the clip's offset while y keeps its sign.
        if (hideArea == ClipArea.ListCollider && list!.BoxCol is { } box)
            (clipping.Offset, clipping.Size) = (
                new Vector2(-box.Center.X, box.Center.Y),
                new Vector2(box.Size.X, box.Size.Y)
            );
        else
        {
            clipping.Size = list!.VisibleArea;
            Listen(list.ListVisibleAreaChanged, HandleVisibleAreaChanged);
        }
        foreach (var renderer in planeBuffer)
            clipping.Add(renderer);
        planeBuffer.Clear();
    }

    void HandleVisibleAreaChanged(Vector2 area) => clipping?.Size = area;

    void HandleElementAdded(ListElement element)
    {
        // Inactive children are included because an element is handled only once, when it is
        // added, and a part shown later would otherwise not be clipped.
        foreach (var renderer in element.GetAllInChildren<FlatRenderer>(includeInactive: true))
        {
            if (clipping is null)
                planeBuffer.Add(renderer);
            else
                clipping.Add(renderer);
        }
    }
}
