namespace VaredadOrad.Content;

/// <summary>
/// The player's airplanes. Where the scenery has a flight manager the touring airplane carries the arcade flight
/// model, light on its three wheels, its propeller and engine note following the thrust; elsewhere the older controller
/// flies a jet trainer, heavier, with a plain vehicle beside it for the game to follow. Either way the wheels, on the
/// wheel layer, alone land it on the runway.
/// </summary>
public static class Airplane
{
    const float Mass = 1000; // kilograms
    const float SpeedMultiplier = 0.06f; // of the flight model's unit thrust: 30 kN at full throttle
    const float Drag = 0.55f; // per second: about 55 m/s flat out

    /// <summary>
    /// The older controller's body: its thrust is some 1.8 MN flat out, which this mass turns into 75 m/s; it lifts off
    /// at 60 m/s after a roll of some 1.2 km.
    /// </summary>
    const float OlderMass = 30000; // kilograms

    const float OlderDrag = 0.8f; // per second
    static readonly Surface Tyres = new("Tyre", Friction: 0.02f) { IsSlippery = true }; // rolling, not sliding

    /// <remarks>
    /// The older controller holds its jet level on the ground, so the runway's push is shared among the three wheels by
    /// however the solver happens to meet them, and any grip at all then turns it off the centre line. It steers, rolls
    /// and brakes the jet itself, along its nose, so its wheels need none.
    /// </remarks>
    static readonly Surface JetTyres = new("Tyre", Friction: 0) { IsSlippery = true };

    public static SceneObject Template() => FlightManager.Instance is null ? Older() : Flown();

