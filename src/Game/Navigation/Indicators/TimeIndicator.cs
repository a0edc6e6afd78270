namespace VaredadOrad.Portrait.UI;

/// <summary>
/// The upright HUD's time slider: a gold section up to the target time and a silver one to twice it, and a handle
/// whose picture shows the tier the run is in.
/// </summary>
public sealed class TimeIndicator : Component
{
    /// <summary>Where the gold section ends, 0 to 1; changing it lays the sections out again.</summary>
    public float goldTreshold = 0.5f;

    public required CanvasRect gold;
    public required CanvasRect silver;
    public required CanvasSlider timeSlider;
    public required CanvasImage handle;

    /// <summary>The handle's pictures: gold, silver, then the slower tiers.</summary>
    public List<Drawing> handleSprites = [];

    bool refreshing;

    public float GoldTreshold
    {
        get => goldTreshold;
        set
        {
            goldTreshold = value;
            if (value > 0 && value < 1)
                LayOut();
        }
    }

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, Hide);
                Listen(manager.GameRestart, Hide);
                Listen(manager.GameStarted, HandleGameStarted);
            }
        );
        Hide();
    }

    public void Hide()
    {
        refreshing = false;
        timeSlider.SceneObject.SetActive(false);
    }

    void HandleGameStarted()
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.scoringMode == ScoringMode.Comfort)
        {
            Hide();
            return;
        }
        Refresh(manager);
        timeSlider.SceneObject.SetActive(true);
        refreshing = !(manager.IsInfiniteTime && manager.timeFlow == TimeFlow.Decrease);
        goldTreshold = GameConfig.Instance?.ResultStates.TimeFactor ?? goldTreshold;
        LayOut();
    }

    protected override void OnFrame()
    {
        if (refreshing && GameManager.Instance is { IsLevelLoaded: true, IsGameStarted: true } manager)
            Refresh(manager);
    }

    /// <summary>The run's time against the target time and the modifier: the gold section holds up to 1, silver up to 2.</summary>
    void Refresh(GameManager manager)
    {
        var allowed = manager.BestTime + (GameConfig.Instance?.GetTimeModifier() ?? 0);
        var r = allowed > 0 ? (manager.ElapsedTime_2 + manager.PenaltyTime) / allowed : 0;
        timeSlider.SetWithoutNotice(r < 1 ? r * goldTreshold : goldTreshold + (r - 1) * (1 - goldTreshold));
        if (handleSprites.Count > 0)
            handle.Drawing = handleSprites[Math.Min((int)MathF.Floor(r), handleSprites.Count - 1)];
    }

    /// <summary>A threshold outside 0..1 is no share of the bar: the sections are kept on it.</summary>
    void LayOut()
    {
        var share = Maths.Clamp01(goldTreshold);
        gold.AnchorMax = gold.AnchorMax with { X = share };
        silver.AnchorMin = silver.AnchorMin with { X = share };
    }
}
