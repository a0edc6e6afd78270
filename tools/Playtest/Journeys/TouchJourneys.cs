/*
 * Plays one level through a single TouchHands, which first tries the gear stick and the wheel by
 * themselves and is then handed to RouteDriver to follow the level's legs. Each trial is undone
 * before the next step, so the drive starts in forward gear with the wheel near its centre.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys played with fingers on the screen's controls.</summary>
static class TouchJourneys
{
    /// <summary>The first level driven by the on-screen pedals and wheel, after a try of the gear stick.</summary>
    [Journey("touch-drive")]
    static void TouchDrive(Player player)
    {
        var level = ParkingLevels.Named("level01")!;
        LevelDoor.Open(player, level.Name);
        var hands = new TouchHands(player);

        hands.ShiftGear();
        player.Wait(0.5f).Check(() => IsInReverse(), "the gear stick to select reverse");
        hands.ShiftGear();
        player.Wait(0.5f).Check(() => !IsInReverse(), "the gear stick to select forward again");

        // The wheel is turned over 40 frames, each passing on the steering the game reads at that
        // moment; the check below accepts anything above 0.3, short of the 0.5 asked for.
        for (var frame = 0; frame < 40; frame++)
        {
            hands.Steer(0.5f, player.Read(static () => PlayerInput.Instance.Steer));
            player.Wait(App.NominalFrameTime);
        }
        player.Check(() => PlayerInput.Instance.Steer > 0.3f, "the wheel turned clockwise to steer right");
        hands.LetGo();
        player.Wait(1.5f).Check(() => MathF.Abs(PlayerInput.Instance.Steer) < 0.05f, "the wheel let go to come back");

        var driver = new RouteDriver(player, hands);
        foreach (var leg in level.Legs)
            driver.Follow(leg);
        player.WaitFor(GameState.EndGameScreen, LevelDoor.EndPatience).WaitFor("PARKED!");
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the level to end parked");
    }

    /// <summary>
    /// Gears numbered below neutral count as reverse; neutral itself, or having no Car to ask,
    /// gives false.
    /// </summary>
    static bool IsInReverse() =>
        (GameManager.Instance?.Vehicle as Car)?.Drivetrain is { } drive && drive.gear < drive.neutral;
}
