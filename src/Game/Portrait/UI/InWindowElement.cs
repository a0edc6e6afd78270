using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Part of a window that brings its content up to date each time the window is about to show.</summary>
public abstract class InWindowElement : Component
{
    protected Window? window;

    protected override void OnCreated()
    {
        window = GetInParents<Window>();
        window?.WillShow.Add(OnWillShow);
    }

    protected override void OnDestroyed() => window.OrNull()?.WillShow.Remove(OnWillShow);

    protected virtual void OnWillShow(Window shown) { }
}
