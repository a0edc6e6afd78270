namespace VaredadOrad.Content;

/// <summary>The level elements of the city's traffic: the level's routes and closed lanes, and the triggers that release held cars.</summary>
public static class TrafficElements
{
    /// <summary>Carries the routes and the closed lanes from the level file to the traffic.</summary>
    public static SceneObject Routes()
    {
        var root = new SceneObject("Traffic routes");
        var container = root.Add(new TrafficRouteContainer());
        root.Add(new TrafficRouteSerializer { routeContainer = container });
        return root;
    }

    /// <summary>A zone across a street: the first time the player drives into it, one route's held cars set off.</summary>
    public static SceneObject Trigger()
    {
        var root = new SceneObject("Traffic trigger");
        root.Add(
            new BoxCollider
            {
                Size = new Vector3(2 * StreetPlan.RoadHalfWidth, 3, 2),
                Center = new Vector3(0, 1.5f, 0),
                IsZone = true,
            }
        );
        root.Add(new TrafficGroupTrigger());
        root.Add(new TrafficGroupTriggerStateRecorder());
        return root;
    }
}
