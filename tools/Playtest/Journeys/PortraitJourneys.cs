using VaredadOrad.Content;
using VaredadOrad.Portrait;
using VaredadOrad.Progression;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the upright game: its start screen, its one-finger drive and what it keeps.</summary>
static class PortraitJourneys
{
    const string FirstLevel = "level01";
    const float BayZ = 27.5f; // the first level's bay, straight ahead of the car

    /// <summary>
    /// From the start screen into the first level, parked with one mouse drag, graded, back to the start screen and
    /// driving again; the level won is still won after a relaunch.
    /// </summary>
    [Journey("portrait-first-drive", FrontEnd = FrontEnd.Portrait)]
    static void FirstDrive(Player player)
    {
        Drive(player);
        ParkWithOneDrag(player);
        player.WaitFor(GameState.EndGameScreen);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished && GameManager.Instance.Score?.StarCount > 0,
            "the drive to be graded with stars"
        );

        // The end window counts the parts won into their slots before it lets the player go on.
        player.WaitFor(
            () => Portrait.UI.Window.VisibleWindows.Any(window => window is Portrait.UI.EndGameWindow),
            "the upright end window"
        );
        PortraitPilot.TapText(player, "TAKE", 20);
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        player.Check(() => GameProgress.Level == "level02", "the start screen to offer the next level");
        PortraitPilot.Open(player, null);
        var start = player.Read(CarPosition);
        DragUp(player, seconds: 2.5f);
        player.Check(() => Vector3.Distance(CarPosition(), start) > 1, "a drag on the second drive to move the car");

        player.Relaunch();
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after a relaunch", 30);
        player.Check(FirstLevelWon, "the first level to be kept as won");
        player.Check(() => GameProgress.Level == "level02", "the progress to the next level to be kept");
        player.Check(
            () =>
                Preferences.GetInt(UI.SteeringSetup.SetupKey, -1) == 4
                && Preferences.GetInt(UI.SteeringSetup.ReplaceKey) == 0,
            "the steering layout to be kept"
        );
    }

    static void Drive(Player player) => PortraitPilot.Open(player, FirstLevel);

    /// <summary>
    /// The wheel layout drives while the finger is down and brakes once it lifts: the finger slides slowly up the
    /// screen and lifts when the car can stop in what is left to the bay.
    /// </summary>
    static void ParkWithOneDrag(Player player)
    {
        var from = new Vector2(Display.Width / 2f, Display.Height * 0.25f);
        player.DragUntil(
            from,
            frame => from + new Vector2(0, frame * 0.5f),
            () => BayZ - CarZ() <= CarSpeed() * CarSpeed() / 24 + 0.2f,
            "the car coming within braking distance of the bay",
            12
        );
        player.WaitFor(() => GameManager.Instance?.GameState >= GameState.EndGameAnimation, "the car to be parked", 10);
    }

    static void DragUp(Player player, float seconds)
    {
        var from = new Vector2(Display.Width / 2f, Display.Height * 0.25f);
        var left = (int)(seconds / App.NominalFrameTime);
        player.DragUntil(
            from,
            frame => from + new Vector2(0, frame * 0.5f),
            () => --left <= 0,
            "the drag to end",
            seconds + 1
        );
    }

    static float CarZ() => GameManager.Instance?.Vehicle?.Rigidbody?.Transform.Position.Z ?? 0;

    static Vector3 CarPosition() => GameManager.Instance?.Vehicle?.Rigidbody?.Transform.Position ?? Vector3.Zero;

    static float CarSpeed() => GameManager.Instance?.Vehicle?.Velocity ?? 0;

    static bool FirstLevelWon() =>
        LevelScoreDataManager
            .Instance.LoadModeScores(GameMode.PuzzleParking, GameDifficulty.Normal, GameConfigRecipe.UprightCar)
            .FirstOrDefault()
            ?.StarCount > 0;
}
