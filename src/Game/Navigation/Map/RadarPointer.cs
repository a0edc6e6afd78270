namespace VaredadOrad.Navigation;

/// <summary>A pointer on the map or a dot on the radar, standing for one marked object.</summary>
public sealed class RadarPointer : Component
{
    RadarObject? objectPointed;

    public bool updatePosition;
    public Radar3DObjectType pointerType;

    /// <summary>Shown and hidden together; the ones below when empty.</summary>
    public Renderer[] pointerRenderers = [];

    public Transform? thisTransform;
    public Vector3 tmpPosition;

    public RadarObject? ObjectPointed
    {
        get => objectPointed;
        set
        {
            objectPointed = value;
            if (value.Exists())
                updatePosition = value.updateRadarPosition;
        }
    }

    protected override void OnCreated()
    {
        thisTransform = Transform;
        if (pointerRenderers.Length == 0)
            pointerRenderers = GetAllInChildren<Renderer>();
    }

    public void AllowUpdatePosition(bool allow) => updatePosition = allow;

    /// <summary>Shows or hides it, touching the renderers only when the first is in the other state.</summary>
    public void SetShown(bool shown)
    {
        if (pointerRenderers.Length == 0 || pointerRenderers[0].Enabled == shown)
            return;
        foreach (var renderer in pointerRenderers)
            renderer.Enabled = shown;
    }

    protected override void OnAfterFrame()
    {
        if (!updatePosition || !objectPointed.Exists())
            return;
        var at = objectPointed.Transform.Position;
        tmpPosition = Transform.Position;
        Transform.Position = new Vector3(at.X, tmpPosition.Y, at.Z);
    }
}
