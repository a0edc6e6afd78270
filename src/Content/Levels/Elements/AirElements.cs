namespace VaredadOrad.Content;

/// <summary>The elements of the flying levels: a ring in the sky to fly through, and the airplane's finish.</summary>
public static class AirElements
{
    /// <summary>The ring's zone: wide and tall enough for an airplane banking through it, shallow along the way.</summary>
    public static readonly Vector3 SkyGateSize = new(34, 34, 8);

    /// <summary>A waypoint whose zone stands on its origin, so that a level puts its foot half a ring below the height flown.</summary>
    public static SceneObject SkyGate()
    {
        var gate = new SceneObject("Sky gate");
        gate.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * SkyGateSize.Y / 2,
                Size = SkyGateSize,
            }
        );
        gate.Add(new Waypoint());
        gate.Add(new WaypointStateRecorder());
        return gate;
    }

    /// <summary>Ends the level once the airplane stands on the runway after the last ring.</summary>
    public static SceneObject FlightFinish() => new SceneObject("Flight finish").With(new FlightFinishMonitor());
}
