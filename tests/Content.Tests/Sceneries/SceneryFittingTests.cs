/*
 * Opens whole levels by way of the menu and checks what their dressing shows. Open returns an app
 * whose level is waiting for the player, and the tests then find the dressing by name and read its
 * active flags or renderers.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>What the sceneries and level dressing switch by the device and the vehicle, in levels started as the player starts them.</summary>
public sealed class SceneryFittingTests
{
    static TestApp Open(string level)
    {
        var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() =>
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName) && !SceneFlowManager.IsLoading
        );
        GameSettings.Instance.levelSettings.LevelName = level;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        app.Run(2);
        return app;
    }

    /// <summary>
    /// The signals are looked up with inactive objects included, since in level37 they exist but
    /// are switched off.
    /// </summary>
    [Theory]
    [InlineData("level64", true)]
    [InlineData("level37", false)]
    public void OnlyATruckLevelLightsTheHarboursDockSignals(string level, bool lit)
    {
        using var app = Open(level);
        Assert.Equal(lit, Find.Named("Dock signals", includeInactive: true)!.IsActiveSelf);
    }

    [Fact]
    public void TheDeliveriesBannerIsMergedOnceItsLevelHasLoadedAndItsWordsKeepTheirShape()
    {
        using var app = Open("level07");
        var banner = Find.Named("Deliveries banner")!;
        // Merging takes the renderers off the pole and the board; what is still drawn under the
        // banner must hang from a Merged scenery object.
        Assert.Null(banner.Child("Pole")!.Get<MeshRenderer>());
        Assert.Null(banner.Child("Board")!.Get<MeshRenderer>());
        Assert.All(
            banner.GetAllInChildren<MeshRenderer>(),
            shown => Assert.Equal("Merged scenery", shown.SceneObject.Parent!.Name)
        );
        // An overall width scale of 1 shows that the letters are not stretched by the objects they
        // hang from.
        var words = banner.GetInChildren<TextLabel>()!.Transform;
        Assert.Equal(1, words.Scale.X, 3);
    }

    [Fact]
    public void TheNightCarParksLampsShineOnFasterDevicesAndOnlyPoolTheirLightOnSlowerOnes()
    {
        using var app = Open("level08");
        var lighting = Find.Named("Night lighting")!;
        var (pooled, shining) = (lighting.Child("Lamp pools")!, lighting.Child("Shining lamps")!);
        Assert.NotEmpty(shining.GetAllInChildren<Light>());
        // Fast and slower classes alternate, so each step has to switch the lamps over from the
        // one before. No frame is run in between: exactly one of the two groups must be active as
        // soon as the class is set.
        foreach (
            var (performanceClass, shines) in new[]
            {
                (DevicePerformanceClass.Fast, true),
                (DevicePerformanceClass.Medium, false),
                (DevicePerformanceClass.Medium_Fast, true),
                (DevicePerformanceClass.Slow, false),
            }
        )
        {
            DevicePerformance.Instance.SetPerformanceClass(performanceClass);
            Assert.Equal((shines, !shines), (shining.IsActiveSelf, pooled.IsActiveSelf));
        }
    }
}
