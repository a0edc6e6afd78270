using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through playing the levels: the first drive, and pausing and retrying on the way.</summary>
static class PlayJourneys
{
    static LevelRecipe Level01 => ParkingLevels.Named("level01")!;

    /// <summary>A new player: the home screen, the first level by keyboard, three stars, the next level, and a relaunch.</summary>
    [Journey("first-drive")]
    static void FirstDrive(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Sees("PLAY").Sees("LEVELS");
        LevelDoor.Open(player, Level01.Name);
        player.Sees("Drive").Sees("Brake").Sees("Steer");

        Park(player, Level01);
        player.WaitFor("PARKED!").Check(() => GameManager.Instance!.Score!.AllStars, "three stars for the first drive");
        player.Click("Next").WaitFor(GameState.WaitingForPlayer);
        player.Check(
            () => GameSettings.Instance.loadedLevelSettings.LevelName == "level02",
            "the next level to be level02"
        );

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch");
        player.Check(
            () => BestOf("level01") is { StarCount: 3, LevelState: LevelState.Gold },
            "the first drive to be saved"
        );
        player.Wait(LevelDoor.Glance).Click("LEVELS").WaitFor("level01").Wait(LevelDoor.Glance);
        player.Check(() => LitStars("level01") == 3, "the first level's card to show its three stars");
    }

    /// <summary>Pause, resume and retry in the middle of a drive, then retry from the end screen: parking works each time.</summary>
    [Journey("retry")]
    static void Retry(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        player.Hold(Key.W, 0.8f).Press(Key.Escape).WaitFor("PAUSED");
        var paused = player.Read(static () => (GameManager.Instance!.ElapsedTime_2, CarAt()));
        player.Wait(1);
        player.Check(
            () => GameManager.Instance!.ElapsedTime_2 == paused.ElapsedTime_2 && CarAt() == paused.Item2,
            "the clock and the car to stand still while paused"
        );
        player.Click("Resume").WaitFor(() => !GameManager.Instance!.IsPaused, "the game to go on");
        player.Hold(Key.W, 0.5f).Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.Check(
            () => Vector2.Distance(CarAt(), Level01.StartPose.Position) < 0.2f,
            "a retry to put the car back at the start"
        );

        Park(player, Level01);
        player.WaitFor("PARKED!").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        Park(player, Level01);
        player.WaitFor("PARKED!");
    }

    /// <summary>
    /// A new player lets the clock run out on the last level open at the start: where a skip would stand, the end window
    /// offers the next level, still shut, for a video, and plays it once the video has run.
    /// </summary>
    [Journey("unlock-next")]
    static void UnlockNext(Player player)
    {
        LevelDoor.Open(player, "level05");
        player.Hold(Key.W, 0.3f).WaitFor("OUT OF TIME!", 200).Click("GIVE UP");
        player.WaitFor("NOT THIS TIME", 10).Wait(1).DoesNotSee("SKIP LEVEL");
        Picture(player, "unlock-next-failure");
        player.Click("UNLOCK NEXT").WaitFor("UNLOCK MISSION 6 FOR").Wait(LevelDoor.Glance);
        Picture(player, "unlock-next-offer");
        AdJourneys.WatchToTheEnd(player.Click(LevelDoor.WatchVideo));
        player.WaitFor(
            static () =>
                GameSettings.Instance.loadedLevelSettings.LevelName == "level06"
                && GameManager.Instance?.GameState == GameState.WaitingForPlayer,
            "the next level to be played",
            20
        );
        player.Check(() => BestOf("level06")?.LevelState == LevelState.Unlocked, "the next level to be open for good");
    }

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/{name}.png");
    }

    /// <summary>Drives a level's route and waits for the end screen of a finished run.</summary>
    public static void Park(Player player, LevelRecipe level)
    {
        var driver = new RouteDriver(player);
        foreach (var leg in level.Legs)
            driver.Follow(leg);
        player.WaitFor(GameState.EndGameScreen, LevelDoor.EndPatience);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, $"{level.Name} to end parked");
    }

    static Vector2 CarAt()
    {
        var position = GameManager.Instance!.Vehicle!.Transform.Position;
        return new Vector2(position.X, position.Z);
    }

    static int LitStars(string level) =>
        Find.Named(level)
            ?.GetAllInChildren<Sprite>()
            .Count(star => star.SceneObject.Name.StartsWith("Star ") && star.SceneObject.IsActive)
        ?? 0;

    static LevelScoreData? BestOf(string level)
    {
        var index = Array.IndexOf(LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking), level);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameConfigRecipe.CityCar
        );
        return index >= 0 && index < scores.Count ? scores[index] : null;
    }
}
