namespace VaredadOrad.Navigation;

/// <summary>Turns a flat HUD arrow to point at a place as a camera sees it: straight up for ahead, clockwise for the right.</summary>
public sealed class TargetDirection : Component
{
    public required SceneObject arrow;
    public required Transform target;
    public required Camera cam;

    protected override void OnFrame()
    {
        var seen = cam.Transform.ToLocalPoint(target.Position);
        var angle = MathF.Atan2(seen.X, seen.Z) * Maths.RadiansToDegrees;
        arrow.Transform.LocalRotation = Quaternion.FromEuler(0, 0, angle);
    }
}
