namespace VaredadOrad.Content;

/// <summary>The waypoint family of level elements: the zone the car drives through, its labelled kind, and the chain's settings.</summary>
public static class GoalsWaypoints
{
    /// <summary>The zone across a lane: wide enough for the car to pass without touching its posts.</summary>
    public static readonly Vector3 ZoneSize = new(6, 3, 1.5f);

    public static SceneObject Waypoint()
    {
        var waypoint = Zone("Waypoint");
        waypoint.Add(new Waypoint());
        waypoint.Add(new WaypointStateRecorder());
        return waypoint;
    }

    /// <summary>A waypoint marked by arrows on the ground, sized by its width, for a way too narrow for a gate.</summary>
    public static SceneObject Arrowed()
    {
        var waypoint = Zone("Arrow waypoint");
        waypoint.Add(new Navigation.Waypoint { waypointVisualPath = Navigation.Waypoint.OverwritePath });
        waypoint.Add(new WaypointStateRecorder());
        return waypoint;
    }

    /// <summary>A waypoint with a word floating over its gate.</summary>
    public static SceneObject Labeled()
    {
        var waypoint = Zone("Labeled waypoint");
        var label = waypoint
            .AddChild("Label", new Vector3(0, ZoneSize.Y + 1.2f, 0))
            .Add(
                new TextLabel
                {
                    Text = "",
                    Size = 0.9f,
                    Font = Font.ExtraBold,
                    TextColor = Palette.White,
                }
            );
        // Turned as the camera is, the word is read face on from wherever the car is seen.
        label.SceneObject.Add(new RotateAsCamera());
        waypoint.Add(new LabeledWaypoint { font = label });
        waypoint.Add(new WaypointStateRecorder());
        return waypoint;
    }

    public static SceneObject Group() => new SceneObject("Waypoint group").With(new WaypointGroup());

    static SceneObject Zone(string name)
    {
        var zone = new SceneObject(name);
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * ZoneSize.Y / 2,
                Size = ZoneSize,
            }
        );
        return zone;
    }
}
