using System.Reflection;
using VaredadOrad.Content;
using VaredadOrad.Portrait;

namespace VaredadOrad.Tests;

/// <summary>
/// Whatever the shipped game names is there: each level of each front end loads its scenery, its elements, its
/// vehicle and its story's pictures without asking for anything missing, and starts with the vehicle touching nothing;
/// every window a button or a screen names can be opened, and every sound the upright screens name can be played.
/// </summary>
public sealed class NamedContentTests
{
    public static TheoryData<FrontEnd, string> Levels()
    {
        var cases = new TheoryData<FrontEnd, string>();
        foreach (var frontEnd in (FrontEnd[])[FrontEnd.Menu, FrontEnd.Portrait])
        {
            using var app = new TestApp();
            Catalogue.Install(frontEnd);
            foreach (var level in LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking))
                cases.Add(frontEnd, level);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelLoadsAllItNamesAndItsVehicleStartsTouchingNothing(FrontEnd frontEnd, string level)
    {
        using var app = new TestApp();
        List<string> missing = [];
        Resources.Missing.Add(missing.Add);
        Catalogue.Install(frontEnd);
        GameSettings.Instance.levelSettings.LevelName = level;
        SceneLoader.Load(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);

        Assert.Empty(missing);
        var vehicle = GameManager.Instance!.Vehicle!;
        Assert.Equal(GameSettings.Instance.levelSettings.GetVehicleType(), GameProgress.Vehicle);
        AssertTouchesNothing(vehicle);
        AssertRewound(vehicle);
        if (Find.First<StoryLevelElement>() is { } story)
            AssertPicturesExist(story);
    }

    /// <summary>Each solid collider of the vehicle, a hair inside its own box, overlaps only the vehicle itself.</summary>
    static void AssertTouchesNothing(Vehicle vehicle)
    {
        var root = vehicle.GetInParents<LevelElement>()!.SceneObject;
        List<Collider> found = [];
        foreach (var collider in root.GetAllInChildren<BoxCollider>().Where(collider => !collider.IsZone))
        {
            var transform = collider.Transform;
            var centre = transform.ToWorldPoint(collider.Center);
            var size = collider.Size * transform.Scale * 0.98f;
            Physics.OverlapBox(centre, size, transform.Rotation, found);
            var others = found.Where(other => other.GetInParents<LevelElement>()?.SceneObject != root).ToList();
            Assert.True(
                others.Count == 0,
                $"{collider.SceneObject.Name} starts touching {string.Join(", ", others.Select(other => other.SceneObject.Name))}"
            );
        }
    }

    /// <summary>A rewind takes the vehicle back with the rest of the level: a recorder of its own has registered.</summary>
    static void AssertRewound(Vehicle vehicle)
    {
        var hub = GameStateRecorder.Instance;
        Assert.NotNull(hub);
        Assert.True(
            hub.objectStateRecorders.OfType<Component>().Any(recorder => recorder.SceneObject == vehicle.SceneObject),
            $"{vehicle.SceneObject.Name} has no recorder, so a rewind would leave it where it is"
        );
    }

    /// <summary>The story's pictures are there in both the full and the lighter size, whichever the screen asks for.</summary>
    static void AssertPicturesExist(StoryLevelElement story)
    {
        List<string> paths = [StoryManager.FailPicturePath];
        foreach (var data in (StoryLevelElement.StoryData?[])[story.storyStartData, story.storyData])
        {
            if (data?.backgroundTexturePath is { Length: > 0 } background)
                paths.Add(background);
            paths.AddRange((data?.avatars ?? []).Select(avatar => avatar.avatarTexturePath).OfType<string>());
        }
        foreach (var path in paths)
            Assert.True(Resources.Exists(path), $"The story names the picture {path}, which is missing.");
        foreach (var path in paths.Take(2))
            Assert.True(
                Resources.Exists(path + StoryManager.LowQualitySuffix),
                $"The story names {path}, which has no lighter picture."
            );
        Assert.True(Resources.Exists(StoryManager.FailPictureLowQualityPath), "A small screen has no failure picture.");
    }

    [Theory]
    [InlineData(FrontEnd.Menu)]
    [InlineData(FrontEnd.Portrait)]
    public void EveryLevelThatTheConfigurationsNameHasItsFile(FrontEnd frontEnd)
    {
        using var app = new TestApp();
        Catalogue.Install(frontEnd);
        var named = GameConfigRecipe.Build().ModeConfigs![GameMode.PuzzleParking].LevelsConfig!.Keys.ToList();
        if (frontEnd == FrontEnd.Portrait)
            named.AddRange(PortraitConfigs.Build().prizes.items.Select(prize => prize.id));

        Assert.NotEmpty(named);
        foreach (var level in named)
            Assert.True(
                LevelDataManager.Instance.GetLevelData(level, GameMode.PuzzleParking) is not null,
                $"The configuration names {level}, which has no file."
            );
    }

    [Theory]
    [InlineData(FrontEnd.Menu)]
    [InlineData(FrontEnd.Portrait)]
    public void EveryWindowAndSoundThatTheScreensNameIsThere(FrontEnd frontEnd)
    {
        using var app = new TestApp();
        Catalogue.Install(frontEnd);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        var windows = AssertWindowsOpen();
        var sounds = Named("sound").Concat(Named("partsCountSound")).Concat(Named("partCollectedSound")).ToList();
        GameSettings.Instance.levelSettings.LevelName = "level01";
        SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        windows += AssertWindowsOpen();
        // The upright screens have windows of their own, which no button names.
        Assert.True(frontEnd == FrontEnd.Portrait || windows > 0);

        // The upright screens name their sounds by the ids of the sounds' configuration.
        if (frontEnd == FrontEnd.Portrait)
        {
            Assert.NotEmpty(sounds);
            foreach (var (owner, sound) in sounds)
                Assert.True(
                    SoundsConfig.Instance?.GetClip(sound) is not null,
                    $"{owner} plays {sound}, which is missing."
                );
        }
    }

    /// <summary>
    /// Each window named in the scenes that are up opens. What lives on from scene to scene waits for a screen that
    /// has its window, and is left out.
    /// </summary>
    static int AssertWindowsOpen()
    {
        var named = Named("menuName", sceneOnly: true);
        foreach (var (owner, window) in named.Distinct())
            Assert.True(MenuManager.Instance.CanOpen(window), $"{owner} names the window {window}, which is missing.");
        return named.Count;
    }

    static bool LivesOn(SceneObject thing) => thing.IsPersistent || thing.Parent is { } parent && LivesOn(parent);

    /// <summary>The names held by a text field of that name, on every component of the live scenes, inactive ones too.</summary>
    static List<(string Owner, string Name)> Named(string field, bool sceneOnly = false) =>
        [
            .. Find.All<Component>(includeInactive: true)
                .Where(component => !sceneOnly || !LivesOn(component.SceneObject))
                .Select(component =>
                    (
                        Owner: $"{component.GetType().Name} on {component.SceneObject.Name}",
                        Name: component
                            .GetType()
                            .GetField(field, BindingFlags.Public | BindingFlags.Instance)
                            ?.GetValue(component) as string
                    )
                )
                .Where(entry => entry.Name is { Length: > 0 })
                .Select(entry => (entry.Owner, entry.Name!)),
        ];
}