    /// <summary>The airplane of the flight model, for a scenery with a flight manager.</summary>
    public static SceneObject Flown()
    {
        var (root, plane, model) = Airframe(Mass, Drag);
        var rayPoint = plane.AddChild("Ray point", new Vector3(0, 0.5f, 0.4f));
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
                    sound = plane.Get<SoundSource>(),
                    pitchMin = 0.6f,
                    pitchMax = 1.4f,
                },
            }
        );
        model
            .Transform.Child("Propeller")!
            .SceneObject.Add(new Propeller { speed = () => flight.speedRelativeToMax * 15 });
        return root;
    }

    /// <summary>
    /// The jet of the older controller: a trainer whose gear folds away by the jet's own clips and whose exhaust
    /// smokes once play starts, with an arrow over the canopy that points at the next ring and a plain vehicle for the
    /// cameras and the finish.
    /// </summary>
    public static SceneObject Older()
    {
        var root = new SceneObject("Jet");
        root.Add(new LevelElement());
        var plane = root.AddChild("Vehicle", new Vector3(0, 0.02f, 0));
        plane.Layer = Layers.Vehicle;
        plane.Add(
            new Body
            {
                Mass = OlderMass,
                Drag = OlderDrag,
                AngularDrag = 3,
                CenterOfMass = JetBalance,
            }
        );
        AddJetColliders(plane);
        // A rewind takes it back with the level: its pose and its speeds.
        plane.Add(new RigidbodyStateRecorder());
        var model = plane.AddChild("Model");
        model.Add(new MeshRenderer(JetModel.Build()));
        AddJetGear(model);
        AddTrails(model, JetModel.Span, JetModel.WingHeight, -2);
        AddExhaust(model);
        plane.Add(
            new SoundSource
            {
                Clip = VehicleSounds.Jet,
                Loops = true,
                IsPositional = true,
                PlaysWhenEnabled = true,
            }
        );
        plane
            .AddChild("Sensor Center", new Vector3(0, 1.6f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        var balance = plane.AddChild("Centre of mass", JetBalance);
        plane.Add(new FlyScript { centerOfMass = balance.Transform });
        plane.Add(new Vehicle());
        foreach (var collider in plane.GetAllInChildren<Collider>())
            collider.SceneObject.Add(
                new AirPlaneDestroyCollider
                {
                    colliderType =
                        collider.SceneObject.Layer == Layers.Wheel ? ColliderTypes.wheels : ColliderTypes.airPlane,
                }
            );
        var arrow = new MeshBuilder();
        using (arrow.Smoothed(30))
            arrow.Paint(Color.White).Cone(new Vector3(0, 0, -0.5f), new Vector3(0, 0, 0.7f), 0.32f, 0, 10);
        plane
            .AddChild("ArrowPlane", new Vector3(0, 3.6f, 0))
            .Add(new MeshRenderer(arrow.ToMesh("Arrow"), Material.Unlit(Palette.Waypoint)) { CastsShadows = false });
        return root;
    }

    static readonly Vector3 JetBalance = new(0, 1.3f, 0.5f);

    /// <summary>
    /// The legs on the jet's own animation object, which the gear's clips know by its name: the mains fold in under
    /// the wing roots and the nose leg forward into the nose.
    /// </summary>
    static void AddJetGear(SceneObject model)
    {
        var anims = model.AddChild(LandingGearAnimation.JetAnimsName);
        var clips = new[]
        {
            new AnimationClip("GearHide"),
            new AnimationClip("HideGear"),
            new AnimationClip("GearShow"),
            new AnimationClip("ShowGear"),
        };
        for (var i = 0; i < JetModel.Wheels.Count; i++)
        {
            var name = $"Gear {i}";
            anims.AddChild(name, JetModel.LegTop(i)).Add(new MeshRenderer(JetModel.Leg(i)));
            var folded = i == 2 ? new Vector3(100, 0, 0) : new Vector3(0, 0, JetModel.Wheels[i].X < 0 ? -88 : 88);
            foreach (var hide in clips[..2])
                hide.Rotate(name, (0, Vector3.Zero), (GearTime, folded));
            foreach (var show in clips[2..])
                show.Rotate(name, (0, folded), (GearTime, Vector3.Zero));
        }
        var animation = new Animation();
        foreach (var clip in clips)
            animation.Add(clip);
        anims.Add(animation);
        anims.Add(new LandingGearAnimation { LandingGearAnim = animation });
    }

    /// <summary>The exhaust's smoke, which streams faster the faster the jet flies, and the puff of its start.</summary>
    static void AddExhaust(SceneObject model)
    {
        var exhaust = model.AddChild("Exhaust", JetModel.Exhaust);
        var smog = exhaust
            .AddChild("Smoke")
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Rate = 50,
                    Lifetime = 0.5f,
                    Direction = Vector3.Back,
                    Spread = 3,
                    StartColor = new Color(0.85f, 0.86f, 0.88f, 0.45f),
                    Growth = 9,
                    FadeShare = 0.8f,
                }
            );
        var start = exhaust
            .AddChild("Start")
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0.5f,
                    Rate = 0,
                    Burst = 24,
                    Lifetime = 1.4f,
                    StartSize = 0.5f,
                    Speed = 3,
                    Direction = Vector3.Back,
                    Spread = 40,
                    StartColor = new Color(0.55f, 0.56f, 0.6f, 0.6f),
                    Growth = 4,
                }
            );
        model.Add(new JetEngineSmog { smog = smog, startEngine = start });
    }

    /// <summary>The fuselage, the wing and the fin, and a sphere at each wheel on the wheel layer, which alone meet the runway.</summary>
    static void AddJetColliders(SceneObject plane)
    {
        plane
            .AddChild("Fuselage collider")
            .With(new BoxCollider { Center = new Vector3(0, 1.62f, 0), Size = new Vector3(1.5f, 1.1f, 10.8f) });
        plane
            .AddChild("Wing collider")
            .With(
                new BoxCollider
                {
                    Center = new Vector3(0, JetModel.WingHeight, -1),
                    Size = new Vector3(JetModel.Span, 0.16f, 2.6f),
                }
            );
        plane
            .AddChild("Fin collider")
            .With(new BoxCollider { Center = new Vector3(0, 2.9f, -5), Size = new Vector3(0.2f, 1.5f, 1.6f) });
        foreach (var wheel in JetModel.Wheels)
        {
            var collider = plane.AddChild("Wheel", wheel + Vector3.Up * JetModel.WheelRadius);
            collider.Layer = Layers.Wheel;
            collider.Add(new SphereCollider { Radius = JetModel.WheelRadius, Surface = JetTyres });
        }
    }

    /// <summary>The body, its colliders, the model with its propeller and the engine's sound, shared by both controllers.</summary>
    static (SceneObject Root, SceneObject Plane, SceneObject Model) Airframe(float mass, float drag)
    {
        var root = new SceneObject("Airplane");
        root.Add(new LevelElement());
        var plane = root.AddChild("Vehicle", new Vector3(0, 0.02f, 0));
        plane.Layer = Layers.Vehicle;
        plane.Add(
            new Body
            {
                Mass = mass,
                Drag = drag,
                AngularDrag = 3,
                CenterOfMass = new Vector3(0, 1.1f, 0.4f),
            }
        );
        AddColliders(plane);
        // A rewind takes it back with the level: its pose and its speeds.
        plane.Add(new RigidbodyStateRecorder());
        var model = plane.AddChild("Model");
        model.Add(new MeshRenderer(AirplaneModel.Build()));
        model.AddChild("Propeller", AirplaneModel.Hub).Add(new MeshRenderer(AirplaneModel.Propeller()));
        AddGear(model);
        AddControlSurfaces(model);
        AddPennants(model);
        AddTrails(model, AirplaneModel.Span, AirplaneModel.WingHeight, 0);
        plane.Add(
            new SoundSource
            {
                Clip = EngineSounds.Of(EngineKind.Four).OnThrottle,
                Loops = true,
                IsPositional = true,
            }
        );
        plane
            .AddChild("Sensor Center", new Vector3(0, 1.4f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        return (root, plane, model);
    }

    const float GearTime = 1.6f; // seconds to fold the legs away or let them down

    /// <summary>
    /// A pennant at each wing tip, fluttering up and down by the looping "wing" clip, faster as the throttle opens.
    /// </summary>
    static void AddPennants(SceneObject model)
    {
        var wings = model.AddChild("Wing pennants");
        var flutter = new AnimationClip("wing") { Wrap = ClipWrap.Loop };
        foreach (var side in (float[])[-1, 1])
        {
            var name = side < 0 ? "Left pennant" : "Right pennant";
            wings.AddChild(name, AirplaneModel.PennantMount(side)).Add(new MeshRenderer(AirplaneModel.Pennant()));
            flutter.Rotate(
                name,
                (0, new Vector3(-12, 0, 0)),
                (0.25f, new Vector3(12, 0, 0)),
                (0.5f, new Vector3(-12, 0, 0))
            );
        }
        wings.Add(new Animation().Add(flutter));
        wings.Add(new WignAnim());
    }

    /// <summary>The three legs, each folding back about where it hangs, by the gear's "HideGear" and "ShowGear" clips.</summary>
    static void AddGear(SceneObject model)
    {
        var hide = new AnimationClip("HideGear");
        var show = new AnimationClip("ShowGear");
        var folded = new Vector3(-100, 0, 0); // back and up under the belly
        for (var i = 0; i < AirplaneModel.Wheels.Count; i++)
        {
            var name = $"Gear {i}";
            model.AddChild(name, AirplaneModel.LegTop(i)).Add(new MeshRenderer(AirplaneModel.Leg(i)));
            hide.Rotate(name, (0, Vector3.Zero), (GearTime, folded));
            show.Rotate(name, (0, folded), (GearTime, Vector3.Zero));
        }
        var animation = model.Add(new Animation().Add(hide).Add(show));
        model.Add(new LandingGearAnimation { LandingGearAnim = animation });
    }

    /// <summary>The ailerons, the all-moving tailplane and the rudder, each on its hinge, following the stick.</summary>
    static void AddControlSurfaces(SceneObject model)
    {
        foreach (
            var (side, pivot) in ((float, ControlSurface.ModelPivotType)[])
                [(-1, ControlSurface.ModelPivotType.PivotLAileron), (1, ControlSurface.ModelPivotType.PivotRAileron)]
        )
            model
                .AddChild(side < 0 ? "Left aileron" : "Right aileron", AirplaneModel.AileronHinge(side))
                .With(new MeshRenderer(AirplaneModel.Aileron()))
                .Add(new ControlSurface { modelPivot = pivot, MaxDeflectionDegrees = 20 });
        model
            .AddChild("Tailplane", AirplaneModel.TailplanePivot)
            .With(new MeshRenderer(AirplaneModel.Tailplane()))
            .Add(
                new ControlSurface
                {
                    modelPivot = ControlSurface.ModelPivotType.PivotStabilator,
                    MaxDeflectionDegrees = 15,
                }
            );
        model
            .AddChild("Rudder", AirplaneModel.RudderHinge)
            .With(new MeshRenderer(AirplaneModel.Rudder()))
            .Add(
                new ControlSurface
                {
                    modelPivot = ControlSurface.ModelPivotType.PivotRudder,
                    ModelRotationAxis = Vector3.Up,
                    MaxDeflectionDegrees = 25,
                }
            );
    }

    /// <summary>A thin white trail from each wing tip, shown while the airplane banks hard, high and fast.</summary>
    static void AddTrails(SceneObject model, float span, float height, float back)
    {
        var trails = model.AddChild("Wing trails");
        foreach (var side in (float[])[-1, 1])
            trails
                .AddChild("Trail", new Vector3(side * span / 2, height, back))
                .Add(
                    new Particles
                    {
                        Lifetime = 1.2f,
                        Rate = 60,
                        StartSize = 0.25f,
                        StartColor = Color.White.WithAlpha(0.7f),
                        Growth = 1.5f,
                        IsEmitting = false,
                    }
                );
        trails.Add(new activateTrails());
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
