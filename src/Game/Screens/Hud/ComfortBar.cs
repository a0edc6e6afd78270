namespace VaredadOrad.Screens;

/// <summary>The HUD's count of the passengers' comfort on a bus run; in any other run it is away.</summary>
public sealed class ComfortBar : Component
{
    public TextLabel? scores;

    /// <summary>What shows of the bar; its holder, on which the bar lives, stays on to hear of each load.</summary>
    public SceneObject? shownObject;

    float shown = float.NaN;

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, LevelLoaded));

    /// <summary>Shows the bar exactly when the level is scored by comfort.</summary>
    public void LevelLoaded()
    {
        shown = float.NaN;
        (shownObject ?? SceneObject).SetActive(GameManager.Instance?.scoringMode == ScoringMode.Comfort);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsLevelLoaded: true, scoringMode: ScoringMode.Comfort } || scores is null)
            return;
        if (ComfortPoints.Instance is not { } comfort || comfort.currentPoints == shown)
            return;
        shown = comfort.currentPoints;
        scores.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
