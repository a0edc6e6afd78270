using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Runs the scene's actions each time a window has finished showing.</summary>
public sealed class OnWindowShowAction : Component
{
    public required Window window;
    public readonly Signal onShowAction = new();

    protected override void OnCreated() => window.Shown.Add(InvokeAction);

    protected override void OnDestroyed() => window.OrNull()?.Shown.Remove(InvokeAction);

    public void InvokeAction(Window shown) => onShowAction.Raise();
}
