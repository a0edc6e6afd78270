namespace VaredadOrad.Vehicles;

/// <summary>Sets a trailer's wheel models where its plain wheels ride, rolling as they roll.</summary>
public sealed class TrailerWheels : Component
{
    public (WheelCollider Wheel, Transform Model)[] wheels = [];

    protected override void OnFrame()
    {
        foreach (var (wheel, model) in wheels)
        {
            if (!wheel.Exists() || !model.Exists())
                continue;
            var (position, rotation) = wheel.Pose;
            var holder = wheel.Transform;
            model.LocalPosition = holder.ToLocalPoint(position);
            model.LocalRotation = holder.Rotation.Inverted * rotation;
        }
    }
}
