using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels flown rather than driven, in the order they are played, each with the route that proves it.</summary>
public static class AirLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level70(), Level73(), Level74()];

    /// <summary>Off the runway to the north, round four rings over the fields, and back onto the runway.</summary>
    static LevelRecipe Level70() =>
        Level("level70", Scenery.Airfield, targetTime: 102)
            .FlownIn(VehicleType.Airplane)
            .Start(x: 0, z: -370, heading: 0)
            .SkyGate(x: 0, height: 40, z: 250, heading: 0)
            .SkyGate(x: -250, height: 70, z: 550, heading: 270)
            .SkyGate(x: -450, height: 70, z: 100, heading: 180)
            .SkyGate(x: -200, height: 45, z: -500, heading: 90)
            .LandOnRunway();

    /// <summary>Up from the apron, through a ring over the fields and one over the runway, and down onto the pad.</summary>
    static LevelRecipe Level74() =>
        Level("level74", Scenery.Airstrip, targetTime: 80)
            .FlownIn(VehicleType.Helicopter)
            .Start(x: 125, z: -20, heading: 0)
            .SkyGate(x: 120, height: 25, z: 140, heading: 0)
            .SkyGate(x: -20, height: 30, z: 60, heading: 250)
            .LandOnPad();

    /// <summary>Up the dock's lane from the landing circle and into the second bay from the west.</summary>
    static LevelRecipe Level73()
    {
        var (bay, heading) = SpaceDockScenery.Bays[1];
        return Level("level73", Scenery.SpaceDock, targetTime: 34)
            .FlownIn(VehicleType.Spaceship)
            .Start(x: 0, z: -36, heading: 0)
            .DockAt(bay, heading)
            .Route(Forward((0, -10), (0, 18), (-4, 25), (-6, 29), (-6, 34)));
    }
}
