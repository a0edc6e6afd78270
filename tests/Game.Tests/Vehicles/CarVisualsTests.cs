/*
 * Checks what the player sees of a car: the cabin's steering wheel and hands, the exhaust smoke
 * and the dashboard. The cabin tests set the shared camera type, steer through the BareCar's
 * pedals and read the wheel's angle after some time. The smoke test needs no frames, since setting
 * the intensity acts at once. The dashboard test takes its vehicle from a playing level and
 * compares texts, needle and lamps after one frame.
 */
namespace VaredadOrad.Tests;

public sealed class CarVisualsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(CameraType.Outside, false, 0f)]
    [InlineData(CameraType.Cabin, false, -180f)]
    [InlineData(CameraType.Cabin, true, 180f)]
    public void TheCabinWheelTurnsWithTheSteeringOnlyInTheCabin(CameraType view, bool inverse, float lockAngle)
    {
        CameraSettingsManager.Instance.CurrentCamType = view;
        var car = new BareCar();
        var wheel = car.Car.SceneObject.AddChild("Steering wheel").Add(new CabinWheel { inverse = inverse });
        car.Pedals.Steer = 1;
        // Four seconds are enough for the wheel to reach its lock of half a turn; seen from
        // outside it must still be at zero.
        app.RunFor(4);
        Assert.Equal(lockAngle, Maths.DeltaAngle(0, wheel.Transform.LocalEuler.Z), 0);

        // It comes back to straight faster than it went out.
        car.Pedals.Steer = 0;
        // Half a second has to suffice for the way back, which shows the faster return.
        app.RunFor(0.5f);
        Assert.Equal(0, Maths.DeltaAngle(0, wheel.Transform.LocalEuler.Z), 0);
    }

    /// <summary>An animator as the cabin's hands have one: a turn each way, driven by the "Speed" number.</summary>
    static StateAnimator HandsAnimator(SceneObject wheel)
    {
        // Each clip turns the wheel by 180 degrees from start to end, so the angle can be worked
        // out from the normalized time alone.
        var right = new AnimationClip("Right").Rotate("", (0, Vector3.Zero), (1, new Vector3(0, 0, 180)));
        var left = new AnimationClip("Left").Rotate("", (0, Vector3.Zero), (1, new Vector3(0, 0, -180)));
        // Transitions join only the idle and right states, both ruled by the "Right" flag. The
        // test below needs no more, as it steers one way only.
        return wheel.Add(
            new StateAnimator { DefaultState = CabinWheelAnimation.IdleState }
                .Add(new AnimatorState(CabinWheelAnimation.IdleState, new AnimationClip("Idle")))
                .Add(new AnimatorState(CabinWheelAnimation.RightState, right, SpeedParameter: "Speed"))
                .Add(new AnimatorState(CabinWheelAnimation.LeftState, left, SpeedParameter: "Speed"))
                .Add(
                    AnimatorTransition.When(
                        CabinWheelAnimation.IdleState,
                        CabinWheelAnimation.RightState,
                        "Right",
                        true
                    )
                )
                .Add(
                    AnimatorTransition.When(
                        CabinWheelAnimation.RightState,
                        CabinWheelAnimation.IdleState,
                        "Right",
                        false
                    )
                )
        );
    }

    [Fact]
    public void TheCabinHandsTurnOutSlowlyAndBackQuicklyOnlyInTheCabin()
    {
        var car = new BareCar();
        var wheel = car.Car.SceneObject.AddChild("Steering wheel");
        var animator = HandsAnimator(wheel);
        wheel.Add(new CabinWheelAnimation { inverse = true });
        car.Pedals.Steer = 1;

        CameraSettingsManager.Instance.CurrentCamType = CameraType.Outside;
        // The wheel is fully steered for this second, so staying idle is due to the outside view
        // alone.
        app.RunFor(1);
        Assert.True(animator.IsInState(CabinWheelAnimation.IdleState));

        CameraSettingsManager.Instance.CurrentCamType = CameraType.Cabin;
        app.RunFor(1.5f);
        Assert.True(animator.IsInState(CabinWheelAnimation.RightState));
        var out1 = animator.NormalizedTime;
        Assert.InRange(out1, 0.3f, 0.7f); // about 0.4 of the turn a second
        // The pose has to match the clip's progress: at 0.5 the wheel stands at 90 degrees.
        Assert.Equal(Maths.Lerp(0, 180, out1), wheel.Transform.LocalEuler.Z, 1);

        car.Pedals.Steer = 0;
        // Going out took 1.5 s and did not finish; coming back must end within 0.6 s and leave the
        // speed at zero.
        app.RunFor(0.6f);
        Assert.True(animator.IsInState(CabinWheelAnimation.IdleState));
        Assert.Equal(0, animator.GetFloat("Speed"));
    }

    /// <summary>
    /// The intensity is held between 0.1 and 1, then gives the alpha directly and the rate as 14
    /// times itself: 3 counts as 1 and gives 14, while 0.02 counts as 0.1 and gives 1.4.
    /// </summary>
    [Theory]
    [InlineData(3f, 14f, 1f)]
    [InlineData(0.5f, 7f, 0.5f)]
    [InlineData(0.02f, 1.4f, 0.1f)]
    public void ExhaustSmokeIsHeldBetweenItsFloorAndItsMost(float intensity, float rate, float alpha)
    {
        var smoke = SceneObject.Create("Exhaust").Add(new Particles { StartColor = new Color(0.8f, 0.8f, 0.8f) });
        var exhaust = smoke.SceneObject.Add(new ExhaustParticleController { particle = smoke });
        exhaust.Intensity = intensity;
        Assert.Equal((rate, alpha), (smoke.Rate, smoke.StartColor.A), new FloatPairComparer());
        // Only the alpha follows the intensity; the smoke keeps its authored colour.
        Assert.Equal(0.8f, smoke.StartColor.R);
    }

    /// <remarks>The lamps and warnings are authored lit, as a window's parts are; the dashboard puts out what is not so.</remarks>
    [Fact]
    public void TheDashboardOfAVehicleWithoutEngineShowsItsSpeedAndLightsNothingItLacks()
    {
        var manager = LevelFixture.Playing(app);
        var dash = SceneObject.Create("Dashboard");
        var speed = dash.AddChild("Speed").Add(new TextLabel());
        var gear = dash.AddChild("Gear").Add(new TextLabel { Text = "N" });
        var needle = dash.AddChild("Speed needle").Transform;
        SceneObject[] lamps =
        [
            .. new[] { "Clutch", "Brake", "Throttle", "ABS", "TCS", "ESP" }.Select(name => dash.AddChild(name)),
        ];
        dash.Add(
            new DashBoard
            {
                digitalSpeedoOnBoard = speed,
                digitalGearOnBoard = gear,
                speedoMeterNeedleOnBoard = needle,
                speedoMeterFactor = 1.25f,
                speedoMeterNeedleAngle = 125,
                clutchMonitor = lamps[0],
                brakeMonitor = lamps[1],
                throttleMonitor = lamps[2],
                ABS = lamps[3],
                TCS = lamps[4],
                ESP = lamps[5],
            }
        );
        var vehicle = manager.Vehicle!;
        // The point of the test is a vehicle that is not a Car, so the dashboard has no gear,
        // pedals or driving aids to read from it.
        Assert.IsNotType<Car>(vehicle);
        vehicle.Get<Body>()!.Velocity = new Vector3(0, 0, 10);
        app.Run();

        // The speed is read back after the frame, since the step may have changed the 10 m/s given
        // above.
        var kmh = vehicle.Velocity * 3.6f;
        Assert.True(kmh > 1, "the vehicle moves");
        Assert.Equal(Maths.RoundToInt(kmh).ToString(System.Globalization.CultureInfo.InvariantCulture), speed.Text);
        // The needle starts at 125 degrees and falls by 1.25 for each km/h, so 36 km/h would put
        // it at 80.
        Assert.Equal(125 - kmh * 1.25f, Maths.DeltaAngle(0, needle.LocalEuler.Z), 1);
        Assert.False(gear.SceneObject.IsActiveSelf);
        foreach (var lamp in lamps)
            Assert.False(lamp.IsActiveSelf, lamp.Name);
    }

    /// <summary>
    /// Compares pairs within 1e-4, as the rates and alphas are products of floats.
    /// </summary>
    sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal may differ in their bits, so a hash of their values could tell
        /// them apart; a constant keeps to the rule that equals share a hash.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
