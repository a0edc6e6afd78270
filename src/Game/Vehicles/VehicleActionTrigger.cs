namespace VaredadOrad.Vehicles;

/// <summary>The base of the level's trigger zones that react to the player's vehicle, and reset when the level restarts.</summary>
/// <remarks>It hears once per collider of the vehicle; counting them is the subclass's business.</remarks>
public abstract class VehicleActionTrigger : Component
{
    public int vehicleLayer;

    protected override void OnCreated()
    {
        vehicleLayer = Layers.Vehicle;
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));
    }

    protected override void OnZoneEntered(Collider other) => OnZoneEnter(other);

    protected override void OnZoneExited(Collider other) => OnZoneExit(other);

    protected virtual void OnZoneEnter(Collider other)
    {
        if (other.Layer == vehicleLayer)
            VehicleEnteredTrigger(other);
    }

    protected virtual void OnZoneExit(Collider other)
    {
        if (other.Layer == vehicleLayer)
            VehicleExitedTrigger(other);
    }

    public abstract void ResetTriggerState();

    protected abstract void VehicleEnteredTrigger(Collider other);

    protected abstract void VehicleExitedTrigger(Collider other);

    void HandleGameRestart()
    {
        if (!IsDestroyed)
            ResetTriggerState();
    }
}
