using VaredadOrad.IAP;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Content;

/// <summary>The scenes that the scene flow moves between, and a game scene for each scenery.</summary>
/// <remarks>
/// A level plays in "game_" + its scenery with "game" and "common" added; every other scene has "common" added. Each
/// scene has its own touch dispatcher, so that a touch is never lost between two.
/// </remarks>
public static class GameScenes
{
    static readonly Color Navy = Color.Hex(0x14213D);

    public static void Install()
    {
        SceneLoader.Register(SceneFlowManager.LoadingSceneName, BuildLoading);
        SceneLoader.Register(SceneFlowManager.MenuSceneName, BuildMenu);
        SceneLoader.Register(SceneFlowManager.GameSceneName, BuildGame);
        SceneLoader.Register(SceneFlowManager.CommonSceneName, BuildCommon);
        SceneLoader.Register(SceneFlowManager.EmptySceneName, static _ => { });
        SceneryCatalogue.Install();
        TestScenes.Install();
        ObjectSwitches.Install();
    }

    /// <summary>A plain navy screen for the moment it takes the services to start.</summary>
    static void BuildLoading(Scene scene)
    {
        var start = scene.Add("Start-up");
        start.Add(new SetFPS());
        start.Add(new LoadSceneAfterInit());
        // A developer's game names its build along the bottom while it starts.
        if (App.Current.Options.IsDeveloper)
            start.Add(new BuildVersionGUI());
        // The frame rate is asked for again whenever the window regains the focus, in whatever scene it is.
        var frameRate = scene.Add("Frame rate");
        frameRate.Add(new KeepAcrossScenes());
        frameRate.Add(new FocusFrameRateFix());
        // The shading outlives the scenes, so that it knows each lasting material by the shader it first had.
        var shading = scene.Add("Shading");
        shading.MakePersistent();
        shading.Add(PictureQuality.Shading());
        scene.Add(Camera("Loading camera", CameraClear.Color));
        scene.Add(Touches());
    }

    /// <summary>The car park in the sun, with the player's vehicles on their turntables, behind the home screen.</summary>
    static void BuildMenu(Scene scene)
    {
        CarParkScenery.Build(scene);
        // Leaving a paused or slowed level for the menu brings the game back to full speed.
        scene.Add("Full speed").Add(new LoadSceneOnStart());
        var camera = Camera("Menu camera", CameraClear.Sky);
        PictureQuality.Fit(camera, focusesOnNear: true);
        scene.Add(camera);
        var garage = GarageStage.Build(scene, camera);
        if (Catalogue.FrontEnd == FrontEnd.Portrait)
            PortraitMenu.Build(scene, garage);
        else
            HomeScreen.Build(scene, garage);
    }

