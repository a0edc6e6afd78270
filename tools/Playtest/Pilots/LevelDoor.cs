using VaredadOrad.IntroCameraAnimation;
using VaredadOrad.Progression;

namespace VaredadOrad.Playtest;

/// <summary>How a player gets into a level: from the home screen, through the level list, by the level's card.</summary>
static class LevelDoor
{
    /// <summary>Seconds a player takes to look over a screen before pressing on it, while its parts settle.</summary>
    public const float Glance = 1;

    /// <summary>Goes into a level and lets its opening shot play out before touching anything.</summary>
    public static Player Open(Player player, string levelName) =>
        Enter(player, levelName).WaitFor(IsOpeningShotOver, "the level's opening shot to end", 8);

    /// <summary>Goes into a level and stops once it waits for the first throttle, while its opening shot plays.</summary>
    public static Player Enter(Player player, string levelName)
    {
        ToCard(player, levelName).Click(levelName);
        // A locked level offers itself for a video, as any player may take it up.
        WaitForLevelOrOffer(player);
        if (!player.Read(IsOpening))
        {
            AdJourneys.WatchToTheEnd(player.Wait(Glance).Click(WatchVideo));
            player.WaitFor(() => !ScreenSearch.Shows(WatchVideo), "the offer to close").Wait(Glance);
        }
        if (!player.Read(IsOpening))
            PageTo(player, levelName).Wait(Glance).Click(levelName);
        return PassStory(player);
    }

    /// <summary>From the home screen to where the level's card shows: on the home screen itself, or in the level list.</summary>
    public static Player ToCard(Player player, string levelName)
    {
        player.WaitFor(IsHomeShown, "the home screen").Wait(Glance);
        if (!player.CanSee(levelName))
        {
            player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
            PageTo(player, levelName);
        }
        return player;
    }

    /// <summary>Waits, after a card was pressed, for its level to open or for the offer to open it.</summary>
    public static Player WaitForLevelOrOffer(Player player) =>
        player.WaitFor(() => IsOpening() || ScreenSearch.Shows(WatchVideo), "the level or its unlock offer");

    public const string WatchVideo = "WATCH A VIDEO";

    public static bool IsOpening() => SceneFlowManager.IsLoading || GameManager.Instance is not null;

    /// <summary>Turns the level list's pages back to the first and then on, with its arrows, until the level's card shows.</summary>
    public static Player PageTo(Player player, string levelName)
    {
        for (var turns = 0; !player.CanSee(levelName) && turns < 40 && player.CanSee(PreviousPage); turns++)
            player.Click(PreviousPage).Wait(0.5f);
        for (var turns = 0; !player.CanSee(levelName) && turns < 40 && player.CanSee(NextPage); turns++)
            player.Click(NextPage).Wait(0.5f);
        return player.WaitFor(levelName);
    }

    public const string NextPage = "Next page";
    public const string PreviousPage = "Previous page";

    /// <summary>Seconds from parking to the end screen, with room for the story that a first finish tells.</summary>
    public const float EndPatience = 25;

    /// <summary>
    /// Waits for the level to wait for the player, skipping a story told before the drive and starting the mission
    /// that follows it, as a player who has seen them before would.
    /// </summary>
    public static Player PassStory(Player player)
    {
        player.WaitFor(IsLevelOrStoryBegun, "the level, or its story, to begin");
        if (!IsOpen(StoryManager.StoryMenuName))
            return PassTutorial(player);
        // The mission's description opens as the story closes.
        player.Wait(Glance).Click("SKIP").WaitFor(GameState.WaitingForPlayer).Wait(Glance);
        if (IsShown(StoryMissionDecription.MenuName))
            player
                .WaitFor(() => IsOpen(StoryMissionDecription.MenuName), "the mission to be described")
                .Wait(Glance)
                .Click("LET'S GO")
                .WaitFor(() => !IsShown(StoryMissionDecription.MenuName), "the mission to start");
        return player;
    }

    /// <summary>Whether the level waits for the player, or its story, told before the drive, has begun.</summary>
    public static bool IsLevelOrStoryBegun() =>
        GameManager.Instance?.GameState == GameState.WaitingForPlayer || IsOpen(StoryManager.StoryMenuName);

    /// <summary>The first level teaches the controls over the paused game; a player who knows them skips the lesson.</summary>
    static Player PassTutorial(Player player)
    {
        if (!IsShown(TutorialPopup.MenuName))
            return player;
        return player
            .WaitFor(() => IsOpen(TutorialPopup.MenuName), "the lesson to show")
            .Wait(Glance)
            .Click("SKIP")
            .WaitFor(() => !IsShown(TutorialPopup.MenuName) && !GameManager.Instance!.IsPaused, "the lesson to close");
    }

    /// <summary>Whether a window is open or on its way in or out.</summary>
    public static bool IsShown(string window) =>
        MenuManager.Instance.GetMenu(window) is { CurrentMenuState: not MenuWindow.MenuState.Closed };

    /// <summary>Whether a window is open and still, so that it takes touches.</summary>
    public static bool IsOpen(string window) =>
        MenuManager.Instance.GetMenu(window) is { CurrentMenuState: MenuWindow.MenuState.Open };

    /// <summary>A player lets the level's opening shot play out before touching the controls.</summary>
    public static bool IsOpeningShotOver() => IntroCameraAnimations.Instance is not { AnimationIsRunning: true };

    /// <summary>A window takes touches once it has slid into place.</summary>
    public static bool IsHomeShown() =>
        SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName)
        && !SceneFlowManager.IsLoading
        && MenuManager.Instance.CurrentMenu is { CurrentMenuState: MenuWindow.MenuState.Open };
}
