namespace VaredadOrad.Engine;

public abstract partial class Component
{
    /// <summary>A renderer on this object that <see cref="Renderer.ReportsVisibility"/> came into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>A renderer on this object that <see cref="Renderer.ReportsVisibility"/> is in no camera's view any more.</summary>
    protected virtual void OnBecameInvisible() { }

    internal void TellVisibility(bool isVisible)
    {
        try
        {
            if (isVisible)
                OnBecameVisible();
            else
                OnBecameInvisible();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
