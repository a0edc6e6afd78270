/*
 * Builds the ten suburb levels as chains of calls on a LevelRecipe, each giving the start, the
 * obstacles, the goal and a route that drives from one to the other. Places come from SuburbPlan:
 * a builder looks up its house or kerb bay first, then uses that value for both the goal and the
 * last route points, so the two stay together. The other coordinates are plain numbers in x and z,
 * and have to be moved by hand if the house or bay changes. Heading 0 points to rising z, 90 to
 * rising x. Zone hints take their numbers from SuburbHints, which holds the texts under the same
 * level names.
 */
using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The suburb's levels, driven in the SUV and then in the camper van, about the avenue's drives and garages, the bays
/// by the green and the close with its turning circle.
/// </summary>
public static class SuburbLevels
{
    /// <summary>
    /// Runs every builder once, when the class is first used, and then hands out the same recipes.
    /// An exception in one builder therefore makes the whole class unusable, not just that level. A
    /// new builder does nothing until it is listed here.
    /// </summary>
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [Level26(), Level27(), Level28(), Level29(), Level30(), Level31(), Level32(), Level33(), Level34(), Level35()];

    /// <summary>
    /// Drops the height, since route points and keys are given as x and z, while the plan's places
    /// are Vector3.
    /// </summary>
    static (float X, float Z) P(Vector3 point) => (point.X, point.Z);

    /// <summary>Cars in the bays by the green, but for those given.</summary>
    static LevelRecipe KerbCars(this LevelRecipe level, params int[] except)
    {
        // Bays count from 1 up to and including KerbBays. IndexOf gives a negative number for a
        // bay that isn't in the list, so only those get a car; with no exceptions given, every bay
        // is filled.
        for (var n = 1; n <= KerbBays; n++)
            if (Array.IndexOf(except, n) < 0)
            {
                var (centre, heading) = KerbBay(n);
                // The look depends only on the bay and the length of the level's name, so it is
                // the same on every run. In "level27", seven letters long, bay 1 gets 1 * 3 + 7 =
                // 10 and bay 2 gets 13. The returned recipe is ignored here, which works only as
                // long as ParkedCar changes the recipe it is called on.
                level.ParkedCar(centre.X, centre.Z, heading, look: n * 3 + level.Name.Length);
            }
        // Returned so that the call can stand in the middle of a builder's chain.
        return level;
    }

    /// <summary>Along the avenue and left over the dropped kerb onto a drive, nose up to the garage door.</summary>
    static LevelRecipe Level26()
    {
        // The goal and the last two route points follow this house, but the turn before them is in
        // fixed numbers: another house number needs a new curve.
        var home = North(4);
        // The route takes x from the drive while still at z = 5.2, so that the car is already in
        // line with the drive for the last stretch to OnDrive. It ends nose in, which is why the
        // goal takes Inward as its heading.
        return Level("level26", Scenery.Suburb, targetTime: 25)
            .Start(x: -44, z: -1.5f, heading: 90)
            .Intro(IntroShots.Sweep)
            .ParkAt(home.OnDrive, home.Inward)
            .Story(StoryDialogues.Level26)
            .Mission(
                "Home from the shops. Follow the avenue, then turn left onto your drive and stop in front of the garage."
            )
            .Route(
                Forward(
                    (-30, -1.5f),
                    (-19, -1.5f),
                    (-15.6f, -0.6f),
                    (-13.2f, 1.9f),
                    (home.Drive(-1).X, 5.2f),
                    P(home.OnDrive)
                )
            );
    }

