namespace VaredadOrad.Content;

/// <summary>
/// Keeps the drift board, its points and the sport button only in a level scored by its slides: a car driven against
/// the clock on the drift track has no points to count.
/// </summary>
public sealed class DriftBoardShown : Component
{
    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
                Listen(manager.LevelLoaded, () => SceneObject.SetActive(manager.scoringMode == ScoringMode.Drift))
        );
}
