/*
 * Checks the forces and figures that components add to a car's body: the arcade assist, the fuel
 * tank, force feedback and a wing. The car tests let a BareCar run for two frames first, then
 * write the inputs by hand and compare the result with a worked number. Some stop the clock for
 * this, and the assist test starts it again to see the same component act at speed and at rest.
 */
namespace VaredadOrad.Tests;

public sealed class BodyForcesTests
{
    [Fact]
    public void TheArcadeAssistTakesTheSignedLargestSlipAndActsOnlyAboveItsSpeed()
    {
        using var app = new TestApp();
        var car = new BareCar();
        var assist = car.Body.SceneObject.Add(new ArcadeAssist());
        app.Run(2);
        var wheels = car.Axles.allWheels;

        Clock.TimeScale = 0;
        foreach (
            var (slips, largest) in ((float[], float)[])
                [([-0.5f, 0.3f, 0, 0], 0.3f), ([-0.2f, -0.4f, -0.6f, -0.8f], -0.8f)]
        )
        {
            for (var i = 0; i < wheels.Length; i++)
                wheels[i].lateralSlip = slips[i];
            Assert.Equal(largest, assist.MaxLateralSlip());
        }
        var marker = car.Dynamics.centerOfMass!;
        assist.COGHelper(0.8f, 0.5f, out var shift);
        Assert.Equal(0.14f, shift, 1e-5f);
        // The shift lowers the marker from its resting height, and the body's centre of mass has
        // to follow it.
        Assert.Equal(car.Dynamics.ylocalPosition - 0.14f, marker.LocalPosition.Y, 1e-5f);
        Assert.Equal(marker.LocalPosition, car.Body.CenterOfMass);
        assist.TorqueHelper(0.8f, -0.8f, 0.5f, out var torque);
        Assert.Equal(1000f, torque, 0.01f); // worked out, but put on the body only beyond a slip of 1

        Clock.TimeScale = 1;
        // 15 m/s is 54 km/h, fast enough for the assist to act; at a standstill below, it has to
        // clear its grip figures and put the marker back.
        car.Body.Velocity = car.Body.Transform.Forward * 15;
        app.Run(1);
        Assert.All(wheels, wheel => Assert.True(wheel.gripVelo > 0, $"{wheel.gripVelo} at {assist.veloKmh} km/h"));
        car.Body.Velocity = Vector3.Zero;
        app.Run(1);
        Assert.All(wheels, wheel => Assert.Equal((0f, 0f), (wheel.gripSlip, wheel.gripVelo)));
        Assert.Equal(car.Dynamics.ylocalPosition, marker.LocalPosition.Y);
    }

    [Fact]
    public void AFuelTankKeepsItsFiguresWithinTheirLimits()
    {
        using var app = new TestApp();
        var tank = new FuelTank
        {
            currentFuel = 45,
            tankWeight = -5,
            fuelDensity = -1,
        };
        // Capacity comes after the fuel, so the 45 put in before has to end at 30 with it.
        tank.tankCapacity = 30;
        Assert.Equal((30f, 30f, 0.001f, 0f), (tank.tankCapacity, tank.currentFuel, tank.tankWeight, tank.fuelDensity));
        tank.currentFuel = -2;
        Assert.Equal(0, tank.currentFuel);
    }

    [Theory]
    [InlineData(37f, false, 10000)]
    [InlineData(37f, true, -10000)]
    [InlineData(-7.9f, false, -3000)]
    public void ForceFeedbackClampsTheAligningMomentAndScalesItsWholePart(float moment, bool invert, int force)
    {
        using var app = new TestApp();
        var car = new BareCar();
        var feedback = car.Body.SceneObject.Add(new ForceFeedback { invertForceFeedback = invert });
        app.Run(2);
        // The clock stops before the moment is written, so the next frame works on the test's
        // number and not on one from rolling tyres.
        Clock.TimeScale = 0;
        car.Dynamics.forceFeedback = moment;
        app.Run(1);
        Assert.Equal(force, feedback.force);
        feedback.InitialiseForceFeedback();
        Assert.True(
            app.HasLogged(LogLevel.Warning, "Drivetta: Force feedback attempted to initialise but was aleady running!")
        );
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(-10f)]
    public void AWingPressesDownAndHoldsBackWhicheverWayItGoes(float speed)
    {
        using var app = new TestApp();
        var shell = SceneObject.Create("Shell");
        var body = shell.Add(
            new Body
            {
                Mass = 1,
                UsesGravity = false,
                Drag = 0,
                AngularDrag = 0,
            }
        );
        shell.Add(new BoxCollider { Size = Vector3.One });
        var wing = shell.AddChild("Wing").Add(new Wing());
        app.Run(1);
        body.Velocity = new Vector3(0, 0, speed);
        app.Run(1);
        // At 10 m/s this is about 3.01 N, and squaring the speed gives the same for -10.
        Assert.Equal(0.5f * 0.05f * 1.2041f * speed * speed, wing.dragForce, 1e-3f);
        Assert.True(MathF.Abs(body.Velocity.Z) < MathF.Abs(speed), $"{body.Velocity.Z} m/s from {speed}");
        Assert.True(body.Velocity.Y < 0, $"{body.Velocity.Y} m/s upwards");
    }
}
