/*
 * Keeps a list of the windows that need the backdrop: AnimateShow adds one and shows, AnimateHide
 * removes one and hides once the list is empty.
 */
using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Dims the screen behind the windows, staying while any window that asked for it is still shown.</summary>
public sealed class BackgroundWindow : Window
{
    readonly List<Window> dependencies = [];

    public CanvasGroup? Group { get; private set; }

    public IReadOnlyList<Window> Dependencies => dependencies;

    protected override void Initialize()
    {
        base.Initialize();
        Group = Get<CanvasGroup>();
    }

    public void AnimateShow(Window window)
    {
        // Listing a window once means a single AnimateHide releases it, however often it was
        // shown.
        if (window != this && !dependencies.Contains(window))
            dependencies.Add(window);
        Show();
    }

    public void AnimateHide(Window window)
    {
        dependencies.Remove(window);
        if (dependencies.Count == 0)
            Hide();
    }

    /// <summary>
    /// Drops a hide while a window is still listed, which is why AnimateHide removes its window
    /// first.
    /// </summary>
    protected override void ExecuteHide(bool immediate)
    {
        if (dependencies.Count == 0)
            base.ExecuteHide(immediate);
    }
}
