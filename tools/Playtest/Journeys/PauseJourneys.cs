namespace VaredadOrad.Playtest;

/// <summary>Journeys into a level and out of it through the pause window.</summary>
static class PauseJourneys
{
    /// <summary>
    /// A level picked from the list waits for the player, drives on the keys, and stands still while the back key has
    /// it paused.
    /// </summary>
    [Journey("pause")]
    static void Pause(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        LevelDoor.PassStory(player.Click("LEVELS").Click("1"));
        var start = player.Read(() => GameManager.Instance!.Vehicle!.Transform.Position);
        player
            .Hold(Key.W, seconds: 2)
            .Check(() => GameManager.Instance!.GameState == GameState.Playing, "the level to be under way");
        player.Check(
            () => Vector3.Distance(start, GameManager.Instance!.Vehicle!.Transform.Position) > 1,
            "the car to have moved"
        );
        player.Press(Key.Escape).Wait(seconds: 1);
        player.Sees("PauseMenu").Sees("RESUME");
        var clock = player.Read(() => GameManager.Instance!.ElapsedTime);
        player.Wait(1).Check(() => GameManager.Instance!.ElapsedTime == clock, "the play clock to stand still");
        // Play goes on after the 3-2-1 back into it.
        player.Click("RESUME").Wait(0.8f).Sees("2");
        player.Check(() => GameManager.Instance!.ElapsedTime == clock, "the countdown to hold play");
        player.Wait(1.7f).Check(() => GameManager.Instance!.ElapsedTime > clock, "play to go on");
        player.Press(Key.Escape).Wait(seconds: 1);
        player.Click("MENU").WaitFor("LEVELS").Check(() => GameManager.Instance is null, "the level to be gone");
    }

    /// <summary>A developer's pause window ends the level at once as lost, and the failure screen offers a retry.</summary>
    [Journey("fail-level", IsDeveloper = true)]
    static void FailLevel(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Hold(Key.W, 0.5f).Press(Key.Escape).WaitFor("PAUSED").Wait(LevelDoor.Glance).Click("FAIL LEVEL");
        player.WaitFor("NOT THIS TIME", 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "the level to be lost");
        player.Wait(1).Click("RETRY").WaitFor(GameState.WaitingForPlayer);
    }
}
