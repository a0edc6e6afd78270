namespace VaredadOrad.Navigation;

/// <summary>A marker floating on the water, with a square outline on the surface round the place to pass.</summary>
/// <remarks>
/// Its height is given as a scale rather than a size, so that the floats keep the same draught on every zone; it keeps
/// its own paint and only remembers a colour it is given.
/// </remarks>
public sealed class ParticleWaypointVisualBuoy : ParticleWaypointVisual
{
    /// <summary>The outline laid round it; a <see cref="FrameVisualSquare"/>.</summary>
    public Template? frame;

    public override Vector3 Size
    {
        get => startingBounds.Size * Transform.LocalScale;
        set
        {
            var across = Divide(value, startingBounds.Size);
            Transform.LocalScale = new Vector3(across.X, value.Y, across.Z);
        }
    }

    public override Color Color
    {
        get => color;
        set => color = value;
    }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.One;
        startingBounds = MeasureBounds();
        LayOutline();
        PrepareMaterials();
    }

    void LayOutline()
    {
        if (frame is null)
            return;
        var outline = frame();
        outline.Name = "OutlineFrame";
        SceneObject.AddChild(outline);
        outline.Transform.LocalRotation = Quaternion.Identity;
        if (outline.Get<WaypointVisual>() is { } visual)
            visual.Size = startingBounds.Size;
        outline.Transform.SetPose(Transform.Position, Transform.Rotation);
    }
}
