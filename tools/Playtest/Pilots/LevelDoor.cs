using VaredadOrad.IntroCameraAnimation;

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
        player.WaitFor(IsHomeShown, "the home screen").Wait(Glance);
        if (!player.CanSee(levelName))
            player.Click("LEVELS").WaitFor(levelName).Wait(Glance);
        return player.Click(levelName).WaitFor(GameState.WaitingForPlayer);
    }

    /// <summary>A player lets the level's opening shot play out before touching the controls.</summary>
    public static bool IsOpeningShotOver() => IntroCameraAnimations.Instance is not { AnimationIsRunning: true };

    /// <summary>A window takes touches once it has slid into place.</summary>
    public static bool IsHomeShown() =>
        SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName)
        && !SceneFlowManager.IsLoading
        && MenuManager.Instance.CurrentMenu is { CurrentMenuState: MenuWindow.MenuState.Open };
}
