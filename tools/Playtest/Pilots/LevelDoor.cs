namespace VaredadOrad.Playtest;

/// <summary>How a player gets into a level: from the home screen, through the level list, by the level's card.</summary>
static class LevelDoor
{
    /// <summary>Seconds a player takes to look over a screen before pressing on it, while its parts settle.</summary>
    public const float Glance = 1;

    public static Player Open(Player player, string levelName)
    {
        player.WaitFor(IsHomeShown, "the home screen").Wait(Glance);
        if (!player.CanSee(levelName))
            player.Click("LEVELS").WaitFor(levelName).Wait(Glance);
        return player.Click(levelName).WaitFor(GameState.WaitingForPlayer);
    }

    /// <summary>A window takes touches once it has slid into place.</summary>
    public static bool IsHomeShown() =>
        SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName)
        && !SceneFlowManager.IsLoading
        && MenuManager.Instance.CurrentMenu is { CurrentMenuState: MenuWindow.MenuState.Open };
}
