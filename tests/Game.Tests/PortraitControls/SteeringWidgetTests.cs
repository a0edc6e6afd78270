/*
 * Checks two on-screen indicators: WheelControl, which follows the finger and turns with the
 * steering, and StepPowerIndicator, which lights a row of steps according to power. Touches are
 * raised on the PointerHandler given to the wheel, so a frame must run first for the wheel to be
 * listening. The turn and the step colours take time to settle, so the tests run for a second or
 * more before reading them.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

public sealed class SteeringWidgetTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static CanvasPointer At(float x, float y) =>
        new(0, new Vector2(x, y), Vector2.Zero, Vector2.Zero, SceneObject.Create("Area"));

    static (WheelControl Wheel, PointerHandler Pointer) Wheel()
    {
        var canvas = SceneObject.Create("Canvas");
        // The reference size equals the display's, so canvas units match screen pixels and touch
        // positions can be compared with anchored positions directly.
        canvas.Add(new Canvas { ReferenceSize = new Vector2(Display.Width, Display.Height) });
        canvas.Add(new CanvasRect()).Stretch();
        var anchor = canvas.AddChild("Anchor");
        // The anchor is pinned to the canvas's zero corner, so its anchored position is measured
        // from there. Its size of 200 by 200 is behind the 50 and the 100 expected further down.
        anchor.Add(new CanvasRect()).Pin(Vector2.Zero, new Vector2(200, 200));
        anchor.Add(new CanvasGroup { Alpha = 0 });
        var image = anchor.AddChild("Wheel");
        image.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(180, 180));
        var pointer = canvas.Add(new PointerHandler());
        var wheel = canvas.Add(
            new WheelControl
            {
                pointerHandler = pointer,
                anchorTransform = anchor.Get<CanvasRect>()!,
                wheelTransform = image.Get<CanvasRect>()!,
                smoothTime = 0.05f,
            }
        );
        return (wheel, pointer);
    }

    [Fact]
    public void TheWheelStaysWhereTheFingerLandedRidesAboveItAndTurnsWithTheSteering()
    {
        // The wheel's turn comes from this steer channel and not from the drag, so a fixed 0.5
        // gives a fixed angle.
        SceneObject.Create("Steer").Add(new InputControll { name = PlayerInput.SteerName }).Value = 0.5f;
        var (wheel, pointer) = Wheel();
        app.Run();
        pointer.PointerDownHandler.Raise(At(400, 100));
        app.Run();
        pointer.PointerDragHandler.Raise(At(700, 150));
        app.RunFor(1.5f);

        // Sideways the wheel keeps to the first touch; upwards it rides 300 above the finger.
        Assert.Equal(new Vector2(400, 450), wheel.anchorTransform.AnchoredPosition);
        Assert.Equal(50, wheel.wheelTransform.AnchoredPosition.X, 1); // a quarter of the anchor's width
        // DeltaAngle compares the angles round the circle, because a turn of -135 degrees may just
        // as well read as 225.
        Assert.Equal(0, Maths.DeltaAngle(wheel.wheelTransform.Transform.LocalEuler.Z, -135), 1); // turned right

        // A finger at the top edge would put the wheel 300 above the canvas. It stops at half the
        // anchor's height of 200 below the edge, and does so within one frame.
        pointer.PointerDragHandler.Raise(At(700, Display.Height));
        app.Run();
        Assert.Equal(Display.Height - 100, wheel.anchorTransform.AnchoredPosition.Y); // kept whole on the canvas
    }

    [Fact]
    public void AStepBarLightsTheShareOfItsStepsThatThePowerReaches()
    {
        var bar = SceneObject.Create("Bar");
        var steps = Enumerable.Range(0, 4).Select(i => bar.AddChild($"Step{i}").Add(new CanvasImage())).ToList();
        var indicator = bar.Add(
            new StepPowerIndicator
            {
                steps = steps,
                showPowerThreshold = 0.05f,
                active = Color.Green,
                activeInverted = Color.Red,
            }
        );
        app.Run();

        // Half power over four steps lights two: 0.5 × 4 = 2. The others take the inactive colour.
        indicator.SetPower(0.5f, inverted: false);
        app.RunFor(1);
        Assert.Equal(
            [Color.Green, Color.Green, indicator.inactive, indicator.inactive],
            steps.Select(step => step.Color)
        );

        indicator.SetPower(1, inverted: true);
        app.RunFor(1);
        Assert.All(steps, step => Assert.Equal(Color.Red, step.Color));

        indicator.SetPower(-1, inverted: false); // a pull the other way lights nothing
        app.RunFor(1);
        // Power below the 0.05 threshold clears the steps altogether, where an unlit step of a
        // working bar keeps the inactive colour.
        Assert.All(steps, step => Assert.Equal(Color.Clear, step.Color));
    }
}