    /// <summary>The level's state machine first, so that everything after it finds it when created.</summary>
    static void BuildGame(Scene scene)
    {
        var game = scene.Add("Game");
        // At night a slower device's head lamps light the ground and buildings alone; a faster one's the cars too.
        var scenery = LayerMask.Of(Layers.Default);
        var everything = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible, Layers.Map);
        game.Add(
            new GameManager
            {
                vehicleLights_LOW = scenery,
                vehicleLights_HIGH = everything,
                trafficCarLights_LOW = scenery,
                trafficCarLights_High = everything,
            }
        );
        game.Add(CrashHandlingFor(GameSettings.Instance.levelSettings.SceneryName));
        game.Add(new WaypointManager { activeWaypointColor = Palette.Target });
        game.Add(new WaypointArrow { arrowTemplate = GoalsArrow.Arrow, addScreenMarker = true });
        game.Add(new FinishParkingTracking());
        // Coins, parcels and repair kits register here as they start, with one event for any of them taken.
        game.Add(new Pickups.PickupManager());
        if (GameSettings.Instance.levelSettings.SceneryName == Scenery.CarPark)
            scene.Add(GoalsBanner.Deliveries());
        game.Add(new GameStateRecorder());
        scene.Add(WarmUpView());
        // Each run is recorded, and the quickest kept as the player's ghost of the level.
        game.Add(new GhostManager { recordOnStart = true, saveOnGameFinish = true });
        game.Add(new ServerConnect());
        game.Add(new PauseManager());
        game.Add(new SettingsLoader());
        var reward = game.Add(new AddCurrencyRewardAtEndOfGame());
        if (App.Current.Options.IsDeveloper)
        {
            game.Add(new VaredadOrad.Garage.GarageUpgradesTest());
            game.Add(new ControllerKindPanel());
            game.Add(new HUDFPS());
            game.Add(new GUITimeScale());
        }
        var rig = scene.Add(
            CameraRig.Build(flight: GameSettings.Instance.levelSettings.SceneryName == Scenery.Airfield)
        );
        scene.Add(CameraRig.Cabin());
        scene.Add(CameraRig.Action());
        scene.Add(EndAnimation(rig.Get<CarCameras>()!));
        if (Catalogue.FrontEnd == FrontEnd.Portrait)
        {
            PortraitHud.Build(scene);
            PortraitCameras.Add(scene, rig);
        }
        else
        {
            var controls = DrivingControls.Build();
            HudMakesWay.Down(controls);
            scene.Add(controls);
        }
        DrivingScreens.Build(scene, reward);
        if (Catalogue.FrontEnd == FrontEnd.Portrait)
            PortraitLevelScreens.Build(scene);
    }

    /// <summary>
    /// In a parking scenery a crash wrecks the car and offers a repair; elsewhere it offers a continue, which in the air
    /// puts the aircraft back rather than rewinding.
    /// </summary>
    internal static CrashHandling CrashHandlingFor(string sceneryName) =>
        Scenery.IsParking(sceneryName) ? new CrashHandlingPuzzleParking()
        : Scenery.IsFlown(sceneryName) ? new FlightCrashHandling()
        : new CrashHandling();

    /// <summary>The end-of-level animation, over the whole screen in front of the controls so that a touch ends it.</summary>
    /// <remarks>Its touch target takes touches only while it plays; the windows stand in front of it.</remarks>
    static SceneObject EndAnimation(CarCameras carCamera)
    {
        var animation = new SceneObject("End Animation") { Layer = Layers.GUI };
        animation.Transform.Position = new Vector3(0, 0, -40);
        var touchShape = animation.Add(new PickBox());
        animation.Add(new StretchBoxColliderToScreen { boxCollider = touchShape });
        touchShape.Enabled = false;
        animation.Add(new ObserverCollider());
        animation.Add(new EndGameAnimation { carCamera = carCamera });
        return animation;
    }

    /// <summary>What every scene needs on top: the music and the sounds, and the tier that suits the machine.</summary>
    static void BuildCommon(Scene scene)
    {
        var common = scene.Add("Common");
        common.Add(new AudioManager());
        common.Add(new FirstRunBenchmark());
        common.Add(PictureQuality.Tiers());
        common.Add(PictureQuality.OldDevices());
        common.Add(new ScreenChangeHandler());
    }

    /// <summary>A view of the whole scenery from high above, drawn once as the level's scene is made, so that its meshes and textures are ready before the first frame of play.</summary>
    static SceneObject WarmUpView()
    {
        var view = new SceneObject("Warm-up view");
        view.Transform.SetPose(new Vector3(0, 260, 0), Quaternion.FromEuler(90, 0, 0));
        view.Add(
            new Camera
            {
                Depth = -10,
                Clear = CameraClear.Color,
                Background = Navy,
                FieldOfView = 110,
                Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible),
                Far = 600,
            }
        );
        view.Add(new DestroyOnGameManagerCreated());
        view.Add(new AddAllMaterialsFromSceneToRender());
        return view;
    }

    static SceneObject Camera(string name, CameraClear clear)
    {
        var camera = new SceneObject(name) { Tag = VaredadOrad.Engine.Camera.MainTag };
        camera.Add(
            new Camera
            {
                Clear = clear,
                Background = Navy,
                FieldOfView = 50,
                Mask = LayerMask.AllBut(Layers.GUI),
                Far = 600,
            }
        );
        camera.Add(new InvertCamera());
        return camera;
    }

    static SceneObject Touches()
    {
        var touches = new SceneObject("Touches");
        touches.Add(new DragObserver());
        return touches;
    }
}
