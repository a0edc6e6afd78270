namespace VaredadOrad.Traffic;

/// <summary>Makes its place the destination each time the level is loaded.</summary>
public sealed class SetTargetOnVehicleLoaded : Component
{
    protected override void OnCreated()
    {
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, OnLevelLoaded);
    }

    void OnLevelLoaded()
    {
        if (TrafficGPS.Instance is not { } guidance)
            return;
        var point = guidance.FindClosestTrafficPoints(Transform.Position, false);
        guidance.SetTargetPoint(point, Transform.Position);
    }
}
