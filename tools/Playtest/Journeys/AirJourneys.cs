using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys in the air and in the space dock: taking off, crashing and going on, landing, docking.</summary>
static class AirJourneys
{
    /// <summary>
    /// Off the runway and through the first ring, then nose down into a field: the crash offers a way on, and taking
    /// it puts the airplane back in the air by that ring, from where it flies the rest and lands to win.
    /// </summary>
    [Journey("airplane")]
    static void Airplane(Player player)
    {
        LevelDoor.Open(player, "level70");
        var stick = new AirplanePilot.Stick(player);
        player.Check(() => !PlaneOf().isGameStarted, "the airplane to wait on the runway for the throttle");
        if (!stick.FlyUntil(static () => FlightManager.Instance?.numberOfVisitedWaypoints >= 1, 60))
            throw new PlaytestFailure($"The airplane did not take off and fly the first ring; {player.Describe()}");
        player.Check(() => PlaneOf().altitude > 20, "the airplane to be well up at the first ring");

        player.KeyDown(Key.I).WaitFor("CRASH!", 20).KeyUp(Key.I);
        player.Check(() => !PlaneOf().airplaneVisualModel!.IsActiveSelf, "the wreck to vanish");
        // A kit held is offered first; without one, a video.
        player.WaitFor(static () => ScreenSearch.Shows(Kit) || ScreenSearch.Shows(Video), "the offer to go on", 3);
        player.Wait(LevelDoor.Glance).Click(player.Read(static () => ScreenSearch.Shows(Kit)) ? Kit : Video);
        player.WaitFor(() => PlaneOf().airplaneVisualModel!.IsActiveSelf, "the airplane to come back", 5);
        player.WaitFor("GO!", 3).WaitFor(() => !PlaneOf().isRespawing, "the airplane to be handed back", 3);
        player.Check(() => PlaneOf().altitude > 15, "the airplane to come back in the air, by the ring it passed");

        stick.FlyRound(AirLevels.All.Single(level => level.Name == "level70"));
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the landing to win the level");
    }

    const string Kit = "USE A REPAIR KIT";
    const string Video = "WATCH A VIDEO";

    static FlightSimulator PlaneOf() =>
        GameManager.Instance?.Vehicle as FlightSimulator ?? throw new PlaytestFailure("There is no airplane.");
}
