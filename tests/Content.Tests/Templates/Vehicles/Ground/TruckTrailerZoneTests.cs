/*
 * Checks that a fireworks zone responds to the truck but not to its trailer. One zone is placed
 * over each, and each trigger's inZone count and particle state are read after the app has run.
 */
namespace VaredadOrad.Tests;

public sealed class TruckTrailerZoneTests
{
    /// <summary>Fireworks over the middle of the trailer alone, clear of the truck ahead of it.</summary>
    static FireworksTrigger FireworksOverTheTrailer(TruckYard yard)
    {
        var over = yard.Trailer.Transform.Position;
        var zone = SceneObject.Create("Fireworks");
        zone.Transform.Position = new Vector3(over.X, 2, over.Z);
        zone.Add(new BoxCollider { IsZone = true, Size = new Vector3(1, 6, 1) });
        // The particles do not play on enable, so IsPlaying turning true points to the trigger.
        var burst = SceneObject.Create("Burst").Add(new Particles { PlaysOnEnable = false, Loops = false });
        return zone.Add(new FireworksTrigger { fireworksAnim1 = burst });
    }

    [Fact]
    public void The_trailer_of_the_truck_fires_no_fireworks_but_the_truck_does()
    {
        using var yard = new TruckYard();
        var underTheTrailer = FireworksOverTheTrailer(yard);
        yard.Settle(1);
        // The zone has stood over the trailer for the whole second, so a zero count means the
        // trailer was passed over.
        Assert.Equal((0, false), (underTheTrailer.inZone, underTheTrailer.fireworksAnim1!.IsPlaying));

        // Read after settling, so the zone is centred on where the truck now stands.
        var cab = yard.Car.Transform.Position;
        var zone = SceneObject.Create("Fireworks over the cab");
        zone.Transform.Position = new Vector3(cab.X, 2, cab.Z);
        zone.Add(new BoxCollider { IsZone = true, Size = new Vector3(1, 6, 1) });
        var burst = SceneObject.Create("Burst").Add(new Particles { PlaysOnEnable = false, Loops = false });
        var overTheCab = zone.Add(new FireworksTrigger { fireworksAnim1 = burst });
        yard.App.Run(3);
        Assert.True(overTheCab.inZone > 0 && burst.IsPlaying);
    }
}
