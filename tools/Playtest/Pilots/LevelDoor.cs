namespace VaredadOrad.Playtest;

/// <summary>How a player gets into a level: from the home screen, by its card.</summary>
static class LevelDoor
{
    /// <summary>Seconds a player takes to look over a screen before pressing on it, while its parts settle.</summary>
    public const float Glance = 1;

    public static Player Open(Player player, string levelName) =>
        player
            .WaitFor(IsHomeShown, "the home screen")
            .Wait(Glance)
            .Click(levelName)
            .WaitFor(GameState.WaitingForPlayer);

    /// <summary>A window takes touches once it has slid into place.</summary>
    public static bool IsHomeShown() =>
        SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName)
        && !SceneFlowManager.IsLoading
        && MenuManager.Instance.CurrentMenu is { CurrentMenuState: MenuWindow.MenuState.Open };
}
