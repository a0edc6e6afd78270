using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>The long saloon's levels: a chauffeur's day, with a car that needs room to turn.</summary>
public static partial class CampaignLevels
{
    /// <summary>
    /// Along the south aisle and up the east lane to stand under the canopy while a guest steps out, then round onto
    /// the north aisle and nose first into a bay.
    /// </summary>
    static LevelRecipe Level36() =>
        Level("level36", Scenery.CarPark, targetTime: 51)
            .Start(x: -6, z: -19.5f, heading: 90)
            .Intro(IntroShots.Swing)
            .ParkedCars(Row.A, except: [3, 8])
            .ParkedCars(Row.B, except: [5])
            .ParkedCars(Row.E, except: [6, 7])
            .ParkedCars(Row.F, except: [2, 9])
            .Carport(x: 16.5f, z: 2, heading: 0)
            .CheckpointAt(x: 16.5f, z: 2, heading: 0)
            .ParkAt(Row.E, bay: 7)
            .Story(StoryDialogues.Level36)
            .Mission(
                "Stop under the canopy on the east lane and wait while your guest steps out, then park nose first in the free bay."
            )
            .Route(
                Forward((0, -19.5f), (9, -19.5f), (13.5f, -18), (16, -14.5f), (16.5f, -9), (16.5f, 2)),
                Forward(
                    (16.5f, 12),
                    (16, 16.5f),
                    (14, 19.2f),
                    (10, 19.8f),
                    (6.5f, 19.5f),
                    (4.6f, 17.8f),
                    (3.9f, 15),
                    (3.9f, 10.5f)
                )
            );

    /// <summary>
    /// After dark, tail first the whole length of the west lane between two fences of cones that jink half a car's
    /// width at the middle aisle, and into a box of cones at the lane's south end.
    /// </summary>
    static LevelRecipe Level40() =>
        Level("level40", Scenery.CarParkNight, targetTime: 41)
            .Start(x: -16.5f, z: 20, heading: 0)
            .ParkedCars(Row.C, except: [2])
            .ParkedCars(Row.D, except: [5])
            .ParkedCars(Row.E, except: [3])
            .Cones(from: (-18.7f, 14), to: (-18.7f, 1))
            .Cones(from: (-14.3f, 14), to: (-14.3f, 1))
            .Cones(from: (-19.7f, -6), to: (-19.7f, -19))
            .Cones(from: (-15.3f, -6), to: (-15.3f, -19))
            .Cones(from: (-19.7f, -27.5f), to: (-15.3f, -27.5f))
            .ParkAt(new Vector3(-17.5f, 0, -24), heading: 0)
            .Mission(
                "Reverse all the way down the west lane between the cones, without touching one, into the box at its end."
            )
            .Route(
                Reverse(
                    (-16.5f, 14),
                    (-16.5f, 1),
                    (-16.7f, -1.5f),
                    (-17.3f, -4),
                    (-17.5f, -7),
                    (-17.5f, -19),
                    (-17.5f, -23.6f)
                )
            );

    /// <summary>
    /// Along the quay road under a working gantry crane, then right into the truck yard and nose first into the empty
    /// loading dock between two trailers.
    /// </summary>
    static LevelRecipe Level37() =>
        Level("level37", Scenery.Harbour, targetTime: 29)
            .Start(x: 30, z: 9.6f, heading: 270)
            .Intro(IntroShots.Swing)
            .Crane(x: 16, z: 9.6f, heading: 270)
            .TrailerAtDock(2)
            .TrailerAtDock(3)
            .TrailerAtDock(5)
            .ParkAt(new Vector3(HarbourPlan.Dock(4).X, 0, 38), heading: 0)
            .Mission(
                "Along the quay under the crane, then into the yard and park in the empty dock between the trailers."
            )
            .Route(Forward((22, 9.6f), (8, 9.6f), (4.8f, 10.4f), (2.9f, 12.4f), (2.2f, 15.5f), (2.1f, 38)));

    /// <summary>
    /// Tail first onto the west lift with the long car, so that at the top it backs straight out, under the boom gate
    /// to the deck's reserved bays, and into the one between two parked cars.
    /// </summary>
    static LevelRecipe Level39() =>
        Level("level39", Scenery.MultiStorey, targetTime: 51)
            .Start(x: MultiStoreyPlan.WestLift, z: -17, heading: 180)
            .Boom(x: MultiStoreyPlan.WestLift, z: 15.5f, heading: 180, y: MultiStoreyPlan.DeckHeight)
            .Sign(x: MultiStoreyPlan.WestLift, z: 19, "RESERVED", heading: 180, y: MultiStoreyPlan.DeckHeight)
            .ParkedCar(x: MultiStoreyPlan.DeckBay(7).X, y: MultiStoreyPlan.DeckHeight, z: 31, heading: 180, look: 3)
            .ParkAt(MultiStoreyPlan.DeckBay(6), heading: 180)
            .Mission(
                "Back onto the lift, so that at the top you can reverse straight through the barrier into the reserved bay."
            )
            .Route(
                Reverse((MultiStoreyPlan.WestLift, -10), (MultiStoreyPlan.WestLift, -4)),
                RideLift((MultiStoreyPlan.WestLift, MultiStoreyPlan.LiftZ)) with
                {
                    IsReverse = true,
                },
                Reverse(
                    (MultiStoreyPlan.WestLift, 13),
                    (MultiStoreyPlan.WestLift, 20),
                    (-7.7f, 26),
                    (-7.7f, 31.2f)
                ) with
                {
                    Height = MultiStoreyPlan.DeckHeight,
                }
            );

    /// <summary>
    /// West along the avenue, waiting at the middle lights and straight across, a stop at the kerb while a passenger
    /// steps in, and into the library's car park, nose first into a bay on the left.
    /// </summary>
    static LevelRecipe Level38() =>
        Level("level38", Scenery.City, targetTime: 80)
            .Start(x: 70, z: 1.8f, heading: 270)
            .ClosedLane(StreetBetween((2, 2), (3, 2)), forward: false)
            .ClosedLane(StreetBetween((1, 2), (2, 2)), forward: false)
            .TrafficRoute([(StreetBetween((1, 2), (2, 2)), true)], cars: [2])
            .Traffic()
            .CheckpointAt(x: -30, z: 2.2f, heading: 270)
            .ParkedCars(CityLot.Library, leftRow: true, except: [5, 6, 7])
            .ParkedCars(CityLot.Library, leftRow: false, except: [3])
            .ParkIn(CityLot.Library, leftRow: true, bay: 6)
            .Mission(
                "Wait for green at the lights, stop at the kerb by the library for your passenger, then park in the car park."
            )
            .Route(
                Forward((40, 1.8f), (16, 1.8f)) with
                {
                    WaitUntil = CityLifeLevels.GreenFrom(2, 2, CrossroadSide.Right),
                },
                Forward((12, 1.8f), (-12, 1.8f), (-30, 2.2f)),
                Forward(
                    (-40, 1.8f),
                    (-50, 1.6f),
                    (-55, 2),
                    (-58.3f, 4),
                    (-59.6f, 7),
                    (-59.2f, 12),
                    (-58.6f, 18.5f),
                    (-59.4f, 22.4f),
                    (-61.5f, 25),
                    (-64, 25.8f),
                    (-65.7f, 25.9f)
                )
            );
}
