/*
 * Moves the ship in two stages: OnFrame reads the controller's inputs into fields, and
 * OnPhysicsStep applies them through the thrusters found at creation. Forward and brake thrusters
 * go through Push, horizontal ones through Turn, and the ship's type decides how each acts on the
 * body. Without a rigidbody no thruster acts; without a controller the input fields keep their
 * values.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// The spaceship: pushed by its thrusters, as forces at their places, as forces on the whole ship, or by easing its
/// speed and heading directly, as the ship is set up.
/// </summary>
public sealed class Spaceship : Vehicle
{
    public enum ThrustersType
    {
        AtPosition = 0,
        Relative = 1,
        Simple = 2,
    }

    const float SimpleDivisor = 10000;

    public ThrustersType type = ThrustersType.AtPosition;
    public Transform? centerOfMass;
    public Thruster[] thrusters = [];
    public SpaceshipController? controller;
    public float throttle;
    public float brakes;
    public float spinAngle;
    public float horizontalTurn;
    public float verticalTurn;
    /// <summary>
    /// Input of the thruster in hand: OnPhysicsStep must write it before Push or Turn reads it.
    /// </summary>
    public float forceInputMultiplier;

    public Thruster[] Thrusters => thrusters;

    protected override void OnCreated()
    {
        base.OnCreated();
        thrusters = [.. GetAllInChildren<Thruster>()];
        controller = Get<SpaceshipController>();
        // LocalPosition is measured from the marker's parent, so the marker has to be a direct
        // child of the ship.
        if (centerOfMass is not null && Rigidbody is { } body)
            body.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void OnFrame() =>
        controller?.GetInput(out throttle, out brakes, out spinAngle, out verticalTurn, out horizontalTurn);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Rigidbody is not { } body)
            return;
        foreach (var thruster in thrusters)
        {
            forceInputMultiplier = thruster.type switch
            {
                Thruster.ThrusterType.Forward => throttle,
                Thruster.ThrusterType.Brakes => brakes,
                Thruster.ThrusterType.Horizontal => horizontalTurn,
                _ => verticalTurn,
            };
            if (forceInputMultiplier == 0 || thruster.type == Thruster.ThrusterType.Vertical)
                continue;
            if (thruster.type == Thruster.ThrusterType.Horizontal)
                Turn(body, thruster);
            else
                Push(body, thruster);
        }
        if (type == ThrustersType.Relative)
            spinAngle = 0;
    }

    void Push(Body body, Thruster thruster)
    {
        var push = -thruster.Transform.Forward * thruster.maxForce * forceInputMultiplier;
        switch (type)
        {
            // Applied at the thruster's own place, so one off the centre of mass also turns the
            // ship.
            case ThrustersType.AtPosition:
                body.AddForceAt(push, thruster.Transform.Position);
                break;
            case ThrustersType.Relative:
                body.AddLocalForce(push);
                break;
            case ThrustersType.Simple:
                var velocity = body.Velocity;
                // Sets the speed without regard to mass. With maxForce 50000 and input 1 the
                // target is 5 away, and a step of 0.02 seconds covers 0.1 of it.
                body.Velocity = Maths.Lerp(
                    velocity,
                    velocity - thruster.Transform.Forward * thruster.maxForce / SimpleDivisor * forceInputMultiplier,
                    Clock.PhysicsStep
                );
                break;
        }
    }

    void Turn(Body body, Thruster thruster)
    {
        var twist = thruster.Transform.Up * thruster.maxForce * forceInputMultiplier;
        switch (type)
        {
            case ThrustersType.AtPosition:
                body.AddTorque(twist);
                break;
            case ThrustersType.Relative:
                body.AddLocalTorque(twist);
                break;
            case ThrustersType.Simple:
                var e = Transform.Euler;
                // Only the Y angle changes, whatever the thruster's up axis. Both ends come from
                // the same angles, so the easing cannot go the long way round past 360.
                var turned = e + new Vector3(0, thruster.maxForce / SimpleDivisor * forceInputMultiplier, 0);
                Transform.Rotation = Quaternion.FromEuler(Maths.Lerp(e, turned, Clock.PhysicsStep));
                break;
        }
    }
}
