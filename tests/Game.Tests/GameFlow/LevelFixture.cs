using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

/// <summary>A flat ground, a box on wheels-less body as the player's car, and level files written as the game reads them.</summary>
static class LevelFixture
{
    public const string CarPath = "Player/Car";
    public const string FinishPath = "Finish/Zone";
    public const string ConePath = "Props/Cone";
    public const string ParkingPath = "Parking/Target";

    /// <summary>Registers the templates and level01 with a car at the origin and a finish zone ahead of it.</summary>
    public static void Install(float targetTime = 30, Vector3? finishAt = null)
    {
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Ridiz_Avade, GameDifficulty.Normal),
            Car
        );
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + FinishPath, Finish);
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + ConePath, Cone);
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + ParkingPath, ParkingTarget);
        Write(
            "level01",
            Level(
                targetTime,
                (CarPath, Vector3.Zero),
                (FinishPath, finishAt ?? new Vector3(0, 0, 20)),
                (ConePath, new(3, 0, 5))
            )
        );
    }

    public static void Write(string levelName, LevelData level)
    {
        var bytes = Serializer.Serialize(level)!;
        Resources.Register(
            $"{LevelDataManager.levelsResourceFolder}/{GameMode.PuzzleParking}/{levelName}",
            () => bytes
        );
    }

    public static LevelData Level(float targetTime, params (string Path, Vector3 Position)[] elements)
    {
        var level = new LevelData
        {
            Settings = new() { LevelName = "level01", TargetTime = targetTime },
            Elements = [],
        };
        foreach (var (path, position) in elements)
        {
            var record = new LevelElementSerializable { TransformValue = new() { Position = position } };
            if (!level.Elements.TryGetValue(path, out var records))
                level.Elements[path] = records = [];
            records.Add(record);
        }
        return level;
    }

    /// <summary>The game scene: a ground, an input hub control for the throttle, and the game manager.</summary>
    public static (GameManager Manager, InputControll Throttle) StartGameScene(
        bool withEndAnimation = false,
        bool parking = false
    )
    {
        if (withEndAnimation)
        {
            var animation = new SceneObject("EndGameAnimation") { Layer = Layers.GUI }.Spawn();
            animation.Add(new BoxCollider { Size = new(1, 1, 1) });
            animation.Add(new PickBox());
            animation.Add(new ObserverCollider());
            animation.Add(new EndGameAnimation());
        }
        var ground = SceneObject.Create("Ground");
        ground.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        var throttle = SceneObject.Create("Throttle").Add(new InputControll());
        SceneObject.Create("CrashHandling").Add(parking ? new CrashHandlingPuzzleParking() : new CrashHandling());
        var manager = SceneObject.Create("GameManager").Add<GameManager>();
        return (manager, throttle);
    }

    /// <summary>Loads level01 and drives off.</summary>
    public static GameManager Playing(TestApp app, bool withEndAnimation = false, bool parking = false)
    {
        Install();
        var (manager, throttle) = StartGameScene(withEndAnimation, parking);
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        return manager;
    }

    /// <summary>Puts the car into the finish zone, as driving there would.</summary>
    public static void DriveIntoFinish(this TestApp app, GameManager manager)
    {
        manager.Vehicle!.Transform.Position =
            Find.First<EnterZoneFinish>()!.Transform.Position + new Vector3(0, 0.8f, 0);
        manager.Vehicle.Get<Body>()!.Velocity = Vector3.Zero;
        app.Run(2);
    }

    /// <summary>Runs until the player could drive away.</summary>
    public static void RunUntilWaiting(this TestApp app, GameManager manager) =>
        app.RunUntil(() => manager.GameState == GameState.WaitingForPlayer, timeLimit: 5);

    static SceneObject Car()
    {
        var root = new SceneObject("Car");
        root.Add(new LevelElement());
        var body = root.AddChild("Body", new Vector3(0, 0.8f, 0));
        body.Layer = Layers.Vehicle;
        body.Add(new Body { Mass = 1000 });
        body.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        body.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(1.8f, 1.4f, 4)).ToMesh()));
        body.Add(new Vehicle());
        body.AddChild("Centre", new Vector3(0, 0.3f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        return root;
    }

    static SceneObject Finish()
    {
        var zone = new SceneObject("Finish");
        zone.Add(new BoxCollider { IsZone = true, Size = new(4, 3, 6) });
        zone.Add(new EnterZoneFinish());
        return zone;
    }

    static SceneObject ParkingTarget()
    {
        var target = new SceneObject("ParkingTarget");
        target.Add(new PreciseParkingFinish());
        target.Add(new VehicleVisualPlacement { placementColliderScale = new(4, 1, 1.5f) });
        return target;
    }

    static SceneObject Cone()
    {
        var cone = new SceneObject("Cone");
        cone.Add(new BoxCollider { Size = new(0.4f, 0.7f, 0.4f), Center = new(0, 0.35f, 0) });
        cone.Add(new LevelElement());
        return cone;
    }
}
