namespace Triggers;

/// <summary>
/// An obstacle that vanishes with the scenery of a render-disabling zone group while the player is inside it, and
/// whenever a traffic car passes through it. One flagged as a waypoint shows only on the vehicle's own floor.
/// </summary>
public sealed class TriggerObstacle : Component
{
    const float FloorHeight = 4; // metres between the obstacle and the vehicle beyond which it is on another floor

    public Renderer[] renderers = [];
    public bool[] renderersStates = [];
    public int[] renderersLayersStates = [];
    public string trafficCarTriggerTag = "TrafficCarTrigger";
    public string cameraInvisibleLayer = "CarCameraInvisible";
    public int disabledlayer;
    public bool playerEnterTrigger;
    public bool changeLayerWhenDisabled;
    public bool isWaypoint;
    public bool wasInit;

    bool shown = true;

    /// <summary>Whether its renderers are shown; only a change does anything.</summary>
    public bool EnableRederers
    {
        get => shown;
        set
        {
            if (value == shown)
                return;
            shown = value;
            for (var i = 0; i < renderers.Length; i++)
            {
                if (!renderers[i].Exists())
                    continue;
                renderers[i].Enabled = value && renderersStates[i];
                if (changeLayerWhenDisabled)
                    renderers[i].SceneObject.Layer = value ? renderersLayersStates[i] : disabledlayer;
            }
        }
    }

    protected override void OnEnabled()
    {
        SetUp();
        if (!isWaypoint)
            EnableRederers = true;
        else if (playerEnterTrigger)
            EnableRederers = !IsOnAnotherFloor();
    }

    protected override void OnFirstFrame() => SetUp();

    void SetUp()
    {
        if (wasInit)
            return;
        wasInit = true;
        disabledlayer = Layers.NameToLayer(cameraInvisibleLayer);
        if (DisableRendersTriggerManager.Instance is { } group)
            Listen(group.PlayerEnterTrigger, HandlePlayerEnterTrigger);
        renderers = GetAllInChildren<Renderer>();
        renderersStates = [.. renderers.Select(static renderer => renderer.Enabled)];
        if (changeLayerWhenDisabled)
            renderersLayersStates = [.. renderers.Select(static renderer => renderer.SceneObject.Layer)];
    }

    void HandlePlayerEnterTrigger(bool entered)
    {
        playerEnterTrigger = entered;
        EnableRederers = !(entered && PlayerCar.Vehicle is not null && IsOnAnotherFloor());
    }

    bool IsOnAnotherFloor() =>
        PlayerCar.Vehicle is { } vehicle
        && MathF.Abs(Transform.Position.Y - vehicle.Transform.Position.Y) > FloorHeight;

    protected override void OnZoneEntered(Collider other)
    {
        if (other.SceneObject.Tag == trafficCarTriggerTag && playerEnterTrigger)
            EnableRederers = false;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.SceneObject.Tag == trafficCarTriggerTag)
            EnableRederers = true;
    }
}
