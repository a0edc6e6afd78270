/*
 * Starts a level by one of two routes. LoadLevel swaps the background menu for the loading menu,
 * then checks whether the running game scene can be kept, which needs IsSameScenery to find one
 * scenery name for both the selected and the loaded level. If it can, the game manager loads the
 * level in place and the menus are closed; otherwise the named scene is loaded.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.GameFlow;

/// <summary>Where the menus start a level: in place when the game scene of its scenery is loaded, else by loading the scenes.</summary>
public static class LevelLoader
{
    const string backgroundMenuName = "BackgroundMenu";
    const string loadingMenuName = "Loading";
    const int mostWindows = 32; // more than any back stack holds

    public static void LoadLevel(string sceneName)
    {
        var menus = MenuManager.Instance;
        menus.CloseMenu(backgroundMenuName, false);
        menus.OpenMenu(loadingMenuName, false);
        if (
            GameManager.Instance is { } manager
            && SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
            && sceneName == SceneFlowManager.GameSceneName
            && IsSameScenery()
        )
        {
            manager.LoadLevel();
            // Goes back until no menu is current; the bound ends the loop even if one stays.
            for (var i = 0; i < mostWindows && menus.CurrentMenu is not null; i++)
                menus.GoBack(false);
            return;
        }
        SceneFlowManager.LoadSceneByName(sceneName);
    }

    static bool IsSameScenery()
    {
        var (config, settings) = (GameConfigDataManager.Instance.Config, GameSettings.Instance);
        config.TryGetSceneryName(settings.levelSettings.GameMode, settings.levelSettings.LevelName, out var selected);
        config.TryGetSceneryName(
            settings.loadedLevelSettings.GameMode,
            settings.loadedLevelSettings.LevelName,
            out var loaded
        );
        // Two empty names don't count as a match, so a level without a scenery name takes the
        // scene load.
        return !string.IsNullOrEmpty(selected) && selected == loaded;
    }
}
