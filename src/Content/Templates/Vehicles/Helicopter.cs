namespace VaredadOrad.Content;

/// <summary>
/// The light helicopter: the helicopter's flight model on its body, with a plain vehicle beside it for the game to
/// follow, skids on the wheel layer to land on, both rotors turning with the engine and its note rising with them.
/// </summary>
public static class Helicopter
{
    const float Mass = 1500; // kilograms
    const float MaxEngine = 30000; // newtons

    public static SceneObject Template()
    {
        var root = new SceneObject("Helicopter");
        root.Add(new LevelElement());
        var heli = root.AddChild("Vehicle", new Vector3(0, 0.02f, 0));
        heli.Layer = Layers.Vehicle;
        heli.Add(
            new Body
            {
                Mass = Mass,
                AngularDrag = 1.5f,
                CenterOfMass = new Vector3(0, 1.2f, 0),
            }
        );
        // A rewind takes it back with the level: its pose and its speeds.
        heli.Add(new RigidbodyStateRecorder());
        heli.AddChild("HeliPivot");
        heli.Add(
            new HeliController
            {
                EnableControls = true,
                MaxHeight = 120,
                MaxSpeed = 22,
                MaxAngle = 20,
                MaxEngineForce = MaxEngine,
                Acceleration = 600,
                RotationSpeed = 2,
                TiltSpeed = 1,
                StabilizationForce = 3,
            }
        );
        heli.Add(new Vehicle());
        AddColliders(heli);
        heli.AddChild("Model").Add(new MeshRenderer(HelicopterModel.Build()));
        Rotor(heli, "Main rotor", HelicopterModel.MainHub, HelicopterModel.MainRotor(), HeliPropeller.Type.MainRotor);
        Rotor(heli, "Tail rotor", HelicopterModel.TailHub, HelicopterModel.TailRotor(), HeliPropeller.Type.TailRotor);
        heli.AddChild("Engine sound")
            .With(
                new SoundSource
                {
                    Clip = EngineSounds.Of(EngineKind.Six).OnThrottle,
                    Loops = true,
                    IsPositional = true,
                    PlaysWhenEnabled = true,
                }
            )
            .Add(new HeliSounds());
        AddWeapons(heli);
        heli.AddChild("Sensor Center", new Vector3(0, 1.5f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        return root;
    }

    /// <summary>The cabin and boom on the vehicle layer, and the two skids on the wheel layer, which alone stand on the ground.</summary>
    static void AddColliders(SceneObject heli)
    {
        heli.AddChild("Cabin collider")
            .With(new BoxCollider { Center = new Vector3(0, 1.5f, 0.2f), Size = new Vector3(1.5f, 1.7f, 3.4f) });
        heli.AddChild("Boom collider")
            .With(new BoxCollider { Center = new Vector3(0, 1.9f, -3.4f), Size = new Vector3(0.5f, 0.9f, 3.6f) });
        foreach (var side in (float[])[-1, 1])
        {
            var skid = heli.AddChild("Skid", new Vector3(side * HelicopterModel.SkidHalfTrack, 0.08f, 0));
            skid.Layer = Layers.Wheel;
            skid.Add(new BoxCollider { Size = new Vector3(0.14f, 0.16f, HelicopterModel.SkidLength) });
        }
    }

    /// <summary>
    /// A gun under the nose and a rocket pod on each side, each with its report and its flash; the gun fires ten
    /// rounds a second and the pods one rocket a second, turn about.
    /// </summary>
    static void AddWeapons(SceneObject heli)
    {
        var pods = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
            pods.Paint(Palette.Plastic, gloss: 0.4f)
                .Cylinder(new Vector3(side * 1.05f, 1.05f, -0.2f), new Vector3(side * 1.05f, 1.05f, 1.1f), 0.16f)
                .Paint(Palette.Iron)
                .Cylinder(new Vector3(side * 0.75f, 1.15f, 0.4f), new Vector3(side * 1.05f, 1.1f, 0.4f), 0.05f);
        pods.Paint(Palette.Iron).Cylinder(new Vector3(0, 0.72f, 1.5f), new Vector3(0, 0.72f, 2.2f), 0.05f);
        var weapons = heli.AddChild("Weapons");
        weapons.Add(new MeshRenderer(pods.ToMesh("Weapons")));
        var pivots = new[]
        {
            Weapon(weapons, "Gun", new Vector3(0, 0.72f, 2.25f), WorldSounds.Gunshot, 0.35f),
            Weapon(weapons, "Right pod", new Vector3(1.05f, 1.05f, 1.15f), WorldSounds.Rocket, 0.9f),
            Weapon(weapons, "Left pod", new Vector3(-1.05f, 1.05f, 1.15f), WorldSounds.Rocket, 0.9f),
        };
        weapons.Add(
            new HeliWeapons
            {
                WeaponsPivot = pivots,
                Bullets = 300,
                Rockets = 12,
                BulletReloadTime = 0.1f,
                RocketReloadTime = 1,
            }
        );
    }

    static Transform Weapon(SceneObject weapons, string name, Vector3 muzzle, SoundClip report, float flash)
    {
        var weapon = weapons.AddChild(name, muzzle);
        weapon.Add(new SoundSource { Clip = report, IsPositional = true });
        weapon.Add(
            new Particles
            {
                Lifetime = 0.25f,
                Rate = 0,
                Speed = 2,
                StartSize = flash,
                StartColor = Palette.Waypoint,
                Growth = 2.5f,
                IsEmitting = false,
            }
        );
        return weapon.Transform;
    }

    /// <summary>
    /// A rotor whose blades spin and blur with the engine, and whose disc is a zone that notices what it strikes and
    /// throws sparks where it does. The tail rotor's object looks out to the side, the axis it turns about.
    /// </summary>
    static void Rotor(SceneObject heli, string name, Vector3 hub, Mesh blades, HeliPropeller.Type type)
    {
        var main = type == HeliPropeller.Type.MainRotor;
        var rotor = heli.AddChild(name, hub);
        if (!main)
            rotor.Transform.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        var spinning = rotor.AddChild("Blades");
        spinning.Add(new MeshRenderer(blades));
        var blur = rotor
            .AddChild("Blur")
            .Add(
                new MeshRenderer(
                    HelicopterModel.Blur(main ? HelicopterModel.RotorRadius : 0.6f, across: !main),
                    new Material("Rotor blur")
                    {
                        Shader = Shaders.Unlit,
                        Blend = Blend.Fade,
                        IsTwoSided = true,
                        Color = new Color(1, 1, 1, 0),
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        var sparks = rotor
            .AddChild("Sparks")
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Rate = 0,
                    Lifetime = 0.35f,
                    StartSize = 0.12f,
                    Speed = 4,
                    Spread = 180,
                    StartColor = Palette.Waypoint,
                    Acceleration = new Vector3(0, -9.81f, 0),
                    IsEmitting = false,
                }
            );
        var disc = main
            ? new Vector3(HelicopterModel.RotorRadius * 1.6f, 0.3f, HelicopterModel.RotorRadius * 1.6f)
            : new Vector3(1.2f, 1.2f, 0.2f);
        rotor.Add(new BoxCollider { IsZone = true, Size = disc });
        rotor.Add(
            new HeliPropeller
            {
                RotorType = type,
                HeliBlades = spinning.Transform,
                BladesBlur = blur,
                HitParticles = sparks,
            }
        );
    }
}
