using VaredadOrad.Settings;
using VaredadOrad.VarnisGhost;
using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels in which the player tails a car round the car park, neither losing it nor being seen.</summary>
public static class FollowLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level20(), Level21()];

    /// <summary>
    /// Registers the followed car for every vehicle the player may drive, and each level's track under the name the
    /// game asks for with that vehicle.
    /// </summary>
    public static void InstallGhosts()
    {
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            Resources.RegisterTemplate(new GhostManager().ghostTemplatePrefix + type, FinishGhosts.GhostCar);
            foreach (var level in ParkingLevels.All)
            {
                if (level.GhostTrack is not { } track)
                    continue;
                var name = GhostManager.FileNameFor(
                    new LevelSettings
                    {
                        GameMode = GameMode.PuzzleParking,
                        VehicleType = type,
                        LevelName = level.Name,
                    },
                    includeLvlSpecificData: true
                );
                Resources.Register(GhostManager.ShippedFolder + name, () => Serializer.Serialize(track)!);
            }
        }
    }

    /// <summary>East along the south aisle, up the east lane and back along the north aisle, a dozen metres behind.</summary>
    static LevelRecipe Level20() =>
        Level("level20", Scenery.CarPark, targetTime: 35)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [4])
            .ParkedCars(Row.B, except: [2, 9])
            .ParkedCars(Row.E, except: [6])
            .ParkedCars(Row.F, except: [1, 7])
            .Follow(
                [(2, -19.5f), (12, -19.5f), (15.5f, -18), (16.5f, -15), (16.5f, 15), (15.5f, 18), (12, 19), (-8, 19)],
                cruise: 3,
                distance: (Near: 6, Far: 22)
            )
            .Route(
                Forward(
                    (2, -19.5f),
                    (12, -19.5f),
                    (15.5f, -18),
                    (16.5f, -15),
                    (16.5f, 15),
                    (15.5f, 18),
                    (12, 19),
                    (4, 19)
                )
            );

    /// <summary>After dark, east along the south aisle and up the ramp onto the deck, the camera tilting with the climb.</summary>
    static LevelRecipe Level21() =>
        Level("level21", Scenery.CarParkNight, targetTime: 28)
            .Start(x: -2, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [2, 8])
            .ParkedCars(Row.B, except: [5])
            .SlopeCamera(x: 24, z: -9, heading: 0)
            .Follow(
                [(10, -19.5f), (18, -19.5f), (22, -18.5f), (24, -16), (24, -12), (24, -4), (24.3f, 2), (24.5f, 24)],
                cruise: 3,
                distance: (Near: 6, Far: 24),
                patience: 3
            )
            .Route(
                Forward(
                    (10, -19.5f),
                    (18, -19.5f),
                    (22, -18.5f),
                    (24, -16),
                    (24, -12),
                    (24, -4),
                    (24.3f, 2),
                    (24.5f, 12)
                )
            );
}
