namespace Triggers;

/// <summary>
/// A zone group that hides a part of the scenery, and the skid marks with it, while the player's vehicle is inside,
/// unless the camera sits on the bonnet: a low ceiling or a deck above would otherwise stand in front of the camera.
/// </summary>
public sealed class DisableRendersTriggerManager : TriggerManager
{
    public Renderer[] renderers = [];
    public SceneObject? rendersRoot;

    /// <summary>Raised with true when the renderers have just been hidden, false when shown again.</summary>
    public Signal<bool> PlayerEnterTrigger { get; } = new();

    public bool enableRenders = true;

    public static DisableRendersTriggerManager? Instance => Find.Cached<DisableRendersTriggerManager>();

    /// <summary>Whether the scenery it switches is shown; a change is announced and reaches every renderer.</summary>
    public bool EnableRederers
    {
        get => enableRenders;
        set
        {
            if (value == enableRenders)
                return;
            enableRenders = value;
            PlayerEnterTrigger.Raise(!value);
            foreach (var renderer in renderers)
                if (renderer.Exists())
                    renderer.Enabled = value;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        renderers = rendersRoot?.GetAllInChildren<Renderer>() ?? [];
    }

    protected override void VehicleLoaded()
    {
        EnableRederers = true;
        base.VehicleLoaded();
    }

    protected override void Trigger_Enter() =>
        EnableRederers = CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Bonnet;

    protected override void AllTriggers_Exit() => EnableRederers = true;
}
