using VaredadOrad.Developer;
using VaredadOrad.Input;

namespace VaredadOrad.Content;

/// <summary>
/// Small scenes for trying out input, physics and the renderer alone, each on a plain field with its probe: a cube
/// car, a car that measures its stopping distance, a free camera, a side-view walker and a helicopter with its tuning
/// window. The developer window's scene panel loads them.
/// </summary>
public static class TestScenes
{
    // Their names begin as the scene panel looks for them.
    public const string CubeCarScene = "test_cube";
    public const string BrakingScene = "test_brake";
    public const string FlyThroughScene = "test_fly";
    public const string SideScrollerScene = "test_walk";
    public const string HelicopterScene = "test_heli";

    public static readonly IReadOnlyList<string> All =
    [
        CubeCarScene,
        BrakingScene,
        FlyThroughScene,
        SideScrollerScene,
        HelicopterScene,
    ];

    public static void Install()
    {
        SceneLoader.Register(CubeCarScene, BuildCubeCar);
        SceneLoader.Register(BrakingScene, BuildBraking);
        SceneLoader.Register(FlyThroughScene, BuildFlyThrough);
        SceneLoader.Register(SideScrollerScene, BuildSideScroller);
        SceneLoader.Register(HelicopterScene, BuildHelicopter);
    }

    /// <summary>The cube car that the keys drive, its speed written above it, and a camera that follows it from the side.</summary>
    static void BuildCubeCar(Scene scene)
    {
        Field(scene);
        var car = scene.Add("Cube car");
        car.Transform.Position = new Vector3(0, 0.6f, 0);
        // Light enough that the push of the cube beats its friction on the grass.
        car.Add(new Body { Mass = 8, Drag = 0.5f });
        car.Add(new BoxCollider { Size = new Vector3(1, 1, 1.6f) });
        car.Add(
            new MeshRenderer(
                new MeshBuilder().Paint(Palette.Hazard).Box(Vector3.Zero, new Vector3(1, 1, 1.6f)).ToMesh("Cube car")
            )
        );
        car.Add(new CubeCarController());
        car.Add(new CubeCar());
        car.Add(new ExposeRigidbodyVelocity());
        car.Add(new KeyboardRemote());
        var label = car.AddChild("Velocity", new Vector3(0, 1.2f, 0));
        var text = Label(label, 0.22f);
        label.Add(new ShowVelocity { font = text });
        scene.Add(FollowingCamera(car, distance: 10, height: 6));
    }

