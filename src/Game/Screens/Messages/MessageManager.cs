namespace VaredadOrad.Screens;

/// <summary>Plays the 3-2-1 countdown back into a paused level, and warns a driver who reaches a parking place too early or backwards.</summary>
/// <remarks>The countdown runs in real time, while the level is still paused; a warning holds off the next for a while of game time.</remarks>
public sealed class MessageManager : Component
{
    public const string TurnAroundText = "Turn around!";
    public const string CourseText = "Complete the\ncourse first!";

    public bool turnAroundActive;
    public float warningMessageDuration = 4; // seconds
    public int lastMessageId;
    public float countdownDisplayTime = 0.4f; // real seconds a digit stays
    public float countdownAnimationTime = 0.2f; // real seconds a digit grows

    public bool CountDownRunning { get; set; }

    public Signal CountdownFinished { get; } = new();
    public Signal CountdownCanceled { get; } = new();

    public static MessageManager? Instance => Find.Cached<MessageManager>();

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, InitVehicleHandlers);
                Listen(manager.GameRestart, StopCountDown);
                Listen(manager.GameFinished, StopCountDown);
            }
        );

    public void PlayCountDown()
    {
        Stop(nameof(CountDown));
        CountDownRunning = true;
        Start(CountDown(), nameof(CountDown));
    }

    /// <summary>Ends the countdown and takes its digit away; it is said to be cancelled even when none ran.</summary>
    public void StopCountDown()
    {
        CountDownRunning = false;
        Stop(nameof(CountDown));
        MessageDisplayManager.Instance?.StopMessageDisplay(lastMessageId);
        CountdownCanceled.Raise();
    }

    void InitVehicleHandlers()
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.Vehicle.OrNull() is { } vehicle)
            Listen(vehicle.EndGameTriggerEntered, HandleVehicleEntered);
        foreach (var trailer in manager.Trailers ?? [])
            Listen(trailer.EndGameTriggerEntered, HandleTrailerEntered);
    }

    void HandleVehicleEntered(Transform zone)
    {
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle)
            CheckApproach(zone, vehicle.CorrectApproachAngle);
    }

    void HandleTrailerEntered(Transform zone, int index)
    {
        if (GameManager.Instance?.Trailers is { } trailers && index >= 0 && index < trailers.Length)
            CheckApproach(zone, trailers[index].CorrectApproachAngle);
    }

    /// <summary>The course warning comes first; a parking place that is itself the waypoint to reach needs none.</summary>
    void CheckApproach(Transform zone, bool correctApproachAngle)
    {
        var isTheGoalNow =
            zone.SceneObject.GetInParents<Waypoint>() is { } waypoint
            && WaypointManager.Instance?.ActiveWaypoint == waypoint;
        if (!WaypointManager.AllVisited && !isTheGoalNow)
            ShowWarning(CourseText);
        if (!correctApproachAngle)
            ShowWarning(TurnAroundText);
    }

    void ShowWarning(string text)
    {
        if (turnAroundActive)
            return;
        Start(BlockWarnings());
        MessageDisplayManager.Instance?.DisplayMessage(text, MessageStyle.Warning, 0.5f, warningMessageDuration);
    }

    IEnumerator<Wait> BlockWarnings()
    {
        turnAroundActive = true;
        yield return Wait.Seconds(warningMessageDuration);
        turnAroundActive = false;
    }

    /// <summary>"3", "2", "1", each for its display and growing time, then finished.</summary>
    IEnumerator<Wait> CountDown()
    {
        CountDownRunning = true;
        var digitTime = countdownAnimationTime + countdownDisplayTime;
        for (var counter = 3; counter >= 1; counter--)
        {
            var style = new MessageStyle(DigitColour(counter), Outline: true);
            lastMessageId =
                MessageDisplayManager.Instance?.DisplayMessage(
                    counter.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    style,
                    MessageDisplayManager.Instance.DefaultPosition,
                    countdownAnimationTime,
                    countdownDisplayTime
                )
                ?? -1;
            var shownAt = Clock.RealTime;
            while (Clock.RealTime - shownAt < digitTime && CountDownRunning)
                yield return Wait.NextFrame;
            MessageDisplayManager.Instance?.StopMessageDisplay(lastMessageId);
            if (!CountDownRunning)
                yield break;
        }
        CountDownRunning = false;
        CountdownFinished.Raise();
    }

    static Color DigitColour(int counter) =>
        counter switch
        {
            3 => new Color(0.29f, 0.69f, 0.02f),
            2 => new Color(1, 0.66f, 0),
            _ => new Color(1, 0, 0),
        };
}