    /// <summary>Past the two free bays by the green, where a car also stands across the avenue, and back into the first.</summary>
    static LevelRecipe Level27()
    {
        // Bay 5 must also be in the exceptions below, or a parked car would stand on the goal. Bay
        // 6 is left out as well, which makes the second free bay.
        var (bay, heading) = KerbBay(5);
        // The route drives on to x = -22 before it turns back, and its reverse leg ends 0.3 to the
        // west of the bay's centre. The hint zone at x = -38 lies between the first two route
        // points, so the advice comes before the car has passed the gap.
        return Level("level27", Scenery.Suburb, targetTime: 30)
            .Start(x: -54, z: -1, heading: 90)
            .Intro(IntroShots.Swing)
            .KerbCars(except: [5, 6])
            .ParkedCar(x: -34.75f, z: AvenueKerb - 1.15f, heading: 270, look: 6)
            .ParkAt(bay, heading)
            .Hint(x: -38, z: -1, heading: 90, number: SuburbHints.PastTheGap)
            .Mission(
                "Two bays by the green are free. Drive past them, then reverse into the first one without touching a car."
            )
            .Route(
                Forward((-40, -1), (-31, -1.05f), (-22, -1.2f)),
                Reverse((-24, -1.4f), (-26.2f, -2.1f), (-28.2f, -3.1f), (-30, -3.7f), (bay.X - 0.3f, bay.Z))
            );
    }

    /// <summary>Out of a bay by the green between two cars, along the avenue and right into an open garage, a hand's width each side.</summary>
    static LevelRecipe Level28()
    {
        // The car goes in nose first, so the goal pairs Garage with Inward; Level35 backs in and
        // uses Facing.
        var home = South(1);
        // Bay 8 is where the player starts, so KerbCars has to leave it empty. The route passes
        // through Drive(0) and Drive(6) before Garage: points on the drive itself, which
        // straighten the car before it comes between the walls.
        return Level("level28", Scenery.Suburb, targetTime: 27)
            .Start(KerbBay(8).Centre.X, KerbBay(8).Centre.Z, KerbBay(8).Heading)
            .Intro(IntroShots.Drop)
            .KerbCars(except: [8])
            .ParkedCar(x: -4.75f, z: AvenueKerb - 1.15f, heading: 270, look: 2)
            .ParkedCar(x: 27.25f, z: AvenueKerb - 1.15f, heading: 270, look: 8)
            .ParkAt(home.Garage, home.Inward)
            .Mission(
                "Pull out of the bay by the green, then drive into the open garage on the right. Line up on the drive first and keep off its walls."
            )
            .Route(
                Forward(
                    (-10.5f, -3.6f),
                    (-8, -2.4f),
                    (-5, -1.4f),
                    (0, -1.1f),
                    (8, -1),
                    (12.5f, -1),
                    (15.6f, -1.85f),
                    (17.9f, -4.1f),
                    P(home.Drive(0)),
                    P(home.Drive(6)),
                    P(home.Garage)
                )
            );
    }

    /// <summary>Down the close and three quarters round the island for the coins, then back onto a drive by the circle.</summary>
    static LevelRecipe Level29()
    {
        // The car backs onto this drive and so ends up looking out, hence Facing rather than
        // Inward for the goal.
        var home = Round(1);
        // The three arrows stand exactly on route points 7.5 from (0, -48), and their headings
        // 180, 90 and 0 follow the way round: south on the west side, east at the bottom, north on
        // the east side. Turning the route the other way would mean turning the arrows too.
        return Level("level29", Scenery.Suburb, targetTime: 62)
            .Start(x: -2, z: -8, heading: 180)
            .Intro(IntroShots.Sweep)
            .ParkedCar(x: 2.9f, z: -16, heading: 0, look: 4)
            .ParkedCar(x: 2.9f, z: -27, heading: 0, look: 9)
            .Coins((-2, -16), (-2, -30), 4)
            .Coins((-7.4f, -46), (-4.5f, -54), 2)
            .Coins((4.5f, -54), (7.4f, -50), 2)
            .ArrowWaypoint(-7.5f, -48, 180)
            .ArrowWaypoint(0, -55.5f, 90)
            .ArrowWaypoint(7.5f, -48, 0)
            .ParkAt(home.OnDrive, home.Facing)
            .Mission(
                "Take the coins down the close and round the island with it on your left, then reverse onto the drive you pass."
            )
            .Route(
                Forward(
                    (-2, -20),
                    (-2, -33),
                    (-4.2f, -41.5f),
                    (-7.1f, -45),
                    (-7.5f, -48),
                    (-6.5f, -51.7f),
                    (-3.8f, -54.5f),
                    (0, -55.5f),
                    (3.8f, -54.5f),
                    (6.5f, -51.7f),
                    (7.5f, -48),
                    (7.4f, -45.6f),
                    (6.4f, -43.9f),
                    (5, -43.2f)
                ),
                Reverse(P(home.Drive(-6)), P(home.Drive(-2.5f)), P(home.Drive(1)), P(home.OnDrive))
            );
    }

