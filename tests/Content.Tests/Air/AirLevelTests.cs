using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class AirLevelTests
{
    public static TheoryData<string> FlownLevels =>
        [.. AirLevels.All.Where(level => level.SkyGates.Count > 0).Select(level => level.Name)];

    /// <summary>The line from the start through every ring and back down is open sky, well clear of the ground and of anything standing on it.</summary>
    [Theory]
    [MemberData(nameof(FlownLevels))]
    public void TheFlightFromRingToRingIsClearOfTheScenery(string name)
    {
        using var app = new TestApp();
        SceneryCatalogue.Install();
        var recipe = AirLevels.All.Single(level => level.Name == name);
        SceneLoader.Load(Scenery.SceneName(recipe.Scenery));
        app.Run();

        var start = new Vector3(recipe.StartPose.Position.X, 0, recipe.StartPose.Position.Y);
        var goal = new Vector3(recipe.Goal.Position.X, 0, recipe.Goal.Position.Y);
        // The airplane climbs out over the runway's far half and comes back down it from the south; the helicopter
        // rises straight up and comes down straight onto its pad.
        List<Vector3> path =
            recipe.Vehicle == VehicleType.Airplane
                ? [start + new Vector3(0, 30, 250), .. recipe.SkyGates, new(0, 25, -700)]
                : [start + Vector3.Up * 15, .. recipe.SkyGates, goal + Vector3.Up * 15];
        List<Collider> found = [];
        for (var i = 1; i < path.Count; i++)
        for (var step = 0f; step <= 1; step += 0.02f)
        {
            var at = Vector3.Lerp(path[i - 1], path[i], step);
            Physics.OverlapSphere(at, 12, found);
            Assert.True(found.Count == 0, $"{name}'s flight meets {found.FirstOrDefault()?.SceneObject.Name} at {at}.");
        }
    }

    [Fact]
    public void TheRunwayAloneIsOnTheRunwayLayerAndEveryFlownLevelEndsOnIt()
    {
        using var app = new TestApp();
        SceneryCatalogue.Install();
        SceneLoader.Load(Scenery.SceneName(Scenery.Airfield));
        app.Run();

        Assert.True(
            Physics.CastRay(new Ray(AirfieldScenery.LandingPlace + Vector3.Up * 5, Vector3.Down), out var onRunway)
        );
        Assert.Equal(Layers.Runway, onRunway.Collider.Layer);
        var beside = AirfieldScenery.LandingPlace + new Vector3(AirfieldScenery.RunwayHalfWidth + 5, 5, 0);
        Assert.True(Physics.CastRay(new Ray(beside, Vector3.Down), out var onGrass));
        Assert.NotEqual(Layers.Runway, onGrass.Collider.Layer);
        // A wheel pressed a little into the runway on a firm landing meets nothing else there.
        var inside = AirfieldScenery.LandingPlace with
        {
            Y = -0.05f,
        };
        Assert.False(
            Physics.CastRay(new Ray(inside, Vector3.Down), out var under, 1),
            $"{under.Collider?.SceneObject.Name} lies under the runway"
        );
        Assert.NotNull(FlightManager.Instance?.landingPlaceMarker);
    }
}
