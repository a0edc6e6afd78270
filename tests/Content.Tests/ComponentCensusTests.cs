using Quorvel.Lumetra;
using QvSDK.FirebaseInAppMessaging.Android;
using QvSDK.FirebaseMessaging.Android;
using VaredadOrad.Cameras;
using VaredadOrad.Content;
using VaredadOrad.ControllerMenuSupport;
using VaredadOrad.Developer;
using VaredadOrad.Foundation;
using VaredadOrad.GameConfiguration;
using VaredadOrad.Gameplay;
using VaredadOrad.GameStateRecording;
using VaredadOrad.Garage;
using VaredadOrad.IAP;
using VaredadOrad.Input;
using VaredadOrad.Levels;
using VaredadOrad.Pickups;
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.UI;
using VaredadOrad.Progression;
using VaredadOrad.Screens;
using VaredadOrad.Services;
using VaredadOrad.Traffic;
using VaredadOrad.UI;
using VaredadOrad.VarnisGhost;
using VaredadOrad.Vehicles;
using VaredadOrad.World;

namespace VaredadOrad.Tests;

/// <summary>
/// Every component class of the game is met somewhere a player or a developer can reach: in a scene of either front
/// end, in a template, in a level as it loads, in a developer panel, or on a card that the desktop's services show.
/// The few that are met nowhere are listed with the reason, and the list is kept true both ways: a new class with no
/// place fails, and so does a listed one that has found a place.
/// </summary>
public sealed class ComponentCensusTests
{
    /// <summary>The component classes that nothing the census builds puts on an object, and why.</summary>
    static readonly Dictionary<Type, string> Unplaced = new()
    {
        // Services of a phone, or made by the desktop's own services, which tests leave out.
        [typeof(AndroidFirebaseInAppMessagingComponent)] = "phone-only service: a phone plug-in's message receiver",
        [typeof(AndroidFirebaseMessagingComponent)] = "phone-only service: a phone plug-in's message receiver",
        [typeof(LocalNotifications)] = "phone-only service: a marker for the phone's notifications",
        [typeof(SocialSdkPlugin)] = "phone-only service: the social plug-in's facade, which nothing starts",
        [typeof(StoreNativeView)] = "phone-only service: the store's own page, whose operations are empty here",
        [typeof(IronSourceProvider)] = "made at start-up by the desktop's service factories, outside these scenes",
        [typeof(BannerMechanism)] = "made at start-up by the desktop's service factories, outside these scenes",
        [typeof(AdvertIconPlacement)] = "phone-only service: places for ad icons, which the desktop never draws",
        [typeof(ShowElementWithAdIconsAvailable)] = "phone-only service: ad icons are never available here",
        [typeof(ShowElementInReview)] = "phone-only service: no store review runs on a desktop",
        [typeof(ShowElementWithCloudAvailable)] = "phone-only service: no cloud save to show",
        [typeof(ShowElementWithRateThisAppAvailable)] = "phone-only service: rating is never available here",
        [typeof(ShowElementWithRemoteKey)] = "no screen names a remote key, and the upright remote ships none",
        [typeof(ShowElementWithRemoteParameterValue)] = "no screen hangs on a remote value",
        [typeof(OpenFacebookCommand)] = "the LIKE button carries FacebookLike, which does its job",
        [typeof(OpenTwitterCommand)] = "the FOLLOW button carries TwitterFollow, which does its job",
        // Made as the game plays, by a placed component, at a moment these loads do not reach.
        [typeof(DetachedPart)] = "made in play by CarDamageBones for a part that a crash tears off",
        [typeof(AxisCarController)] = "made in play when a developer panel switches a car to the named axes",
        [typeof(MouseCarController)] = "made in play when a developer panel switches a car to the mouse",
        [typeof(MobileCarController)] = "made in play when the controller panel switches a car to tilt and buttons",
        [typeof(CarDebug)] = "made in play by the tuning panel's F2 key",
        [typeof(LookAroundCamera)] = "made in play by the tuning panel's look-around view",
        [typeof(MouseLook)] = "made in play by LookAroundCamera",
        // The game has one mode, one difficulty and no star requirements.
        [typeof(ToggleObjectInSandboxMode)] = "the game has one mode, with no free driving",
        [typeof(DisableObjectInMode)] = "the game has one mode",
        [typeof(ShowElementWithMode)] = "the game has one mode",
        [typeof(ShowElementWithGameplayType)] = "the game has one gameplay type",
        [typeof(RetryLevelWithModeMenuCommand)] = "the game has one mode",
        [typeof(MissionListManager)] = "the game has one mode; LevelListManager lists its levels",
        [typeof(MissionButton)] = "the game has one mode; LevelListManager lists its levels",
        [typeof(SetGameDifficultyCommand)] = "the game has one difficulty",
        [typeof(SetVehicleTypeCommand)] = "each level names its vehicle",
        [typeof(UnlockAllLevelsCommand)] = "GUIUnlockAll, a developer panel, does its job",
        [typeof(StarOrIAPCondition)] = "no item has a star requirement",
        [typeof(StarsCountDisplay)] = "no item has a star requirement",
        [typeof(OpenMenuOnStarUnlock)] = "no item has a star requirement",
        // Another class does its job.
        [typeof(ProgressBar)] = "StarsBar shows the stars won",
        [typeof(ProgressBarSteady)] = "StarsBar shows the stars won",
        [typeof(ChangeGearCommand)] = "forward gears are automatic; the gear stick and Q choose the direction",
        [typeof(Shifter)] = "the upright HUD has its own gear button",
        [typeof(ChangeSteeringLayoutButtonCommand)] = "the steering layouts are chosen on radio rows",
        [typeof(PrefStateControlCommand)] = "the steering layouts are chosen on radio rows",
        [typeof(StateControlCommand)] = "a base class; only PrefStateControlCommand derives from it",
        [typeof(EnablingStateControll)] = "the one multi-state switch, GearStick, draws its own states",
        [typeof(ControllerMenuButtonWrapper)] = "BackButtonHandler reads the pad's start button",
        [typeof(ButtonHighlightController)] = "nothing moves the highlight, as its rule says",
        [typeof(SeamlessControllGroup)] = "each pedal takes its own finger",
        [typeof(AudioSlider)] = "the settings switch sound and music on the same preferences",
        [typeof(BrenkDimmer)] = "each window has its own veil",
        [typeof(DimmRateMe)] = "each window has its own veil",
        [typeof(CloseMenuAtStart)] = "every window starts closed but the home screen",
        [typeof(LoadMenuAdditive)] = "no window loads a second scene",
        [typeof(ToggleChildElements)] = "ToggleLayoutElement folds panels",
        [typeof(ListClipping)] = "no list shows 3D; ListElementClipping cuts the lists",
        [typeof(CorneredElement)] = "PlacementManager pins the screens' edges on the fixed layout",
        [typeof(AnchorToOtherObject)] = "nothing reads its anchor",
        [typeof(CameraSmoothFollow)] = "every vehicle has its own follow cameras",
        [typeof(CameraQualitySettings)] = "PictureQuality fits every camera to the tier",
        [typeof(LookAtCamera)] = "markers read from any side",
        [typeof(SmartRotateToCamera)] = "markers read from any side",
        [typeof(MovingObjectStateRecorder)] = "every moving object has its own recorder",
        [typeof(SteeringWheel)] = "CabinWheel turns the cabin's wheel",
        [typeof(StaticBatchingAfterLevelLoadedObstacles)] = "each template is one mesh already",
        [typeof(Starter)] = "nothing reads its flag",
        [typeof(StartGame)] = "no behaviour of its own",
        // Vehicle parts that no vehicle of these levels wears.
        [typeof(FuelTank)] = "no gauge shows fuel, and every level is short",
        [typeof(FixedJoint)] = "only FuelTank makes one",
        [typeof(ForceFeedback)] = "no device here feels force",
        // Aids for laying a level or scenery out, which the game never does while it runs.
        [typeof(DrawGizmoIcon)] = "editor-only aid; DrawBounds outlines in a developer's game",
        [typeof(PersistentPickupEditor)] = "editor-only aid",
        [typeof(MovementHelper)] = "editor-only aid for laying a level out",
        [typeof(ChildColliderMovementHelper)] = "editor-only aid for laying a level out",
        [typeof(ChildRendererMovementHelper)] = "editor-only aid for laying a level out",
        [typeof(ColliderMovementHelper)] = "editor-only aid for laying a level out",
        [typeof(ColliderSphereMovementHelper)] = "editor-only aid for laying a level out",
        [typeof(FixedHeightMovementHelper)] = "editor-only aid for laying a level out",
        [typeof(Road)] = "editor-only aid: the height that the layout aids set elements on",
        [typeof(CreateChildWithCollider)] = "its settings are never read",
        [typeof(TrafficPoint)] = "the older kind of lane point; the sceneries lay their lanes from street plans",
        [typeof(TrafficRoad)] = "editor-only aid: the sceneries lay their roads in code",
        [typeof(TrafficRoadControlPoint)] = "editor-only aid: the sceneries lay their roads in code",
        [typeof(GhostDataHelper)] = "no behaviour of its own; the ghost tracks ship as recipes",
        [typeof(GUITestController)] = "no behaviour of its own",
        [typeof(ImmediateWindow)] = "no behaviour of its own; the developer panels draw their own windows",
        [typeof(ImmediateWindowManager)] = "no behaviour of its own; the developer panels draw their own windows",
        [typeof(ImmediateSelectionWindow)] = "no behaviour of its own; the developer panels draw their own windows",
        [typeof(VehicleUpgradesGUIWindow)] = "no behaviour of its own; the Upgrades panel shows them",
        // A large scenery streamed in segments; every scenery here loads whole.
        [typeof(ScenerySegmentConnectorElement)] = "no scenery streams in segments",
        [typeof(LoadLevelAdditiveTrigger)] = "no scenery streams in segments",
        [typeof(LoadingIndicator)] = "no scenery streams in segments, so nothing loads behind play",
        [typeof(NoEntrySign)] = "every street is two-way",
        [typeof(MoveObjectOnDevice)] = "both front ends play on a large screen",
        [typeof(StretchBackgroundToScreen)] = "the fixed layout is letterboxed, so the screen's shape never changes",
        [typeof(StretchColliderToScreen)] = "the fixed layout is letterboxed, so the screen's shape never changes",
        [typeof(StretchScaleToScreen)] = "the fixed layout is letterboxed, so the screen's shape never changes",
        [typeof(CanvasMask)] = "no canvas scrolls or cuts its gauges",
        [typeof(SpriteAnimation)] = "only ProgressBar and ProgressBarSteady animate sprites",
        [typeof(Poping)] = "no button is given a pulse to invite its first press",
    };

