using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Navigation;

/// <summary>
/// The HUD of a follow level: a distance bar in three zones (too far, just right, too close), a countdown ring for
/// the followed car out of sight and one for a wrong distance, a panel tween that brings it in and out, and a mark
/// over the followed car. It turns the bar's zone into a bracket, which the follow finish listens to.
/// </summary>
public sealed class FollowIndicator : Component
{
    public enum DistanceBracket
    {
        TooClose,
        JustRight,
        TooFar,
    }

    public RoundProgress? roundProgressVisibility;
    public RoundProgress? roundProgressDistance;

    /// <summary>High when the player is close; zone 0 is too far, 1 just right, 2 too close.</summary>
    public BarProgress? barProgress;

    /// <summary>The mark that floats over the followed car.</summary>
    public TranslatePosition? carIndicator;

    /// <summary>Brings the panel in when played forwards and takes it out when played reversed.</summary>
    public SceneObjectAnimation? panelAnimation;

    DistanceBracket bracket = DistanceBracket.JustRight;

    public static FollowIndicator? Instance => Find.Cached<FollowIndicator>();

    public bool IsEnabled { get; set; }
    public DistanceBracket distance => bracket;

    /// <summary>The zone the bar last reported.</summary>
    public int Zone => barProgress.OrNull()?.zone ?? 1;

    public float Progress
    {
        get => barProgress.OrNull()?.Progress ?? 0;
        set
        {
            if (barProgress.Exists())
                barProgress.Progress = value;
        }
    }

    /// <summary>Whether the out-of-sight countdown runs; the component's own running is another matter.</summary>
    public bool IsCountingDown => roundProgressVisibility.OrNull()?.IsCounting ?? false;

    public Signal<DistanceBracket> WarningDistanceChanged { get; } = new();
    public Signal VisibilityTimePassed { get; } = new();
    public Signal DistanceTimePassed { get; } = new();

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, SetUp));

    /// <summary>Once, at the first vehicle load: a follow level wires the indicator; any other hides it.</summary>
    void SetUp()
    {
        if (GameManager.Instance is not { } manager)
            return;
        Ignore(manager.VehicleLoaded, SetUp);
        if (manager.FinishMonitor.OrNull() is not FollowVehicleFinish)
        {
            HideVisibilityTimer();
            HideDistanceTimer();
            HideIndicator();
            return;
        }
        Listen(manager.VehicleLoaded, HandleLevelLoaded);
        if (GhostManager.Instance is { } ghosts)
        {
            Listen(ghosts.GhostLoaded, HandleGhostLoaded);
            if (ghosts.ghostCar.Exists())
                HandleGhostLoaded();
        }
        Listen(manager.EndGameAnimationStarted, HideIndicator);
        if (roundProgressVisibility.Exists())
            Listen(roundProgressVisibility.TimePassed, OnVisibilityTimePassed);
        if (roundProgressDistance.Exists())
            Listen(roundProgressDistance.TimePassed, OnDistanceTimePassed);
        if (barProgress.Exists())
            Listen(barProgress.ZoneChanged, HandleZone);
        HandleLevelLoaded();
    }

    public void ShowIndicator()
    {
        IsEnabled = true;
        panelAnimation.OrNull()?.Play();
    }

    /// <summary>Plays the panel out; a panel that was never brought in stays where it is, rather than flashing by.</summary>
    public void HideIndicator()
    {
        var wasEnabled = IsEnabled;
        IsEnabled = false;
        if (!panelAnimation.Exists())
            return;
        if (wasEnabled || panelAnimation.IsPlaying)
            panelAnimation.PlayReverse(0);
        else
            panelAnimation.Rewind();
    }

    /// <summary>Takes the mark off the followed car, as the level's end plays.</summary>
    public void HandleEndAnimationStarted() => carIndicator.OrNull()?.SceneObject.SetActive(false);

    public void ShowVisibilityTimer(float seconds) => ShowTimer(roundProgressVisibility, seconds);

    public void HideVisibilityTimer() => HideTimer(roundProgressVisibility);

    public void ShowDistanceTimer(float seconds) => ShowTimer(roundProgressDistance, seconds);

    public void HideDistanceTimer() => HideTimer(roundProgressDistance);

    public void OnVisibilityTimePassed() => VisibilityTimePassed.Raise();

    public void OnDistanceTimePassed() => DistanceTimePassed.Raise();

    /// <summary>Each vehicle load starts the bar in the middle with the panel and the countdowns put away.</summary>
    void HandleLevelLoaded()
    {
        Progress = 0.5f;
        roundProgressVisibility.OrNull()?.SceneObject.SetActive(false);
        roundProgressDistance.OrNull()?.SceneObject.SetActive(false);
        IsEnabled = false;
        if (panelAnimation.Exists())
        {
            panelAnimation.Stop();
            panelAnimation.Rewind();
        }
        carIndicator.OrNull()?.SceneObject.SetActive(true);
        HideVisibilityTimer();
        HideDistanceTimer();
    }

    void HandleGhostLoaded()
    {
        if (barProgress.Exists())
            HandleZone(barProgress.zone);
    }

    /// <summary>The bar states its zone again on every update above zone 0, and each statement is passed on.</summary>
    void HandleZone(int zone)
    {
        if (zone is < 0 or > 2)
            return;
        bracket = zone switch
        {
            0 => DistanceBracket.TooFar,
            1 => DistanceBracket.JustRight,
            _ => DistanceBracket.TooClose,
        };
        WarningDistanceChanged.Raise(bracket);
    }

    protected override void OnDestroyed()
    {
        if (roundProgressVisibility.Exists())
            roundProgressVisibility.SceneObject.SetActive(false);
        if (roundProgressDistance.Exists())
            roundProgressDistance.SceneObject.SetActive(false);
    }

    static void ShowTimer(RoundProgress? ring, float seconds)
    {
        if (!ring.Exists())
            return;
        ring.SceneObject.SetActive(true);
        ring.PlayProgress(seconds);
    }

    static void HideTimer(RoundProgress? ring)
    {
        if (!ring.Exists())
            return;
        ring.StopProgress();
        ring.SceneObject.SetActive(false);
    }
}
