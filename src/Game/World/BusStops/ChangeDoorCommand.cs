namespace VaredadOrad.World;

/// <summary>
/// The bus's door button: opens the doors where the bus stands at the stop it is due at, which plays the stop, and
/// shuts them again once the passengers are aboard, which they like.
/// </summary>
public sealed class ChangeDoorCommand : ButtonCommand
{
    /// <summary>The bus's doors are open.</summary>
    public bool DoorsOpened { get; set; }

    /// <summary>Away until a bus stands at its stop.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        SceneObject.SetActive(false);
    }

    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        if (ComfortPoints.Instance is not { } comfort || GameManager.Instance is not { IsGameStarted: true } game)
            return;
        if (DoorsOpened)
        {
            DoorsOpened = false;
            comfort.IncreasePoints(ComfortPointsType.Doors, 1);
            SceneObject.SetActive(false);
            return;
        }
        if (WaypointManager.Instance?.ActiveWaypoint is not BusStop { playerInside: true, IsVisited: false } stop)
            return;
        DoorsOpened = true;
        stop.DoorsOpened = true;
        var late = game.ElapsedTime - comfort.NextBusStopTime;
        if (late > 0)
            comfort.DecreasePoints(ComfortPointsType.Waypoint, late);
        else
            comfort.IncreasePoints(ComfortPointsType.Waypoint, 1);
        SceneObject.SetActive(false);
        comfort.StartBussStopCutscene();
    }
}
