namespace VaredadOrad.Vehicles;

/// <summary>Keeps a blob shadow's projector ten metres above its parent, looking straight down.</summary>
public sealed class BlobShadowController : Component
{
    const float Height = 10f; // metres

    Transform mTranform = null!;

    protected override void OnFirstFrame() => mTranform = Transform;

    protected override void OnFrame()
    {
        if (mTranform.Parent is not { } parent)
            return;
        mTranform.SetPose(parent.Position + Vector3.Up * Height, Quaternion.Facing(Vector3.Down, -parent.Forward));
    }
}
