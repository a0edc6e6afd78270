namespace VaredadOrad.Content;

/// <summary>
/// The dock shuttle the player flies: a spaceship that hovers at a fixed height over the deck on its thrusters, so
/// it pushes, brakes and turns like a car on ice that has learnt some manners.
/// </summary>
public static class Shuttle
{
    const float Mass = 1500; // kilograms
    const float HoverHeight = 0.6f; // metres above the deck
    const float MainThrust = 14000; // newtons: about 8 m/s flat out against the drag
    const float BrakeThrust = 12000; // newtons
    const float TurnTorque = 11000; // newton-metres

    public static SceneObject Template()
    {
        var root = new SceneObject("Shuttle");
        root.Add(new LevelElement());
        var ship = root.AddChild("Vehicle", new Vector3(0, HoverHeight, 0));
        ship.Layer = Layers.Vehicle;
        ship.Add(
            new Body
            {
                Mass = Mass,
                UsesGravity = false,
                Drag = 1.2f,
                AngularDrag = 4,
                Frozen = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ,
            }
        );
        // A rewind takes it back with the level: its pose and its speeds.
        ship.Add(new RigidbodyStateRecorder());
        ship.AddChild("Hull collider")
            .With(
                new BoxCollider
                {
                    Center = new Vector3(0, 0.7f, 0),
                    Size = new Vector3(1.6f, 0.9f, ShuttleModel.Length),
                }
            );
        ship.AddChild("Wing collider")
            .With(
                new BoxCollider
                {
                    Center = new Vector3(0, 0.6f, -1),
                    Size = new Vector3(ShuttleModel.Width, 0.3f, 1.2f),
                }
            );
        ship.AddChild("Model").Add(new MeshRenderer(ShuttleModel.Build()));
        ship.AddChild("Sensor Center", new Vector3(0, 0.8f, 0))
            .Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        var main = ship.AddChild("Main engines", new Vector3(0, 0.6f, -2.3f));
        main.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
        main.Add(new Thruster { maxForce = MainThrust, type = Thruster.ThrusterType.Forward });
        ship.AddChild("Retro thrusters", new Vector3(0, 0.6f, 2.3f))
            .Add(new Thruster { maxForce = BrakeThrust, type = Thruster.ThrusterType.Brakes });
        ship.AddChild("Turning thrusters")
            .Add(new Thruster { maxForce = TurnTorque, type = Thruster.ThrusterType.Horizontal });
        ship.Add(new TouchSpaceshipController());
        ship.Add(new Spaceship { type = Spaceship.ThrustersType.AtPosition });
        return root;
    }
}
