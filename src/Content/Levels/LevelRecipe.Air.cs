namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>
    /// The vehicle the level is played in: the one it names, else the car of its block in the campaign, else the city
    /// car.
    /// </summary>
    public VehicleType Vehicle => vehicle ?? CampaignCars.ForLevel(Name) ?? GameConfigRecipe.CityCar;

    VehicleType? vehicle;

    public LevelRecipe FlownIn(VehicleType vehicle)
    {
        this.vehicle = vehicle;
        return this;
    }

    /// <summary>A bay to stand in, anywhere on the ground, facing the heading given.</summary>
    public LevelRecipe DockAt(Vector3 centre, float heading)
    {
        Goal = (new Vector2(centre.X, centre.Z), heading);
        return Place(LevelPaths.ParkingTarget, centre, heading);
    }

    /// <summary>The rings to fly through, in order, each at a height (metres) and facing the heading it is flown at.</summary>
    public IReadOnlyList<Vector3> SkyGates => skyGates;

    readonly List<Vector3> skyGates = [];

    /// <summary>A ring in the sky, its middle at the height given, to be flown through facing the heading.</summary>
    public LevelRecipe SkyGate(float x, float height, float z, float heading)
    {
        skyGates.Add(new Vector3(x, height, z));
        return Place(
            LevelPaths.SkyGate,
            new Vector3(x, height - AirElements.SkyGateSize.Y / 2, z),
            heading,
            // The plain kind, so that the gate's own hoop is loaded at the zone's size: the ring kind is the sparks on
            // the ground, shrunk to a tenth of the zone.
            new() { ["index"] = waypointCount++, ["visualType"] = (int)WaypointVisualType.Default }
        );
    }

    /// <summary>Won by landing on the runway once every ring is flown; the goal is where the runway is landed on.</summary>
    public LevelRecipe LandOnRunway()
    {
        var at = AirfieldScenery.LandingPlace;
        Goal = (new Vector2(at.X, at.Z), 0);
        return Place(LevelPaths.FlightFinish, at, 0);
    }

    /// <summary>Won by setting the helicopter down on the airfield's pad once every ring is flown.</summary>
    public LevelRecipe LandOnPad() => LandOnPad(AirfieldScenery.Helipad.X, AirfieldScenery.Helipad.Z);

    /// <summary>Won by setting the helicopter down in a ring laid out on the ground, once every ring is flown.</summary>
    public LevelRecipe LandOnPad(float x, float z)
    {
        Goal = (new Vector2(x, z), 0);
        return Place(LevelPaths.Helipad, new Vector3(x, 0, z), 0);
    }

    /// <summary>Won by the older airplane braking to a stop on the runway once every ring is flown.</summary>
    public LevelRecipe StopOnRunway()
    {
        var at = AirfieldScenery.LandingPlace;
        Goal = (new Vector2(at.X, at.Z), 0);
        return Place(LevelPaths.RunwayStop, at, 0);
    }
}
