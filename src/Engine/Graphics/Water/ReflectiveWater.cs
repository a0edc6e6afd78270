namespace VaredadOrad.Engine;

/// <summary>
/// A sheet of water drawn by the renderer on its object: as its mode asks, a plain sheen, a mirror of the sky and the
/// sun that grows towards the horizon, or that mirror over water one can see into.
/// </summary>
/// <remarks>
/// The layer masks say which layers the water gives back above and below its surface. The renderer mirrors the sky and
/// the sun, not the scene's objects, so the masks are kept for whoever sets the water up, and read by nothing else.
/// </remarks>
public sealed class ReflectiveWater : Component
{
    /// <summary>The sheen of <see cref="WaterMode.Simple"/> water: the sun's glint, and a breath of the sky.</summary>
    public const float SimpleGloss = 0.3f;

    /// <summary>How much of the mirrored sky reflective water shows, from 0 to 1.</summary>
    public const float MirrorGloss = 1;

    /// <summary>How opaque refractive water is where it is looked straight into; the mirror covers it at a slant.</summary>
    public const float SeenIntoAlpha = 0.72f;

    WaterMode mode;
    Color ownColor;
    bool isApplied;

    public LayerMask ReflectLayers { get; set; } = LayerMask.All;
    public LayerMask RefractLayers { get; set; } = LayerMask.All;

    public WaterMode Mode
    {
        get => mode;
        set
        {
            mode = value;
            if (isApplied)
                Apply();
        }
    }

    protected override void OnCreated()
    {
        ownColor = Get<Renderer>()?.SharedMaterial.Color ?? Color.White;
        isApplied = true;
        Apply();
    }

    /// <summary>Sets the water's material for its mode.</summary>
    /// <remarks>It changes the shared material in place, so that what scrolls or paints it keeps hold of it: give the water a material of its own.</remarks>
    void Apply()
    {
        if (Get<Renderer>() is not { } renderer)
            return;
        var material = renderer.SharedMaterial;
        material.Gloss = mode == WaterMode.Simple ? SimpleGloss : MirrorGloss;
        material.Blend = mode == WaterMode.Refractive ? Blend.Transparent : Blend.Opaque;
        material.Color = mode == WaterMode.Refractive ? ownColor.WithAlpha(ownColor.A * SeenIntoAlpha) : ownColor;
    }
}
