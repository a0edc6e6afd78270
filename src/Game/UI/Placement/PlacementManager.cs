namespace VaredadOrad.UI;

/// <summary>Knows the interface camera and the screen's size, and places bounds against the screen's edges.</summary>
public sealed class PlacementManager
{
    Vector2 screenWorldSize;

    PlacementManager() => DragObserver.InstanceLoaded.Add(OnCameraLoaded);

    public static PlacementManager Instance => PerApp.Get(static () => new PlacementManager());

    /// <summary>Raised when the interface camera has become available.</summary>
    public Signal CameraLoaded { get; } = new();

    /// <summary>The interface camera, or none while the scene has none yet.</summary>
    public Camera? Cam => DragObserver.Instance?.Cam.OrNull() ?? Camera.Main;

    /// <summary>The screen's longer side in pixels, whatever the orientation.</summary>
    public static float ScreenWidth => Math.Max(Display.Width, Display.Height);

    /// <summary>The screen's shorter side in pixels.</summary>
    public static float ScreenHeight => Math.Min(Display.Width, Display.Height);

    /// <summary>The screen in world units, measured once at the first question.</summary>
    public Vector2 ScreenWorldSize
    {
        get
        {
            if (screenWorldSize == Vector2.Zero && Cam is { } camera)
            {
                var size = camera.OrthographicSize;
                screenWorldSize = new Vector2(2 * size * ScreenWidth / ScreenHeight, 2 * size);
            }
            return screenWorldSize;
        }
    }

    /// <summary>Whether the screen's long side is more than twice its short side, where corners need more room.</summary>
    public static bool IsScreenExtraLong => ScreenWidth / ScreenHeight > 2f;

    public static Vector2 GetRelativeDirection(ScreenEdgePosition edge) =>
        edge switch
        {
            ScreenEdgePosition.TopLeft => new(-1, 1),
            ScreenEdgePosition.TopRight => new(1, 1),
            ScreenEdgePosition.BottomLeft => new(-1, -1),
            ScreenEdgePosition.BottomRight => new(1, -1),
            ScreenEdgePosition.Top => new(0, 1),
            ScreenEdgePosition.Bottom => new(0, -1),
            ScreenEdgePosition.Left => new(-1, 0),
            ScreenEdgePosition.Right => new(1, 0),
            _ => Vector2.Zero,
        };

    /// <summary>The edge across the screen; -1 for anything that is no edge.</summary>
    public static ScreenEdgePosition GetOppositeEdge(ScreenEdgePosition edge) =>
        edge switch
        {
            ScreenEdgePosition.TopLeft => ScreenEdgePosition.BottomRight,
            ScreenEdgePosition.TopRight => ScreenEdgePosition.BottomLeft,
            ScreenEdgePosition.BottomLeft => ScreenEdgePosition.TopRight,
            ScreenEdgePosition.BottomRight => ScreenEdgePosition.TopLeft,
            ScreenEdgePosition.Top => ScreenEdgePosition.Bottom,
            ScreenEdgePosition.Bottom => ScreenEdgePosition.Top,
            ScreenEdgePosition.Left => ScreenEdgePosition.Right,
            ScreenEdgePosition.Right => ScreenEdgePosition.Left,
            _ => (ScreenEdgePosition)(-1),
        };

    public Vector3 CalculateBasePosition(bool local) => local ? Vector3.Zero : Cam?.Transform.Position ?? Vector3.Zero;

    /// <summary>A point in the interface camera's own space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Cam?.Transform.ToWorldPoint(point) ?? point;

    /// <summary>The position that puts the bounds just inside or just outside an edge, <paramref name="margin"/> from it.</summary>
    public Vector3 GetScreenEdgePosition(
        ScreenEdgePosition edge,
        Transform transform,
        Vector3 origin,
        Bounds bounds,
        Vector2 margin,
        bool local,
        bool insideScreen
    )
    {
        var direction = GetRelativeDirection(edge);
        var size = Cam?.OrthographicSize ?? 0;
        var half = new Vector2(size * ScreenWidth / ScreenHeight, size);
        var pivot = (transform.Position - bounds.Center).AsVector2() * direction * direction;
        var side = insideScreen ? -1 : 1;
        var basePosition = CalculateBasePosition(local);

        var result = origin;
        if (direction.X != 0)
            result.X = basePosition.X + direction.X * (half.X + side * (margin.X + bounds.Size.X / 2));
        if (direction.Y != 0)
            result.Y = basePosition.Y + direction.Y * (half.Y + side * (margin.Y + bounds.Size.Y / 2));
        return result + new Vector3(pivot, 0);
    }

    /// <summary>Puts an object just inside an edge, and gives the position it took.</summary>
    public Vector3 SetScreenEdgePosition(
        ScreenEdgePosition edge,
        Transform transform,
        Bounds bounds,
        Vector2 margin,
        bool local
    )
    {
        var origin = local ? transform.LocalPosition : transform.Position;
        var position = GetScreenEdgePosition(edge, transform, origin, bounds, margin, local, insideScreen: true);
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
        return position;
    }

    public void OnCameraLoaded() => CameraLoaded.Raise();
}
