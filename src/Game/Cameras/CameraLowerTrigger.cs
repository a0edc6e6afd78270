namespace VaredadOrad.Cameras;

/// <summary>One low place of a <see cref="CameraLowerTriggers"/> group: a zone that counts the vehicle's colliders.</summary>
public sealed class CameraLowerTrigger : Component
{
    public LayerMask checkLayers = LayerMask.Of(Layers.Vehicle);
    public bool isTrigger;
    public CameraLowerTriggers? cameraLowerTriggers;
    public int collidersCount;
    public bool checkOnZoneStay;

    public bool CheckLayer(int layer) => checkLayers.Has(layer);

    protected override void OnZoneEntered(Collider other)
    {
        if (!CheckLayer(other.Layer))
            return;
        isTrigger = true;
        cameraLowerTriggers.OrNull()?.EnableLowerCamera(true);
        collidersCount = Math.Min(collidersCount + 1, 99999);
    }

    /// <summary>After a new vehicle was placed, the first report of what stays inside settles whether it is held.</summary>
    protected override void OnZoneStay(Collider other)
    {
        if (!checkOnZoneStay)
            return;
        checkOnZoneStay = false;
        isTrigger = CheckLayer(other.Layer);
    }

    protected override void OnZoneExited(Collider other)
    {
        if (!CheckLayer(other.Layer))
            return;
        collidersCount = Math.Max(0, collidersCount - 1);
        isTrigger = false;
        if (collidersCount == 0)
            cameraLowerTriggers.OrNull()?.CheckTriggers();
    }
}
