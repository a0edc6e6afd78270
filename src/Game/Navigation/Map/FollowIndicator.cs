namespace VaredadOrad.Navigation;

/// <summary>
/// The HUD of a follow level: a distance bar in three zones (too far, just right, too close) and a countdown ring for
/// a wrong distance. It turns the bar's zone into a bracket, which the follow finish listens to.
/// </summary>
public sealed class FollowIndicator : Component
{
    public enum DistanceBracket
    {
        TooClose,
        JustRight,
        TooFar,
    }

    /// <summary>The indicator's panel, shown while the follow runs.</summary>
    public SceneObject? panel;

    /// <summary>The mark that slides along the bar: at <see cref="markerEmpty"/> for progress 0, at <see cref="markerFull"/> for 1.</summary>
    public Transform? marker;

    public Vector3 markerEmpty;
    public Vector3 markerFull;

    /// <summary>The bar's three zones, too far to too close, each a sprite whose pivot is its left end.</summary>
    public Sprite[] zones = [];

    public RoundProgress? roundProgressVisibility;
    public RoundProgress? roundProgressDistance;

    /// <summary>The progress at which the bar leaves the too-far zone, and at which it enters the too-close zone.</summary>
    public float[] zoneThresholds = [0.2f, 0.6f];

    DistanceBracket bracket = DistanceBracket.JustRight;
    float progress = 0.5f;

    public static FollowIndicator? Instance => Find.Cached<FollowIndicator>();

    public bool IsEnabled { get; set; }
    public DistanceBracket distance => bracket;

    /// <summary>The zone of the bar: 0 too far, 1 just right, 2 too close.</summary>
    public int Zone { get; private set; } = 1;

    public Signal<DistanceBracket> WarningDistanceChanged { get; } = new();
    public Signal VisibilityTimePassed { get; } = new();
    public Signal DistanceTimePassed { get; } = new();

    /// <summary>High when the player is close, from 0 to 1. Each setting reports the bracket it falls in.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Maths.Clamp01(value);
            if (marker is not null)
                marker.LocalPosition = Maths.Lerp(markerEmpty, markerFull, progress);
            HandleZone(ZoneOf(progress));
        }
    }

    protected override void OnCreated()
    {
        if (roundProgressVisibility.Exists())
            Listen(roundProgressVisibility.TimePassed, OnVisibilityTimePassed);
        if (roundProgressDistance.Exists())
            Listen(roundProgressDistance.TimePassed, OnDistanceTimePassed);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.EndGameAnimationStarted, HideIndicator);
            }
        );
        HandleVehicleLoaded();
    }

    /// <summary>Lays the zones out along the bar at the thresholds.</summary>
    public void InitColorZones()
    {
        var length = markerFull.X - markerEmpty.X;
        for (var i = 0; i < zones.Length; i++)
        {
            var from = i == 0 ? 0 : Maths.Clamp01(zoneThresholds[Math.Min(i - 1, zoneThresholds.Length - 1)]);
            var to = i < zoneThresholds.Length ? Maths.Clamp01(zoneThresholds[i]) : 1;
            var zone = zones[i];
            zone.Transform.LocalPosition = zone.Transform.LocalPosition with { X = markerEmpty.X + from * length };
            zone.Size = zone.Size with { X = Math.Max(0, to - from) * length };
        }
    }

    public void ShowIndicator()
    {
        IsEnabled = true;
        panel.OrNull()?.SetActive(true);
    }

    public void HideIndicator()
    {
        IsEnabled = false;
        panel.OrNull()?.SetActive(false);
    }

    public void ShowVisibilityTimer(float seconds) => ShowTimer(roundProgressVisibility, seconds);

    public void HideVisibilityTimer() => HideTimer(roundProgressVisibility);

    public void ShowDistanceTimer(float seconds) => ShowTimer(roundProgressDistance, seconds);

    public void HideDistanceTimer() => HideTimer(roundProgressDistance);

    public void OnVisibilityTimePassed() => VisibilityTimePassed.Raise();

    public void OnDistanceTimePassed() => DistanceTimePassed.Raise();

    /// <summary>Each vehicle load starts the bar in the middle with the panel and the countdowns hidden.</summary>
    void HandleVehicleLoaded()
    {
        progress = 0.5f;
        Zone = ZoneOf(progress);
        bracket = DistanceBracket.JustRight;
        HideIndicator();
        HideVisibilityTimer();
        HideDistanceTimer();
    }

    int ZoneOf(float value)
    {
        var zone = 0;
        while (zone < zoneThresholds.Length && value > zoneThresholds[zone])
            zone++;
        return zone;
    }

    void HandleZone(int zone)
    {
        Zone = zone;
        bracket = zone switch
        {
            0 => DistanceBracket.TooFar,
            1 => DistanceBracket.JustRight,
            _ => DistanceBracket.TooClose,
        };
        WarningDistanceChanged.Raise(bracket);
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
