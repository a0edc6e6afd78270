namespace Triggers;

/// <summary>
/// A group of zones among its children that reports two changes only, and only while play runs: a first counted
/// collider came into one of them, and none of them holds one any more. Subclasses say what the changes do.
/// </summary>
public class TriggerManager : Component
{
    public TriggerBase[] colliders = [];

    /// <summary>Whether the state last reported is entered.</summary>
    public bool triggerState;

    public bool IsAnyColliderTriggered
    {
        get
        {
            foreach (var zone in colliders)
                if (zone.isTrigger)
                    return true;
            return false;
        }
    }

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, GameManager_Instance_LevelLoaded);
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameStarted, HandleGameStarted);
                if (CameraSettingsManager.Instance is { } cameras)
                    Listen(cameras.CameraPositionChanged, (_, _) => CheckTriggerNew());
            }
        );

    protected override void OnFirstFrame()
    {
        colliders = GetAllInChildren<TriggerBase>();
        foreach (var zone in colliders)
            zone.triggerManager = this;
    }

    /// <summary>Reports leaving when no zone holds a counted collider.</summary>
    public void CheckTriggers()
    {
        if (!IsAnyColliderTriggered)
            TriggerAction(false);
    }

    /// <summary>The one way to <see cref="Trigger_Enter"/> and <see cref="AllTriggers_Exit"/>.</summary>
    public void TriggerAction(bool enter)
    {
        if (enter == triggerState || GameManager.Instance is not { IsGameStarted: true })
            return;
        triggerState = enter;
        if (enter)
            Trigger_Enter();
        else
            AllTriggers_Exit();
    }

    /// <summary>Forgets who is inside without reporting leaving; the next stay call of a collider still inside finds it.</summary>
    public void CheckTriggerNew()
    {
        triggerState = false;
        foreach (var zone in colliders)
            zone.Recheck();
    }

    protected virtual void VehicleLoaded() { }

    protected virtual void GameStarted() { }

    protected virtual void GameManager_Instance_LevelLoaded() { }

    protected virtual void Trigger_Enter() { }

    protected virtual void AllTriggers_Exit() { }

    void HandleVehicleLoaded()
    {
        VehicleLoaded();
        CheckTriggerNew();
    }

    void HandleGameStarted()
    {
        if (IsAnyColliderTriggered)
            TriggerAction(true);
        GameStarted();
    }
}