    [Fact]
    public void EveryComponentClassHasAPlaceOrAReasonForHavingNone()
    {
        var met = Meet();
        var classes = ComponentClasses();
        // A base class that is not abstract has its place through a class derived from it.
        bool IsPlaced(Type type) => met.Any(found => found == type || found.IsSubclassOf(type));

        var withoutReason = classes.Where(type => !IsPlaced(type) && !Unplaced.ContainsKey(type)).ToList();
        Assert.True(
            withoutReason.Count == 0,
            "No scene, template, level or developer panel uses these; place each where it works, or give its reason "
                + $"in {nameof(Unplaced)}: {string.Join(", ", withoutReason.Select(type => type.Name))}"
        );
        var placed = Unplaced.Keys.Where(IsPlaced).ToList();
        Assert.True(
            placed.Count == 0,
            $"These have a place now; take them out of {nameof(Unplaced)}: "
                + string.Join(", ", placed.Select(type => type.Name))
        );
        var gone = Unplaced.Keys.Where(type => !classes.Contains(type)).ToList();
        Assert.True(gone.Count == 0, $"{nameof(Unplaced)} lists what is no component class: {string.Join(", ", gone)}");
    }

    /// <summary>Every concrete component class of the engine, the rules and the content.</summary>
    static HashSet<Type> ComponentClasses() =>
        [
            .. new[] { typeof(Component).Assembly, typeof(GameManager).Assembly, typeof(Catalogue).Assembly }
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type =>
                    type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters
                ),
        ];

    /// <summary>
    /// The component types met in both front ends, each level's scenery built once: every front end's levels are
    /// shared between two games that run side by side, and the first of them also starts up, opens the menu and every
    /// other scene, every developer panel, every template and the desktop's cards.
    /// </summary>
    static HashSet<Type> Meet()
    {
        List<(FrontEnd FrontEnd, Func<Met> Play)> games = [];
        foreach (var frontEnd in (FrontEnd[])[FrontEnd.Menu, FrontEnd.Portrait])
        {
            var (first, second) = LevelsBySceneryInTwo(frontEnd);
            games.Add((frontEnd, () => Play(frontEnd, first, everythingElse: true)));
            games.Add((frontEnd, () => Play(frontEnd, second, everythingElse: false)));
        }
        var running = games
            .Select(game => (game.FrontEnd, Task: Task.Factory.StartNew(game.Play, TaskCreationOptions.LongRunning)))
            .ToArray();
        Task.WaitAll([.. running.Select(game => game.Task)]);
        var results = running.Select(game => game.Task.Result).ToList();
        var unbuilt = results.SelectMany(game => game.Registered).ToHashSet();
        unbuilt.ExceptWith(results.SelectMany(game => game.Scenes));
        Assert.True(unbuilt.Count == 0, $"The census never built {string.Join(", ", unbuilt)}");
        return [.. running.SelectMany(game => game.Task.Result.Types)];
    }

    /// <summary>The component types that one game met, the scenes it built and those registered.</summary>
    sealed record Met(HashSet<Type> Types, HashSet<string> Scenes, List<string> Registered);

    /// <summary>A front end's levels in two halves, each holding whole sceneries, so that each scenery is built once.</summary>
    static (List<string> First, List<string> Second) LevelsBySceneryInTwo(FrontEnd frontEnd)
    {
        using var app = new TestApp();
        Catalogue.Install(frontEnd);
        var config = GameConfigDataManager.Instance.Config;
        var sceneries = LevelDataManager
            .Instance.GetLevelList(GameMode.PuzzleParking)
            .GroupBy(level => config.TryGetSceneryName(GameMode.PuzzleParking, level, out var scenery) ? scenery : "")
            .OrderByDescending(scenery => scenery.Count());
        (List<string> first, List<string> second) = ([], []);
        foreach (var scenery in sceneries)
            (first.Count <= second.Count ? first : second).AddRange(scenery);
        return (first, second);
    }

    static Met Play(FrontEnd frontEnd, List<string> levels, bool everythingElse)
    {
        using var app = new TestApp(developer: true);
        Catalogue.Install(frontEnd);
        HashSet<string> scenes = [];
        SceneLoader.Loaded.Add(name => scenes.Add(name));
        HashSet<Type> types = [];
        if (everythingElse)
        {
            GameStart.ReachTheMenu(app, frontEnd);
            // As for a player who has bought the first car's first upgrade, which its levels apply as they load.
            Assert.True(GarageUpgrades.UpgradeVehicle(GameConfigRecipe.CityCar));
        }
        PlayEach(app, levels);
        if (everythingElse)
        {
            foreach (var panel in DevGUITools.AllPanelKinds)
                panel.Open();
            app.Run(2);
            BuildTheOtherScenes(app, scenes);
            ShowWhatThePlatformAsksFor(app);
            types.UnionWith(TemplateComponents());
        }
        types.UnionWith(Census.ComponentTypesMet);
        return new(types, scenes, [.. SceneLoader.Names]);
    }

    /// <summary>Loads each level and waits until it waits for the player.</summary>
    static void PlayEach(TestApp app, List<string> levels)
    {
        foreach (var level in levels)
        {
            GameSettings.Instance.levelSettings.LevelName = level;
            // The next level of the same scenery is laid out in the scenery that stands, as the game does it.
            if (GameManager.Instance is null)
                SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
            else
                LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
            app.Run();
            app.RunUntil(() =>
                !SceneFlowManager.IsLoading && GameManager.Instance?.GameState == GameState.WaitingForPlayer
            );
        }
    }

    /// <summary>Builds the scenes not built yet; a scenery's is built under a level of it, and alone would have no game.</summary>
    static void BuildTheOtherScenes(TestApp app, HashSet<string> built)
    {
        var sceneries = Scenery.All.Select(Scenery.SceneName).ToHashSet();
        foreach (
            var scene in SceneLoader.Names.Where(name => !built.Contains(name) && !sceneries.Contains(name)).ToList()
        )
        {
            SceneLoader.Load(scene);
            app.Run(2);
        }
    }

    /// <summary>The components of a draft of every registered template.</summary>
    static IEnumerable<Type> TemplateComponents() =>
        Resources
            .TemplatePaths.Select(path => Resources.Load<Template>(path)!())
            .SelectMany(draft => draft.GetAllInChildren<Component>(includeInactive: true))
            .Select(found => found.GetType());

    /// <summary>The placeholder video and the consent notice, which the desktop's services show when they are asked to.</summary>
    static void ShowWhatThePlatformAsksFor(TestApp app)
    {
        AdCardWindow.ShowVideo("census", _ => { });
        ConsentPopupWindow.Show(
            new("CONSENT", "May we?", "ACCEPT", "Privacy", "Terms", "https://example.org/p", "https://example.org/t")
        );
        app.Run(2);
    }
}
