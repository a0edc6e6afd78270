namespace VaredadOrad.World;

/// <summary>
/// Drifts the water's texture: a steady drift along y and one along x that swings smoothly from one way to the other.
/// The material is shared, so every surface painted with it drifts together.
/// </summary>
public sealed class WaterScript : Component
{
    public Vector2 deltaOffset = new(0.0005f, -0.0005f); // texture widths a physics step
    public Material? m1;
    public Vector2 offsetTmp;
    public Vector2 targetDeltaOffset;

    protected override void OnCreated()
    {
        m1 = Get<Renderer>()?.SharedMaterial;
        offsetTmp = Vector2.Zero;
        targetDeltaOffset = deltaOffset;
    }

    protected override void OnPhysicsStep()
    {
        m1?.TextureOffset = offsetTmp;
        offsetTmp += deltaOffset;
        deltaOffset = Maths.Lerp(deltaOffset, targetDeltaOffset, Clock.PhysicsStep);
        if (Vector2.Distance(deltaOffset, targetDeltaOffset) < 0.00001f)
            targetDeltaOffset.X = -targetDeltaOffset.X;
    }
}