    /// <summary>
    /// The close is closed to all but residents: fetch the key from a drive up the avenue, back out, open the barrier
    /// at the close's mouth and drive into the garage by the circle.
    /// </summary>
    static LevelRecipe Level30()
    {
        // Two houses: the first only holds the key, the second is the goal.
        var (keyDrive, home) = (South(2), Round(3));
        // Kept in one value because the key's place and the end of the first route leg must be the
        // same point. Larger arguments to Drive lie further in, so the route passes -0.3 on its
        // way to 3.5 and backs out by way of 1.
        var key = keyDrive.Drive(3.5f);
        // The barrier at x = -1.4 and the bollards at 2.1 and 3.2 stand in one line at z = -12,
        // and the route crosses that line at the barrier. The legs must keep their order, in to
        // the key, back out, then to the close, because the barrier needs the key. The hint zone
        // at x = 8 comes on the last leg, just before the turn into the close.
        return Level("level30", Scenery.Suburb, targetTime: 104)
            .Start(x: 44, z: 1.2f, heading: 270)
            .Intro(IntroShots.Swing)
            .Countdown()
            .Key(0, P(key), barrier: (-1.4f, -12), heading: 180)
            .Bollard(x: 2.1f, z: -12)
            .Bollard(x: 3.2f, z: -12)
            .ParkedCar(x: -19.75f, z: AvenueKerb - 1.15f, heading: 270, look: 3)
            .ParkAt(home.Garage, home.Inward)
            .Hint(x: 8, z: 1.2f, heading: 270, number: SuburbHints.ResidentsOnly)
            .Mission(
                "Only residents may drive into the close. Take the key from the drive across the avenue, then go round the island and into the open garage by the circle."
            )
            .Route(
                Forward((40, 1.2f), (36.75f, 0.4f), (34.55f, -1.8f), P(keyDrive.Drive(-0.3f)), P(key)),
                Reverse(P(keyDrive.Drive(1)), (33.9f, -3), (34.8f, -0.8f), (37, 0.6f), (39.5f, 1.1f)),
                Forward(
                    (30, 1.2f),
                    (10, 1.2f),
                    (4, 1.2f),
                    (1, 0.4f),
                    (-0.9f, -1.8f),
                    (-1.4f, -5),
                    (-1.4f, -14),
                    (-1.2f, -33),
                    (1.2f, -39.5f),
                    (4.4f, -41.8f),
                    (6.8f, -45),
                    (7.5f, -48),
                    (6.5f, -51.7f),
                    (3.8f, -54.5f),
                    (0, -55.6f),
                    P(home.Drive(-5.5f)),
                    P(home.Drive(-2.5f)),
                    P(home.Drive(2)),
                    P(home.Drive(8)),
                    P(home.Garage)
                )
            );
    }

    /// <summary>A stop at the kerb to let a passenger out, then right onto a drive further along, in the camper van.</summary>
    static LevelRecipe Level31()
    {
        // A right turn for a car heading west, so the curve onto the drive begins from z = 1.5, on
        // the north side of the avenue.
        var home = North(2);
        // The route is cut into two forward legs at the checkpoint, (-4.75, 3.5), because the van
        // has to stand there before it goes on. The second leg is back at z = 1.6 by x = -14,
        // clear of the kerb before it passes the parked car at x = -19.75.
        return Level("level31", Scenery.Suburb, targetTime: 46)
            .Start(x: 30, z: 1.5f, heading: 270)
            .Intro(IntroShots.Sweep)
            .CheckpointAt(-4.75f, 3.5f, 270)
            .Story(StoryDialogues.Level31)
            .ParkedCar(x: -19.75f, z: AvenueKerb - 1.15f, heading: 270, look: 5)
            .ParkAt(home.OnDrive, home.Inward)
            .Mission(
                "Grandma is coming to stay. Pull in at the kerb by the green marker so she can get out, then park the camper van on the drive."
            )
            .Route(
                Forward((15, 1.5f), (5, 1.8f), (0, 3.1f), (-4.75f, 3.5f)),
                Forward(
                    (-9, 3.2f),
                    (-14, 1.6f),
                    (-26, 1.5f),
                    (-36.25f, 1.5f),
                    (-39.25f, 2.3f),
                    (-41.45f, 4.5f),
                    P(home.Drive(0)),
                    P(home.OnDrive)
                )
            );
    }

