namespace VaredadOrad.Content;

/// <summary>
/// The player's boat: a small white launch with an outboard, which floats on the water it touches, answers its rudder
/// only as it moves, and glides on when the throttle is let go.
/// </summary>
public static class HarbourLaunch
{
    const float Mass = 2500; // kilograms
    static readonly Color Hull = Color.Hex(0xF7F4EC);

    /// <summary>The box of the hull that the water works on: its floating height is where the origin sits.</summary>
    static readonly Vector3 HullBox = new(BoatModel.Beam, 2, BoatModel.Length);

    public static SceneObject Template()
    {
        var root = new SceneObject("Launch");
        root.Add(new LevelElement());
        var boat = root.AddChild("Vehicle");
        boat.Layer = Layers.Vehicle;
        boat.Add(new Body { Mass = Mass });
        var engine = boat.Add(
            new SoundSource
            {
                Clip = EngineSounds.Of(EngineKind.Outboard).OnThrottle,
                Loops = true,
                IsPositional = true,
            }
        );
        // The wake foams from the stern as the engine pushes; the boat takes it on its first frame.
        boat.AddChild("Wake", BoatModel.Stern with { Y = -0.4f }).Add(new WaterSplashCreator());
        boat.Add(
            new BoatController
            {
                engineSound = engine.Clip,
                mass = Mass,
                motorForce = 4200,
                rudderSensivity = 110,
                steerSensivity = 1,
                autoReverse = true,
                angularDrag = 0.9f,
                cogY = -0.5f,
                volume = 9000,
                size = HullBox,
                clampedMaxTorqueValue = 12000,
                drag = new Vector3(6, 4, 0.2f),
            }
        );
        boat.Add(new Boat());
        boat.Add(new VehicleAutomaticCamera());
        boat.Add(new RigidbodyStateRecorder());

        var hull = boat.AddChild("Hull collider");
        hull.Layer = Layers.Vehicle;
        hull.Add(new BoxCollider { Center = new Vector3(0, -0.3f, 0), Size = HullBox with { Y = 1.4f } });
        hull.Add(
            new BoxCollider
            {
                Center = new Vector3(0, BoatModel.Deck + 0.6f, 0.3f),
                Size = new Vector3(1.9f, 1.2f, 3.2f),
            }
        );
        boat.AddChild("Model").Add(new MeshRenderer(BoatModel.Simple(Hull)));
        AddDriveGear(boat);
        AddSensors(boat);
        return root;
    }

    /// <summary>The outboard's propeller and rudder, which turn as the player works the throttle and the helm.</summary>
    static void AddDriveGear(SceneObject boat)
    {
        var stern = boat.AddChild("Stern", BoatModel.Stern + new Vector3(0, 0, -0.55f));
        var rudder = stern.AddChild("Rudder", new Vector3(0, 0.05f, 0.12f));
        // Its blade is drawn ahead of its stock, so that turned half round it trails aft.
        rudder.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        rudder.Add(new MeshRenderer(BoatModel.Rudder()));
        // The outboard's leg swings with the helm as the rudder does, so the propeller turns where it pushes; the
        // leg takes the rudder's half turn too, and the propeller on it turns back by as much.
        var leg = stern.AddChild("Outboard leg");
        leg.Add(new FolowObjectRotation { anchor = rudder.Transform, axisY = true });
        var propeller = leg.AddChild("Propeller");
        propeller.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        propeller.Add(new MeshRenderer(BoatModel.Propeller()));
        var helm = AddHelm(boat);
        boat.Add(
            new RuddersAndPropellersRotation
            {
                // The helm turns as the rudder does, standing as the rudder does at its half turn.
                rudders = [rudder.Transform, helm],
                propellers = [propeller.Transform],
                maxRudderAngle = 35,
                rudderRotationAngle = 70,
            }
        );
    }

    /// <summary>
    /// The wheel on the cabin roof, which turns with the rudder, and beside it the rudder indicator, whose needle
    /// follows the wheel a little late. Gives the wheel.
    /// </summary>
    static Transform AddHelm(SceneObject boat)
    {
        boat.AddChild("Helm console").Add(new MeshRenderer(BoatModel.HelmConsole()));
        // The mount stands the wheel up facing the skipper, its axle pointing ahead and a little down, so that a turn
        // to the right is clockwise as the skipper sees it.
        var mount = boat.AddChild("Helm mount", BoatModel.Helm);
        mount.Transform.LocalRotation = Quaternion.FromEuler(110, 0, 0);
        var wheel = mount.AddChild("Helm");
        wheel.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        wheel.Add(new MeshRenderer(BoatModel.HelmWheel()) { CastsShadows = false });
        var dial = mount.AddChild("Rudder indicator", new Vector3(0.25f, 0, -0.06f));
        dial.Add(new MeshRenderer(BoatModel.IndicatorDial()) { CastsShadows = false });
        var needle = dial.AddChild("Needle");
        needle.Add(new MeshRenderer(BoatModel.IndicatorNeedle()) { CastsShadows = false });
        needle.Add(new BoatWheelCoursIndicator { wheelTrans = wheel.Transform });
        return wheel.Transform;
    }

    public static void Install() => Resources.RegisterTemplate(WaterSplashCreator.SprayResource, Spray);

    /// <summary>White foam thrown up and back, which the boat makes thicker with the throttle.</summary>
    static SceneObject Spray()
    {
        var spray = new SceneObject("Boat spray");
        spray.Add(
            new Particles
            {
                Lifetime = 1.6f,
                StartSize = 0.5f,
                StartColor = Palette.White.WithAlpha(0.7f),
                Growth = 1.6f,
                Drag = 2,
                IsEmitting = false,
                Rate = 0,
                Direction = new Vector3(0, 0.8f, -1.2f),
            }
        );
        return spray;
    }

    static void AddSensors(SceneObject boat)
    {
        var middle = 0.6f;
        (RelativeCameraPosition Side, Vector3 At)[] points =
        [
            (RelativeCameraPosition.Center, new(0, middle, 0)),
            (RelativeCameraPosition.Front, new(0, middle, BoatModel.Length / 2)),
            (RelativeCameraPosition.Back, new(0, middle, -BoatModel.Length / 2)),
            (RelativeCameraPosition.Left, new(-BoatModel.Beam / 2, middle, 0)),
            (RelativeCameraPosition.Right, new(BoatModel.Beam / 2, middle, 0)),
            (RelativeCameraPosition.Bonnet, new(0, 1.6f, 0.6f)),
        ];
        foreach (var (side, at) in points)
            boat.AddChild($"Sensor {side}", at).Add(new CarProximitySensor { relativePosition = side });
    }
}
