/*
 * Checks how SlideList answers drags, jumps and its bounds, using pages 40 units wide from
 * ListStage. Page n is centred when the content stands at -40 × n, so three pages span 0 to -80.
 * Each test drags a finger or sets a target, lets the list settle, then reads the page, the
 * content's position or the focus announcements.
 */
namespace VaredadOrad.Tests;

public sealed class SlideListTests : IDisposable
{
    readonly ListStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFastSwipeTurnsExactlyOnePageFromWhereTheDragBeganAndStopsAtTheLast()
    {
        var list = stage.Build(pages: 3);

        // Only 8 units, less than half a page, so speed and not distance turns the page. The next
        // drag covers 60 units, a page and a half, and still turns just one. The third has nowhere
        // to go, yet focus on page2 is announced again.
        stage.Drag(10, 6, 2);
        Assert.Equal(1, stage.Settle());
        stage.Drag(10, -20, -50);
        Assert.Equal(2, stage.Settle());
        stage.Drag(10, 0, -10);
        Assert.Equal(2, stage.Settle());

        Assert.Equal(["page1", "page2", "page2"], stage.Focused);
        Assert.Equal((-80f, 0f), list.PositionBounds);
    }

    [Fact]
    public void ASlowReleaseSettlesOnTheNearestPageAndOneBeyondABoundGoesBackToIt()
    {
        stage.Build(pages: 3);

        // A slow drag: many small steps, each too slow to count as a swipe.
        stage.Drag([.. Enumerable.Range(0, 60).Select(i => 10 - i * 0.45f)]);
        Assert.Equal(1, stage.Settle());
        // This goes 70.8 units back from page 1, about 30 beyond the first page's place.
        stage.Drag([.. Enumerable.Range(0, 60).Select(i => -10 + i * 1.2f)]);
        Assert.Equal(0, stage.Settle());
        Assert.Equal(0, stage.List.Content.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AListOfOnePageIgnoresDrags()
    {
        var list = stage.Build(pages: 1);

        stage.Drag(10, -10, -30);
        stage.Settle();

        Assert.Equal(0, list.Content.Transform.LocalPosition.X, 0.001f);
        Assert.Empty(stage.Focused);
    }

    [Fact]
    public void AJumpWithoutAnimationStandsAtOnceAndAnnouncesTheFocusThenOnceMoreWhenSettled()
    {
        var list = stage.Build(pages: 4);
        var began = 0;
        list.BeginMove.Add(() => began++);

        list.SetCurrentElement(3, false);
        Assert.Equal(-120, list.Content.Transform.LocalPosition.X, 0.001f);
        stage.app.Run();
        list.SwitchToElementByOne(0);
        stage.Settle();
        list.SetCurrentElement(-5, true);
        stage.Settle();

        // The jump announces page3 at once and again when settled, and the step by zero announces
        // it a third time. The target of -5 is held to the first page. BeginMove counts the step
        // by zero as a move as well.
        Assert.Equal(["page3", "page3", "page3", "page0"], stage.Focused);
        Assert.Equal(3, began);
    }

    [Fact]
    public void SoftBoundsHoldADragAFactorBeyondTheEnds()
    {
        var list = stage.Build(pages: 3, setUp: list => list.softBoundsLimit = 1.2f);

        list.DesiredPosition = new Vector3(-200, 0, 0);
        list.SetCurrentElement(2, false);
        // -85 is past the last page's -80, and the content comes to rest at the soft limit, -80 ×
        // 1.2 = -96. At the other end the bound is 0, and 0 × 1.2 gives no slack, so 15 returns to
        // 0.
        list.DesiredPosition = new Vector3(-85, 0, 0);
        stage.app.RunFor(2);
        Assert.Equal(-96, list.Content.Transform.LocalPosition.X, 0.01f);
        list.DesiredPosition = new Vector3(15, 0, 0);
        stage.app.RunFor(2);
        Assert.Equal(0, list.Content.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AWheelSwipeStopsAtTheFirstAndLastElements()
    {
        var list = stage.Build(
            pages: 3,
            setUp: list =>
                (list.movementBounds, list.slideMode, list.elementMargin) = (
                    SlideList.ElementMovementBounds.Rotation,
                    SlideList.SlideMode.Wheel,
                    0
                )
        );

        stage.Drag(10, 20, 40);
        Assert.Equal(0, stage.Settle());
        stage.Drag(10, -20, -50);
        stage.Drag(10, -20, -50);
        stage.Drag(10, -20, -50);
        Assert.Equal(2, stage.Settle());
        Assert.All(stage.List.elements, element => Assert.True(float.IsFinite(element.Transform.LocalPosition.X)));
    }
}
