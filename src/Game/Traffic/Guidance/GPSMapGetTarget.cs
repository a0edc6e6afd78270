namespace VaredadOrad.Traffic;

/// <summary>Sets the destination where the map is tapped.</summary>
public sealed class GPSMapGetTarget : Component
{
    /// <summary>Map units per metre.</summary>
    public float multipler = 0.5f;

    PickBox? _layoutRect;

    protected override void OnCreated()
    {
        _layoutRect = Get<PickBox>();
        // A click is a touch let go of over the map.
        if (Get<ObserverCollider>() is { } target)
            Listen(target.TouchUp, HandleClick);
    }

    void HandleClick(ObserverTouch touch)
    {
        if (!touch.isWithinCollider || TrafficGPS.Instance is not { } guidance || ToLocal(touch) is not { } local)
            return;
        var destination = new Vector3(local.X / multipler, 0, local.Y / multipler);
        var point = guidance.FindClosestTrafficPoints(destination, false);
        guidance.SetTargetPoint(point, destination);
    }

    /// <summary>The tap on the map's plane, in its own units from its middle; none outside the map.</summary>
    Vector2? ToLocal(ObserverTouch touch)
    {
        if (!_layoutRect.Exists() || multipler == 0)
            return null;
        var world = new Vector3(touch.worldPosition, Transform.Position.Z);
        var local = Transform.ToLocalPoint(world);
        var half = _layoutRect.Size / 2;
        if (MathF.Abs(local.X) > half.X || MathF.Abs(local.Y) > half.Y)
            return null;
        return new Vector2(local.X, local.Y);
    }
}
