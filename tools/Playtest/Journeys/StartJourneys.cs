namespace VaredadOrad.Playtest;

/// <summary>Journeys through starting the game and coming back to it.</summary>
static class StartJourneys
{
    /// <summary>The game starts, runs its first seconds cleanly, and keeps its log in the save folder.</summary>
    [Journey("start")]
    static void Start(Player player)
    {
        player.Wait(seconds: 3).Check(() => SaveFolder.Exists(LogFile.Name), "the log to be kept in the save folder");
        player.LoseFocus().Relaunch().Wait(seconds: 1);
    }
}
