namespace VaredadOrad.Content;

/// <summary>
/// The touring airplane the player flies round the airfield: the arcade flight model on a light body, three wheels
/// on the wheel layer that land it on the runway, and a propeller and engine note that follow the thrust.
/// </summary>
public static class Airplane
{
    const float Mass = 1000; // kilograms
    const float SpeedMultiplier = 0.06f; // of the flight model's unit thrust: 30 kN at full throttle
    const float Drag = 0.55f; // per second: about 55 m/s flat out
    static readonly Surface Tyres = new("Tyre", Friction: 0.02f) { IsSlippery = true }; // rolling, not sliding

    public static SceneObject Template()
    {
        var root = new SceneObject("Airplane");
        root.Add(new LevelElement());
        var plane = root.AddChild("Vehicle", new Vector3(0, 0.02f, 0));
        plane.Layer = Layers.Vehicle;
        plane.Add(
            new Body
            {
                Mass = Mass,
                Drag = Drag,
                AngularDrag = 3,
                CenterOfMass = new Vector3(0, 1.1f, 0.4f),
            }
        );
        AddColliders(plane);
        var model = plane.AddChild("Model");
        model.Add(new MeshRenderer(AirplaneModel.Build()));
        var propeller = model.AddChild("Propeller", AirplaneModel.Hub);
        propeller.Add(new MeshRenderer(AirplaneModel.Propeller()));
        var rayPoint = plane.AddChild("Ray point", new Vector3(0, 0.5f, 0.4f));
        var engine = plane.Add(
            new SoundSource
            {
                Clip = EngineSounds.Of(EngineKind.Four).OnThrottle,
                Loops = true,
                IsPositional = true,
            }
        );
        var flight = plane.Add(
            new FlightSimulator
            {
                airplaneVisualModel = model,
                rayPoint = rayPoint.Transform,
                speedMultiplier = SpeedMultiplier,
                takeOffStrength = 0.6f,
                yawRotationSpeed = 2, // turns by the bank twice as keenly: the pro model turns three times slower
                propellerSound = new PropellerSound
                {
                    sound = engine,
                    pitchMin = 0.6f,
                    pitchMax = 1.4f,
                },
            }
        );
        propeller.Add(new Propeller { speed = () => flight.speedRelativeToMax * 15 });
        plane
            .AddChild("Sensor Center", new Vector3(0, 1.4f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        return root;
    }

    /// <summary>The fuselage, the tail and the wing, and a sphere at each wheel on the wheel layer, which alone meet the runway.</summary>
    static void AddColliders(SceneObject plane)
    {
        plane
            .AddChild("Fuselage collider")
            .With(new BoxCollider { Center = new Vector3(0, 1.3f, 0), Size = new Vector3(1.2f, 1, 6.2f) });
        // The tail stands higher than the cabin's floor, so that the nose can rise 14 degrees on the main wheels.
        plane
            .AddChild("Tail collider")
            .With(new BoxCollider { Center = new Vector3(0, 1.9f, -3.9f), Size = new Vector3(0.4f, 0.8f, 1.4f) });
        plane
            .AddChild("Wing collider")
            .With(
                new BoxCollider
                {
                    Center = new Vector3(0, AirplaneModel.WingHeight, 0.15f),
                    Size = new Vector3(AirplaneModel.Span, 0.2f, 1.5f),
                }
            );
        foreach (var wheel in AirplaneModel.Wheels)
        {
            var collider = plane.AddChild("Wheel", wheel + Vector3.Up * AirplaneModel.WheelRadius);
            collider.Layer = Layers.Wheel;
            collider.Add(new SphereCollider { Radius = AirplaneModel.WheelRadius, Surface = Tyres });
        }
    }
}
