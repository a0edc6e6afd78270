using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class ParkingLevelTests
{
    public static TheoryData<string> Levels => [.. ParkingLevels.All.Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelFileReadsBackAsTheRecipeWroteIt(string name)
    {
        using var app = new TestApp();
        LevelCatalogue.Install();
        var recipe = ParkingLevels.Named(name)!;

        var data = LevelDataManager.Instance.GetLevelData(name, GameMode.PuzzleParking);

        Assert.NotNull(data?.Settings);
        Assert.Equal((name, recipe.TargetTime), (data.Settings.LevelName, data.Settings.TargetTime));
        var records = data.Elements!;
        Assert.Single(records[LevelPaths.PlayerCar]);
        if (recipe.GhostTrack is null && recipe.Goal == default)
        {
            // A round of deliveries or of bus stops ends with its last one, and needs no bay of its own.
            Assert.False(records.ContainsKey(TargetPath(recipe)));
            Assert.NotEmpty(records.GetValueOrDefault(LevelPaths.Delivery) ?? records[LevelPaths.BusStop]);
        }
        else if (recipe.GhostTrack is null)
        {
            // A level may end at a finish line in place of a bay to park in.
            var path = records.ContainsKey(LevelPaths.FinishLine) ? LevelPaths.FinishLine : TargetPath(recipe);
            var target = Assert.Single(records[path]).TransformValue;
            Assert.True(new Vector2(target.Position.X, target.Position.Z).Near(recipe.Goal.Position));
        }
        else
        {
            // A follow level is won by tailing its ghost, and by nothing else.
            Assert.False(records.ContainsKey(TargetPath(recipe)));
            Assert.Single(records[LevelPaths.Ghost]);
            Assert.Single(records[LevelPaths.FollowFinish]);
        }
        Assert.Contains(name, LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EverythingPlacedStandsClearAndTheRouteStaysClearOfIt(string name)
    {
        using var app = new TestApp();
        LevelCatalogue.Install();
        var recipe = ParkingLevels.Named(name)!;
        SceneryCatalogue.Install();
        SceneLoader.Load(Scenery.SceneName(recipe.Scenery));
        app.Run();
        LevelDataManager.Instance.LoadLevel(name, GameMode.PuzzleParking);
        app.Run(2);

        // Two of one element in one place are a copy left behind by whoever laid the level out.
        var copies = LevelElementManager
            .Instance.GetDuplicates()
            .Where(pair => pair.Item1.elementPath == pair.Item2.elementPath);
        Assert.Empty(copies.Select(pair => $"{pair.Item1.elementPath} at {pair.Item1.Transform.Position}"));

        List<Collider> found = [];
        foreach (var element in LevelElementManager.Instance.Elements)
        {
            // A zone is meant to hold what drives into it.
            foreach (var collider in element.Colliders.Where(collider => !collider.IsZone))
            {
                var bounds = collider.Bounds;
                Physics.OverlapBox(bounds.Center + Vector3.Up * 0.05f, bounds.Size * 0.9f, Quaternion.Identity, found);
                Assert.All(found, other => Assert.Same(element, other.GetInParents<LevelElement>()));
            }
        }

        // A flown level has rings to fly through rather than a route on the ground; its own tests keep them clear.
        if (recipe.Legs.Count == 0)
            return;
        // Each point stands on the floor of its leg; the start, on the first leg's.
        var points = recipe
            .Legs.SelectMany(leg => leg.Points.Select(point => new Vector3(point.X, leg.Height, point.Y)))
            .Prepend(new Vector3(recipe.StartPose.Position.X, recipe.Legs[0].Height, recipe.StartPose.Position.Y))
            .ToList();
        for (var i = 1; i < points.Count; i++)
        {
            // From one floor to another the car rides a lift.
            if (points[i - 1].Y != points[i].Y)
                continue;
            for (var step = 0f; step <= 1; step += 0.1f)
            {
                var at = Vector3.Lerp(points[i - 1], points[i], step);
                // In the car park a route may climb the ramp to the deck.
                if (recipe.Scenery is Scenery.CarPark or Scenery.CarParkNight)
                    at.Y += CarParkPlan.GroundHeight(new Vector2(at.X, at.Z));
                // In the yard, over the mound.
                if (recipe.Scenery is Scenery.Yard)
                    at.Y += YardPlan.GroundHeight(new Vector2(at.X, at.Z));
                Physics.OverlapSphere(at + Vector3.Up, 0.8f, found);
                // Gates stand across the route on purpose: they open for the car.
                found.RemoveAll(IsGate);
                Assert.True(
                    found.Count == 0,
                    $"The route of {name} runs into {found.FirstOrDefault()?.SceneObject.Name} at {at}."
                );
            }
        }
    }

    static bool IsGate(Collider collider) =>
        collider.GetInParents<SlideDoorAnimator>() is not null
        || collider.GetInParents<EntryStripAnimator>() is not null
        || collider.GetInParents<AnimationStateRecorder>() is not null;

    /// <summary>Where a level's vehicle parks: a bay of the car park, or the truck's dock, the boat's berth, the drift track's box, the airplane's runway, the helicopter's pad.</summary>
    static string TargetPath(LevelRecipe recipe) =>
        recipe.Vehicle switch
        {
            VehicleType.Truck => LevelPaths.TruckBay,
            VehicleType.Boat => LevelPaths.Berth,
            DriftCar.Type when recipe.Scenery == Scenery.DriftTrack => LevelPaths.DriftFinish,
            VehicleType.Airplane => recipe.Scenery == Scenery.Airfield
                ? LevelPaths.FlightFinish
                : LevelPaths.RunwayStop,
            VehicleType.Helicopter => LevelPaths.Helipad,
            _ => LevelPaths.ParkingTarget,
        };
}
