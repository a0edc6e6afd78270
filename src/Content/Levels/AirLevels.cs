using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels flown rather than driven, in the order they are played, each with the route that proves it.</summary>
public static class AirLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [Level70(), Level71(), Level72(), Level73(), Level74(), Level75(), Level76(), Level77(), Level78()];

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

    /// <summary>The older airplane off the plain airstrip, round three rings and back to a stop on the runway.</summary>
    static LevelRecipe Level71() =>
        Level("level71", Scenery.Airstrip, targetTime: 135)
            .FlownIn(VehicleType.Airplane)
            .Start(x: 0, z: -790, heading: 0)
            .SkyGate(x: 0, height: 50, z: 1150, heading: 0)
            .SkyGate(x: -600, height: 70, z: 1000, heading: 200)
            .SkyGate(x: -400, height: 45, z: -900, heading: 110)
            .StopOnRunway();

    /// <summary>
    /// The slalom: four rings set left and right of the runway's line, flown in S-turns, then the wide way round over
    /// the fields and back onto the runway from the south.
    /// </summary>
    static LevelRecipe Level72() =>
        Level("level72", Scenery.Airfield, targetTime: 150)
            .FlownIn(VehicleType.Airplane)
            .Start(x: 0, z: -370, heading: 0)
            .SkyGate(x: 50, height: 35, z: 200, heading: 8)
            .SkyGate(x: -50, height: 45, z: 430, heading: 336)
            .SkyGate(x: 50, height: 50, z: 660, heading: 24)
            .SkyGate(x: -60, height: 55, z: 880, heading: 334)
            .SkyGate(x: -450, height: 60, z: 850, heading: 250)
            .SkyGate(x: -750, height: 60, z: 300, heading: 190)
            .SkyGate(x: -600, height: 50, z: -450, heading: 145)
            .SkyGate(x: -250, height: 40, z: -900, heading: 95)
            .LandOnRunway();

    /// <summary>A first hop: up off the apron, through one ring beyond the stands, and down on the pad.</summary>
    static LevelRecipe Level73() =>
        Level("level73", Scenery.Airstrip, targetTime: 38)
            .FlownIn(VehicleType.Helicopter)
            .Start(x: 125, z: -20, heading: 180)
            .SkyGate(x: 105, height: 25, z: -100, heading: 210)
            .LandOnPad();

    /// <summary>Up from the apron, through a ring over the fields and one over the runway, and down onto the pad.</summary>
    static LevelRecipe Level74() =>
        Level("level74", Scenery.Airstrip, targetTime: 80)
            .FlownIn(VehicleType.Helicopter)
            .Start(x: 125, z: -20, heading: 0)
            .SkyGate(x: 120, height: 25, z: 140, heading: 0)
            .SkyGate(x: -20, height: 30, z: 60, heading: 250)
            .LandOnPad();

    /// <summary>
    /// The long way: high over the control tower, low across the runway, down its length through a last ring, and onto
    /// a ring marked at its far end, with no painted pad to aim at.
    /// </summary>
    static LevelRecipe Level75() =>
        Level("level75", Scenery.Airstrip, targetTime: 85)
            .FlownIn(VehicleType.Helicopter)
            .Start(x: 125, z: -20, heading: 0)
            .SkyGate(x: 70, height: 55, z: 56, heading: 290)
            .SkyGate(x: -60, height: 30, z: -40, heading: 200)
            .SkyGate(x: -20, height: 28, z: -250, heading: 170)
            .LandOnPad(x: 0, z: -360);

    /// <summary>Up the dock's lane from the landing circle and into the second bay from the west.</summary>
    static LevelRecipe Level76()
    {
        var (bay, heading) = SpaceDockScenery.Bays[1];
        return Level("level76", Scenery.SpaceDock, targetTime: 34)
            .FlownIn(VehicleType.Spaceship)
            .Start(x: 0, z: -36, heading: 0)
            .DockAt(bay, heading)
            .Route(Forward((0, -10), (0, 18), (-4, 25), (-6, 29), (-6, 34)));
    }

    /// <summary>In from the west side of the deck, over the landing circle and up the lane to the third bay.</summary>
    static LevelRecipe Level77()
    {
        var (bay, heading) = SpaceDockScenery.Bays[2];
        return Level("level77", Scenery.SpaceDock, targetTime: 44)
            .FlownIn(VehicleType.Spaceship)
            .Start(x: -30, z: -40, heading: 90)
            .DockAt(bay, heading)
            .Route(Forward((-14, -40), (-4, -32), (0, -20), (0, 10), (3, 20), (6, 27), (6, 34)));
    }

    /// <summary>
    /// In beside the control tower, the long way along the south rail and up past the cargo on the west side, then
    /// back into the lane and the second bay, between the shuttles berthed either side.
    /// </summary>
    static LevelRecipe Level78()
    {
        var (bay, heading) = SpaceDockScenery.Bays[1];
        return Level("level78", Scenery.SpaceDock, targetTime: 64)
            .FlownIn(VehicleType.Spaceship)
            .Start(x: 22, z: -40, heading: 270)
            .DockAt(bay, heading)
            .Route(
                Forward(
                    (10, -42),
                    (-14, -44),
                    (-26, -36),
                    (-30, -24),
                    (-30, 2),
                    (-26, 9),
                    (-16, 12),
                    (-6, 16),
                    (-5, 24),
                    (-6, 29),
                    (-6, 34)
                )
            );
    }
}
