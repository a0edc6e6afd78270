/*
 * Checks that scenery is read from serialized data and placed, that a restart resets it, and that
 * segment triggers load further scenes. InstallScenery registers a small scenery under the name
 * Harbour, which a test either loads through SceneryDataManager or names in the level settings
 * before the game scene starts. The segment test works without that data: it moves a car between
 * trigger zones and counts how often the segment's scene is built.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// Counts its resets, so a test can tell a single reset from none or several.
    /// </summary>
    sealed class Lamp : NestedLevelElement
    {
        public int resets;

        public override void ResetObjectState() => resets++;
    }

    static void InstallScenery(string storedName)
    {
        // Only the lamp gets a template. The bench in the data below has none, which is the case
        // that must be skipped with a warning.
        Resources.RegisterTemplate(
            SceneryDataManager.elementsResourcePath + "Street/Lamp",
            static () => new SceneObject("Lamp").With(new Lamp())
        );
        var scenery = new SceneryData
        {
            Settings = new() { Name = storedName },
            Elements = new()
            {
                ["Street/Lamp"] = [new() { TransformValue = new() { Position = new(1, 0, 2) } }, new()],
                ["Street/Bench"] = [new()],
            },
        };
        var bytes = Serializer.Serialize(scenery)!;
        Resources.Register($"{SceneryDataManager.sceneriesResourceFolder}/Harbour", () => bytes);
    }

    [Fact]
    public void A_scenery_file_places_its_elements_and_skips_those_without_a_template()
    {
        using var app = new TestApp();
        InstallScenery(storedName: "Old harbour");

        var data = SceneryDataManager.Instance.GetSceneryData("Harbour")!;
        var settings = SceneryDataManager.Instance.LoadScenery(data);

        // The name comes from the resource that was asked for, not from the stored "Old harbour".
        Assert.Equal("Harbour", settings?.Name);
        Assert.Equal(2, Find.All<Lamp>().Length);
        Assert.True(Find.First<Lamp>()!.Transform.Position.Near(new(1, 0, 2)));
        Assert.True(app.HasLogged(LogLevel.Warning, "Element type from scenery data does not exist: Street/Bench"));
    }

    [Fact]
    public void A_game_scene_opened_directly_places_its_scenery_and_a_restart_resets_its_elements()
    {
        using var app = new TestApp();
        InstallScenery(storedName: "Harbour");
        GameSettings.Instance.levelSettings.SceneryName = "Harbour";
        var manager = LevelFixture.Playing(app);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        Assert.Equal("Harbour", manager.lastLoadedScenery);
        // Exactly one reset: the restart causes it, and the first placing of the scenery must not.
        Assert.All(Find.All<Lamp>(), lamp => Assert.Equal(1, lamp.resets));
    }

    [Fact]
    public void A_segment_trigger_adds_its_segment_once_and_the_scenery_scene_counts_as_the_first()
    {
        using var app = new TestApp();
        var added = 0;
        SceneLoader.Register(
            "game_Harbour_east",
            scene =>
            {
                // Runs each time the scene is loaded, so the count shows a repeated load even if
                // the resulting objects were hard to tell apart.
                added++;
                scene.Add("East quay");
            }
        );
        // The first trigger names game_Harbour, the scene of this scenery, so it must treat its
        // segment as already there.
        GameSettings.Instance.levelSettings.SceneryName = "Harbour";
        var home = Trigger("game_Harbour", new(0, 0, 0));
        var east = Trigger("game_Harbour_east", new(0, 0, 20));
        var car = SceneObject.Create("Car");
        car.Layer = Layers.Vehicle;
        // Without gravity the car stays at the height of the zones and moves only when the test
        // moves it.
        car.Add(new Body { UsesGravity = false });
        car.Add(new BoxCollider { Size = Vector3.One });
        var activity = SceneObject.Create("Activity");
        var fade = activity.Add(new SceneObjectAnimation { animationTime = 0.1f });
        var indicator = activity.Add(new LoadingIndicator { visibilityAnimation = fade });

        app.Run(2);
        car.Transform.Position = new(0, 0, 20);
        // The indicator may appear and vanish again within these frames, so each one is sampled
        // and a single sighting is enough.
        var shown = false;
        for (var frame = 0; frame < 3; frame++)
        {
            app.Run();
            shown |= indicator.isVisible;
        }
        Assert.True(shown);
        Assert.False(indicator.isVisible);
        // Each zone reaches 2 units either way along z, so at 40 the car is outside both. Coming
        // back to 20 is then a real second entry, which must not load the segment again.
        car.Transform.Position = new(0, 0, 40);
        app.Run(2);
        car.Transform.Position = new(0, 0, 20);
        app.Run(3);

        // The car began inside this zone, and still no load was started for it.
        Assert.Null(home.loadingOperation);
        Assert.Equal(1, added);
        Assert.Equal("game_Harbour_east", LoadLevelAdditiveTrigger.lastLoadedLevel);
        Assert.NotNull(Find.Named("East quay"));
        Assert.Null(east.loadingOperation);
    }

    static LoadLevelAdditiveTrigger Trigger(string segment, Vector3 position)
    {
        var zone = SceneObject.Create(segment + " trigger");
        zone.Transform.Position = position;
        zone.Add(new BoxCollider { IsZone = true, Size = new(10, 4, 4) });
        return zone.Add(new LoadLevelAdditiveTrigger { levelToLoad = segment });
    }
}
