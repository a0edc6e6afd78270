/*
 * Probes the built car park with physics queries and compares it with the measurements in
 * CarParkPlan. Each test loads the scenery afresh through Loaded, then casts rays or overlaps
 * boxes against its colliders, so it is the solid ground that is checked and not the drawn one.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class CarParkSceneryTests
{
    [Fact]
    public void EveryBayIsClearLevelAsphaltThatACarFits()
    {
        using var app = Loaded();
        List<Collider> found = [];
        foreach (var row in CarParkPlan.AllRows)
        {
            for (var number = 1; number <= CarParkPlan.BaysPerRow; number++)
            {
                var bay = CarParkPlan.Bay(row, number);
                // The box is 0.3 short of the bay in width and depth, so neighbours at its edges
                // do not count, and it spans heights 0.2 to 1.6, clear of the asphalt itself.
                var size = new Vector3(CarParkPlan.BayWidth - 0.3f, 1.4f, CarParkPlan.BayDepth - 0.3f);
                Physics.OverlapBox(
                    bay.Centre + Vector3.Up * 0.9f,
                    size,
                    Quaternion.FromEuler(0, bay.Heading, 0),
                    found
                );
                Assert.True(found.Count == 0, $"Something stands in bay {number} of row {row}.");
                Assert.True(Physics.CastRay(new Ray(bay.Centre + Vector3.Up * 3, Vector3.Down), out var ground));
                Assert.Equal(0, ground.Point.Y, 0.01f);
            }
        }
    }

    [Fact]
    public void TheRampClimbsFifteenPercentToTheDeck()
    {
        using var app = Loaded();
        var middle = (CarParkPlan.RampSides.West + CarParkPlan.RampSides.East) / 2;
        float HeightAt(float z)
        {
            Assert.True(Physics.CastRay(new Ray(new Vector3(middle, 5, z), Vector3.Down), out var hit));
            return hit.Point.Y;
        }
        // The two points lie 6 apart along the ramp, so fifteen percent means a rise of 0.9
        // between them.
        Assert.Equal(0.15f, (HeightAt(-6) - HeightAt(-12)) / 6, 0.005f);
        Assert.Equal(CarParkPlan.DeckHeight, HeightAt(10), 0.01f);
        Assert.Equal(0, HeightAt(CarParkPlan.RampFoot - 3), 0.01f);
    }

    [Fact]
    public void TheSceneryHasASunAndAnAtmosphere()
    {
        using var app = Loaded();
        Assert.NotNull(Light.Sun);
        Assert.NotNull(Find.First<Atmosphere>());
    }

    /// <summary>
    /// The scene's builder must be registered under its name before that name can be loaded.
    /// </summary>
    static TestApp Loaded()
    {
        var app = new TestApp();
        SceneLoader.Register(Scenery.SceneName(Scenery.CarPark), CarParkScenery.Build);
        SceneLoader.Load(Scenery.SceneName(Scenery.CarPark));
        app.Run(2);
        return app;
    }
}
