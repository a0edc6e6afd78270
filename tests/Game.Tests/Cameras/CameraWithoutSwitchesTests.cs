namespace VaredadOrad.Tests;

public sealed class CameraWithoutSwitchesTests
{
    /// <summary>
    /// A HUD with no view switches, as the upright one: each load keeps the camera on the player's view rather than
    /// freeing it, and announces that view, which ends what waits for the view to settle.
    /// </summary>
    [Fact]
    public void EachLoadAnnouncesThePlayersViewAndKeepsTheCameraOnIt()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        SceneObject.Create("Rig").Add(new CarCameras());
        SceneObject.Create("Positions").Add(new CameraPositionManager());
        var heard = new List<string>();
        CameraSettingsManager.Instance.CameraPositionChanged.Add((position, type) => heard.Add($"{position} {type}"));
        app.RunUntilWaiting(manager);

        Assert.Equal(RelativeCameraPosition.Back, CameraSettingsManager.Instance.CurrentCameraPosition);
        Assert.Contains("Back Outside", heard);

        heard.Clear();
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        Assert.Equal(RelativeCameraPosition.Back, CameraSettingsManager.Instance.CurrentCameraPosition);
        Assert.Contains("Back Outside", heard);
    }
}
