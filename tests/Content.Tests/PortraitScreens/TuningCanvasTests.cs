/*
 * Drives the tuning canvas as a player would and reads back the texts it shows. Each test starts
 * its own TestApp, builds the canvas inside it and runs two frames before the first reading.
 * Changes made after that, by a slider or a button, are read back with no further frame.
 */
using System.Globalization;
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class TuningCanvasTests
{
    [Fact]
    public void EverySliderShowsItsNumberBesideItAsItMoves()
    {
        using var app = new TestApp();
        var canvas = TuningCanvas.Build();
        app.Run(2);

        // Sets the slider of the named row and reads that row's Value text at once, so the number
        // must follow the slider without waiting for a frame.
        string Moved(string row, float value)
        {
            var line = canvas.GetAllInChildren<CanvasRect>().First(rect => rect.SceneObject.Name == row).SceneObject;
            line.GetInChildren<CanvasSlider>()!.Value = value;
            return line.GetAllInChildren<CanvasText>().Single(text => text.SceneObject.Name == "Value").Text;
        }

        // Rounding and limits differ by row: 45.4 on Turn reads as the whole number 45, while 600
        // on Wheel turn is held at 540.
        Assert.Equal("31.25", Moved("Nearest", 31.25f));
        Assert.Equal("45", Moved("Turn", 45.4f));
        Assert.Equal("540.00", Moved("Wheel turn", 600));
    }

    [Fact]
    public void TheControllerHeadingNamesTheSteeringLayoutAndItsButtonStepsItOn()
    {
        using var app = new TestApp();
        var layouts = SceneObject.Create("Layouts");
        var steering = layouts.Add(
            new SteeringSetup { setups = [layouts.AddChild("Stick"), layouts.AddChild("Wheel")] }
        );
        steering.DefaultSetup = 0;
        var canvas = TuningCanvas.Build();
        app.Run(2);
        var heading = canvas.GetInChildren<DisplayCurrentSetup>()!.Require<CanvasText>();
        Assert.Equal("layout: Stick", heading.Text);
        canvas.GetAllInChildren<CanvasButton>().First(button => button.SceneObject.Name == "LAYOUT").Clicked.Raise();
        Assert.Equal("layout: Wheel", heading.Text);
        Assert.Equal(1, steering.DefaultSetup);
    }

    [Fact]
    public void ThePedalsHeadingReadsTheCarsSpeedOnlyWhileThereIsACar()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        // Builds a new canvas on each call, so the menu and the level are read from separate
        // displays.
        static CanvasText Reading() => TuningCanvas.Build().GetInChildren<UI.VehicleSpeedDisplay>()!.Get<CanvasText>()!;
        var inTheMenu = Reading();
        app.Run(2);
        Assert.Equal("", inTheMenu.Text);

        GameStart.OpenLevel(app, "level01");
        var inTheLevel = Reading();
        app.Run(2);
        var speed = GameManager.Instance!.Vehicle!.Velocity;
        Assert.Equal(speed.ToString("0.0", CultureInfo.InvariantCulture) + " m/s", inTheLevel.Text);
    }
}
