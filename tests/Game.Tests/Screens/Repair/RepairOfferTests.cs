/*
 * Tests what the repair menu decides when it opens, and the counter that lets only every nth
 * request through. The offer tests run a series of openings and compare the choices with the
 * counts kept in Preferences. The smoke tests set the car's health or stop the clock, switch
 * EnableParticleSmoke and read the particles. The gate test writes a settings file first, because
 * the interval is taken from it.
 */
using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class RepairOfferTests
{
    /// <summary>Which offer each of six openings makes when both could be made: V for the video, C for the coins.</summary>
    [Theory]
    [InlineData(0.5f, "CVCVCV")]
    [InlineData(1f, "VVVVVV")]
    [InlineData(0f, "CCCCCC")]
    public void When_both_offers_could_be_made_the_share_decides_and_a_half_takes_turns_from_the_coins(
        float share,
        string offers
    )
    {
        using var app = new TestApp();
        var menu = SceneObject.Create("Repair").Add(new RepairVehicleMenu { showVideoButtonFreq = share });

        var made = "";
        for (var opening = 0; opening < offers.Length; opening++)
        {
            // Despite its name the choice is predictable: at a share of a half, coins come first
            // and the two then alternate, giving CVCVCV.
            menu.EnableVideoButton = menu.getRandomOption();
            menu.EnableCoinsButton = !menu.EnableVideoButton;
            made += menu.EnableVideoButton ? "V" : "C";
        }

        Assert.Equal(offers, made);
        // The stored counts must agree with the offers made, which for CVCVCV is three of each.
        Assert.Equal(
            (offers.Count(c => c == 'V'), offers.Count(c => c == 'C')),
            (Preferences.GetInt(RepairVehicleMenu.VideoShownKey), Preferences.GetInt(RepairVehicleMenu.CoinsShownKey))
        );
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(80, 2)]
    [InlineData(25, 4)]
    public void A_car_worse_hurt_smokes_harder(int health, int rate)
    {
        using var app = new TestApp();
        var store = VehicleHealthDataManager.Instance!;
        var full = store.GetVehicleDefaultHealth();
        // The health given is a percentage of the full value; at 25 the smoke is expected at rate
        // 4, between 6 for a wreck and 2 for light damage.
        store.SetVehicleCurrentHealth(store.currentVehicleType, health * full / 100);
        var smoke = SceneObject.Create("Smoke").Add(new Particles { PlaysOnEnable = false });
        var menu = SceneObject.Create("Repair").Add(new RepairVehicleMenu { particleSmoke = [smoke] });

        menu.EnableParticleSmoke = true;
        // Zero serves as a marker: if switching on again restarted the smoke, the rate would be
        // overwritten.
        smoke.Rate = 0;
        menu.EnableParticleSmoke = true;

        Assert.Equal(0, smoke.Rate); // a second opening does not start it again
        menu.EnableParticleSmoke = false;
        // Going through false first makes this a real start, which works out the rate from the
        // health again.
        menu.EnableParticleSmoke = true;
        Assert.Equal(rate, smoke.Rate);
    }

    [Fact]
    public void The_smoke_rises_while_the_game_stands_still()
    {
        using var app = new TestApp();
        var smoke = SceneObject.Create("Smoke").Add(new Particles { PlaysOnEnable = false, Lifetime = 5 });
        var menu = SceneObject.Create("Repair").Add(new RepairVehicleMenu { particleSmoke = [smoke] });
        // With game time stopped, particles can only appear if the menu makes them run on real
        // time.
        Clock.TimeScale = 0;

        menu.EnableParticleSmoke = true;
        app.RunFor(2);

        // Two seconds at rate 2 give about 4 particles, and a lifetime of 5 means that none has
        // gone yet.
        Assert.InRange(smoke.Count, 3, 5); // twice a second, as a lightly hurt car smokes
    }

    [Fact]
    public void An_every_nth_gate_lets_the_nth_request_through_and_none_at_an_interval_of_nought()
    {
        using var app = new TestApp();
        SaveFolder.Write(ServiceSettings.FileName, """{ "remote": { "CRASH_AD_POPUP_INTERVAL": 3 } }"""u8.ToArray());
        // The file's interval of 3 wins over the fallback of 1, which would have let all six
        // requests through.
        var gate = new IntervalAction(PrefNamesInt.CrashCountSinceAdPopup, RemoteParamName.CRASH_AD_POPUP_INTERVAL, 1);
        // The file has no entry for this interval, so the fallback of 0 applies and the gate stays
        // shut.
        var never = new IntervalAction(PrefNamesInt.OutOfTimeCountSinceAd, RemoteParamName.END_GAME_AD_INTERVAL, 0);

        var allowed = Enumerable.Range(0, 6).Select(_ => gate.CanDoAction()).ToArray();

        Assert.Equal([false, false, true, false, false, true], allowed);
        Assert.False(never.CanDoAction() || never.CanDoAction());
    }
}
