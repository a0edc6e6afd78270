namespace VaredadOrad.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls it; it overrides the callbacks it needs.</summary>
public abstract partial class Component : IDestroyable
{
    SceneObject? sceneObject;
    bool enabled = true;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object yet.");

    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;
    public int Layer => SceneObject.Layer;

    /// <summary>A disabled component gets no frame calls; it still runs routines and hears of zones and contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>Whether it is enabled on an active object, and has been told so.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected virtual CallOrder Priority => CallOrder.Normal;

    internal ComponentKind Kind { get; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    public T[] GetAll<T>()
        where T : class => SceneObject.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <summary>Destroys this component alone, at the end of the frame. Its object is <c>SceneObject.Destroy()</c>.</summary>
    public void Remove() => SceneObject.App.Stage.Condemn(this);

    public override string ToString() => $"{GetType().Name} on {sceneObject?.Name ?? "no object"}";

    /// <summary>Once, when its object is first active. The whole template or scene exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first physics step or frame, when everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>Once a frame, to lay out immediate-mode panels.</summary>
    protected virtual void OnPanels() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }
}
