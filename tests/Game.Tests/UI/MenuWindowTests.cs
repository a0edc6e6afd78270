/*
 * Checks how MenuWindow opens and closes: its own slide, the animations of its child elements, its
 * states and events, and the touch block it holds while moving. The block is a counter shared
 * through DragObserver, so most tests end by checking that it is back to 0; one left over would
 * keep touches blocked after the window has come to rest. WindowStage builds the windows, and Run
 * advances frames so that a test can look at an animation halfway or after its end.
 */
namespace VaredadOrad.Tests;

public sealed class MenuWindowTests : IDisposable
{
    readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AWindowWaitsBelowTheScreenAndSlidesUpWhileBlockingTouches()
    {
        var window = stage.Window("Pause", slide: 0.5f);
        stage.Run();
        Assert.Equal(-130, window.Transform.Position.Y, 3); // its screen-high box sits just below the screen

        stage.Manager.OpenMenu("Pause");
        // Ten frames fall inside the half-second slide and forty in all are past its end, so both
        // the moving and the resting state are seen.
        stage.Run(10);
        Assert.Equal(MenuWindow.MenuState.Opening, window.CurrentMenuState);
        Assert.True(DragObserver.BlockTouches);
        Assert.InRange(window.Transform.Position.Y, -129, -1);

        stage.Run(30);
        Assert.Equal(MenuWindow.MenuState.Open, window.CurrentMenuState);
        Assert.Equal(0, window.Transform.Position.Y, 3);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Fact]
    public void ClosingAWindowThatIsClosedAlreadyPlaysNothingAndTakesNoTouchBlock()
    {
        var window = stage.Window("Story", slide: 0.2f);
        WindowStage.Child(window, "Speech", grow: 0.2f);
        stage.Run();
        stage.Manager.OpenMenu("Story");
        stage.Run(20);
        stage.Manager.CloseMenu(window, false);

        // No frame is run after this, so a block taken by the second close would still be counted
        // below.
        stage.Manager.CloseMenu(window, true);

        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Fact]
    public void ClosingAWindowWhosePartIsHiddenLeavesNoTouchBlockStanding()
    {
        var window = stage.Window("Story", slide: 0.2f);
        var speech = WindowStage.Child(window, "Speech", grow: 0.2f);
        stage.Run();
        stage.Manager.OpenMenu("Story");
        stage.Run(20);
        stage.Manager.CloseMenu(window, false);
        // A hidden part cannot be relied on to play its closing animation. A close that waited for
        // it would never end and would still hold its touch block after the sixty frames.
        speech.SceneObject.SetActive(false);
        stage.Run(20);

        stage.Manager.CloseMenu(window, true);
        stage.Run(60);

        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Theory]
    [InlineData(ScreenEdgePosition.Top)]
    [InlineData(ScreenEdgePosition.Bottom)]
    [InlineData(ScreenEdgePosition.Left)]
    public void AClosedWindowLeavesNoneOfAPanelThatSlidBackToAnEdgeOnTheScreen(ScreenEdgePosition edge)
    {
        var draft = new SceneObject("End");
        draft.Add(new PickBox());
        var panel = draft.AddChild("Panel");
        var back = panel.Add(new Sprite { Size = new Vector2(80, 60) });
        var slide = WindowStage.Slide(0.2f);
        // On closing, the panel slides back to this edge. With no margin it would stop right
        // against the screen's border, where an error in its bounds would leave a strip in view.
        slide.animationData[0].positionFromEdge = edge;
        slide.boundsObject = panel.Add(new BoundsObject());
        panel.Add(slide);
        panel.Add<MenuElement>();
        var window = draft.Add(new MenuWindow { animationMode = MenuWindow.MenuAnimationMode.ChildrenSimultaneous });
        draft.Spawn();
        stage.Run();

        stage.Manager.OpenMenu("End");
        stage.Run(30);
        // Without this check the last assertion would also pass for a panel that never came on the
        // screen.
        Assert.True(back.Bounds.Intersects(Screen));
        stage.Manager.CloseMenu(window);
        stage.Run(30);

        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
        Assert.False(back.Bounds.Intersects(Screen), $"the panel stands at {back.Bounds.Center}");
    }

    // A hair inside the screen: a panel parked with no margin touches its edge.
    static Bounds Screen => new(Vector3.Zero, new Vector3(231, 129.9f, 1000));

    [Fact]
    public void ClosingWhileChildrenStillOpenCompletesTheOpeningFirst()
    {
        var window = stage.Window("Ask");
        WindowStage.Child(window, "Star", grow: 0.5f);
        stage.Run();

        stage.Manager.OpenMenu("Ask");
        stage.Run(5);
        // Five frames in, the star is still growing. The opening is completed on the spot, so
        // "opened" is heard before "close" and listeners get the events in matched pairs.
        stage.Manager.CloseMenu(window);
        stage.Run(60);

        Assert.Equal(["Ask open", "Ask opened", "Ask close", "Ask closed"], stage.Heard);
        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Theory]
    [InlineData(MenuWindow.MenuAnimationMode.ChildrenSequential, false)]
    [InlineData(MenuWindow.MenuAnimationMode.ChildrenSimultaneousOnlyEnable, true)]
    public void ChildrenPlayOnOpeningAndOnClosingUnlessOnlyEnabling(
        MenuWindow.MenuAnimationMode mode,
        bool closesAtOnce
    )
    {
        var window = stage.Window("Ask", setUp: window => window.animationMode = mode);
        var star = WindowStage.Child(window, "Star", grow: 0.5f);
        stage.Run();

        stage.Manager.OpenMenu("Ask");
        stage.Run(40);
        Assert.Equal(MenuWindow.MenuState.Open, window.CurrentMenuState);
        Assert.Equal(Vector3.One, star.Transform.LocalScale);

        stage.Manager.CloseMenu(window);
        // Read before any frame runs: with only enabling there is nothing to play, so the window
        // is closed as soon as the call returns. The star then keeps its full scale, while in the
        // sequential mode it shrinks to zero.
        Assert.Equal(closesAtOnce, window.CurrentMenuState == MenuWindow.MenuState.Closed);
        stage.Run(40);
        Assert.Equal(closesAtOnce ? Vector3.One : Vector3.Zero, star.Transform.LocalScale);
        Assert.Equal(["Ask open", "Ask opened", "Ask close", "Ask closed"], stage.Heard);
    }

    [Fact]
    public void OpeningAtOnceCutsARunningSlideShort()
    {
        var window = stage.Window("Pause", slide: 0.5f);
        stage.Run();
        stage.Manager.OpenMenu("Pause");
        stage.Run(5);
        // It is a close without animation that interrupts the opening slide here. The forty frames
        // after it would let a slide that was still running carry the window back up; -65 is the
        // screen's lower edge.
        stage.Manager.CloseMenu("Pause", animate: false);
        stage.Run(40);

        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
        Assert.True(window.Transform.Position.Y < -65);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Fact]
    public void DestroyingAMovingWindowGivesBackItsTouchBlock()
    {
        var window = stage.Window("Pause", slide: 0.5f);
        stage.Run();
        stage.Manager.OpenMenu("Pause");
        stage.Run(5);
        // The window dies in mid-slide, so its animation can no longer end and release the block.
        // Destroying it must do that at once, and take its name out of the manager.
        window.SceneObject.DestroyNow();

        Assert.Equal(0, DragObserver.TouchBlockCounter);
        Assert.Null(stage.Manager.GetMenu("Pause"));
    }
}
