using VaredadOrad.Input;

namespace VaredadOrad.Developer;

/// <summary>A free camera: the mouse turns it and the movement keys carry it forward and sideways.</summary>
public sealed class FlyThrough : Component
{
    public float lookSpeed = 15; // degrees for each unit of the pointer's axes
    public float moveSpeed = 15; // metres a frame at full input
    public float rotationX; // yaw, degrees
    public float rotationY; // pitch, degrees

    protected override void OnFrame()
    {
        rotationX += PlatformAxes.Axis("PointerX") * lookSpeed;
        rotationY = Maths.Clamp(rotationY + PlatformAxes.Axis("PointerY") * lookSpeed, -90, 90);
        Transform.Rotation =
            Quaternion.AroundAxis(Vector3.Up, rotationX) * Quaternion.AroundAxis(Vector3.Left, rotationY);
        // Per frame, as the scene was tuned, not scaled by the frame's length.
        Transform.Position +=
            Transform.Forward * moveSpeed * PlatformAxes.Axis("Vertical")
            + Transform.Right * moveSpeed * PlatformAxes.Axis("Horizontal");
    }
}
