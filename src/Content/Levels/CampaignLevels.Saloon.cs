using static VaredadOrad.Content.LevelRecipe;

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
        Level("level40", Scenery.CarParkNight, targetTime: 42)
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
}
