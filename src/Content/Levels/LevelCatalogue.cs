/*
 * Fills Resources with the serialized data of each level in GameConfigRecipe.Levels() and with
 * templates under the paths in LevelPaths. LevelRecipe's methods place elements by those same
 * constants, so a path ties a placed element to the builder registered for it here. Install is the
 * entry point, and Template puts the level elements' folder before a path.
 */
namespace VaredadOrad.Content;

/// <summary>Registers the level files, written from their recipes, and the templates that they place.</summary>
public static class LevelCatalogue
{
    /// <summary>
    /// Each level is handed over as a function that converts and serializes its recipe when called;
    /// foreach gives each function its own level variable.
    /// </summary>
    public static void Install()
    {
        // A front end's level list is the files in its folder, so each registers only the levels its game plays.
        foreach (var level in GameConfigRecipe.Levels())
            Resources.Register(
                LevelDataManager.CreateDataPath(level.Name, GameMode.PuzzleParking),
                () => Serializer.Serialize(level.ToLevelData())!
            );

        IntroShots.Install();
        GoalsMarkers.Install();
        GoalsHints.Install();
        Template(LevelPaths.ParkingTarget, ParkingTarget.Build);
        Template(LevelPaths.TruckBay, GroundParkingPlaces.TruckBay);
        Template(LevelPaths.Berth, GroundParkingPlaces.Berth);
        // The same builder as ParkingTarget under a second path, so a change to
        // ParkingTarget.Build reaches both.
        Template(LevelPaths.DriftFinish, ParkingTarget.Build);
        Template(LevelPaths.Cone, TownProps.Cone);
        Template(LevelPaths.StartLights, StartLights.Build);
        Template(LevelPaths.Carport, Carport.Build);
        Template(LevelPaths.PoliceCar, PoliceCar.Template);
        Template(LevelPaths.Bollard, Hazards.Bollard);
        Template(LevelPaths.CrashZone, Hazards.CrashZone);
        Template(LevelPaths.Mine, Hazards.Mine);
        Template(LevelPaths.Fireworks, Hazards.Fireworks);
        Template(LevelPaths.RepairKit, Hazards.RepairKit);
        Template(LevelPaths.ActionCameraEntry, ActionCameraZones.Entry);
        Template(LevelPaths.ActionCameraExit, ActionCameraZones.Exit);
        Template(LevelPaths.Story, StoryElement.Build);
        Template(LevelPaths.KeyPoint, PickupsKeys.KeyPoint);
        // LevelRecipe.Coin derives the identity from the level's name and the coin's running
        // number, so renaming a level or reordering its coins changes which coin has which
        // identity.
        Template(LevelPaths.Coin, PickupsCoins.Coin);
        Template(LevelPaths.Parcel, PickupsCoins.Parcel);
        Template(LevelPaths.SlidingDoor, PickupsGates.SlidingDoor);
        Template(LevelPaths.Boom, PickupsGates.Boom);
        Template(LevelPaths.RadarMark, PickupsKeys.RadarMark);
        Template(LevelPaths.Sign, PickupsSigns.Sign);
        Template(LevelPaths.Waypoint, GoalsWaypoints.Waypoint);
        Template(LevelPaths.ArrowWaypoint, GoalsWaypoints.Arrowed);
        Template(LevelPaths.LabeledWaypoint, GoalsWaypoints.Labeled);
        Template(LevelPaths.WaypointGroup, GoalsWaypoints.Group);
        Template(LevelPaths.Checkpoint, GoalsCheckpoints.Checkpoint);
        Template(LevelPaths.Delivery, GoalsDelivery.Delivery);
        Template(LevelPaths.BusStop, CityLifeBusStops.BusStop);
        Template(LevelPaths.ComfortPoints, CityLifeBusStops.Comfort);
        Template(LevelPaths.RoadRulesComfort, CityLifeRoadRules.Comfort);
        Template(LevelPaths.RouteGuidance, RouteGuidance.Build);
        Template(LevelPaths.GuidanceDestination, RouteGuidance.Destination);
        Template(LevelPaths.GuidanceDestinationAfterWaypoints, RouteGuidance.DestinationAfterWaypoints);
        Template(LevelPaths.StopSignZone, CityLifeRoadRules.StopSign);
        Template(LevelPaths.HintTrigger, GoalsHints.Trigger);
        Template(LevelPaths.Ghost, FinishGhosts.Element);
        Template(LevelPaths.GhostTrigger, FinishGhosts.Trigger);
        // LevelRecipe.Follow mirrors the warning marks: distances 8 to 20 give limits 4 and 26,
        // with warnings at 4 + 26 - 20 = 10 and 4 + 26 - 8 = 22.
        Template(LevelPaths.FollowFinish, FinishGhosts.FollowFinish);
        Template(LevelPaths.SlopeCamera, FinishGhosts.SlopeCamera);
        // Registered directly because SkyRingPath is used as it stands, without the folder that
        // Template would add.
        Resources.RegisterTemplate(AirElements.SkyRingPath, AirElements.SkyRing);
        // LevelRecipe.SkyGate lowers the placement by half of SkyGateSize.Y from the ring's
        // middle, so the template and that size must change together.
        Template(LevelPaths.SkyGate, AirElements.SkyGate);
        Template(LevelPaths.FlightFinish, AirElements.FlightFinish);
        Template(LevelPaths.Helipad, AirElements.Helipad);
        Template(LevelPaths.RunwayStop, AirElements.RunwayStop);
        Template(LevelPaths.TrafficRoutes, TrafficElements.Routes);
        Template(LevelPaths.TrafficTrigger, TrafficElements.Trigger);
        Template(LevelPaths.ParkedTrailer, GroundProps.ParkedTrailer);
        Template(LevelPaths.AnchoredBoat, GroundProps.AnchoredBoat);
        FollowLevels.InstallGhosts();
        // ParkedCar wraps its number by the same constant, so looks 0 to 11 give Town/ParkedCar00
        // to Town/ParkedCar11, and 12 would land on 00 again.
        for (var look = 0; look < LevelPaths.ParkedCarLooks; look++)
            Template(LevelPaths.ParkedCar(look), TownProps.ParkedCar(look));
        Template(LevelPaths.BuoyWaypoint, GoalsBuoys.BuoyWaypoint);
        Template(LevelPaths.BeaconWaypoint, GoalsBuoys.BeaconWaypoint);
        Template(LevelPaths.TutorialZone, GoalsTriggers.Tutorial);
        Template(LevelPaths.Crane, GoalsTriggers.Crane);
        Template(LevelPaths.WarningSign, Hazards.WarningSign);
        Template(LevelPaths.Crates, Hazards.Crates);
        Template(LevelPaths.DigCheckpoint, GoalsDig.Dig);
        Template(LevelPaths.FinishLine, FinishLine.Build);
    }

    /// <summary>
    /// Plain concatenation adds no separator, and the LevelPaths constants don't begin with one, so
    /// it has to come from elementsResourcePath.
    /// </summary>
    static void Template(string path, Template template) =>
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + path, template);
}
