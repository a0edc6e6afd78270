namespace VaredadOrad.Cameras;

/// <summary>
/// Turns its object by a floating stick on the same object: about its own up axis, up and down, or both. The look up
/// and down is held within its limits; the turn round is not.
/// </summary>
public sealed class MouseLook : Component
{
    public enum RotationAxes
    {
        MouseXAndY = 0,
        MouseX = 1,
        MouseY = 2,
    }

    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 15; // degrees a frame at full stick
    public float sensitivityY = 15; // degrees a frame at full stick
    public float minimumX = -360; // degrees
    public float maximumX = 360; // degrees
    public float minimumY = -60; // degrees
    public float maximumY = 60; // degrees
    public float rotationY; // degrees of look up

    DynamicDpad? stick;

    protected override void OnCreated() => stick = Get<DynamicDpad>();

    protected override void OnFirstFrame()
    {
        if (Get<Body>() is { } body)
            body.Frozen |= Freeze.Rotation;
    }

    protected override void OnFrame()
    {
        var (x, y) = stick is { } pad ? (pad.X, pad.Y) : (0f, 0f);
        switch (axes)
        {
            case RotationAxes.MouseXAndY:
                var yaw = stick is null ? 0 : Transform.LocalEuler.Y + x * sensitivityX;
                if (stick is not null)
                    rotationY += y * sensitivityY;
                rotationY = Maths.Clamp(rotationY, minimumY, maximumY);
                Transform.LocalEuler = new Vector3(-rotationY, yaw, 0);
                break;
            case RotationAxes.MouseX:
                if (stick is not null)
                    Transform.LocalRotation *= Quaternion.AroundAxis(Vector3.Up, x * sensitivityX);
                break;
            default:
                if (stick is not null)
                    rotationY += y * sensitivityY;
                rotationY = Maths.Clamp(rotationY, minimumY, maximumY);
                Transform.LocalEuler = new Vector3(-rotationY, Transform.LocalEuler.Y, 0);
                break;
        }
    }
}
