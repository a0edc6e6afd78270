/*
 * Loads the same game scene with a different level name each time and checks whether the points
 * board is active: shown for level79, hidden for level56, where the search must include inactive
 * objects to find it.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class DriftBoardTests
{
    [Theory]
    [InlineData("level79", true)]
    [InlineData("level56", false)]
    public void TheDriftTrackShowsItsPointsOnlyInALevelScoredBySlides(string level, bool shown)
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        GameSettings.Instance.levelSettings.LevelName = level;
        SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.IsLevelLoaded == true);
        app.Run();

        var board = Find.First<PointsManager>(includeInactive: true)!.SceneObject;
        Assert.Equal(shown, board.IsActive);
    }
}
