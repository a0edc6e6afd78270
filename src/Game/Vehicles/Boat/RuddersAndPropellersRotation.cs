/*
 * Reads the player's input once a frame and turns the propeller and rudder transforms in place,
 * each about one of its own axes. All propellers share one spin, propellersRotationAngle, which is
 * carried from frame to frame, while a rudder's progress is read back from its present angle. The
 * first frame has to come before any steering, since it records the angle that the rudders swing
 * about.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Swings the boat's rudders after the steering and spins its propellers up and down with the throttle.</summary>
/// <remarks>Neighbouring propellers turn opposite ways, as a twin screw's do.</remarks>
public sealed class RuddersAndPropellersRotation : Component
{
    public const float MAX_PROPELLER_ROTATION_ANGLE_PER_SECOND = 720;
    public const float MIN_PROPELLER_ROTATION_ANGLE_PER_SECOND = 90;

    public Transform[] rudders = [];
    public float maxRudderAngle = 45; // degrees
    public float rudderRotationAngle = 20; // degrees a second
    public RotationAxis ruddersRotationAxle = RotationAxis.Y;
    public Transform[] propellers = [];
    public float propellersRotationAngle; // degrees a second, the spin now
    public RotationAxis propellersRotationAxle = RotationAxis.Z;
    public float dx = 15; // degrees a second, the change of spin a frame
    public float rudderStartYRotation; // degrees

    protected override void OnFirstFrame()
    {
        // The first rudder's angle stands for all of them; with no rudders the field keeps its set
        // value.
        if (rudders.Length > 0)
            rudderStartYRotation = rudders[0].LocalRotation.Euler.Y;
    }

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        SpinPropellers(input.Throttle, input.Brakes);
        SwingRudders(input.Steer);
    }

    void SpinPropellers(float throttle, float brakes)
    {
        ref var r = ref propellersRotationAngle;
        const float Start = MIN_PROPELLER_ROTATION_ANGLE_PER_SECOND;
        if (throttle > 0)
        {
            // Reverse spin beyond 90 is shed at twice dx, then at dx, and the slow band is jumped:
            // from -120 it goes to -90, -75, -60, -45 and then straight to 90. Throttle is tested
            // first, so it wins when both pedals are down.
            if (r < -Start)
                r += 2 * dx;
            else if (r is >= -45 and < 45)
                r = Start;
            else
                r += dx;
        }
        else if (brakes > 0)
        {
            if (r > Start)
                r -= 2 * dx;
            else if (r is > -45 and <= 45)
                r = -Start;
            else
                r -= dx;
        }
        else if (MathF.Abs(r) <= 0.1f)
            r = 0;
        else
            r += r > 0 ? -dx : dx;
        r = Maths.Clamp(r, -MAX_PROPELLER_ROTATION_ANGLE_PER_SECOND, MAX_PROPELLER_ROTATION_ANGLE_PER_SECOND);
        for (var i = 0; i < propellers.Length; i++)
        {
            var propeller = propellers[i];
            var turn = r * Clock.FrameTime * (i % 2 == 1 ? -1 : 1);
            propeller.RotateAround(propeller.Position, Axis(propeller, propellersRotationAxle), turn);
        }
    }

    void SwingRudders(float steer)
    {
        var step = rudderRotationAngle * Clock.FrameTime;
        // With the default limit, a steer of 1 aims 45 degrees below the start angle and -1 as far
        // above. At 0 either test below may apply, which brings the rudder back from both sides.
        var aim = rudderStartYRotation - maxRudderAngle * steer;
        foreach (var rudder in rudders)
        {
            var axis = Axis(rudder, ruddersRotationAxle);
            var angle = rudder.LocalRotation.Euler.Y;
            if (steer >= 0 && angle > aim)
                rudder.RotateAround(rudder.Position, axis, -step);
            if (steer <= 0 && angle < aim)
                rudder.RotateAround(rudder.Position, axis, step);
        }
    }

    /// <summary>
    /// The last arm serves minusZ and any value outside the enum.
    /// </summary>
    public static Vector3 Axis(Transform transform, RotationAxis axis) =>
        axis switch
        {
            RotationAxis.X => transform.Right,
            RotationAxis.Y => transform.Up,
            RotationAxis.Z => transform.Forward,
            RotationAxis.minusX => -transform.Right,
            RotationAxis.minusY => -transform.Up,
            _ => -transform.Forward,
        };
}
