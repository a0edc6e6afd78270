namespace Triggers;

/// <summary>One zone of a <see cref="TriggerManager"/>'s group: it counts the colliders of the layers it looks for.</summary>
public sealed class TriggerBase : Component
{
    const int MostColliders = 99999;

    public LayerMask checkLayers;

    /// <summary>Written by the manager on its first frame.</summary>
    public TriggerManager? triggerManager;

    /// <summary>A counted collider is inside.</summary>
    public bool isTrigger;

    /// <summary>Detect presence again at the next stay call.</summary>
    public bool checkOnZoneStay;

    public int collidersCount;

    public bool CheckLayer(int layer) => checkLayers.Has(layer);

    protected override void OnZoneEntered(Collider other)
    {
        if (!CheckLayer(other.Layer))
            return;
        isTrigger = true;
        triggerManager?.TriggerAction(true);
        collidersCount++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (!CheckLayer(other.Layer))
            return;
        collidersCount = Math.Max(0, Math.Min(MostColliders, collidersCount - 1));
        // Cleared even while others stay: their next stay call does not count them again, so leaving is reported
        // only once the last has gone.
        isTrigger = false;
        if (collidersCount == 0)
            triggerManager?.CheckTriggers();
    }

    protected override void OnZoneStay(Collider other)
    {
        if (!checkOnZoneStay)
            return;
        checkOnZoneStay = false;
        isTrigger = CheckLayer(other.Layer);
        if (isTrigger)
            triggerManager?.TriggerAction(true);
    }

    /// <summary>Forgets who is inside, so that the next stay call finds them again.</summary>
    public void Recheck()
    {
        if (!isTrigger)
            return;
        (isTrigger, checkOnZoneStay, collidersCount) = (false, true, 0);
    }
}
