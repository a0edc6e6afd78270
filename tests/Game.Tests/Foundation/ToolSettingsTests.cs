/*
 * Pins the settings path that ToolSettings.PathOf gives for three asset names, and the values a
 * new SceneryManagerSettings starts with, so a changed constant or default fails here.
 */
namespace VaredadOrad.Tests;

public sealed class ToolSettingsTests
{
    /// <summary>
    /// The scenery tool's file is called SceneManagerSettings, unlike its class, so a path cannot
    /// be worked out from the type name.
    /// </summary>
    [Theory]
    [InlineData(GameplaySettings.settingsAsset, "/Settings/GameplaySettings.settings")]
    [InlineData(ResourcesManagerSettings.settingsAsset, "/Settings/ResourcesManagerSettings.settings")]
    [InlineData(SceneryManagerSettings.settingsAsset, "/Settings/SceneManagerSettings.settings")]
    public void EachToolKeepsItsPreferencesInTheSettingsFolder(string asset, string path) =>
        Assert.Equal(path, ToolSettings.PathOf(asset));

    [Fact]
    public void TheSceneryToolShowsItsMainPanelsAtFirstAndHidesTheRest()
    {
        var fresh = new SceneryManagerSettings();
        Assert.Equal(
            (true, true, true, false, 0, ""),
            (
                fresh.showMain,
                fresh.showSave,
                fresh.showLoad,
                fresh.showMisc,
                fresh.lastSelectedScenery,
                fresh.sceneryName
            )
        );
    }
}
