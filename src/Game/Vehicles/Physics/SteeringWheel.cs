namespace VaredadOrad.Vehicles;

/// <summary>Turns the cabin's steering wheel with the car controller's steering.</summary>
public sealed class SteeringWheel : Component
{
    public float maxSteeringAngle = 270f; // degrees at full steering
    public bool rotateAroundY;
    public CarController? carController;

    float z; // degrees: the rest angle about the chosen axis

    protected override void OnFirstFrame() => z = rotateAroundY ? Transform.LocalEuler.Y : Transform.LocalEuler.Z;

    protected override void OnFrame()
    {
        if (!carController.Exists())
            return;
        var angle = z + carController.steering * maxSteeringAngle;
        var euler = Transform.LocalEuler;
        Transform.LocalEuler = rotateAroundY ? euler with { Y = angle } : euler with { Z = angle };
    }
}
