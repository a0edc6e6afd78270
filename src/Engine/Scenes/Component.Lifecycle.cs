namespace VaredadOrad.Engine;

public abstract partial class Component
{
    bool isDying;
    bool hasStarted;
    bool awaitsStart;

    internal bool IsCreated { get; private set; }

    /// <summary>Whether zone, contact and application calls reach it, which they do even while it is disabled.</summary>
    internal bool IsListening => IsCreated && !isDying && SceneObject.IsActive;

    /// <summary>Its place in every round of calls: its priority, then the order in which it came to life.</summary>
    internal long Rank { get; private set; }

    internal static int ByRank(Component a, Component b) => a.Rank.CompareTo(b.Rank);

    internal bool Overrides(Callbacks callbacks) => (Kind.Overrides & callbacks) != 0;

    internal void AttachTo(SceneObject owner)
    {
        if (sceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        sceneObject = owner;
    }

    internal void TakeRank(long serial) => Rank = ((long)Priority << 48) + serial;

    /// <summary>Makes whichever of the created, enabled and disabled calls its present state is owed.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !isDying && SceneObject.IsActive)
        {
            IsCreated = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        var shouldRun = enabled && IsListening;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            QueueStart();
            Guard.Run(this, static self => self.OnEnabled());
        }
        else
            Guard.Run(this, static self => self.OnDisabled());
    }

    /// <summary>Makes the first-frame call, unless it was switched off while it waited for it.</summary>
    internal bool TryStart()
    {
        awaitsStart = false;
        if (!IsRunning)
            return false;
        hasStarted = true;
        Guard.Run(this, static self => self.OnFirstFrame());
        return true;
    }

    internal void Receive(Callbacks callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Destroys this component alone, at once.</summary>
    public void RemoveNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (IsCreated)
            Guard.Run(this, static self => self.OnDestroyed());
        StopAll();
        IgnoreAll();
        IsDestroyed = true;
        SceneObject.Forget(this);
    }

    void QueueStart()
    {
        if (hasStarted || awaitsStart)
            return;
        awaitsStart = true;
        SceneObject.App.Stage.QueueStart(this);
    }

    void Dispatch(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.Frame:
                OnFrame();
                break;
            case Callbacks.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callbacks.AfterFrame:
                OnAfterFrame();
                break;
            case Callbacks.Panels:
                OnPanels();
                break;
            case Callbacks.AppPause:
                OnAppPause(!SceneObject.App.HasFocus);
                break;
            case Callbacks.AppFocus:
                OnAppFocus(SceneObject.App.HasFocus);
                break;
            case Callbacks.AppQuit:
                OnAppQuit();
                break;
        }
    }
}
