namespace VaredadOrad.Cameras;

/// <summary>
/// The airplane levels' orbit camera: it moves with the physics, keeps the airplane's pitch and heading in view, and
/// lifts the point it looks at above the airplane, lower near the ground.
/// </summary>
public sealed class FlightCamera : CarCameras
{
    public float changePitchHeight = 5; // metres of altitude under which the look point sinks
    public float offsetYonLand = 5; // metres above the airplane near the ground
    public float moveCameraUpDown = 0.3f; // metres above it in flight, before the pitch input
    public Vector3 offsetCamera;
    public float currentDistance_flight;
    public Quaternion rotation_flight = Quaternion.Identity;
    public float zRotBackCam;
    public float planeAltitude;
    public float dt;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        zRotBackCam = 0;
    }

    protected override void OnAfterFrame() { }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;
        dt = Clock.PhysicsStep;
        planeAltitude = FlightManager.Instance?.flightSim.OrNull()?.altitude ?? 0;
        distance = Maths.Clamp(distance, distanceMin, distanceMax);
        pitchAngle = ClampAngle(pitchAngle, pitchAngleMin, pitchAngleMax);
        currentDistance_flight = Maths.Lerp(currentDistance_flight, distance, distanceDamping * dt);
        var pitch = ClampAngle(pitchAngle, pitchAngleMin, pitchAngleMax);
        var euler = target.Rotation.Euler;
        var wanted = Quaternion.FromEuler(pitch + euler.X, yawAngle + euler.Y, zRotBackCam);
        rotation_flight = Maths.Slerp(Transform.Rotation, wanted, dt * rotationDampening);
        offsetCamera.Y =
            planeAltitude < changePitchHeight
                ? Maths.Lerp(offsetCamera.Y, offsetYonLand, dt)
                : Maths.Lerp(offsetCamera.Y, moveCameraUpDown + 0.5f * PlayerInput.Instance.CyclicUpDown, 0.1f * dt);
        var position = rotation_flight * new Vector3(0, 0, -currentDistance_flight) + target.Position + offsetCamera;
        Transform.SetPose(position, rotation_flight);
    }
}
