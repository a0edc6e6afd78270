namespace Triggers;

/// <summary>Hides the skid marks together with the scenery that a render-disabling zone group hides.</summary>
public sealed class DisableSkidmarks : Component
{
    public Renderer? rend;

    protected override void OnFirstFrame()
    {
        rend = Get<Renderer>();
        if (DisableRendersTriggerManager.Instance is { } group)
            Listen(group.PlayerEnterTrigger, hidden => rend?.Enabled = !hidden);
    }
}
