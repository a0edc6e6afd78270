namespace VaredadOrad.VarnisGhost;

/// <summary>
/// The game scene's ghosts: it places a level's ghost vehicle and reads its track, records the player's run, and keeps
/// that run as the saved track when it is at least as good as the best.
/// </summary>
public sealed partial class GhostManager : Component
{
    public string ghostTemplatePrefix = "Ghosts/Ghost_";
    public GhostRecorder? currentGhostRecorder;
    public bool recordGhost;
    public bool recordOnStart;
    public bool playOnStart;
    public bool saveOnGameFinish;
    public bool loadGhostAssetOnStart;
    public bool includeLvlSpecificData = true;

    /// <summary>Kept with the scene's settings; playback follows the play time whatever it says.</summary>
    public float ghostSpeed = 1;

    GhostPlayer? _ghostCar;

    public static GhostManager? Instance => Find.Cached<GhostManager>();

    public GhostPlayer? ghostCar => _ghostCar.OrNull();

    /// <summary>A ghost was placed at a vehicle load; never cleared.</summary>
    public bool IsLoaded { get; private set; }

    public Signal GhostSaved { get; } = new();

    /// <summary>Raised once <see cref="ghostCar"/> holds the new ghost, before it reads its track.</summary>
    public Signal GhostLoaded { get; } = new();

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameStarted, HandleGameStarted);
                if (Find.First<EndGameAnimation>() is { } animation)
                {
                    Listen(animation.AnimationFinished, HandleLevelEnd);
                    Listen(animation.AnimationCanceled, HandleLevelEnd);
                }
                else
                    Listen(manager.GameFinished, HandleLevelEnd);
            }
        );

    public void OnGhostSaved() => GhostSaved.Raise();

    public void OnGhostLoaded()
    {
        IsLoaded = true;
        GhostLoaded.Raise();
    }

    public void PlayGhost() => PlayGhost(0);

    /// <summary>Sets an idle ghost going after that many seconds of game time, unless it starts with the game.</summary>
    public void PlayGhost(float delay)
    {
        if (playOnStart || ghostCar is not { state: GhostPlayer.State.idle } ghost)
            return;
        CallAfter(delay, ghost.Play);
    }

    /// <summary>Places an opponent's ghost with its track, in place of the current one.</summary>
    public void LoadGhost(VehicleType vehicleType, GhostRecordsTable table)
    {
        DestroyCurrentGhost();
        var template = Resources.Load<Template>(ghostTemplatePrefix + vehicleType, optional: true);
        if (template is null)
        {
            Log.Warning("Unable to load ghost for " + vehicleType);
            return;
        }
        var ghost = template.Spawn().GetInChildren<GhostPlayer>();
        ghost?.LoadGhostData(table);
        _ghostCar = ghost;
    }

    /// <summary>Takes the whole ghost away: the object above its player when it has one.</summary>
    public void DestroyCurrentGhost()
    {
        if (ghostCar is not { } ghost)
            return;
        (ghost.Transform.Parent?.SceneObject ?? ghost.SceneObject).Destroy();
        _ghostCar = null;
    }

    public GhostRecordsTable? GetRecordedGhost() => currentGhostRecorder.OrNull()?.GetGhostSavedData();

    void HandleVehicleLoaded()
    {
        var element = Find.First<GhostLevelElement>();
        var placed = element is not null || loadGhostAssetOnStart ? PlaceGhost(element is not null) : null;
        if (element is { recordGhostData: true } || recordOnStart || recordGhost)
            currentGhostRecorder = GameManager.Instance?.Vehicle?.SceneObject.Add<GhostRecorder>();
        else
            currentGhostRecorder = null;
        // A ghost from before, of this level or another, never lingers beside the new one.
        DestroyCurrentGhost();
        if (placed is null)
            return;
        _ghostCar = placed.GetInChildren<GhostPlayer>();
        OnGhostLoaded();
        ghostCar?.LoadGhostDataFile();
        if (element is { delayStart: > 0 })
            PlayGhost(element.delayStart);
    }

    SceneObject? PlaceGhost(bool atTemplatePlace)
    {
        var type = GameSettings.Instance.levelSettings.VehicleType;
        if (Resources.Load<Template>(ghostTemplatePrefix + type, optional: true) is not { } template)
        {
            Log.Warning("GHOST ASSET NOT FOUND!!! " + ghostTemplatePrefix + type + " is not a template");
            return null;
        }
        if (atTemplatePlace || GameManager.Instance?.Vehicle is not { } vehicle)
            return template.Spawn();
        return template.Spawn(vehicle.Transform.Position, vehicle.Transform.Rotation);
    }

    void HandleGameStarted()
    {
        if (currentGhostRecorder.Exists() && recordOnStart)
            currentGhostRecorder.Record();
        if (ghostCar is { } ghost && playOnStart)
            ghost.Play();
    }

    /// <summary>Keeps a finished run at least as quick as the best, and a failed one while there is no best.</summary>
    /// <remarks>It may run twice at one end; the recorder saves once. The vehicle may already be on its way out.</remarks>
    void HandleLevelEnd()
    {
        if (!saveOnGameFinish || currentGhostRecorder is not { } recorder || GameManager.Instance is not { } game)
            return;
        var t = game.ElapsedTime + game.PenaltyTime;
        var best = game.CurrentScoreData?.TimeBest ?? 0;
        if (game.GameResult == GameResult.Finished)
        {
            if (best >= t || best <= 0)
                recorder.Save();
            else
                recorder.Cancel();
        }
        else if (best <= 0)
            recorder.Save();
    }
}
