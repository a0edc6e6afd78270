/*
 * Measures the distance between the player and a ghost car each frame and turns it into the
 * level's success or failure. A loaded ghost becomes the followed vehicle, OnFrame feeds the
 * indicator a progress value, and the indicator's signals come back as a bracket change or an
 * elapsed countdown. Success goes through isGameOver, which the base class polls to raise
 * FinishGame; failure bypasses it and asks the GameManager for the failed end animation. The frame
 * work waits until a ghost has loaded, and a finish or restart lets go of that ghost again.
 */
using VaredadOrad.VarnisGhost;
using static VaredadOrad.Navigation.FollowIndicator;

namespace VaredadOrad.GameFlow;

/// <summary>
/// Finishes a follow level when the ghost's run ends with the player at the right distance behind it; too close or
/// too far for too long, or at the end, fails it.
/// </summary>
public sealed class FollowVehicleFinish : GameFinishMonitor
{
    /// <summary>
    /// These keys are part of the saved level: if one of the first six is renamed, older records no
    /// longer hold a whole set, and all six values fall back to the component's own.
    /// </summary>
    public const string trafficGroupIDKey = "trafficGroupID";
    public const string minDistanceKey = "minDistance";
    public const string minDistanceWarningKey = "minDistanceWarning";
    public const string maxDistanceKey = "maxDistance";
    public const string maxDistanceWarningKey = "maxDistanceWarning";
    public const string lostVisibilityTimerKey = "lostVisibilityTimer";
    public const string warningZoneTimerKey = "warningZoneTimer";
    public const string gameFinishTypeKey = "gameFinishType";

    public int trafficGroupID;
    /// <summary>
    /// The four distances must rise in the order min, min warning, max warning, max, since the bar
    /// and its zones are shares of the span from minDistance to maxDistance.
    /// </summary>
    public float minDistance = 5; // metres: the bar is full
    public float minDistanceWarning = 10; // metres: nearer is too close
    public float maxDistanceWarning = 20; // metres: farther is too far
    public float maxDistance = 30; // metres: the bar is empty
    public float lostVisibilityTimer = 10; // seconds; kept with the level
    public float warningZoneTimer = 7.5f; // seconds at a wrong distance
    public GameFinishType gameFinishType = GameFinishType.WaitWhenOutOfBounds;
    public string messageGotTooClose = "Too close, they spotted you!";
    public string messageGotTooFar = "Too far. They got away!!!";
    public string messageGettingTooClose = "You're getting too close";
    public string messageGettingTooFar = "You're getting too far";

    /// <summary>
    /// Null while nothing is followed, which also stops the finish check in OnFrame.
    /// </summary>
    public GhostPlayer? followedVehicle;
    /// <summary>
    /// Set only when the ghost's run ends at the right distance; a failure leaves it false.
    /// </summary>
    public bool isGameOver;
    public float currentDistance; // metres

    /// <summary>The bracket last acted on: the bar states its bracket on every update, and only a change starts a countdown.</summary>
    DistanceBracket? lastBracket;

