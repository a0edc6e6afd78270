namespace VaredadOrad.World;

/// <summary>
/// A waypoint of a bus run at which the bus must stand with its doors open: entering it does not count it; the
/// stop's cut-scene does, once the doors open. Driving off with the doors still open costs the passengers' comfort.
/// </summary>
public sealed class BusStop : Waypoint
{
    public const string TimeKey = "time";
    public const string CamPosName = "CamPos";
    const float StandingSpeed = 0.2f; // m/s below which the door button shows
    const float DrivingOffSpeed = 2; // m/s above which open doors are charged

    public bool playerInside;
    public float timeToGetThere = 5; // seconds from becoming active

    public float busOutsideCameraPich = 35; // degrees
    public float busOutsideCameraYaw = -150; // degrees
    public float busOutsideCameraDistance = 25; // metres

    public bool DoorsOpened { get; set; }

    public Transform? CamPos { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        CamPos = SceneObject.Child(CamPosName)?.Transform;
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        (playerInside, DoorsOpened) = (false, false);
    }

    /// <remarks>Only the player's bus serves a stop: a passing car or walker neither stands in for it nor is charged.</remarks>
    protected override void OnZoneEntered(Collider other)
    {
        if (!IsPlayers(other))
            return;
        var active = WaypointManager.Instance?.ActiveWaypoint == this;
        if (IsVisited || (other.Layer == vehicleLayer && GameManager.Instance?.IsPaused != true && active))
            playerInside = true;
    }

    /// <summary>How fast the vehicle goes along the ground: a bus that bobs on its springs where it stands, stands.</summary>
    static float GroundSpeed(Vehicle vehicle) =>
        vehicle.Rigidbody is { } body ? body.Velocity.Flat.Length() : vehicle.Velocity;

    protected override void OnZoneStay(Collider other)
    {
        if (!playerInside || !IsPlayers(other) || GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        var doors = ComfortPoints.Instance?.ChangeDoorButton.OrNull();
        var active = WaypointManager.Instance?.ActiveWaypoint == this;
        if (!IsVisited && doors is { DoorsOpened: false } && active)
        {
            doors.SceneObject.SetActive(GroundSpeed(vehicle) < StandingSpeed);
            return;
        }
        if (doors is not { DoorsOpened: true } || vehicle.Velocity <= DrivingOffSpeed)
            return;
        ComfortPoints.Instance!.DecreasePoints(ComfortPointsType.Doors, 1);
        DoorsOpened = false;
        doors.SceneObject.SetActive(false);
        doors.DoorsOpened = false;
        playerInside = false;
    }

    public override void OnBecameActive() => ResetTargeTime();

    static bool IsPlayers(Collider other) =>
        GameManager.Instance?.Vehicle.OrNull() is { } vehicle && other.GetInParents<Vehicle>() == vehicle;

    /// <summary>Back to before the doors opened here: they are shut again, and the stop waits for them.</summary>
    public override void OnVisitRewound()
    {
        DoorsOpened = false;
        ComfortPoints.Instance?.TakeBackBusStop();
    }

    /// <summary>Counts the stop as reached in the chain: the stop's cut-scene calls it once the doors are open.</summary>
    public void ActivateNextBusStop() => VisitWaypoint();

    /// <summary>From now, the time the bus has to reach this stop.</summary>
    public void ResetTargeTime()
    {
        if (ComfortPoints.Instance is { } comfort && GameManager.Instance is { } game)
            comfort.NextBusStopTime = game.ElapsedTime + timeToGetThere;
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters![TimeKey] = timeToGetThere;
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        timeToGetThere = Convert.ToSingle(elementParameters![TimeKey]);
    }
}