    /// <summary>Parcels left about the close and the circle, picked up in one round, then a stop along the kerb.</summary>
    static LevelRecipe Level32()
    {
        // No house here: the goal is a spot on the kerb line x = 2.9, 8 behind the car at z = -12
        // and 10 ahead of the one at z = -30. Each parcel lies exactly on a route point. On the
        // way out the route keeps to x = 0.3 from z = -32 to -27 to get by the rear car, then
        // slants in to 2.9.
        return Level("level32", Scenery.Suburb, targetTime: 70)
            .Start(x: -20, z: -1.3f, heading: 90)
            .Intro(IntroShots.Drop)
            .Parcel(x: -2, z: -20)
            .Parcel(x: 0, z: -55.5f)
            .Parcel(x: 7.5f, z: -48)
            .ParkedCar(x: 2.9f, z: -12, heading: 0, look: 7)
            .ParkedCar(x: 2.9f, z: -30, heading: 0, look: 1)
            .ParkAt(new Vector3(2.9f, 0, -20), 0)
            .Mission(
                "Three parcels were dropped about the close. Collect them all, then pull in at the kerb between the two cars on the way out."
            )
            .Route(
                Forward(
                    (-10, -1.3f),
                    (-5, -1.6f),
                    (-2.4f, -3.5f),
                    (-2, -7),
                    (-2, -20),
                    (-2, -33),
                    (-4.2f, -41.5f),
                    (-7.1f, -45),
                    (-7.5f, -48),
                    (-6.5f, -51.7f),
                    (-3.8f, -54.5f),
                    (0, -55.5f),
                    (3.8f, -54.5f),
                    (6.5f, -51.7f),
                    (7.5f, -48),
                    (6.5f, -44.3f),
                    (3.8f, -41.5f),
                    (1.2f, -36),
                    (0.3f, -32),
                    (0.3f, -27),
                    (1.3f, -24.5f),
                    (2.5f, -22.3f),
                    (2.9f, -20)
                )
            );
    }

    /// <summary>Under the close's lifting barrier to a party round the island, watched from the circle, then onto a drive.</summary>
    static LevelRecipe Level33()
    {
        // Reached nose first from the circle, so the goal uses Inward.
        var home = Round(2);
        // Boom stands where Level30 has its key barrier, with the same two bollards beside it, but
        // no key is placed here. The camera's entry point is 0.1 from the route point (-1.2, -33),
        // so the van meets it on the way down, before the island.
        return Level("level33", Scenery.Suburb, targetTime: 50)
            .Start(x: -30, z: -1.3f, heading: 90)
            .Intro(IntroShots.Drop)
            .Boom(x: -1.4f, z: -12, heading: 180)
            .Bollard(x: 2.1f, z: -12)
            .Bollard(x: 3.2f, z: -12)
            .ParkedCar(x: 2.9f, z: -22, heading: 0, look: 8)
            .ActionCamera(entry: (-1.3f, -33), exit: (4.75f, -57), heading: 180, (-7, 4, -52), (9, 4.5f, -38))
            .Fireworks(x: 6.3f, z: -46, heading: 170)
            .ParkAt(home.OnDrive, home.Inward)
            .Mission(
                "The close is having a street party. Wait for the barrier to lift, go down past the island and park the camper van on the drive at the end."
            )
            .Route(
                Forward(
                    (-14, -1.3f),
                    (-7.4f, -1.3f),
                    (-3.9f, -2),
                    (-2.1f, -3.8f),
                    (-1.4f, -6.3f),
                    (-1.4f, -14),
                    (-1.2f, -33),
                    (1.2f, -39.5f),
                    (4.4f, -41.8f),
                    (6.5f, -45.5f),
                    (6.3f, -50),
                    (5.2f, -54),
                    P(home.Drive(-3)),
                    P(home.Drive(1)),
                    P(home.OnDrive)
                )
            );
    }

