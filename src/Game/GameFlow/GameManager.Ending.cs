namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    public EndGameAnimation? EndGameAnimation { get; private set; }

    public void PlayEndGameAnimation() => PlayEndGameAnimation(GameResult.Finished);

    /// <summary>Ends the run. Once it has ended a second request is ignored, so a win cannot become a failure; so is one
    /// while the level is being put in place.</summary>
    public void PlayEndGameAnimation(GameResult result)
    {
        if (IsEndOfLevel(gameState) || IsBeingPlaced(gameState))
            return;
        DetachAnswer();
        GameResult = result;
        SetState(GameState.EndGameAnimation);
        IsGameStarted = false;
        // A drift still running is banked before the points are counted.
        PointsManager.Instance.OrNull()?.FinishLevel();
        if (result == GameResult.Finished)
            CalculatePoints();
        if (EndGameAnimation.Exists())
            EndGameAnimation.Play();
        EndGameAnimationStarted.Raise();
        if (!EndGameAnimation.Exists())
            LevelFinished();
    }

    public void HandleFinishGame() => PlayEndGameAnimation(GameResult.Finished);

    public void HandleEndGameAnimationFinished() => LevelFinished();

    public void LevelFinished()
    {
        if (gameState == GameState.EndGameAnimation && !ShowStory())
            ShowEndScreen();
    }

    public void ShowEndScreen()
    {
        if (!wasFinished && GameResult == GameResult.Finished)
            wasFinished = true;
        SetState(GameState.EndGameScreen);
        SaveLevelScore();
        GameFinished.Raise();
        DestroyVehicleElement();
    }

    /// <summary>The level after the given one in the chosen mode, or the first of the next mode, which then goes into the mode.</summary>
    public static string? GetNextLevelName(ref GameMode gameMode, int levelIndex)
    {
        var levels = LevelDataManager.Instance;
        var mode = Selection.GameMode;
        var list = levels.GetLevelList(mode);
        if (levelIndex + 1 < list.Length)
            return list[levelIndex + 1];
        var next = GetNextMode(mode);
        if (next == (GameMode)(-1) || levels.GetLevelList(next) is not [var first, ..])
            return null;
        gameMode = next;
        return first;
    }

    static bool IsBeingPlaced(GameState state) =>
        state is GameState.LoadingScene or GameState.LoadingLevel or GameState.RestartingLevel;

    void FindEndGameAnimation()
    {
        EndGameAnimation = Find.First<EndGameAnimation>();
        if (EndGameAnimation is { } animation)
            Listen(animation.AnimationFinished, HandleEndGameAnimationFinished);
    }
}
