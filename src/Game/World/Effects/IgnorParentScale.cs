namespace VaredadOrad.World;

/// <summary>Undoes its parent's stretch along x, so that a sign on a stretched post keeps its shape.</summary>
public sealed class IgnorParentScale : Component
{
    public Vector3 localScale = Vector3.One; // kept with the template; nothing reads it

    protected override void OnFrame()
    {
        if (Transform.Parent is not { } parent)
            return;
        var stretch = parent.LocalScale.X;
        Transform.LocalScale = new Vector3(stretch > 0.01f ? 1 / stretch : 0, 1, 1);
    }
}
