using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

sealed partial class CarAssembly
{
    static readonly Color Spark = Color.Hex(0xFFC95A);

    /// <summary>
    /// What a hit does to the player's vehicle: its body dents, sparks fly where it hits, and smoke rises from the bonnet
    /// as its health runs down. A car's bumpers break off; a heavy vehicle's whole body buckles instead.
    /// </summary>
    public void AddDamage(CarShape shape, bool bumpersBreakOff = true)
    {
        if (bumpersBreakOff)
            AddBreakingBody();
        else
            AddBucklingBody();
        AddSparks();
        var bonnet = Vehicle.AddChild("Smoke", new Vector3(0, shape.Waist.Nose + 0.05f, shape.FrontAxle));
        Vehicle.Add(
            new VehicleHealth.VehicleHealth
            {
                // A car held against the throttle, or left on its side, this long is wrecked and taken back.
                callRewindThreshold = 4,
                smoke_lvl_1 = Smoke(bonnet, "Light smoke", Color.Hex(0xD9D6D0).WithAlpha(0.35f), rate: 6),
                smoke_lvl_2 = Smoke(bonnet, "Thick smoke", Color.Hex(0x8C8A86).WithAlpha(0.45f), rate: 10),
                smoke_lvl_3 = Smoke(bonnet, "Black smoke", Color.Hex(0x2B2A29).WithAlpha(0.55f), rate: 14),
            }
        );
    }

    /// <summary>The panels dent, and the bumpers come off once they have taken enough.</summary>
    void AddBreakingBody() =>
        Vehicle.Add(
            new CarDamageBones
            {
                deformableParts =
                [
                    new DeformablePart { meshHolder = Model.Panels, hitPoints = 1 },
                    new DeformablePart
                    {
                        meshHolder = Model.FrontBumper,
                        hitPoints = 0.06f,
                        detachable = true,
                    },
                    new DeformablePart
                    {
                        meshHolder = Model.RearBumper,
                        hitPoints = 0.06f,
                        detachable = true,
                    },
                ],
                maxDeform = 0.12f,
                deformRadius = 0.6f,
            }
        );

    /// <summary>Every mesh of the body, lamps and glass with the panels, is pushed in around the blow.</summary>
    void AddBucklingBody() =>
        Vehicle.Add(
            new CarDamage
            {
                meshHolders = [.. Model.Root.GetAllInChildren<MeshRenderer>(includeInactive: true)],
                maxDeform = 0.2f,
                deformRadius = 0.9f,
            }
        );

    void AddSparks()
    {
        var sparks = new Particles[3];
        for (var i = 0; i < sparks.Length; i++)
            sparks[i] = Vehicle
                .AddChild($"Sparks {i + 1}")
                .Add(
                    new Particles
                    {
                        PlaysOnEnable = false,
                        Loops = false,
                        Duration = 0.1f,
                        Rate = 0,
                        Burst = 24,
                        Lifetime = 0.45f,
                        StartSize = 0.07f,
                        StartColor = Spark,
                        Growth = 0.3f,
                        Direction = Vector3.Down,
                        Spread = 75,
                        Speed = 4,
                        Acceleration = new Vector3(0, -9.81f, 0),
                        Drag = 1,
                    }
                );
        Vehicle.Add(new VehicleEffectsManager { collisionEffect = sparks, vehicle = Car });
    }

    static Particles Smoke(SceneObject bonnet, string name, Color color, float rate) =>
        bonnet
            .AddChild(name)
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Rate = rate,
                    Lifetime = 1.5f,
                    StartSize = 0.35f,
                    StartColor = color,
                    Growth = 3,
                    Drag = 0.8f,
                    Direction = Vector3.Up,
                    Spread = 15,
                    Speed = 1.2f,
                    Radius = 0.2f,
                }
            );
}
