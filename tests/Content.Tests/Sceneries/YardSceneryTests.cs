using VaredadOrad.Content;
using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Tests;

public sealed class YardSceneryTests
{
    /// <summary>Routes and their checks read the ground's height from the plan, so the solids must agree with it.</summary>
    [Theory]
    [InlineData(4, -30)] // the dirt south of the mound
    [InlineData(4, -13)] // halfway up the south ramp
    [InlineData(1, -6)] // on the top
    [InlineData(7, 1)] // halfway down the north ramp
    [InlineData(-33, 0)] // the lane between the containers
    [InlineData(20, -26)] // in the mud
    public void TheGroundStandsWhereThePlanSaysItDoes(float x, float z)
    {
        using var app = Loaded();

        Assert.True(Physics.CastRay(new Ray(new Vector3(x, 6, z), Vector3.Down), out var ground));

        Assert.Equal(GroundHeight(new Vector2(x, z)), ground.Point.Y, 0.03f);
    }

    [Theory]
    [InlineData(0, 0.5f, South - 2, false)] // in the gate
    [InlineData(East - 2, 0.5f, 10, false)] // at the quarry's lip
    [InlineData(0, 1, South - 16, true)] // down the haul road, past the gate
    [InlineData(55, PitFloor + 0.5f, 0, true)] // on the pit's floor
    [InlineData(60, -4.5f, -40, true)] // on a bench of the pit's wall
    public void TheWayOutWarnsAndTheLandBeyondEndsTheRun(float x, float y, float z, bool ends)
    {
        using var app = Loaded();
        List<Collider> found = [];

        Physics.OverlapSphere(new Vector3(x, y + 0.5f, z), 0.3f, found, zones: true);

        Assert.Equal(ends, found.Any(zone => zone.Get<EndGameTrigger>() is not null));
        Assert.Equal(!ends, found.Any(zone => zone.Get<EndGameWarningTrigger>() is not null));
    }

    [Fact]
    public void NothingWarnsOrEndsOnTheSiteItself()
    {
        using var app = Loaded();
        List<Collider> found = [];
        for (var x = West + 4; x < East - 5; x += 4)
        for (var z = South + 3; z < North; z += 4)
        {
            Physics.OverlapSphere(new Vector3(x, 1, z), 0.5f, found, zones: true);
            Assert.DoesNotContain(found, zone => zone.Get<VehicleActionTrigger>() is not null);
        }
    }

    static TestApp Loaded()
    {
        var app = new TestApp();
        SceneLoader.Register(Scenery.SceneName(Scenery.Yard), YardScenery.Build);
        SceneLoader.Load(Scenery.SceneName(Scenery.Yard));
        app.Run(2);
        return app;
    }
}
