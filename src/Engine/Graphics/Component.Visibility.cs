namespace VaredadOrad.Engine;

public abstract partial class Component
{
    /// <summary>When a renderer on its object, seen by no camera before, comes into the view of one.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>When a renderer on its object leaves the view of the last camera that saw it, or is switched off.</summary>
    protected virtual void OnBecameInvisible() { }

    internal void TellVisibility(bool isVisible)
    {
        if (IsListening)
            Guard.Run(
                this,
                isVisible ? static self => self.OnBecameVisible() : static self => self.OnBecameInvisible()
            );
    }
}
