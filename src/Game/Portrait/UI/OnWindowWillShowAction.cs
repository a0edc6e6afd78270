using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Runs the scene's actions each time a window is about to show.</summary>
public sealed class OnWindowWillShowAction : Component
{
    public required Window window;
    public readonly Signal onShowAction = new();

    protected override void OnCreated() => window.WillShow.Add(InvokeAction);

    protected override void OnDestroyed() => window.OrNull()?.WillShow.Remove(InvokeAction);

    public void InvokeAction(Window shown) => onShowAction.Raise();
}
