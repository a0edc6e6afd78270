/*
 * Checks how PlacementManager turns a screen edge, a box and a margin into a position. The camera
 * shows 10 world units in height, and at 1280 × 720 that makes 17.7778 in width, so the edges lie
 * at ±8.8889 and ±5. The expected numbers in the tests all follow from these.
 */
namespace VaredadOrad.Tests;

public sealed class PlacementManagerTests : IDisposable
{
    readonly TestApp app = new();
    readonly Transform widget;

    public PlacementManagerTests()
    {
        var camera = SceneObject.Create("Camera");
        // The inner Add runs first and returns the camera, so the observer has it from the start.
        camera.Add(new DragObserver { Cam = camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 5 }) });
        widget = SceneObject.Create("Widget").Transform;
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Inside, the centre stands back from the edge by half the box plus the margin: 1 + 0.5 across
    /// and 0.5 + 0.5 up. Outside, the same amounts are added. An axis that the edge does not name
    /// keeps its value, as x = 3 does for Top, and None keeps both.
    /// </summary>
    [Theory]
    [InlineData(ScreenEdgePosition.TopRight, true, 8.8889f - 1.5f, 5 - 1f)]
    [InlineData(ScreenEdgePosition.TopRight, false, 8.8889f + 1.5f, 5 + 1f)]
    [InlineData(ScreenEdgePosition.Top, true, 3, 4)]
    [InlineData(ScreenEdgePosition.BottomLeft, true, -8.8889f + 1.5f, -5 + 1f)]
    [InlineData(ScreenEdgePosition.None, true, 3, 7)]
    public void BoundsArePutJustInsideOrOutsideAnEdge(ScreenEdgePosition edge, bool inside, float x, float y)
    {
        // A 2 × 1 box about the widget's pivot, half a unit from the edge, on a 1280 × 720 screen.
        var placed = PlacementManager.Instance.GetScreenEdgePosition(
            edge,
            widget,
            new Vector3(3, 7, 2),
            new Bounds(Vector3.Zero, new Vector3(2, 1, 0)),
            new Vector2(0.5f, 0.5f),
            local: false,
            insideScreen: inside
        );

        Assert.Equal(x, placed.X, 3);
        Assert.Equal(y, placed.Y, 3);
        Assert.Equal(2, placed.Z);
    }

    [Fact]
    public void TheBoxNotThePivotTouchesTheEdge()
    {
        var placed = PlacementManager.Instance.GetScreenEdgePosition(
            ScreenEdgePosition.Left,
            widget,
            Vector3.Zero,
            new Bounds(new Vector3(1, 0, 0), new Vector3(2, 2, 0)),
            Vector2.Zero,
            local: false,
            insideScreen: true
        );

        // The box reaches from 0 to 2 to the right of the pivot, so its left side touches the edge
        // when the pivot is exactly on it.
        Assert.Equal(-8.8889f + 1 - 1, placed.X, 3);
    }

    /// <summary>
    /// None has no opposite and gives -1, which callers have to expect.
    /// </summary>
    [Theory]
    [InlineData(ScreenEdgePosition.TopLeft, ScreenEdgePosition.BottomRight)]
    [InlineData(ScreenEdgePosition.Top, ScreenEdgePosition.Bottom)]
    [InlineData(ScreenEdgePosition.Right, ScreenEdgePosition.Left)]
    [InlineData(ScreenEdgePosition.None, (ScreenEdgePosition)(-1))]
    public void EachEdgeHasItsOpposite(ScreenEdgePosition edge, ScreenEdgePosition opposite) =>
        Assert.Equal(opposite, PlacementManager.GetOppositeEdge(edge));

    [Fact]
    public void TheScreenIsMeasuredInWorldUnitsAtItsLongerSide() =>
        Assert.Equal(new Vector2(2 * 5 * 1280 / 720f, 10), PlacementManager.Instance.ScreenWorldSize);
}
