namespace VaredadOrad.Services;

/// <summary>The menus whose places may hold ad icons.</summary>
public enum IconPlacementVariant
{
    CommonSceneLevelsMenu = 2,
    MenuScenePlayMenu = 3,
    GameSceneEndGameMenu = 4,
    MenuSceneGarageMenu = 5,
}
