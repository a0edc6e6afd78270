namespace VaredadOrad.GameFlow;

/// <summary>Where one level stands, from loading to the end screen.</summary>
public enum GameState
{
    LoadingScene,
    LoadingLevel,
    RestartingLevel,
    WaitingForPlayer,
    Playing,
    CheckingContinue,
    EndGameAnimation,
    EndGameScreen,

    /// <summary>Never entered by the game manager; whoever tests for the end of a level counts it with the two above.</summary>
    EndGameStory,
}
