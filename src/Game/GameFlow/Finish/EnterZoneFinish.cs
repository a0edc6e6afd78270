namespace VaredadOrad.GameFlow;

/// <summary>Finishes the level when the vehicle drives into its zone after every waypoint, then holds the car on the brake.</summary>
public sealed class EnterZoneFinish : GameFinishMonitor
{
    /// <summary>The look of the zone, stretched over its box; optional.</summary>
    public Template? zoneVisuals;

    public SceneObject? zoneVisualsInstance;
    public Vector3 visualsSize;
    public Vector3 visualAnchorOffset;

    /// <summary>The vehicle entered the zone after all waypoints were visited.</summary>
    public bool wasVisited;

    public int vehicleLayer = Layers.Vehicle;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.LevelLoaded, HandleLevelLoadedVisuals);
                Listen(manager.LevelPreload, HandleNewRun);
                Listen(manager.GameRestart, HandleNewRun);
            }
        );
        if (zoneVisuals is not null)
            zoneVisualsInstance = zoneVisuals.Spawn();
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
    }

    protected override void OnFirstFrame()
    {
        if (zoneVisualsInstance.Exists())
            FitVisuals(zoneVisualsInstance);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        zoneVisualsInstance.OrNull()?.Destroy();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == vehicleLayer && WaypointManager.AllVisited)
            wasVisited = true;
    }

    protected override bool CanEndGame() => wasVisited;

    /// <summary>Brakes the car fully on remote input until the end screen, which may come within the finish itself.</summary>
    protected override void EndGame()
    {
        var input = PlayerInput.Instance;
        input.UseRemote = true;
        input.Brakes = 1;
        base.EndGame();
    }

    void HandleLevelLoadedVisuals() => ShowVisuals(WaypointManager.AllVisited);

    void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        if (WaypointManager.AllVisited)
            ShowVisuals(true);
    }

    void HandleGameFinished()
    {
        wasVisited = false;
        PlayerInput.Instance.UseRemote = false;
        ShowVisuals(false);
    }

    /// <summary>A new run must drive into the zone again, and with the player's own controls.</summary>
    void HandleNewRun()
    {
        wasVisited = false;
        PlayerInput.Instance.UseRemote = false;
    }

    void ShowVisuals(bool shown) => zoneVisualsInstance.OrNull()?.SetActive(shown);

    void FitVisuals(SceneObject visuals)
    {
        var bounds = Util.CalculateObjectBounds(visuals);
        visualsSize = bounds.Size;
        visualAnchorOffset = visuals.Transform.Position - bounds.Center;
        if (Get<BoxCollider>() is not { } box || visualsSize.X == 0 || visualsSize.Z == 0)
            return;
        var zone = box.Size * Transform.LocalScale;
        visuals.Transform.LocalScale = new(
            zone.X / visualsSize.X,
            visuals.Transform.LocalScale.Y,
            zone.Z / visualsSize.Z
        );
        visuals.Transform.Position =
            Transform.Position - visualAnchorOffset + Vector3.Down * (visualsSize.Y * 0.5f - 0.05f);
        visuals.Transform.LocalRotation = Transform.LocalRotation;
    }
}
