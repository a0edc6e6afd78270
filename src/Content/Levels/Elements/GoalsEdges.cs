namespace VaredadOrad.Content;

/// <summary>Zones across the car park's ways out that tell a driver heading into town to turn back.</summary>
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
            EdgeZones.Warning(root, $"{name} way out", new Vector3(lane, 0, z), ZoneSize);
    }
}
