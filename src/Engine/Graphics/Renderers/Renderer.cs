namespace VaredadOrad.Engine;

/// <summary>Something that cameras draw while it is enabled on an active object.</summary>
public abstract class Renderer : Component
{
    Material? material;
    bool ownsMaterial;
    bool wasVisible;

    /// <summary>The material as other renderers share it: a change to it shows on them all.</summary>
    public Material SharedMaterial
    {
        get => material ?? Visuals.Current.Plain;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>Whether it was given a material; one without draws with the plain material that all such share.</summary>
    public bool HasMaterial => material is not null;

    /// <summary>A material of its own, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                Material = SharedMaterial.Copy();
            return SharedMaterial;
        }
        set => (material, ownsMaterial) = (value, true);
    }

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Which baked light map it reads, or -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Where its part of the light map lies: scale x and y, then offset x and y.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>Lower queues are drawn first.</summary>
    public virtual int Queue => SharedMaterial.Queue;

    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around it along the world's axes.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;
            foreach (var camera in Visuals.Current.Cameras)
                if (camera.Sees(this))
                    return true;
            return false;
        }
    }

    /// <summary>Every renderer that is switched on, in no useful order.</summary>
    public static IReadOnlyList<Renderer> All => Visuals.Current.Renderers;

    /// <summary>Greater for renderers switched on later; it settles ties in the drawing order.</summary>
    public int Serial { get; internal set; }

    internal int Slot { get; set; }

    /// <summary>Whether a component beside it wants to hear when it comes into view or leaves it.</summary>
    internal bool IsWatched { get; private set; }

    protected Bounds InOwnSpace(Bounds worldBounds) =>
        Matrix4x4.Invert(Transform.Matrix, out var inverse) ? worldBounds.Transformed(inverse) : default;

    protected override void OnEnabled()
    {
        IsWatched = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            IsWatched |= components[i].Overrides(Callbacks.BecameVisible | Callbacks.BecameInvisible);
        Visuals.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Visuals.Current.Remove(this);
        ReportVisibility(false);
    }

    internal void ReportVisibility(bool isVisible)
    {
        if (isVisible == wasVisible)
            return;
        wasVisible = isVisible;
        using var snapshot = SceneObject.SnapshotComponents();
        foreach (var component in snapshot.Items)
            component.TellVisibility(isVisible);
    }
}
