namespace VaredadOrad.Developer;

/// <summary>Stands above and behind its target, on the side-view line, looking at it.</summary>
public sealed class SideScrollerCamera : Component
{
    public SceneObject? target;
    public float distance = 10; // metres back along z
    public float height = 10; // metres up

    protected override void OnFirstFrame() => Follow();

    protected override void OnAfterFrame() => Follow();

    void Follow()
    {
        if (!target.Exists())
            return;
        var at = target!.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y + height, at.Z - distance);
        Transform.Rotation = Quaternion.Facing(at - Transform.Position);
    }
}