    /// <summary>A four-wheeled car that drives itself up to its target speed, to be told to brake and measure how far it goes.</summary>
    static void BuildBraking(Scene scene)
    {
        Field(scene);
        var car = scene.Add("Braking car");
        car.Transform.Position = new Vector3(0, 0.8f, -150);
        car.Add(new Body { Mass = 1200, CenterOfMass = new Vector3(0, -0.2f, 0) });
        car.Add(new BoxCollider { Center = new Vector3(0, 0.3f, 0), Size = new Vector3(1.7f, 0.8f, 4) });
        car.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.Target)
                    .Box(new Vector3(0, 0.3f, 0), new Vector3(1.7f, 0.8f, 4))
                    .ToMesh("Braking car")
            )
        );
        WheelCollider[] wheels =
        [
            Wheel(car, new Vector3(-0.8f, 0, 1.3f)),
            Wheel(car, new Vector3(0.8f, 0, 1.3f)),
            Wheel(car, new Vector3(-0.8f, 0, -1.3f)),
            Wheel(car, new Vector3(0.8f, 0, -1.3f)),
        ];
        car.Add(new CarTest { wheelColliders = wheels });
        car.Add(new ExposeRigidbodyVelocity());
        car.Add(new ExposeRendererBounds());
        car.Add(new MeshSizeDisplay());
        car.Add(new CalculateBoundsUpdate());
        // Outlined while the developer window's debug lines are on.
        car.Add(new DrawBounds { drawOnPlay = true, gizmoColorBase = Color.Yellow });
        var label = car.AddChild("Velocity", new Vector3(0, 1.6f, 0));
        var text = Label(label, 0.22f);
        label.Add(new ShowVelocity { font = text });
        scene.Add(FollowingCamera(car, distance: 12, height: 5));
    }

    static WheelCollider Wheel(SceneObject car, Vector3 at)
    {
        var wheel = new WheelCollider { Radius = 0.33f };
        car.AddChild("Wheel", at).Add(wheel);
        return wheel;
    }

    /// <summary>A free camera over a row of blocks, each with a probe of its light map, its vertex colours or a parking frame.</summary>
    static void BuildFlyThrough(Scene scene)
    {
        Field(scene);
        Transform? middle = null;
        for (var i = 0; i < 5; i++)
        {
            var block = scene.Add("Block " + i);
            if (i == 2)
                middle = block.Transform;
            block.Transform.Position = new Vector3(i * 6 - 12, 0, 12);
            var renderer = new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.Waypoint)
                    .Box(new Vector3(0, 1, 0), new Vector3(2, 2, 2))
                    .ToMesh("Block")
            )
            {
                LightmapIndex = i,
                LightmapScaleOffset = new Vector4(0.2f, 0.2f, i * 0.2f, 0),
            };
            block.Add(renderer);
            block.Add(new ExposeLightmapIndex());
            block.Add(new ShowMeshColors());
            var pivot = block.AddChild("Lightmap label", new Vector3(0, 3.5f, 0));
            var text = Label(pivot, 0.2f);
            block.Add(new FontLightmapDebug { font = text, fontPivot = pivot.Transform });
        }
        // How transform values compare, alone and as keys, written to the log as the scene starts.
        scene.Add("Transform value test").Add(new TransformValueTest());
        var frameTest = scene.Add("Frame test");
        frameTest.Transform.Position = new Vector3(0, 0, 4);
        frameTest.Add(new FrameTest { frame = GoalsCheckpoints.Frame });
        var camera = MainCamera("Fly-through camera");
        camera.Transform.Position = new Vector3(0, 3, -6);
        camera.Add(new FlyThrough { moveSpeed = 0.3f, lookSpeed = 1.5f });
        scene.Add(camera);
        // A flat arrow low in the view that keeps pointing at the middle block, however the camera flies.
        var pointer = camera.AddChild("Pointer", new Vector3(0, -0.55f, 1.6f));
        var arrow = new MeshBuilder().Paint(Palette.Waypoint);
        arrow.BothSides(() =>
            arrow.Triangle(new Vector3(0, 0.12f, 0), new Vector3(0.07f, -0.06f, 0), new Vector3(-0.07f, -0.06f, 0))
        );
        pointer.Add(new MeshRenderer(arrow.ToMesh("Pointer")));
        pointer.Add(
            new TargetDirection
            {
                arrow = pointer,
                target = middle!,
                cam = camera.Require<Camera>(),
            }
        );
    }

    /// <summary>A walker that the floating stick on the left of the screen moves, seen from the side.</summary>
    static void BuildSideScroller(Scene scene)
    {
        Field(scene);
        var walker = scene.Add("Walker");
        walker.Transform.Position = new Vector3(0, 1.1f, 0);
        walker.Add(new CapsuleMover { Radius = 0.4f, Height = 1.8f });
        walker.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.Hazard)
                    .Box(Vector3.Zero, new Vector3(0.8f, 1.8f, 0.5f))
                    .ToMesh("Walker")
            )
        );
        walker.Add(new DynamicDpad { inputScreenRect = new Rect(0, 0, Display.Width / 2f, Display.Height) });
        walker.Add(new SideScrollerController());
        scene.Add(FollowingCamera(walker, distance: 10, height: 10));
    }

    /// <summary>The light helicopter on the field with its tuning window.</summary>
    static void BuildHelicopter(Scene scene)
    {
        Field(scene);
        var heli = Helicopter.Template();
        Scale(heli.Child("Vehicle")!);
        scene.Add(heli);
        scene.Add("Tuning window").Add(new DemoScene());
        scene.Add(FollowingCamera(heli.Child("Vehicle")!, distance: 18, height: 8));
    }

    /// <summary>
    /// A tenth of the light helicopter's mass and of the forces that lift and push it, so that it flies as it does in
    /// the game with every value inside the tuning window's sliders.
    /// </summary>
    static void Scale(SceneObject vehicle)
    {
        vehicle.Require<Body>().Mass /= 10;
        var heli = vehicle.Require<HeliController>();
        (heli.MaxEngineForce, heli.Acceleration) = (heli.MaxEngineForce / 10, heli.Acceleration / 10);
    }

    /// <summary>Grass under a sunny sky, solid at height 0, with a lane of markings to see movement by.</summary>
    static void Field(Scene scene)
    {
        scene.Add(SunnyDay.Build());
        var ground = scene.Add("Field");
        var builder = new MeshBuilder().Paint(Palette.Grass).Patch(Vector3.Zero, 600, 600);
        builder.Paint(Palette.Marking);
        for (var z = -280; z < 300; z += 10)
            builder.Patch(new Vector3(0, 0.02f, z), 0.3f, 4);
        ground.Add(new MeshRenderer(builder.ToMesh("Field")) { CastsShadows = false });
        ground.AddChild("Ground", new Vector3(0, -1, 0)).Add(new BoxCollider { Size = new Vector3(600, 2, 600) });
    }

    static SceneObject FollowingCamera(SceneObject target, float distance, float height)
    {
        var camera = MainCamera("Test camera");
        camera.Add(
            new SideScrollerCamera
            {
                target = target,
                distance = distance,
                height = height,
            }
        );
        return camera;
    }

    /// <summary>A bold white label on an object of the scene, which a probe writes its figure into.</summary>
    static TextLabel Label(SceneObject holder, float size) =>
        holder.Add(
            new TextLabel
            {
                Text = "",
                Size = size,
                Font = Font.ExtraBold,
                TextColor = Color.White,
            }
        );

    static SceneObject MainCamera(string name)
    {
        var camera = new SceneObject(name) { Tag = Camera.MainTag };
        camera.Add(
            new Camera
            {
                Clear = CameraClear.Sky,
                FieldOfView = 50,
                Mask = LayerMask.AllBut(Layers.GUI),
                Far = 600,
            }
        );
        return camera;
    }
}
