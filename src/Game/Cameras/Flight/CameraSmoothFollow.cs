namespace VaredadOrad.Cameras;

/// <summary>A plain chase camera: eases to a place behind and above its target and looks at it.</summary>
public sealed class CameraSmoothFollow : Component
{
    public Transform? target;
    public float distance = 6; // metres
    public float height = 6; // metres
    public float damping = 5; // per second
    public bool followBehind = true;
    public bool smoothRotation = true;
    public float rotationDamping = 10;

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;
        var wanted = target.ToWorldPoint(new Vector3(0, height, followBehind ? -distance : distance));
        Transform.Position = Maths.Lerp(Transform.Position, wanted, Clock.PhysicsStep * damping);
        Transform.LookAt(target.Position, target.Up);
    }
}
