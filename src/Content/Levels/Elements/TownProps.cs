namespace VaredadOrad.Content;

/// <summary>The templates of the things that levels set about the car park: parked cars and cones.</summary>
public static class TownProps
{
    static readonly Color ConeOrange = Palette.Hazard;

    const float ParkedCarMass = 1100; // kilograms, braked: a hard knock shoves it, a touch does not
    const float ConeMass = 3; // kilograms

    /// <summary>One of the town's cars, parked and braked, that a rewind puts back; the look picks its shape and colour.</summary>
    public static Template ParkedCar(int look) =>
        () =>
        {
            var shape = TownCars.Numbered(look * 31 + 5);
            var car = new SceneObject($"Parked car {look:D2}");
            car.Add(new LevelElement());
            // On the object that carries the collider, so that the camera can see through it.
            car.Add(new MeshRenderer(CarModel.Simple(shape)));
            car.Add(
                new BoxCollider
                {
                    Center = new Vector3(0, shape.Height / 2 + 0.05f, 0),
                    Size = new Vector3(shape.Width, shape.Height - 0.1f, shape.Length),
                }
            );
            car.Add(
                new Body
                {
                    Mass = ParkedCarMass,
                    Drag = 2,
                    AngularDrag = 2,
                }
            );
            car.Add(new RigidbodyStateRecorder());
            return car;
        };

    /// <summary>A loose traffic cone with a white band, knocked aside by a touch and put back by a rewind.</summary>
    public static SceneObject Cone()
    {
        var builder = new MeshBuilder();
        using (builder.Smoothed(60))
            builder
                .Paint(ConeOrange, gloss: 0.3f)
                .Cone(Vector3.Up * 0.04f, Vector3.Up * 0.72f, 0.17f, 0.03f, sides: 10);
        builder
            .Paint(Palette.White, gloss: 0.3f)
            .Cylinder(Vector3.Up * 0.36f, Vector3.Up * 0.46f, 0.115f, sides: 10)
            .Paint(ConeOrange.Darker(0.2f))
            .Box(Vector3.Up * 0.02f, new Vector3(0.42f, 0.04f, 0.42f));
        var cone = new SceneObject("Cone");
        cone.Add(new LevelElement());
        cone.Add(new MeshRenderer(builder.ToMesh("Cone")));
        // Too small to cast a shadow worth its cost on a slower device.
        cone.Add(new DisableShadowsOnDevice { shadowsDisabled = DevicePerformanceClass.Medium_Slow });
        // The band's glint, a sliver that only a sharp screen draws finely enough to see.
        var glint = cone.AddChild("Band glint");
        glint.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.White, gloss: 1)
                    .Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.42f, 0.118f, sides: 10)
                    .ToMesh("Band glint")
            )
            {
                CastsShadows = false,
            }
        );
        glint.Add(new EnableObjectForDevice { enabledInHD = true });
        cone.Add(new BoxCollider { Center = Vector3.Up * 0.36f, Size = new Vector3(0.3f, 0.72f, 0.3f) });
        cone.Add(new Body { Mass = ConeMass, AngularDrag = 0.5f });
        cone.Add(new RigidbodyStateRecorder());
        // A cone that fell asleep in the last run is woken as the level loads, so that a bump moves it at once.
        cone.Add(new AdditionalRigidbodyHelper());
        return cone;
    }
}
