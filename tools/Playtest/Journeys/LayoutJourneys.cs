/*
 * Plays the game through a Player to test the steering layouts, the pad and the countdown start.
 * SteeringLayouts goes through four layouts for two hands, eight rounds in all, with a relaunch
 * between choosing and driving, then hands the relaunched game to PadTakesOver. CountdownStart
 * runs by itself from the home screen. The small readers at the end look up the menu, the layout
 * and the car afresh at each call, so they hold across relaunches and new levels.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the steering layouts and the start on a countdown.</summary>
static class LayoutJourneys
{
    /// <summary>
    /// Caption is the button clicked in the settings; Layout is what LayoutHands is given and the
    /// first word of the set-up object's name. "WHEEL" with "LEFT" must therefore show as "Wheel
    /// Left".
    /// </summary>
    static readonly (string Caption, string Layout)[] Types =
    [
        ("WHEEL", "Wheel"),
        ("TILT", "Tilt"),
        ("BUTTONS", "Buttons"),
        ("STICK", "Stick"),
    ];
    static readonly string[] Hands = ["LEFT", "RIGHT"];

    /// <summary>
    /// Each layout for each hand, chosen in the settings of the home screen, is still chosen after a relaunch and parks
    /// the first level; a pad that connects takes over from the touch controls, which come back when it goes.
    /// </summary>
    [Journey("steering-layouts")]
    static void SteeringLayouts(Player player)
    {
        var level = ParkingLevels.Named("level01")!;
        foreach (var (caption, layout) in Types)
        {
            foreach (var hand in Hands)
            {
                // Choose needs the home screen, which the relaunch at the end of each round brings
                // back after the end screen.
                Choose(player, caption, hand);
                player.Relaunch();
                LevelDoor.Open(player, level.Name);
                var shown = $"{layout} {(hand == "LEFT" ? "Left" : "Right")}";
                player.Check(() => Shown() == shown, $"the {shown} layout, as chosen before the relaunch");
                var driver = new RouteDriver(player, new LayoutHands(player, layout));
                foreach (var leg in level.Legs)
                    driver.Follow(leg);
                player.WaitFor(GameState.EndGameScreen, LevelDoor.EndPatience).WaitFor("PARKED!");
                player.Relaunch();
            }
        }
        // The last round's choice, the stick for the right hand, is still in force here.
        PadTakesOver(player, level.Name);
    }

    static void PadTakesOver(Player player, string levelName)
    {
        LevelDoor.Open(player, levelName);
        player.Sees("Throttle");
        var start = player.Read(CarPosition);
        player.Tilt(PadAxis.RightTrigger, 1, seconds: 1.5f);
        player.DoesNotSee("Throttle").DoesNotSee("Brakes");
        player.Check(() => Vector3.Distance(CarPosition(), start) > 1, "the pad's trigger to drive the car");
        // The pause is looked at a second after the press, so a press counted twice would have
        // closed the menu again and fail the check.
        player.PressPad(PadButton.Start).Wait(1);
        player.Check(() => IsPaused(), "the pad's start button to pause, once");
        player.PressPad(PadButton.Start).Wait(1);
        player.Check(() => !IsPaused(), "the pad's start button to resume");
        player.Read(() =>
        {
            InputFeed.Current.DisconnectPad(player.Pad);
            return true;
        });
        player.Wait(0.5f).Sees("Throttle");
    }

    /// <summary>The car is held at the start while the light counts down, and drives off forward at green.</summary>
    [Journey("countdown-start")]
    static void CountdownStart(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        player.Click("LEVELS").WaitFor("level02").Wait(LevelDoor.Glance).Click("level02");
        player.WaitFor("3");
        var start = player.Read(CarPosition);
        // A short touch during the count must neither start the clock nor move the car.
        player.Touch(TouchHands.Where(player, "Throttle"), seconds: 0.1f, finger: 1);
        player.Wait(1).Sees("2");
        player.Check(
            () => GameManager.Instance!.GameState == GameState.WaitingForPlayer,
            "the clock to wait for green"
        );
        player.Check(() => Vector3.Distance(CarPosition().Flat, start.Flat) < 0.1f, "the car to be held until green");
        player.WaitFor("GO!");
        player.Check(() => GameManager.Instance!.GameState == GameState.Playing, "play to start at green");
        player.Touch(TouchHands.Where(player, "Throttle"), seconds: 1.5f, finger: 1);
        player.Check(() => Forward(start) > 1, "the car to drive forward once it is let go");
        player.DoesNotSee("GO!");
    }

    static bool IsPaused() => MenuManager.Instance.CurrentMenu?.Name == MenuManager.PauseMenuName;

    /// <summary>
    /// Null while there is no manager or no set-up object, so a comparison with a layout's name
    /// fails without throwing.
    /// </summary>
    static string? Shown() => SteeringOptionsManager.Instance?.CurrentSteeringSetupObject?.Name;

    static void Choose(Player player, string caption, string hand)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        player.Click("SETTINGS").WaitFor("DONE").Wait(LevelDoor.Glance);
        player.Click(caption).Click(hand).Wait(0.2f).Click("DONE");
    }

    static Vector3 CarPosition() => GameManager.Instance!.Vehicle!.Transform.Position;

    /// <summary>Metres the car has gone along its heading from a point.</summary>
    static float Forward(Vector3 from)
    {
        var car = GameManager.Instance!.Vehicle!.Transform;
        // The dot product with the car's present heading is signed: 3 m ahead and 1 m aside gives
        // 3, and 3 m in reverse gives -3, which fails a check for more than 1.
        return Vector3.Dot(car.Position - from, car.Rotation * Vector3.Forward);
    }
}
