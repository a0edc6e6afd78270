using VaredadOrad.Content;
using VaredadOrad.Screens;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the quality tiers, the developer panels and the test scenes.</summary>
static class QualityJourneys
{
    const float Glance = LevelDoor.Glance;

    /// <summary>
    /// The first run measures the machine and picks a tier, the second measures nothing, and the cheapest tier, once
    /// chosen in the settings, is still the tier after a relaunch.
    /// </summary>
    [Journey("quality-tiers", PicksQuality = true)]
    static void QualityTiers(Player player)
    {
        // Headless frames come at a steady 60 a second, which the benchmark reads as a fast machine.
        player.Expect("Quality Detected").Expect("Device Performace changed");
        player.WaitFor(() => FirstRunBenchmark.WasMeasured, "the first run to measure the frame rate", seconds: 10);
        player.Check(() => QualityLevel.Tier == 4 && Preferences.GetInt("StartQuality") == 4, "the fast tier");

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(seconds: 5);
        player.Check(() => !Find.All<FirstRunBenchmark>().Any(), "no second measurement");
        player.Check(() => QualityLevel.Tier == 4, "the measured tier to be restored");

        player.Click("SETTINGS").WaitFor("QUALITY").Wait(Glance).Click("Quality 1").Wait(Glance).Click("DONE");
        player.Check(() => QualityLevel.Tier == 0 && Quality.CurrentQuality == 0, "a tap to choose the cheapest tier");
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(Glance);
        player.Check(
            () => QualityLevel.Tier == 0 && DevicePerformance.Instance.PerformanceClass == DevicePerformanceClass.Slow,
            "the cheapest tier to survive a relaunch"
        );
        player.Click("SETTINGS").WaitFor("QUALITY").Wait(Glance);
        player.Check(
            () => Find.Named("Quality 1")?.GetInChildren<SwitchButton>() is { state: true },
            "the settings to show the cheapest tier"
        );
    }

    /// <summary>Under the developer switch a level shows the frame-rate meter and the time-scale field.</summary>
    [Journey("developer-panels", IsDeveloper = true)]
    static void DeveloperPanels(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Wait(2);
        player.Check(() => Find.First<HUDFPS>() is not null, "the frame-rate meter");
        player.Check(() => Find.First<HUDFPS>() is { sFPS: not "" }, "the frame-rate meter to show a figure");
        player.Check(() => Find.First<GUITimeScale>() is not null, "the time-scale field");
    }

    /// <summary>Without the developer switch no developer panel shows.</summary>
    [Journey("no-developer-panels")]
    static void NoDeveloperPanels(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Wait(1);
        player.Check(
            () => Find.First<HUDFPS>() is null && Find.First<GUITimeScale>() is null,
            "no developer panel in a player's game"
        );
    }
}
