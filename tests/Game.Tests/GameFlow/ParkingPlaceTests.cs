namespace VaredadOrad.Tests;

public sealed class ParkingPlaceTests
{
    sealed class Area : WaypointVisual
    {
        public override Vector3 Size { get; set; }
        public override Vector3 Position { get; set; }
        public override float Visibility { get; set; }
        public override Color Color { get; set; }
        public override Color DefaultColor => Color.White;

        public override bool Shown
        {
            get => SceneObject.IsActiveSelf;
            set => SceneObject.SetActive(value);
        }
    }

    /// <summary>A cab 6 m long with two trailers of 10 m behind it, each a box 2 m wide and 3 m high.</summary>
    static SceneObject Truck()
    {
        var root = new SceneObject("Truck");
        root.Add(new LevelElement());
        var cab = root.AddChild("Cab", new Vector3(0, 1.5f, 0));
        cab.Layer = Layers.Vehicle;
        cab.Add(new Body { Mass = 1000, UsesGravity = false });
        cab.Add(new BoxCollider { Size = new(2, 3, 6) });
        cab.Add(Box(new(2, 3, 6)));
        cab.Add(new Vehicle());
        for (var i = 0; i < 2; i++)
        {
            var trailer = root.AddChild($"Trailer {i}", new Vector3(0, 1.5f, -9 - 12 * i));
            trailer.Add(Box(new(2, 3, 10)));
            trailer.Add(new Trailer { index = i });
        }
        return root;
    }

    static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    static MeshRenderer Box(Vector3 size) => new(new MeshBuilder().Box(Vector3.Zero, size).ToMesh());

    static SceneObject Target() =>
        new SceneObject("Target").With(
            new LevelElement(),
            new VehicleVisualPlacement
            {
                stretchableArea = static () => new SceneObject("Area").With(new Area()),
                arrowDown = static () => new SceneObject("Arrow down"),
                useFixedFinishMarker = true,
                fixedFinishMarker = static () => new SceneObject("Marker"),
            }
        );

