namespace VaredadOrad.Traffic;

/// <summary>The marker of the player's car, which follows each car that the level loads.</summary>
public sealed class GPSMarkerPlayer : GPSMarker
{
    protected override void OnCreated()
    {
        Initialize();
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, FollowVehicle));
    }

    protected override void OnEnabled() => FollowVehicle();

    void FollowVehicle()
    {
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle)
            SetTarget(vehicle.Transform);
    }
}
