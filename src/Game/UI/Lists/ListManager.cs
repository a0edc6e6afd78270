/*
 * Builds list elements from child objects and passes them to a SlideList in one batch. Init fits
 * the list's width to the screen first if the camera is there, otherwise it does so when the
 * camera loads. Subclasses replace CreateListElements to supply other elements, and ClearList
 * empties this collection together with the slide list's own.
 */
namespace VaredadOrad.UI;

/// <summary>Turns the children of its object into the elements of a slide list, in name order.</summary>
public class ListManager : Component
{
    public bool matchListWidthToScreen;
    public float widthMargin; // world units on each side
    public SlideList? list;
    public readonly List<ListElement> elements = [];

    protected override void OnFirstFrame() => Init();

    public virtual void Init()
    {
        if (list is null)
            return;
        // The width comes before the elements, since in list bounds the slide list spaces each one
        // by the visible area it has at that moment.
        if (PlacementManager.Instance.Cam is null)
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        else if (matchListWidthToScreen)
            list.VisibleArea = MatchListSizeToScreen(list.VisibleArea);
        CreateListElements();
        list.AddElementRange(elements);
    }

    protected override void OnDestroyed() => Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        if (matchListWidthToScreen && list is not null)
            list.VisibleArea = MatchListSizeToScreen(list.VisibleArea);
    }

    protected virtual void CreateListElements()
    {
        foreach (var child in Transform.Children.ToArray())
            elements.Add(child.SceneObject.Add(new ListElement()));
        // Names compare as text, so "Item10" comes before "Item2"; numbered names need leading
        // zeros to keep their order.
        elements.Sort(
            static (a, b) => string.Compare(a.SceneObject.Name, b.SceneObject.Name, StringComparison.InvariantCulture)
        );
    }

    public virtual void ClearList()
    {
        elements.Clear();
        list?.ClearList();
    }

    /// <summary>The whole screen's width in world units less a margin each side; the height kept.</summary>
    public virtual Vector2 MatchListSizeToScreen(Vector2 size)
    {
        var camera = PlacementManager.Instance.Cam;
        // The orthographic size is half the view's height, hence the doubling: a 2:1 screen with
        // size 100 and margin 10 gives 2 * 100 * 2 - 20 = 380. Without a camera only the negative
        // margins remain, so callers check for one first.
        var height = camera?.OrthographicSize ?? 0;
        return new Vector2(
            PlacementManager.ScreenWidth / PlacementManager.ScreenHeight * height * 2 - widthMargin * 2,
            size.Y
        );
    }
}