    /// <summary>Round road works that have closed two bays by the green, then back into the bay just past them.</summary>
    static LevelRecipe Level34()
    {
        // Bay 7 is the goal, while bays 5 and 6 hold the road works, so all three must stay out of
        // KerbCars.
        var (bay, heading) = KerbBay(7);
        // The crash zone's x, -28, is the middle of the cone line from -32.5 to -23.5, so move
        // them together. The route swings out to z = 1.6 to pass the cones at z = -1.2, and the
        // hint zone at x = -40 comes before them. The reverse leg ends at x = -20.6, and a short
        // forward leg then settles the van in the bay.
        return Level("level34", Scenery.Suburb, targetTime: 34)
            .Start(x: -56, z: -1.2f, heading: 90)
            .Intro(IntroShots.Swing)
            .KerbCars(except: [5, 6, 7])
            .CrashZone(x: -28, z: -3.2f)
            .Cones(from: (-32.5f, -1.2f), to: (-23.5f, -1.2f))
            .WarningSign(x: -34.5f, z: -2.4f, heading: 270)
            .Bollard(x: -32.5f, z: -4.3f)
            .Bollard(x: -23.5f, z: -4.3f)
            .Crates(x: -31, z: -4, (0, 0, 10), (0.6f, 0.5f, -15))
            .RepairKit(x: -44, z: -1.2f)
            .ParkAt(bay, heading)
            .Hint(x: -40, z: -1.2f, heading: 90, number: SuburbHints.RoadWorks)
            .Mission(
                "Road works have closed two bays by the green. Keep clear of the wet tarmac, then reverse into the bay just past the cones."
            )
            .Route(
                Forward(
                    (-48, -1.2f),
                    (-40, -0.6f),
                    (-35, 1),
                    (-30, 1.6f),
                    (-23, 1.3f),
                    (-19, 0.2f),
                    (-15.5f, -1.1f),
                    (-12.5f, -1.3f)
                ),
                Reverse((-14.5f, -1.45f), (-16.4f, -1.95f), (-18, -2.7f), (-19.6f, -3.35f), (-20.6f, -3.6f)),
                Forward((bay.X, bay.Z - 0.1f))
            );
    }

    /// <summary>On green, east along the avenue to stop past a drive, and back the camper van all the way into its garage.</summary>
    static LevelRecipe Level35()
    {
        // Garage goes with Facing because the van is backed in and ends nose out.
        var home = North(6);
        // The forward leg runs on to x = 27, past the drive, to leave room for the swing back. The
        // reverse leg leaves the avenue near x = 18.6, then follows the drive through -0.5, 3 and
        // 7 so that the van is straight before the garage. The hint zone at x = 0 comes before the
        // column at x = 5, well ahead of the turn.
        return Level("level35", Scenery.Suburb, targetTime: 41)
            .Start(x: -10, z: -1.3f, heading: 90)
            .Intro(IntroShots.Swing)
            .Countdown()
            .ParkedCar(x: 12.25f, z: AvenueKerb - 1.15f, heading: 270, look: 4)
            .ParkedCar(x: 27.25f, z: AvenueKerb - 1.15f, heading: 270, look: 10)
            .Waypoint(5, -1.3f, 90, WaypointVisualType.Column)
            .ParkAt(home.Garage, home.Facing)
            .Hint(x: 0, z: -1.3f, heading: 90, number: SuburbHints.BackIn)
            .Mission(
                "The camper van lives in the garage, nose out for an early start. Drive past the drive, then reverse all the way in without touching the walls."
            )
            .Route(
                Forward((5, -1.3f), (14, -1.3f), (20, -0.6f), (24.5f, 0.6f), (27, 1.4f)),
                Reverse(
                    (24, 1.6f),
                    (21, 2.6f),
                    (18.6f, 4.6f),
                    P(home.Drive(-0.5f)),
                    P(home.Drive(3)),
                    P(home.Drive(7)),
                    P(home.Garage)
                )
            );
    }
}
