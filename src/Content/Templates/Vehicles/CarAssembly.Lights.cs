namespace VaredadOrad.Content;

/// <summary>The car's lamps as the game switches them: head lamps that light the road, brake lamps, blinkers and reversing lamps.</summary>
sealed partial class CarAssembly
{
    static readonly Color HeadBeam = Color.Hex(0xFFF4DE);
    static readonly Color BrakeRed = Color.Hex(0xFF2A1A);

    /// <summary>Dim, because the brake lamp's light is turned up so far: a faint red glow on the road behind.</summary>
    static readonly Color BrakeGlow = Color.Hex(0x420A06);
    static readonly Color BlinkerAmber = Color.Hex(0xFFB530);

    void AddLights(CarModel model, CarShape shape)
    {
        var lamps = Vehicle.AddChild("Lamps");
        var head = model.HeadLamps.SharedMesh!.Bounds;
        var brake = model.BrakeLamps.SharedMesh!.Bounds;

        var flares = lamps.Add(new CarLightFlare());
        var controller = lamps.Add(new CarLightsController { carLightFlare = flares });
        foreach (var side in (float[])[-1, 1])
        {
            var at = new Vector3(side * head.Extents.X * 0.75f, head.Center.Y, head.Max.Z + 0.02f);
            var beam = lamps.AddChild(side < 0 ? "Head lamp left" : "Head lamp right", at);
            // Dipped a little, so that the pool of light falls on the road ahead and not on the walls.
            beam.Transform.LocalRotation = Quaternion.FromEuler(9, side * 4, 0);
            controller.lights.Add(
                beam.Add(
                    new Light
                    {
                        Type = LightType.Spot,
                        Color = HeadBeam,
                        Enabled = false,
                    }
                )
            );
            flares.flares.Add(beam.Add(Flare(HeadBeam, 0.35f)));

            // The brake lamps' mesh holds the high third lamp too: the pair's middles are just in from its sides.
            var tail = new Vector3(side * (brake.Max.X - 0.14f), brake.Min.Y + 0.14f, brake.Min.Z - 0.03f);
            var rear = lamps.AddChild("Brake flare", tail);
            flares.brakeFlares.Add(rear.Add(Flare(BrakeRed, 0.5f)));
        }

        var glow = lamps.AddChild("Brake glow", new Vector3(0, brake.Min.Y, brake.Min.Z - 0.7f));
        glow.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        var brakeLight = glow.Add(
            new Light
            {
                Type = LightType.Point,
                Color = BrakeGlow,
                Range = 3f,
                Mask = LayerMask.Of(Layers.Default), // the road, not the car's own bodywork
                Intensity = 0,
                Enabled = false,
            }
        );
        lamps.Add(
            new BrakeLights
            {
                carController = Controller,
                brakeLights = model.BrakeLamps.SharedMaterial,
                breakLight = brakeLight,
                carLightFlare = flares,
            }
        );
        lamps.Add(
            new CarLights
            {
                materialLeft = model.LeftBlinkers.SharedMaterial,
                materialRight = model.RightBlinkers.SharedMaterial,
                leftFlares = BlinkerFlares(lamps, model.LeftBlinkers),
                rightFlares = BlinkerFlares(lamps, model.RightBlinkers),
            }
        );
        lamps.Add(new ReversingLights { carController = Controller, lamps = model.ReverseLamps.SharedMaterial });
    }

    /// <summary>Smoke from the tail pipe, on the right of the back, which the engine's revs thicken.</summary>
    void AddExhaust(MeshRenderer brakeLamps, CarShape shape)
    {
        var pipe = new Vector3(brakeLamps.SharedMesh!.Bounds.Max.X - 0.19f, shape.Clearance, -shape.Length / 2 - 0.05f);
        var exhaust = Vehicle.AddChild("Exhaust", pipe);
        var smoke = exhaust.Add(
            new Particles
            {
                Lifetime = 1.1f,
                StartSize = 0.12f,
                StartColor = Color.Hex(0xD9D6D0).WithAlpha(0.1f),
                Growth = 4,
                Drag = 2,
                Direction = new Vector3(0, 0.25f, -0.9f),
                Acceleration = new Vector3(0, 0.35f, 0),
                Speed = 0.8f,
            }
        );
        exhaust.Add(new ExhaustParticleController { particle = smoke, drivetrain = Drivetrain });
    }

    /// <summary>One flare at each end of a side's blinkers: the front one and the rear one.</summary>
    static Flare[] BlinkerFlares(SceneObject lamps, MeshRenderer blinkers)
    {
        var bounds = blinkers.SharedMesh!.Bounds;
        return
        [
            lamps.AddChild("Blinker flare", bounds.Center with { Z = bounds.Max.Z }).Add(Flare(BlinkerAmber, 0.3f)),
            lamps.AddChild("Blinker flare", bounds.Center with { Z = bounds.Min.Z }).Add(Flare(BlinkerAmber, 0.3f)),
        ];
    }

    static Flare Flare(Color color, float radius) => new() { Color = color, Radius = radius };
}
