namespace VaredadOrad.Content;

/// <summary>Zones at the edges of a scenery's playable ground: across the car park's ways out, one that tells a driver heading into town to turn back.</summary>
public static class GoalsEdges
{
    static readonly Vector3 ZoneSize = new(CarParkPlan.WestLane.East - CarParkPlan.WestLane.West + 2, 3, 2);

    public static void Build(SceneObject root)
    {
        var lane = (CarParkPlan.WestLane.West + CarParkPlan.WestLane.East) / 2;
        foreach (
            var (name, z) in (ReadOnlySpan<(string, float)>)
                [("South", CarParkPlan.South - 1.5f), ("North", CarParkPlan.North + 1.5f)]
        )
            Zone(root, $"{name} way out warning", new Vector3(lane, 0, z), ZoneSize, new EndGameWarningTrigger());
    }

    /// <summary>A zone of a size standing on a point of the ground, that warns or ends the run as its trigger does.</summary>
    public static void Zone(SceneObject root, string name, Vector3 foot, Vector3 size, VehicleActionTrigger trigger)
    {
        var zone = root.AddChild(name, foot);
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * size.Y / 2,
                Size = size,
            }
        );
        zone.Add(trigger);
    }
}
