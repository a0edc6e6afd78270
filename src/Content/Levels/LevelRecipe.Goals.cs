namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    int waypointCount;

    /// <summary>A gate to drive through, in the order written; its kind picks its marker. Heading as for the car.</summary>
    public LevelRecipe Waypoint(
        float x,
        float z,
        float heading,
        WaypointVisualType kind = WaypointVisualType.Default
    ) =>
        Place(
            LevelPaths.Waypoint,
            new Vector3(x, 0, z),
            heading,
            new() { ["index"] = waypointCount++, ["visualType"] = (int)kind }
        );

    /// <summary>A channel between two buoys to steer through, in the order written, floating on the harbour's water.</summary>
    public LevelRecipe BuoyWaypoint(float x, float z, float heading) =>
        Place(
            LevelPaths.BuoyWaypoint,
            new Vector3(x, HarbourPlan.WaterLine, z),
            heading,
            new() { ["index"] = waypointCount++ }
        );

    /// <summary>A beacon on the water to steer under, in the order written; its lamps turn green as the boat passes.</summary>
    public LevelRecipe BeaconWaypoint(float x, float z, float heading) =>
        Place(
            LevelPaths.BeaconWaypoint,
            new Vector3(x, HarbourPlan.WaterLine, z),
            heading,
            new() { ["index"] = waypointCount++ }
        );

    /// <summary>A zone across the way that opens tip number <paramref name="number"/> over the paused drive, once.</summary>
    public LevelRecipe Tutorial(float x, float z, float heading, int number, float y = 0) =>
        Place(LevelPaths.TutorialZone, new Vector3(x, y, z), heading, new() { ["index"] = number, ["repeat"] = false });

    /// <summary>A gantry crane across the road that lowers its hook over whatever drives under it.</summary>
    public LevelRecipe Crane(float x, float z, float heading) => Place(LevelPaths.Crane, new Vector3(x, 0, z), heading);

    /// <summary>Arrows on the ground to drive over, in the order written.</summary>
    public LevelRecipe ArrowWaypoint(float x, float z, float heading) =>
        Place(LevelPaths.ArrowWaypoint, new Vector3(x, 0, z), heading, new() { ["index"] = waypointCount++ });

    /// <summary>A gate with one of three words over it.</summary>
    public LevelRecipe LabeledWaypoint(float x, float z, float heading, LabeledWaypoint.Message message) =>
        Place(
            LevelPaths.LabeledWaypoint,
            new Vector3(x, 0, z),
            heading,
            new() { ["index"] = waypointCount++, ["message"] = message }
        );

    /// <summary>A bay on the way to stop in for a moment, nose first or, when reversed, tail first.</summary>
    public LevelRecipe Checkpoint(Row row, int bay, bool reversed = false)
    {
        var at = CarParkPlan.Bay(row, bay);
        return CheckpointAt(at.Centre.X, at.Centre.Z, reversed ? at.ReversedHeading : at.Heading);
    }

    /// <summary>A bay by a parcel counter, where a courier comes out to the car and takes a parcel from it.</summary>
    public LevelRecipe Delivery(Row row, int bay, bool reversed = false)
    {
        var at = CarParkPlan.Bay(row, bay);
        return Stop(
            LevelPaths.Delivery,
            at.Centre.X,
            at.Centre.Z,
            reversed ? at.ReversedHeading : at.Heading,
            delivery: true
        );
    }

    /// <summary>A place to stop in for a moment anywhere, the size of a bay; heading as for the car standing in it.</summary>
    public LevelRecipe CheckpointAt(float x, float z, float heading) => Stop(LevelPaths.Checkpoint, x, z, heading);

    /// <summary>A delivery bay anywhere, by its parcel counter; heading as for the car standing in it.</summary>
    public LevelRecipe DeliveryAt(float x, float z, float heading) =>
        Stop(LevelPaths.Delivery, x, z, heading, delivery: true);

    /// <summary>A bay before a trench, where an excavator digs while the countdown runs; heading as for the machine in it.</summary>
    public LevelRecipe DigAt(float x, float z, float heading) => Stop(LevelPaths.DigCheckpoint, x, z, heading);

    LevelRecipe Stop(string path, float x, float z, float heading, bool delivery = false)
    {
        var parameters = new Dictionary<object, object>
        {
            ["index"] = waypointCount++,
            ["checkpointTime"] = GoalsCheckpoints.CountdownSeconds,
            ["requiredPrecision"] = 0.7f,
        };
        if (delivery)
            parameters["invertCameraRotation"] = false;
        return Place(path, new Vector3(x, 0, z), heading, parameters);
    }

    /// <summary>A zone across the way that shows a hint of the level, by its number, the first time the car reaches it.</summary>
    public LevelRecipe Hint(float x, float z, float heading, int number) =>
        Place(
            LevelPaths.HintTrigger,
            new Vector3(x, 0, z),
            heading,
            new()
            {
                ["hintNumber"] = number,
                ["triggerTransform"] = new TransformValue(
                    new Vector3(x, 0, z),
                    Quaternion.FromEuler(0, heading, 0),
                    Vector3.One
                ),
            }
        );

    /// <summary>Lets a gate that the car has clearly left behind count as passed.</summary>
    public LevelRecipe SkippableWaypoints() =>
        Place(
            LevelPaths.WaypointGroup,
            Vector3.Zero,
            0,
            new() { ["visitMode"] = WaypointGroup.VisitMode.OrderedAllowSkipping }
        );
}
