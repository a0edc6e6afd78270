/*
 * Feeds touches to OneFinger in its Default, Wheel and Joystick types and checks the steer,
 * throttle and brakes that reach PlayerInput. Controller builds the component with one named input
 * channel for each value, and Outputs reads the three back from the hub. Touches go straight to
 * the Handle methods, but their effect only arrives with a frame. So every test runs the app once
 * before its first touch, and again before it reads the outputs.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

public sealed class OneFingerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The default gear of 2 serves as a forward gear, and the reverse test passes 0.
    /// </summary>
    static OneFinger Controller(OneFinger.ControlType type, OneFingerSettings? settings = null, int gear = 2)
    {
        var root = SceneObject.Create("One finger");
        var controller = root.Add(
            new OneFinger
            {
                config = settings ?? new OneFingerSettings(),
                controlType = type,
                pointerHandler = root.Add(new PointerHandler()),
                steerControl = root.Add(new InputControll { name = PlayerInput.SteerName }),
                throttleControl = root.Add(new InputControll { name = PlayerInput.ThrottleName }),
                brakesControl = root.Add(new InputControll { name = PlayerInput.BrakesName }),
            }
        );
        // A parked body, whose drivetrain only tells the gear.
        var body = root.AddChild("Body");
        body.Add(new Body { Mass = 1000, IsKinematic = true });
        body.Add(new Axles());
        // With the drivetrain disabled, the gear stays at the value given here, whatever the
        // controls ask for.
        controller.drivetrain = body.Add(new Drivetrain { gear = gear, Enabled = false });
        return controller;
    }

    /// <summary>
    /// Touches differ only in finger id and position; both other vectors are zero. Id 0 is the
    /// finger the tests steer with, and id 1 is the intruder.
    /// </summary>
    static CanvasPointer At(float x, float y, int id = 0) =>
        new(id, new Vector2(x, y), Vector2.Zero, Vector2.Zero, SceneObject.Create("Area"));

    static (float Steer, float Throttle, float Brakes) Outputs()
    {
        var hub = PlayerInput.Instance;
        return (hub.Steer, hub.Throttle, hub.Brakes);
    }

    [Theory]
    [InlineData(0.15f, 0.5f, 0f)] // low on the screen brakes
    [InlineData(0.40f, 0f, 0.5f)] // between the thresholds drives part way
    [InlineData(0.70f, 0f, 1f)] // above the upper one drives fully
    public void TheDefaultTypeReadsThePedalsFromTheFingersHeight(float height, float brakes, float throttle)
    {
        // Both manual flags are on, so the cases can vary the throttle and the brakes by height
        // alone.
        var settings = new OneFingerSettings { manualAccelerationOnForwad = true, manualBrakesOnForward = true };
        var finger = Controller(OneFinger.ControlType.Default, settings);
        app.Run();
        // The finger lands at three quarters of the width and never moves sideways, so the steer
        // comes from where it is and not from how far it was dragged. Three quarters across is
        // half way from the middle to the right edge, hence 0.5.
        finger.HandlePointerDown(At(Display.Width * 0.75f, 0));
        finger.HandleDrag(At(Display.Width * 0.75f, Display.Height * height));
        app.Run();

        var (steer, t, b) = Outputs();
        Assert.Equal(0.5f, steer, 3);
        Assert.Equal(throttle, t, 3);
        Assert.Equal(brakes, b, 3);
    }

    [Fact]
    public void TheWheelDrivesWhileTouchedBrakesWhenLiftedAndIgnoresASecondFinger()
    {
        var finger = Controller(OneFinger.ControlType.Wheel);
        app.Run();
        finger.HandlePointerDown(At(100, 100));
        // A drag of half the screen's width gives a steer of 0.6. The climb to 900 makes no
        // difference to the pedals: touching alone gives full throttle.
        finger.HandleDrag(At(100 + Display.Width / 2f, 900));
        // The second finger lands and drags far to the left before the next frame, so the steer
        // would differ from 0.6 if it were followed.
        finger.HandlePointerDown(At(5, 5, id: 1));
        finger.HandleDrag(At(5, 5, id: 1));
        app.Run();
        Assert.Equal((0.6f, 1f, 0f), Outputs(), new NearTriple());

        finger.HandlePointerUp(At(5, 5, id: 1)); // not the held finger
        app.Run();
        Assert.Equal(1f, PlayerInput.Instance.Throttle);
        finger.HandlePointerUp(At(100 + Display.Width / 2f, 900));
        app.Run();
        // After the lift the steer keeps its last value of 0.6, while throttle and brakes swap.
        Assert.Equal((0.6f, 0f, 1f), Outputs(), new NearTriple());
        Assert.True(finger.FullBrakes);
    }

    [Fact]
    public void ALiftedJoystickBrakesFullyAndCentresTheSteeringWhenSetTo()
    {
        var finger = Controller(
            OneFinger.ControlType.Joystick,
            new OneFingerSettings { centreSteeringOnLostTouch = true }
        );
        app.Run();
        finger.HandlePointerDown(At(300, 300));
        // The joystick measures travel against the screen's density: 0.3 of Dpi sideways gives
        // half steer and 0.25 of Dpi upwards gives half throttle. Writing the drag in Dpi keeps
        // the expected values the same on any display.
        finger.HandleDrag(At(300 + Display.Dpi * 0.3f, 300 + Display.Dpi * 0.25f));
        app.Run();
        Assert.Equal((0.5f, 0.5f, 0f), Outputs(), new NearTriple());

        // Where the finger lifts does not count: this point lies far down and left of the stick,
        // yet the steering returns to 0 because centreSteeringOnLostTouch is set.
        finger.HandlePointerUp(At(0, 0));
        app.Run();
        Assert.Equal((0f, 0f, 1f), Outputs(), new NearTriple());
    }

    [Fact]
    public void AJoystickHeldUpInReverseAtAStandstillShiftsOnceHalfASecondHasPassed()
    {
        var finger = Controller(OneFinger.ControlType.Joystick, gear: 0);
        var shifts = new List<PlayerInput.InputActions>();
        PlayerInput.Instance.ActionInputRegistered.Add((action, _) => shifts.Add(action));
        app.Run();
        finger.HandlePointerDown(At(300, 300));
        // A push of a single pixel upwards is enough to start the wait for the shift.
        finger.HandleDrag(At(300, 301));
        app.RunFor(0.3f);
        Assert.Empty(shifts);

        // This brings the hold to 0.7 seconds in all, past the half second that 0.3 had not
        // reached.
        app.RunFor(0.4f);
        Assert.Contains(PlayerInput.InputActions.GearUp, shifts);
        // In reverse the push up drives backwards: the pedals swap.
        Assert.True(PlayerInput.Instance.Brakes > 0);
    }

    [Fact]
    public void AResetLetsGoOfEveryControlUntilTheNextTouch()
    {
        var finger = Controller(OneFinger.ControlType.Wheel);
        app.Run();
        finger.HandlePointerDown(At(100, 100));
        finger.HandleDrag(At(400, 100));
        app.Run();
        // No finger was lifted, so the controller still has a touch to let go of. The five frames
        // show that the held finger is not picked up again, and the brakes stay at 0, unlike after
        // a lift, which brakes fully.
        finger.Reset();
        app.Run(5);
        Assert.Equal((0f, 0f, 0f), Outputs());
        Assert.Equal(Vector2.Zero, finger.position);
    }

    /// <summary>
    /// Compares the three outputs with a tolerance of 0.001 each, since the values come from float
    /// arithmetic and tuple equality would demand exact matches.
    /// </summary>
    sealed class NearTriple : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3);

        /// <summary>
        /// Two triples that count as equal may differ in their bits, so a hash of the values could
        /// break the rule that equal items hash alike. A constant keeps it, and Equals decides.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;

        static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-3f;
    }
}