    [Fact]
    public void A_truck_with_two_trailers_gets_a_tagged_box_for_each_part_turned_onto_the_target()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Vivuv_EZO, GameDifficulty.Normal),
            Truck
        );
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + "Parking/Truck", Target);
        var level = LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero), ("Parking/Truck", new(0, 0, 40)));
        level.Elements!["Parking/Truck"][0].TransformValue.Rotation = new(0, 90, 0);
        LevelFixture.Write("level01", level);
        GameSettings.Instance.levelSettings.VehicleType = VehicleType.Vivuv_EZO;
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);

        var placement = Find.Named("VehiclePlacement")!;
        var parts = new[] { "CabOutline", "TrailerOutline00", "TrailerOutline01" }
            .Select(name => Find.Named("VehiclePlacement/" + name)!)
            .ToArray();
        Assert.Equal(["TruckPlacement", "TrailerPlacement", "TrailerPlacement"], parts.Select(part => part.Tag));
        Assert.Equal(
            [
                (new Vector3(2, 3, 6), new Vector3(0, 0, 40)),
                (new(2, 3, 10), new(-9, 0, 40)),
                (new(2, 3, 10), new(-21, 0, 40)),
            ],
            parts.Select(part => (Rounded(part.Get<BoxCollider>()!.Size), Rounded(part.Transform.Position)))
        );
        Assert.All(parts, part => Assert.True(part.Get<BoxCollider>()!.Center.Near(new(0, 1.5f, 0))));
        Assert.Same(Find.Named("Target")!.Transform, placement.Transform.Parent);

        var area = Find.First<Area>(includeInactive: true)!;
        Assert.Equal(new Vector3(3, 4, 30), Rounded(area.Size));
        Assert.False(area.Shown);
        var marker = Find.Named("Target/Marker")!;
        Assert.Equal(new Vector3(0.6f, 0.75f, 3.77f), Rounded(marker.Transform.LocalScale));
        var place = Find.First<VehicleVisualPlacement>()!;
        place.SetVisibilityForFixedFinishMarker(0.81f);
        Assert.True(marker.IsActiveSelf);
        place.SetVisibilityForFixedFinishMarker(0.8f);
        Assert.False(marker.IsActiveSelf);
    }

    /// <summary>A car whose body is a box 2 m wide, 1.5 m high and 4.5 m long.</summary>
    static SceneObject Car()
    {
        var root = new SceneObject("Car");
        root.Add(new LevelElement());
        var body = root.AddChild("Body", new Vector3(0, 0.75f, 0));
        body.Layer = Layers.Vehicle;
        body.Add(new Body { Mass = 1000, UsesGravity = false });
        body.Add(new BoxCollider { Size = new(2, 1.5f, 4.5f) });
        body.Add(Box(new(2, 1.5f, 4.5f)));
        body.Add(new Vehicle());
        return root;
    }

    /// <summary>Each tile of the outline built round the vehicle, by name: its parent, its size on the ground, its place.</summary>
    static Dictionary<string, (string Parent, Vector2 Size, Vector3 At)> Outline(TestApp app, Func<SceneObject> vehicle)
    {
        LevelFixture.Install();
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Vivuv_EZO, GameDifficulty.Normal),
            () => vehicle()
        );
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath + "Parking/Outline",
            static () =>
                new SceneObject("Target").With(
                    new LevelElement(),
                    new VehiclePlacement
                    {
                        outlineTile = static () =>
                            new SceneObject("Tile").With(
                                new MeshRenderer(new MeshBuilder().Patch(Vector3.Zero, 1, 1).ToMesh())
                            ),
                        pointer = static () => new SceneObject("Pointer"),
                    }
                )
        );
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero), ("Parking/Outline", new(0, 0, 40)))
        );
        GameSettings.Instance.levelSettings.VehicleType = VehicleType.Vivuv_EZO;
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        return Find.All<MeshRenderer>()
            .Select(renderer => renderer.SceneObject)
            .Where(tile => tile.Transform.Parent?.Parent?.SceneObject.Name == "VehiclePlacement")
            .ToDictionary(
                tile => tile.Name,
                tile =>
                    (
                        tile.Transform.Parent!.SceneObject.Name,
                        new Vector2(
                            MathF.Round(tile.Transform.LocalScale.X, 3),
                            MathF.Round(tile.Transform.LocalScale.Z, 3)
                        ),
                        Rounded(tile.Transform.Position)
                    )
            );
    }

    [Fact]
    public void A_car_is_outlined_on_all_four_sides_by_tiles_half_a_metre_wide()
    {
        using var app = new TestApp();
        var tiles = Outline(app, Car);

        Assert.Equal(
            new Dictionary<string, (string, Vector2, Vector3)>
            {
                ["CabinFront"] = ("CabOutline", new(3, 0.5f), new(0, 0, 42.5f)),
                ["CabinLeft"] = ("CabOutline", new(0.5f, 4.5f), new(-1.25f, 0, 40)),
                ["CabinRight"] = ("CabOutline", new(0.5f, 4.5f), new(1.25f, 0, 40)),
                ["CabinBack"] = ("CabOutline", new(3, 0.5f), new(0, 0, 37.5f)),
            },
            tiles
        );
    }

    /// <summary>The trailers' sides and back hang under the first trailer's outline, a little apart from the cab's.</summary>
    [Fact]
    public void A_truck_with_two_trailers_is_outlined_round_the_cab_and_the_trailers_apart()
    {
        using var app = new TestApp();
        var tiles = Outline(app, Truck);

        Assert.Equal(
            new Dictionary<string, (string, Vector2, Vector3)>
            {
                ["CabinFront"] = ("CabOutline", new(3, 0.5f), new(0, 0, 43.25f)),
                ["CabinLeft"] = ("CabOutline", new(0.5f, 6), new(-1.25f, 0, 40)),
                ["CabinRight"] = ("CabOutline", new(0.5f, 6), new(1.25f, 0, 40)),
                ["TrailerLeft"] = ("TrailerOutline00", new(0.5f, 22.75f), new(-1.25f, 0, 24.875f)),
                ["TrailerRight"] = ("TrailerOutline00", new(0.5f, 22.75f), new(1.25f, 0, 24.875f)),
                ["TrailerBack"] = ("TrailerOutline00", new(3, 0.5f), new(0, 0, 13.75f)),
            },
            tiles
        );
        Assert.NotNull(Find.Named("VehiclePlacement/TrailerOutline01"));
        var pointer = Find.Named("VehiclePlacement/Pointer")!.Transform;
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 240; frame++)
        {
            app.Run();
            (low, high) = (MathF.Min(low, pointer.Position.Z), MathF.Max(high, pointer.Position.Z));
        }
        var (middle, run) = (40 - 11.5f, 0.8f * 14.5f);
        Assert.InRange(low, middle - run - 0.01f, middle - run + 0.5f);
        Assert.InRange(high, middle + run - 0.2f, middle + run + 0.01f);
    }
}