    /// <summary>
    /// Already true while the game waits for the player, so distance warnings can come before the
    /// drive begins.
    /// </summary>
    public bool FollowStarted =>
        followedVehicle.Exists()
        && followedVehicle.Enabled
        && GameManager.Instance?.GameState is GameState.WaitingForPlayer or GameState.Playing;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GhostManager.Instance is { } ghosts)
            Listen(ghosts.GhostLoaded, HandleGhostLoaded);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, ForgetVehicle);
                Listen(manager.GameRestart, ForgetVehicle);
            }
        );
        if (FollowIndicator.Instance is { } indicator)
        {
            Listen(indicator.WarningDistanceChanged, HandleWarningDistanceChanged);
            Listen(indicator.DistanceTimePassed, HandleDistanceTimePassed);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // This handler is attached with Add on the ghost's own signal rather than through Listen,
        // so it is taken off by hand here.
        if (followedVehicle.Exists())
            followedVehicle.PlaybackEnded.Remove(HandlePlaybackEnded);
    }

    protected override void ElementParametersSaving()
    {
        // Values are stored with their exact types, and loading matches on those types: a float
        // field turned into a double would no longer be read back.
        elementParameters ??= [];
        elementParameters[trafficGroupIDKey] = trafficGroupID;
        elementParameters[minDistanceKey] = minDistance;
        elementParameters[minDistanceWarningKey] = minDistanceWarning;
        elementParameters[maxDistanceKey] = maxDistance;
        elementParameters[maxDistanceWarningKey] = maxDistanceWarning;
        elementParameters[lostVisibilityTimerKey] = lostVisibilityTimer;
        elementParameters[warningZoneTimerKey] = warningZoneTimer;
        elementParameters[gameFinishTypeKey] = gameFinishType;
    }

    /// <summary>The distances go together: a record that lacks one, or holds one of another type, keeps them all.</summary>
    protected override void ElementParametersLoaded()
    {
        if (elementParameters is not { } parameters)
            return;
        if (
            parameters.GetValueOrDefault(trafficGroupIDKey) is int group
            && parameters.GetValueOrDefault(minDistanceKey) is float min
            && parameters.GetValueOrDefault(minDistanceWarningKey) is float near
            && parameters.GetValueOrDefault(maxDistanceKey) is float max
            && parameters.GetValueOrDefault(maxDistanceWarningKey) is float far
            && parameters.GetValueOrDefault(lostVisibilityTimerKey) is float lost
        )
            (trafficGroupID, minDistance, minDistanceWarning, maxDistance, maxDistanceWarning, lostVisibilityTimer) = (
                group,
                min,
                near,
                max,
                far,
                lost
            );
        else
            Log.Warning($"The follow finish {SceneObject.Name} has no whole set of distances; it keeps its own.");
        // The last two values are optional and read one by one, so a record without them still
        // loads its distances.
        if (parameters.GetValueOrDefault(warningZoneTimerKey) is float timer)
            warningZoneTimer = timer;
        if (parameters.GetValueOrDefault(gameFinishTypeKey) is GameFinishType type)
            gameFinishType = type;
    }

    protected override void OnFrame()
    {
        // Returning before the base call keeps an isGameOver left from the last attempt from
        // finishing the level before a new ghost has loaded.
        if (!followedVehicle.Exists())
            return;
        base.OnFrame();
        // Checked again because the base call may have finished the game, and that can clear
        // followedVehicle.
        if (!FollowStarted || GameManager.Instance?.Vehicle is not { } vehicle)
            return;
        var indicator = FollowIndicator.Instance;
        if (indicator is { IsEnabled: false })
            indicator.ShowIndicator();
        currentDistance = Vector3.Distance(vehicle.Transform.Position, followedVehicle.Transform.Position);
        // With the default 5 and 30 metres, a distance of 5 gives 1, 10 gives 0.8, 20 gives 0.4
        // and 30 gives 0. It is not clamped here: 40 metres gives -0.4.
        var progress = 1 - (currentDistance - minDistance) / (maxDistance - minDistance);
        if (indicator is not null)
            indicator.Progress = progress;
    }

    protected override bool CanEndGame() => isGameOver;

    void HandleGhostLoaded()
    {
        // Only a level whose ghost element plays a ghost back is followed; one that records a
        // ghost, or has no such element, is left alone.
        if (Find.First<GhostLevelElement>() is not { recordGhostData: false })
            return;
        isGameOver = false;
        // Cleared so that the first bracket of the new attempt counts as a change, even if it
        // equals the last one of the attempt before.
        lastBracket = null;
        if (GhostManager.Instance?.ghostCar is { } ghost)
        {
            followedVehicle = ghost;
            // Removed before it is added, so the same ghost player loading twice still calls the
            // handler once.
            ghost.PlaybackEnded.Remove(HandlePlaybackEnded);
            ghost.PlaybackEnded.Add(HandlePlaybackEnded);
            MarkOnRadar(ghost.SceneObject);
        }
        else
            Log.Warning("Ghost Car is NULL!");
        if (FollowIndicator.Instance is not { } indicator)
            return;
        if (indicator.barProgress.OrNull() is { colorZones.Length: >= 2 } bar)
        {
            // With the default distances the two limits become (10 - 5) / 25 = 0.2 and (20 - 5) /
            // 25 = 0.6.
            bar.colorZones[0].changeValue = (minDistanceWarning - minDistance) / (maxDistance - minDistance);
            bar.colorZones[1].changeValue = (maxDistanceWarning - minDistance) / (maxDistance - minDistance);
            bar.InitColorZones();
        }
        if (followedVehicle.Exists() && indicator.carIndicator.Exists())
        {
            // Lifts the marker above the car's position by the height of its bounds, in both
            // camera views.
            var above = Vector3.Up * Util.CalculateObjectBounds(followedVehicle.SceneObject).Size.Y;
            indicator.carIndicator.worldTarget = followedVehicle.Transform;
            indicator.carIndicator.targetOffsetCabCam = indicator.carIndicator.targetOffsetOutsideCam = above;
        }
    }

    /// <summary>The car to follow is always on the radar, its dot moving with it.</summary>
    static void MarkOnRadar(SceneObject ghost)
    {
        var marker = ghost.Get<RadarObject>() ?? ghost.Add(new RadarObject());
        marker.objectType = Radar3DObjectType.TARGET;
        marker.alwaysShowOnRadar = true;
        marker.updateRadarPosition = true;
    }

    void HandleWarningDistanceChanged(DistanceBracket bracket)
    {
        if (bracket == lastBracket)
            return;
        Log.Info($"WARNING DISTANCE CHANGE {FollowStarted} distanceState = {bracket}");
        if (followedVehicle.Exists())
            Log.Info($"{GameManager.Instance?.GameState}:{followedVehicle.Enabled}");
        // Leaves before the bracket is remembered, so one reported too early is still acted on
        // once the follow has started.
        if (!FollowStarted)
            return;
        lastBracket = bracket;
        var indicator = FollowIndicator.Instance;
        var waits = gameFinishType == GameFinishType.WaitWhenOutOfBounds;
        switch (bracket)
        {
            case DistanceBracket.TooClose:
                Show(waits ? messageGettingTooClose : messageGotTooClose);
                // The countdown gives the player time to correct the distance; if it runs out,
                // HandleDistanceTimePassed fails the level. Other finish types fail at once.
                if (waits)
                    indicator?.ShowDistanceTimer(warningZoneTimer);
                else
                    Fail();
                break;
            case DistanceBracket.TooFar:
                Show(waits ? messageGettingTooFar : messageGotTooFar);
                if (waits)
                    indicator?.ShowDistanceTimer(warningZoneTimer);
                else
                    Fail();
                break;
            default:
                indicator?.HideDistanceTimer();
                break;
        }
    }

    void HandleDistanceTimePassed()
    {
        // Zone 0 is the low end of the bar, where progress nears 0 and the ghost is far ahead.
        Show(FollowIndicator.Instance?.Zone == 0 ? "You got too far!" : "You got too close!");
        Fail();
    }

    void HandlePlaybackEnded()
    {
        followedVehicle.OrNull()?.PlaybackEnded.Remove(HandlePlaybackEnded);
        // Asks the indicator for its present bracket instead of using lastBracket, which skips
        // changes outside the follow. Without an indicator the distance counts as right.
        var bracket = FollowIndicator.Instance?.distance ?? DistanceBracket.JustRight;
        if (bracket == DistanceBracket.JustRight)
        {
            // Only sets the flag; the base class raises FinishGame from a later OnFrame, once play
            // is on and no end animation is running.
            isGameOver = true;
            return;
        }
        Show(bracket == DistanceBracket.TooFar ? messageGotTooFar : messageGotTooClose);
        Fail();
    }

    void ForgetVehicle()
    {
        if (!followedVehicle.Exists())
            return;
        // Detached before the reference is dropped, since afterwards the ghost could no longer be
        // reached to remove the handler.
        followedVehicle.PlaybackEnded.Remove(HandlePlaybackEnded);
        followedVehicle = null;
    }

    static void Show(string message) => MessageDisplayManager.Instance?.DisplayMessage(message, MessageStyle.Warning);

    static void Fail() => GameManager.Instance?.PlayEndGameAnimation(GameResult.Failed);
}
