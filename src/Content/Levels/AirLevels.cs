using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels flown rather than driven, in the order they are played, each with the route that proves it.</summary>
public static class AirLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level70(), Level73(), Level74(), Level75()];

    /// <summary>Off the runway to the north, round six rings in a wide loop over the fields, and back onto the runway from the south.</summary>
    static LevelRecipe Level70() =>
        Level("level70", Scenery.Airfield, targetTime: 136)
            .FlownIn(VehicleType.Airplane)
            .Start(x: 0, z: -370, heading: 0)
            .SkyGate(x: 0, height: 40, z: 300, heading: 0)
            .SkyGate(x: -150, height: 60, z: 750, heading: 315)
            .SkyGate(x: -550, height: 70, z: 800, heading: 240)
            .SkyGate(x: -750, height: 60, z: 300, heading: 180)
            .SkyGate(x: -600, height: 50, z: -450, heading: 145)
            .SkyGate(x: -250, height: 40, z: -900, heading: 95)
            .LandOnRunway();

    /// <summary>Up from the apron, through a ring over the fields and one over the runway, and down onto the pad.</summary>
    static LevelRecipe Level74() =>
        Level("level74", Scenery.Airstrip, targetTime: 80)
            .FlownIn(VehicleType.Helicopter)
            .Start(x: 125, z: -20, heading: 0)
            .SkyGate(x: 120, height: 25, z: 140, heading: 0)
            .SkyGate(x: -20, height: 30, z: 60, heading: 250)
            .LandOnPad();

    /// <summary>The older airplane off the plain airstrip, round three rings and back to a stop on the runway.</summary>
    static LevelRecipe Level75() =>
        Level("level75", Scenery.Airstrip, targetTime: 107)
            .FlownIn(VehicleType.Airplane)
            .Start(x: 0, z: -390, heading: 0)
            .SkyGate(x: 0, height: 50, z: 700, heading: 0)
            .SkyGate(x: -600, height: 70, z: 600, heading: 200)
            .SkyGate(x: -400, height: 45, z: -900, heading: 110)
            .StopOnRunway();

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
