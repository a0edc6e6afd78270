using VaredadOrad.VehicleSettings;

namespace VaredadOrad.Vehicles;

/// <summary>Where the outside camera stands for one view of the vehicle.</summary>
[Stored]
public sealed class OutsideCameraSetting
{
    public OutsideCameraSetting()
        : this(RelativeCameraPosition.Back) { }

    public OutsideCameraSetting(RelativeCameraPosition position)
    {
        RelativePosition = position;
        YawAngle = position == RelativeCameraPosition.Center ? 0 : DefaultYaw(position);
        PitchAngle = position == RelativeCameraPosition.Center ? 90 : 30;
    }

    /// <summary>A copy of another's yaw, distance, pitch and target, for the default position.</summary>
    public OutsideCameraSetting(OutsideCameraSetting other)
        : this() =>
        (YawAngle, Distance, PitchAngle, Target) = (other.YawAngle, other.Distance, other.PitchAngle, other.Target);

    /// <summary>Sets the yaw, the distance and the target; the height and the default pitch are not kept.</summary>
    public OutsideCameraSetting(float yaw, float distance, float height, float defaultPitch, CameraTarget target)
        : this() => (YawAngle, Distance, Target) = (yaw, distance, target);

    public RelativeCameraPosition RelativePosition { get; set; }
    public float YawAngle { get; set; } // degrees about the vehicle
    public float PitchAngle { get; set; } // degrees
    public float Distance { get; set; } = 20; // metres
    public CameraTarget Target { get; set; } = CameraTarget.SensorCenter;

    /// <summary>Back 0, Front 180, Right -90, Left 90, and between them for the corners.</summary>
    static float DefaultYaw(RelativeCameraPosition position)
    {
        var step = FlagsHelper.IsSet(position, RelativeCameraPosition.Back) ? 45f : 90f;
        var sign = 1f;
        var yaw = 0f;
        if (FlagsHelper.IsSet(position, RelativeCameraPosition.Front))
            (step, sign, yaw) = (step / 2, -1, 180);
        if (FlagsHelper.IsSet(position, RelativeCameraPosition.Left))
            yaw += sign * step;
        if (FlagsHelper.IsSet(position, RelativeCameraPosition.Right))
            yaw -= sign * step;
        return yaw;
    }
}
