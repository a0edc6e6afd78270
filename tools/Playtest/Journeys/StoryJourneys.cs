using VaredadOrad.Content;
using VaredadOrad.Progression;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the first level's lesson and the stories told around the first three levels.</summary>
static class StoryJourneys
{
    static LevelRecipe Level02 => ParkingLevels.Named("level02")!;

    /// <summary>
    /// The first level teaches the keys over the paused game, a part at a time, and next jumps a part; once the
    /// lesson is over the car drives, Escape pauses it, and resuming counts 3, 2, 1 before play goes on.
    /// </summary>
    [Journey("tutorial")]
    static void Tutorial(Player player)
    {
        ChooseLevel(player, "level01").WaitFor(GameState.WaitingForPlayer);
        player.WaitFor(() => LevelDoor.IsOpen(TutorialPopup.MenuName), "the lesson to open").Sees("HOW TO DRIVE");
        player.WaitFor(() => Grown("Steer lesson"), "the steering to be taught first", 5);
        // The list of keys beside the HUD waits for the lesson to end, rather than stand under it.
        player.DoesNotSee("Forward / reverse");
        var waiting = player.Read(CarAt);
        player.Hold(Key.W, 1).Check(() => GameManager.Instance!.IsPaused, "the game to stand still during the lesson");
        player.Check(() => Vector3.Distance(waiting, CarAt()) < 0.01f, "the car to wait meanwhile");

        player
            .Click("NEXT")
            .WaitFor(() => Grown("Drive lesson") && !Grown("Steer lesson"), "next to jump to the throttle", 3);
        player
            .Click("NEXT")
            .WaitFor(() => Grown("Brake lesson") && !Grown("Drive lesson"), "next to jump to the brake", 3);
        player.WaitFor(() => Grown("Gears lesson"), "the gears to follow the brake by themselves", 8);
        player
            .WaitFor(() => Grown("Final lesson"), "the lesson to end on where to park", 8)
            .Sees("Now park in the green bay");
        player.WaitFor(() => !LevelDoor.IsShown(TutorialPopup.MenuName), "the lesson to close by itself", 8);
        player.Check(() => !GameManager.Instance!.IsPaused, "the game to go on after the lesson");
        player.Sees("Drive").Sees("Brake").Sees("Steer").Sees("Forward / reverse");

        var start = player.Read(CarAt);
        player.Hold(Key.W, 1).Check(() => Vector3.Distance(start, CarAt()) > 0.5f, "the car to drive once taught");
        player.Press(Key.Escape).WaitFor("PAUSED");
        var clock = player.Read(static () => GameManager.Instance!.ElapsedTime);
        player.Click("RESUME");
        foreach (var digit in (string[])["3", "2", "1"])
        {
            player.WaitFor(digit, 2);
            player.Check(() => GameManager.Instance!.ElapsedTime == clock, $"the game to hold at {digit}");
        }
        player.WaitFor(() => GameManager.Instance!.ElapsedTime > clock, "play to go on after the count", 2);
    }

    /// <summary>
    /// Rosa and Theo talk before level02 while the HUD steps aside: a click brings the next line and skip ends the
    /// talk; after the first finish they talk again, after a black-out, before the end screen, and a retry goes
    /// straight to the drive and the end. A failed level03, after its story and its mission, shows the failure
    /// picture before its end screen; the HUD is back each time.
    /// </summary>
    [Journey("story")]
    static void Story(Player player)
    {
        ChooseLevel(player, Level02.Name);
        player.WaitFor(() => LevelDoor.IsOpen(StoryManager.StoryMenuName), "the start story").Wait(LevelDoor.Glance);
        player.Sees("Rosa").Check(() => Spoken("Wait for the green light, then off you go."), "Rosa's first line");
        player.DoesNotSee("Pause");
        player.Tap(player.Read(static () => Display.Size / 2));
        player.WaitFor(
            () => Spoken("Past the bay, then back in between the two cars."),
            "a click to bring the next line",
            2
        );
        player.Click("SKIP").WaitFor(GameState.WaitingForPlayer).Wait(LevelDoor.Glance).Sees("Pause");

        player.WaitFor("GO!", 8);
        PlayJourneys.Park(player, Level02);
        player.Sees("PARKED!").Sees("Pause");
        player.Check(() => HeardOfStory(), "the first finish to tell the end story");

        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.Check(() => !LevelDoor.IsShown(StoryManager.StoryMenuName), "a retry to tell no start story");
        player.WaitFor("GO!", 8);
        PlayJourneys.Park(player, Level02);
        player.Check(() => !HeardOfStory(), "a second finish to go straight to the end screen");

        player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");
        ChooseLevel(player, "level03");
        player.WaitFor(() => LevelDoor.IsOpen(StoryManager.StoryMenuName), "level03's story");
        player.WaitFor(() => Spoken("Every bay in that row is taken but one."), "Theo to speak first", 3);
        player
            .WaitFor(() => LevelDoor.IsOpen(StoryMissionDecription.MenuName), "the mission after the story", 20)
            .Sees("YOUR MISSION")
            .DoesNotSee("Pause");
        player.Wait(LevelDoor.Glance).Click("LET'S GO").Wait(LevelDoor.Glance).Sees("Pause");

        player.Hold(Key.W, 0.3f).WaitFor("OUT OF TIME!", 60).Wait(LevelDoor.Glance).Click("GIVE UP");
        player.WaitFor(FailurePictureShown, "the failure picture", 10);
        player.WaitFor("NOT THIS TIME", 10).Sees("Pause");
    }

    static Player ChooseLevel(Player player, string levelName)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(LevelDoor.Glance);
        return LevelDoor.PageTo(player, levelName).Click(levelName);
    }

    /// <summary>Whether a speech window shows the line, however its rows are broken.</summary>
    static bool Spoken(string line) =>
        StoryManager.Instance is { } story
        && story.lineWindows.Any(window => window.linesFont.SpriteFont!.Text.Replace("\n", "") == line);

    /// <summary>Whether a part of the lesson has grown to its size.</summary>
    static bool Grown(string part) => Find.Named(part) is { } shown && shown.Transform.LocalScale.X > 0.9f;

    static Vector3 CarAt() => GameManager.Instance!.Vehicle!.Transform.Position;

    /// <summary>The end story leaves its picture up behind the end screen.</summary>
    static bool HeardOfStory() =>
        StoryManager.Instance is { backgroundMaterial: { } picture, winTex: { } told }
        && picture.SceneObject.IsActive
        && picture.Drawing == told;

    static bool FailurePictureShown() =>
        StoryManager.Instance is { backgroundMaterial: { } picture, failTex: { } failure }
        && picture.SceneObject.IsActive
        && picture.Drawing == failure;
}
