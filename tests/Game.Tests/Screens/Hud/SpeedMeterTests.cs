/*
 * Checks a speedometer's needle angle and number by giving the level's car a known velocity and
 * running two frames.
 */
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class SpeedMeterTests
{
    /// <summary>
    /// The needle turns 1.5 degrees for each km/h, so 59.9 gives 89.85. It stops at 180, which 120
    /// already reaches, while the number goes on to 130. Fractions are cut off, not rounded: 59.9
    /// reads 59.
    /// </summary>
    [Theory]
    [InlineData(130, 180, "130\nKM/H")]
    [InlineData(59.9f, 89.85f, "59\nKM/H")]
    public void The_needle_sweeps_half_a_turn_to_the_top_speed_and_the_number_is_whole_kilometres(
        float kmh,
        float degrees,
        string shown
    )
    {
        using var app = new TestApp();
        var dial = SceneObject.Create("Dial");
        var needle = dial.AddChild("Needle");
        var number = dial.Add(new TextLabel());
        var meter = dial.Add(
            new SpeedMeter
            {
                diskArrow = needle.Transform,
                speedValue = number,
                smooth = false,
            }
        );
        var manager = LevelFixture.Playing(app);
        var body = manager.Vehicle!.Get<Body>()!;
        // Up in the air and weightless, so that nothing slows it.
        body.UsesGravity = false;
        body.Transform.Position += new Vector3(0, 10, 0);

        // The body moves in world units, so the speed in km/h is divided by the manager's factor
        // first.
        body.Velocity = new Vector3(0, 0, kmh / manager.unitToKm);
        app.Run(2);

        Assert.Equal(kmh, meter.currentSpeed, 1);
        // The needle turns the negative way, which the Euler angle gives as 360 minus the sweep.
        Assert.Equal(360 - degrees, needle.Transform.LocalEuler.Z, 0.05f);
        Assert.Equal(shown, number.Text);
    }
}
