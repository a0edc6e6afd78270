namespace VaredadOrad.Cameras;

/// <summary>
/// Brings the depth of field of its camera in on fast machines once a vehicle is loaded, keeping that vehicle sharp
/// and letting the far country blur.
/// </summary>
public sealed class DoFVehicleLoaded : Component
{
    /// <summary>The fastest class of machine on which the effect stays off.</summary>
    public DevicePerformanceClass diabledClass = DevicePerformanceClass.Medium_Fast;

    DepthOfField? effect;
    Transform? focus;

    protected override void OnFirstFrame()
    {
        effect = Get<DepthOfField>();
        effect?.Enabled = false;
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));
    }

    void HandleVehicleLoaded()
    {
        if (effect is null)
            return;
        effect.Enabled = false;
        if (!DevicePerformance.Instance.ClassSlowerEqual(diabledClass))
        {
            Log.Info(">>>>  DepthOfField: 1 " + State());
            effect.Enabled = true;
            Log.Info(">>>>  DepthOfField: 2" + State());
            focus = GameManager.Instance?.Vehicle.OrNull()?.Transform;
        }
        Log.Info(">>>>  DepthOfField: " + State());
    }

    string State() => effect?.Enabled == true ? "True" : "False";

    /// <summary>The effect focuses at a distance; it follows the vehicle as the camera moves about it.</summary>
    protected override void OnAfterFrame()
    {
        if (effect is { Enabled: true } && focus.Exists())
            effect.FocusDistance = Math.Max(1, Vector3.Distance(Transform.Position, focus.Position));
    }
}
