/*
 * Polls the display each frame against the size last stored and raises both signals on a
 * difference. The signals are held per application, not per handler, so listeners can subscribe
 * without an instance, but only a running handler raises them.
 */
namespace VaredadOrad.Foundation;

/// <summary>Tells its listeners, and then the animations that depend on the layout, when the screen changes size.</summary>
public sealed class ScreenChangeHandler : Component
{
    public int screenX;
    public int screenY;

    public static Signal ScreenSizeChanged => PerApp.Get<Lists>().Changed;
    public static Signal ScreenSizeChangedForAnimation => PerApp.Get<Lists>().ForAnimation;

    sealed class Lists
    {
        public readonly Signal Changed = new();
        public readonly Signal ForAnimation = new();
    }

    /// <summary>
    /// Storing the starting size here keeps the first frame from counting as a change.
    /// </summary>
    protected override void OnCreated() => (screenX, screenY) = (Display.Width, Display.Height);

    protected override void OnFrame()
    {
        if (Display.Width == screenX && Display.Height == screenY)
            return;
        (screenX, screenY) = (Display.Width, Display.Height);
        OnSizeChange();
        ScreenSizeChangeForAnimation();
    }

    void OnSizeChange() => ScreenSizeChanged.Raise();

    void ScreenSizeChangeForAnimation() => ScreenSizeChangedForAnimation.Raise();
}
