namespace VaredadOrad.UI;

/// <summary>Pins its object inside an edge or corner of the screen, once the interface camera is there.</summary>
public sealed class CorneredElement : StoringComponent
{
    public ScreenEdgePosition screenEdgePosition = ScreenEdgePosition.TopLeft;
    public Vector2 margin; // world units
    public Vector2 addMarginIPhoneX = new(10, 0); // extra margin on screens more than twice as long as high

    /// <summary>Measures the object by its pick box rather than by what it draws.</summary>
    public bool placeByCollider;

    /// <summary>Kept for scenes that set it; the object's size always counts.</summary>
    public bool ignoreObjectSize;
    public bool setLocalPosition;
    public Bounds bounds;

    public bool WasPlaced { get; private set; }

    /// <summary>Raised once it has been placed, for those that lay out their touch areas on it.</summary>
    public Signal ElementPlaced { get; } = new();

    protected override void OnFirstFrame()
    {
        if (PlacementManager.IsScreenExtraLong)
            margin += addMarginIPhoneX;
        if (PlacementManager.Instance.Cam is not null)
            Place();
        else
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
    }

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        Place();
    }

    void Place()
    {
        bounds = placeByCollider && Get<PickBox>() is { } box ? box.Box.Transformed(Transform.Matrix) : Measure();
        PlacementManager.Instance.SetScreenEdgePosition(
            screenEdgePosition,
            Transform,
            bounds,
            margin,
            setLocalPosition
        );
        WasPlaced = true;
        ElementPlaced.Raise();
    }

    // Interface elements are drawn by sprites and labels, so every renderer counts.
    Bounds Measure()
    {
        Bounds? all = null;
        foreach (var renderer in GetAllInChildren<Renderer>())
            all = all?.Including(renderer.Bounds) ?? renderer.Bounds;
        return all ?? new Bounds(Transform.Position, Vector3.Zero);
    }
}
