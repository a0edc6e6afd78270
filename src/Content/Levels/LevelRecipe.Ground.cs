namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>The level's own parameters in the game configuration, by name; a level that names none has none.</summary>
    public Dictionary<string, string>? Parameters { get; private set; }

    /// <summary>Puts the player at the wheel of another vehicle than the city car.</summary>
    public LevelRecipe Drive(VehicleType vehicle) => FlownIn(vehicle);

    /// <summary>A parameter of the level in the game configuration, such as its own scoring mode.</summary>
    public LevelRecipe Parameter(string name, string value)
    {
        (Parameters ??= [])[name] = value;
        return this;
    }

    /// <summary>The boat at the start, floating at its own height on the harbour's water.</summary>
    public LevelRecipe StartAfloat(float x, float z, float heading)
    {
        StartPose = (new Vector2(x, z), heading);
        return Place(LevelPaths.PlayerCar, new Vector3(x, HarbourPlan.WaterLine + BoatFloat, z), heading);
    }

    /// <summary>Backs the truck's trailer up to a loading dock of the harbour's warehouse, numbered from the west.</summary>
    public LevelRecipe ParkAtDock(int dock)
    {
        var wall = HarbourPlan.Dock(dock);
        var truck = wall with { Z = wall.Z - TrailerGap - TruckReach };
        Goal = (new Vector2(truck.X, truck.Z), 180);
        return Place(LevelPaths.TruckBay, truck, 180);
    }

    /// <summary>A trailer already backed up to a dock, with no tractor, for the truck to park beside.</summary>
    public LevelRecipe TrailerAtDock(int dock)
    {
        var wall = HarbourPlan.Dock(dock);
        return Place(LevelPaths.ParkedTrailer, wall with { Z = wall.Z - TrailerGap - TrailerModel.Length / 2 }, 180);
    }

    /// <summary>A launch at anchor in the harbour, lying along the heading given.</summary>
    public LevelRecipe AnchoredBoat(float x, float z, float heading) =>
        Place(LevelPaths.AnchoredBoat, new Vector3(x, HarbourPlan.WaterLine, z), heading);

    /// <summary>Brings the boat into a berth of the marina, bow to the jetty, numbered from the quay.</summary>
    public LevelRecipe BerthAt(int berth)
    {
        var at = HarbourPlan.Berth(berth) + Vector3.Up * BoatFloat;
        Goal = (new Vector2(at.X, at.Z), 270);
        return Place(LevelPaths.Berth, at, 270);
    }

    /// <summary>The box on the drift track that ends the run, and the points manager's level parameters.</summary>
    public LevelRecipe DriftFinish()
    {
        var box = DriftTrackPlan.FinishBox;
        Goal = (new Vector2(box.X, box.Z), 90);
        return Place(LevelPaths.DriftFinish, box, 90)
            .Parameter(GameManager.ScoringModeParameter, nameof(ScoringMode.Drift));
    }

    /// <summary>Metres from the truck's middle to the trailer's tail, and the gap left at the dock's buffers.</summary>
    const float TruckReach = 9.45f;
    const float TrailerGap = 1.2f;

    /// <summary>How high the boat's middle floats over the water line.</summary>
    const float BoatFloat = 0.45f;
}
