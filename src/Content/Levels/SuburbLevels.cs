using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The suburb's levels, driven in the SUV and then in the camper van, about the avenue's drives and garages, the bays
/// by the green and the close with its turning circle.
/// </summary>
public static class SuburbLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level26()];

    /// <summary>Along the avenue and left over the dropped kerb onto a drive, nose up to the garage door.</summary>
    static LevelRecipe Level26()
    {
        var home = North(4);
        return Level("level26", Scenery.Suburb, targetTime: 24)
            .Start(x: -44, z: -1.5f, heading: 90)
            .Intro(IntroShots.Sweep)
            .ParkAt(home.OnDrive, home.Inward)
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
                    (home.OnDrive.X, home.OnDrive.Z)
                )
            );
    }
}
