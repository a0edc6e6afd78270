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
}
