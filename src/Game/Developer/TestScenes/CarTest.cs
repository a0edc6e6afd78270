namespace VaredadOrad.Developer;

/// <summary>Drives a car up to a target speed and, once told to brake, measures how far it goes before it stops.</summary>
public sealed class CarTest : Component
{
    /// <summary>The four wheels; the first two are driven.</summary>
    public WheelCollider[] wheelColliders = [];
    public float velo = 15; // target speed, metres a second
    public float currentVelo = 15; // metres a second
    public float motor = 400; // drive torque, newton-metres
    public float brake = 4000; // brake torque, newton-metres
    public Body? body;
    public bool startbreak;
    public float distance; // metres braked
    public Vector3 lastPos;

    protected override void OnFirstFrame()
    {
        body ??= Get<Body>();
        lastPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        currentVelo = body?.Velocity.Length() ?? 0;
        var drive = velo > currentVelo && !startbreak ? motor : 0;
        for (var i = 0; i < wheelColliders.Length; i++)
        {
            if (i < 2)
                wheelColliders[i].MotorTorque = drive;
            wheelColliders[i].BrakeTorque = startbreak ? brake : 0;
        }
        distance = startbreak ? distance + Vector3.Distance(Transform.Position, lastPos) : 0;
        lastPos = Transform.Position;
    }
}
