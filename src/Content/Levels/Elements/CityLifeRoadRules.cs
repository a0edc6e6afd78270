namespace VaredadOrad.Content;

/// <summary>
/// The road-rule level elements: the comfort account and the zone before a stop sign in which the car must come to a standstill.
/// </summary>
public static class CityLifeRoadRules
{
    /// <summary>How far before the stop line the car counts as approaching the sign.</summary>
    const float ApproachLength = 14; // metres

    /// <summary>How far past the stop line the end line lies, so that a car stopped at the line is still short of it.</summary>
    const float EndLineReach = 1; // metres

    /// <summary>A road-rule drive starts its account well filled: a careful driver keeps it high, a careless one drains it.</summary>
    const float RoadRulesStartPoints = 700;

    public static SceneObject Comfort() =>
        new SceneObject("Comfort points")
            .With(new LevelElement())
            .With(new ComfortPoints { startPoints = RoadRulesStartPoints })
            .With(new ComfortStateRecorder());

    /// <summary>Placed on the stop line, heading as the lane runs into the junction.</summary>
    public static SceneObject StopSign()
    {
        var sign = new SceneObject("Stop sign zone");
        sign.Add(new LevelElement());
        sign.Add(new SignStop());
        var height = 3f;
        var start = sign.AddChild("Start line", Vector3.Zero);
        start.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new Vector3(0, height / 2, (EndLineReach + 0.5f - ApproachLength) / 2),
                Size = new Vector3(StreetPlan.LaneWidth, height, ApproachLength + EndLineReach + 0.5f),
            }
        );
        start.Add(new SignStartLineTrigger());
        var end = sign.AddChild("End line", new Vector3(0, 0, EndLineReach));
        end.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new Vector3(0, height / 2, 0),
                Size = new Vector3(StreetPlan.LaneWidth, height, 0.4f),
            }
        );
        end.Add(new SignEndLineTrigger());
        return sign;
    }
}
