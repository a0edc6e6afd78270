/*
 * Checks components that show, hide or choose something when a setting of the game changes: the
 * camera type, the game mode or the device's row of quality. The camera and mode tests read the
 * object's own active flag without running a frame, so those components must act at once. The
 * device row test needs a started game and one more frame before its effect is read.
 */
using VaredadOrad.HUDScaler;

namespace VaredadOrad.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void AnElementHiddenInTheCabinComesBackOutside()
    {
        using var app = new TestApp();
        var sign = SceneObject.Create("Sign");
        sign.Add(new HideElementInCabin());
        CameraSettingsManager.Instance.SetCameraType(CameraType.Cabin);
        Assert.False(sign.IsActiveSelf);
        CameraSettingsManager.Instance.SetCameraType(CameraType.Outside);
        Assert.True(sign.IsActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnObjectForTheFreeDrivingModesShowsOnlyThereAndNoModeOfOursIsOne(bool activeInSandbox, bool shown)
    {
        using var app = new TestApp();
        var thing = SceneObject.Create("Thing");
        thing.Add(new ToggleObjectInSandboxMode { ActiveInSandbox = activeInSandbox });
        Assert.Equal(shown, thing.IsActiveSelf);
        // The game has one mode, and it is no sandbox, so an object kept for the sandbox never shows.
        var settings = GameSettings.Instance.levelSettings;
        // Going through the enum itself means that a mode added later is checked too.
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            settings.GameMode = mode;
            Assert.False(settings.IsModeSandbox());
        }
    }

    [Theory]
    [InlineData("No such tier", false)]
    [InlineData(null, true)]
    public void ADeviceRowPicksItsTierByNameAndAnUnknownNameChangesNothing(string? name, bool changes)
    {
        using var app = new TestApp();
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        var before = QualityLevel.Tier;
        // A null name stands for a real tier other than the current one, which is known only at
        // run time: tier 0 leads to the name of tier 1, and any other tier to the name of tier 0.
        // A change is therefore certain to be visible.
        var wanted = name ?? QualityLevel.Names[before == 0 ? 1 : 0];
        SceneObject.Create("Hook").Add(new HookBehaviour { DevicesClass = [new(iOSDeviceType.Undefined, wanted)] });
        app.Run();
        Assert.Equal(changes, QualityLevel.Tier != before);
        Assert.Equal(changes, app.HasLogged(LogLevel.Info, HookBehaviour.Announcement));
    }
}
