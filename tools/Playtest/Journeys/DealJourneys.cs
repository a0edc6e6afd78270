using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>
/// Levels played under deals of the dice that once caught the careful driver out, each driven by its pilot to three
/// stars with the car unhurt.
/// </summary>
static class DealJourneys
{
    /// <summary>
    /// Level82, dealt so that a car comes along the east street just as the buggy has stood at its stop sign: the
    /// driver looks both ways and waits for it, rather than pull out into its flank and lose the comfort of a crash.
    /// </summary>
    [Journey("stop-sign-gap", Seed = 14)]
    static void StopSignGap(Player player) => Drive(player, "level82");

    /// <summary>
    /// Level59, dealt so that people cross the zebra before the east road's junction one after another while the car
    /// stands for them: the driver goes once each has crossed its lane, and parks within the target time.
    /// </summary>
    [Journey("zebra-stream", Seed = 8)]
    static void ZebraStream(Player player) => Drive(player, "level59");

    static void Drive(Player player, string name)
    {
        var level = ParkingLevels.Named(name)!;
        LevelDoor.Open(player, level.Name);
        CarPilot.DriveAndPark(player, level);
    }
}
