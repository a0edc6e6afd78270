/*
 * Flies a Spaceship with each of its thruster types, without thrusters, and over a few frames to
 * measure how Simple eases its speed. Ship builds the body, the input and the thrusters and spawns
 * them, and a test then sets throttle or turn on the HeldInput, which the ship reads through
 * GetInput. Gravity is off and nothing else is near, so any motion comes from the thrusters.
 */
namespace VaredadOrad.Tests;

public sealed class SpaceshipTests
{
    const float MainForce = 5000; // newtons

    sealed class HeldInput : SpaceshipController
    {
        public float throttle;
        public float turn;

        /// <summary>
        /// The out parameters hide the fields of the same name, so the held values have to be read
        /// through this.
        /// </summary>
        public override void GetInput(
            out float throttle,
            out float brakes,
            out float spinAngle,
            out float verticalTurn,
            out float horizontalTurn
        ) => (throttle, brakes, spinAngle, verticalTurn, horizontalTurn) = (this.throttle, 0, 0, 0, turn);
    }

    /// <summary>A ship in empty space with a main engine at its tail, pushing forward, and a turning thruster.</summary>
    static (Spaceship Ship, Body Body, HeldInput Input) Ship(Spaceship.ThrustersType type, bool thrusters = true)
    {
        var root = new SceneObject("Ship") { Layer = Layers.Vehicle };
        var body = root.Add(new Body { Mass = 1000, UsesGravity = false });
        root.Add(new BoxCollider { Size = new Vector3(2, 1, 4) });
        var input = root.Add(new HeldInput());
        if (thrusters)
        {
            var main = root.AddChild("Main engine", new Vector3(0, 0, -2));
            // Turned to face astern: a thruster pushes against the way it faces, so this one
            // drives the ship along +Z.
            main.Transform.LocalRotation = Quaternion.FromEuler(0, 180, 0);
            main.Add(new Thruster { maxForce = MainForce, type = Thruster.ThrusterType.Forward });
            root.AddChild("Turn").Add(new Thruster { maxForce = 2000, type = Thruster.ThrusterType.Horizontal });
        }
        // Added after the input and the thrusters, so that both are in place when the ship is
        // spawned.
        var ship = root.Add(new Spaceship { type = type });
        root.Spawn();
        return (ship, body, input);
    }

    [Theory]
    [InlineData(Spaceship.ThrustersType.AtPosition)]
    [InlineData(Spaceship.ThrustersType.Relative)]
    [InlineData(Spaceship.ThrustersType.Simple)]
    public void IdleThrustersLeaveTheShipAloneAndAHeldThrottlePushesItForwardAndMeasuresItsSpeed(
        Spaceship.ThrustersType type
    )
    {
        using var app = new TestApp();
        var (ship, body, input) = Ship(type);
        app.RunFor(1);
        // Compared exactly, since a thruster without input must add no force, however small.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.True(Quaternion.Identity.Near(ship.Transform.Rotation));

        input.throttle = 1;
        app.RunFor(1);
        Assert.True(body.Velocity.Z > 0.01f, $"moving at {body.Velocity}");
        Assert.True(MathF.Abs(body.Velocity.X) < 1e-3f);
        // A ship that flies is never taken for one that stands in its bay.
        Assert.True(ship.Velocity > 0.01f && ship.DrivingDirection > 0.01f);

        input.turn = 1;
        app.RunFor(1);
        // Headings count round from 0 to 360, so a turn the wrong way would read just under 360
        // and fail the upper bound.
        Assert.True(ship.Transform.Euler.Y is > 0.01f and < 180, $"heading {ship.Transform.Euler.Y}");
    }

    [Fact]
    public void AShipWithoutThrustersDoesNothing()
    {
        using var app = new TestApp();
        var (_, body, input) = Ship(Spaceship.ThrustersType.AtPosition, thrusters: false);
        // Both inputs are held, so the ship stays still for want of thrusters and not for want of
        // a command.
        input.throttle = input.turn = 1;
        app.RunFor(1);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void TheSimpleShipEasesItsSpeedByTheStepsShareOfTheChange()
    {
        using var app = new TestApp();
        var (_, body, input) = Ship(Spaceship.ThrustersType.Simple);
        app.Run(2);
        input.throttle = 1;
        app.Run(2);
        // The target change is maxForce / 10000 m/s, and a step takes its step-length share of it.
        var step = MainForce / 10000 * Clock.PhysicsStep;
        // The target change is 5000 / 10000 = 0.5 m/s. Two frames need not hold exactly two
        // physics steps, so the range accepts one or two steps' worth and rejects none or three.
        Assert.InRange(body.Velocity.Z, step * 0.5f, step * 2.5f);
    }
}
