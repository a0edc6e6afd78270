namespace VaredadOrad.Tests;

public sealed class LimiterCalibrationPanelTests
{
    [Fact]
    public void The_sliders_show_the_kept_numbers_and_keep_what_the_player_sets()
    {
        using var app = new TestApp();
        var panel = SceneObject.Create("Limiter").Add(new LimiterCalibrationPanel());
        app.Run();

        // A first run writes the defaults, which the sliders show.
        Assert.Equal(
            (0.8f, 13f, 12f),
            (
                Preferences.GetFloat("#SLForce"),
                Preferences.GetFloat("#SLMinVelocity"),
                Preferences.GetFloat("#SLMinAngle")
            )
        );
        Assert.Equal((0.8f, 13f, 12f), (panel.force.value, panel.minVelocityKmH.value, panel.minSteeringAngle.value));

        panel.OnForceChanged(0.5f); // no car is loaded: kept, and nothing else
        Assert.Equal(0.5f, Preferences.GetFloat("#SLForce"));
        Assert.Equal(0.5f, (float)LimiterCalibration.force);
        Assert.Null(panel.controller);
    }
}
