/*
 * Drives the city car through whole manoeuvres on a DrivingRange and holds its speeds, distances,
 * angles and wheel states within bounds. A test usually settles the car on its springs, then uses
 * Drive to hold inputs for some seconds, or Press to set them and leave the app to be run by hand.
 * Inputs left out are released, and Drive and Press return the range so that calls can be chained.
 * Most results are written to the console as well, which gives the real figures when a bound has
 * to be moved. The last tests turn to the aerodynamic parts: drag, the arcade assist and rear
 * wings.
 */
namespace VaredadOrad.Tests;

public sealed class CityCarHandlingTests
{
    [Fact]
    public void ItSettlesStillOnItsSprings()
    {
        using var range = new DrivingRange().Settle(3);
        var wheels = range.Assembly.Axles.allWheels;
        Assert.All(wheels, wheel => Assert.True(wheel.onGroundDown));
        Assert.True(range.Body.Velocity.Length() < 0.05f, $"still moving at {range.Body.Velocity.Length()} m/s");
        Assert.All(wheels, wheel => Assert.InRange(wheel.compression, 0.04f, 0.16f));
        System.Console.WriteLine(
            $"compressions {string.Join(", ", wheels.Select(w => w.compression.ToString("0.000")))}"
        );
    }

    [Fact]
    public void ItPullsAwayStraight()
    {
        using var range = new DrivingRange().Settle();
        range.Drive(1, throttle: 1);
        var afterOne = range.Car.DrivingDirection;
        // Adds to the second already driven, so the figures below are those at 3 s.
        range.Drive(2, throttle: 1);
        System.Console.WriteLine(
            $"after 1 s {afterOne:0.00} m/s, after 3 s {range.Car.DrivingDirection:0.00} m/s at {range.Position}, gear {range.Drivetrain.gear}, rpm {range.Drivetrain.rpm:0}"
        );
        Assert.True(afterOne > 0.5f, $"{afterOne} m/s after a second");
        Assert.True(range.Position.Z > 3, $"only {range.Position.Z} m ahead");
        Assert.InRange(range.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void ItShiftsUpAsItGathersSpeed()
    {
        using var range = new DrivingRange().Settle();
        var first = range.Drivetrain.first;
        range.Drive(8, throttle: 1);
        System.Console.WriteLine(
            $"gear {range.Drivetrain.gear} at {range.Car.Velocity:0.0} m/s, rpm {range.Drivetrain.rpm:0}"
        );
        Assert.True(
            range.Drivetrain.gear > first,
            $"still in gear {range.Drivetrain.gear} at {range.Car.Velocity} m/s"
        );
    }

    /// <remarks>The clocks' totals lose their last places as they grow, and a gear change timed by them lands a step off.</remarks>
    [Fact]
    public void ItDrivesAlikeHoweverLongTheGameHasRun()
    {
        var fresh = PullAway(age: 0);
        // A float near 20,000 can only step by about 0.002, against a frame of about 0.017 s, so
        // timers that compare running totals would show their rounding here.
        var aged = PullAway(age: 20_000);
        // Counts the leading frames that match exactly, with no tolerance, which is also the index
        // of the first that differs. If it equals the length of the list, the drives were the same
        // throughout.
        var frame = fresh.Zip(aged).TakeWhile(static pair => pair.First == pair.Second).Count();
        if (frame < fresh.Count)
            Assert.Fail($"the drives parted at frame {frame}: {fresh[frame]} and {aged[frame]}");
    }

    /// <summary>Where the car stands, and in which gear, at each frame of eight seconds at full throttle.</summary>
    static List<(Vector3 Position, int Gear)> PullAway(float age)
    {
        using var range = new DrivingRange(age: age).Settle();
        range.Press(throttle: 1);
        List<(Vector3, int)> frames = [];
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            range.App.Run();
            frames.Add((range.Position, range.Drivetrain.gear));
        }
        return frames;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void ItTurnsTheWayItIsSteered(float steer, float turn)
    {
        using var range = new DrivingRange().Settle();
        range.Drive(2, throttle: 1).Drive(2.5f, throttle: 0.6f, steer: steer);
        // DeltaAngle brings the heading into -180 to 180, so 350 degrees reads as -10, a turn to
        // the left.
        var heading = Maths.DeltaAngle(0, range.Heading);
        System.Console.WriteLine($"steer {steer}: heading {heading:0} degrees at {range.Position}");
        // Multiplying by the expected sign lets one check serve both ways: a heading of -40 with
        // turn -1 gives 40.
        Assert.True(heading * turn > 20, $"heading {heading} after steering {steer}");
        Assert.True(range.Position.X * turn > 0.5f, $"ended at {range.Position}");
    }

    [Fact]
    public void ItDoesNotTipInAFullLockTurn()
    {
        using var range = new DrivingRange().Settle();
        range.Drive(3, throttle: 1).Drive(4, throttle: 1, steer: 1);
        // The angle between the car's up and the world's is 0 when upright and 180 on the roof.
        var tilt = Maths.Angle(range.Body.Transform.Up, Vector3.Up);
        System.Console.WriteLine($"tilt {tilt:0.0} degrees at {range.Car.Velocity:0.0} m/s");
        Assert.True(tilt < 10, $"leant {tilt} degrees");
        Assert.All(range.Assembly.Axles.allWheels, wheel => Assert.True(wheel.onGroundDown));
    }

    [Fact]
    public void OnItsRoofNoWheelTouchesTheGround()
    {
        using var range = new DrivingRange();
        // Rolled half a turn about its length and let fall from 1.5 m. The wheels then point at
        // the sky, and none may report ground.
        range.Assembly.Root.Transform.SetPose(new Vector3(0, 1.5f, 0), Quaternion.FromEuler(0, 0, 180));
        range.App.RunFor(3);
        var tilt = Maths.Angle(range.Body.Transform.Up, Vector3.Up);
        Assert.True(tilt > 150, $"the car righted itself to {tilt} degrees");
        Assert.All(range.Assembly.Axles.allWheels, wheel => Assert.False(wheel.onGroundDown, wheel.SceneObject.Name));
        Assert.False(range.Assembly.Axles.allWheels[0].GetInParents<CarDynamics>()!.AllWheelsOnGround());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItReversesByTheGearStickOrByTheBrake(bool manualReverse)
    {
        using var range = new DrivingRange().Settle();
        range.Car.ManualReverse = manualReverse;
        if (manualReverse)
        {
            // With manual reverse the gear is asked for and the throttle drives backwards; without
            // it, holding the brake from a standstill must select reverse by itself.
            PlayerInput.Instance.GearDown();
            range.Drive(3, throttle: 1);
        }
        else
            range.Drive(3, brake: 1);
        System.Console.WriteLine($"reverse at {range.Car.DrivingDirection:0.00} m/s, gear {range.Drivetrain.gear}");
        Assert.Equal(range.Drivetrain.firstReverse, range.Drivetrain.gear);
        Assert.True(range.Car.DrivingDirection < -0.5f, $"{range.Car.DrivingDirection} m/s");
        Assert.True(range.Position.Z < -0.5f, $"ended at {range.Position}");
    }

    [Fact]
    public void ItStopsWhereItIsAskedAndStaysThere()
    {
        using var range = new DrivingRange().Settle();
        range.Drive(3, throttle: 1);
        var speed = range.Car.Velocity;
        var from = range.Position.Z;
        range.Press(brake: 1);
        // Brakes only until the car is all but still: holding the brake longer could select
        // reverse, as the test above shows.
        range.App.RunUntil(() => range.Car.Velocity < 0.2f, timeLimit: 4);
        var stoppedIn = range.Position.Z - from;
        var stopped = range.Position;
        range.Drive(3);
        System.Console.WriteLine(
            $"from {speed:0.0} m/s stopped in {stoppedIn:0.0} m, then moved {Vector3.Distance(stopped, range.Position):0.000} m"
        );
        // The upper bound is the distance v² / 2a at a = 5 m/s², so braking must average at least
        // that: from 8 m/s it allows 64 / 10 = 6.4 m.
        Assert.InRange(stoppedIn, 0.5f, speed * speed / (2 * 5f));
        Assert.True(Vector3.Distance(stopped, range.Position) < 0.1f, $"moved on to {range.Position}");
    }

    [Fact]
    public void ItHoldsOnARampWithThePedalsReleased()
    {
        // Starts 3 m before the foot of the ramp, to arrive with some speed.
        using var range = new DrivingRange(DrivingRange.RampFoot + new Vector3(0, 0, -3)).Settle();
        range.Drive(4, throttle: 1);
        // Without this check a car still on the flat would pass the test for holding on a slope.
        Assert.True(range.Position.Y > 0.3f, $"did not reach the ramp: {range.Position}");
        range.Press(brake: 1);
        range.App.RunUntil(() => range.Car.Velocity < 0.2f, timeLimit: 4);
        // A second without pedals lets the springs come to rest, so the slide measured next is not
        // their rocking.
        range.Drive(1);
        var held = range.Position;
        range.Drive(4);
        var slid = Vector3.Distance(held, range.Position);
        System.Console.WriteLine($"on the ramp at {held.Y:0.00} m slid {slid:0.000} m");
        Assert.True(slid < 0.1f, $"slid {slid} m");
    }

    [Fact]
    public void TheHandbrakeLeavesSkidMarks()
    {
        using var range = new DrivingRange().Settle();
        // The handbrake goes on at speed with the wheels partly turned, to make the tyres slide.
        range.Drive(4, throttle: 1).Drive(1.5f, handbrake: 1, steer: 0.6f);
        var marks = range.Assembly.Skidmarks;
        System.Console.WriteLine($"{marks.numMarks} sections, {marks.mesh.TriangleCount} triangles");
        Assert.True(marks.mesh.TriangleCount > 4, $"{marks.mesh.TriangleCount} triangles of skid marks");
    }

    [Fact]
    public void ATapOfTheThrottleCreepsItAtWalkingPace()
    {
        using var range = new DrivingRange().Settle();
        var fastest = 0f;
        range.Press(throttle: 0.72f);
        // 24 frames at 60 a second are the 0.4 s of the tap; the highest speed is taken from these
        // frames alone.
        for (var frame = 0; frame < 24; frame++)
        {
            range.App.Run();
            fastest = MathF.Max(fastest, range.Car.Velocity);
        }
        range.Drive(3);
        System.Console.WriteLine($"a 0.4 s tap: at most {fastest:0.00} m/s, {range.Position.Z:0.00} m on");
        Assert.InRange(fastest, 0.5f, 2.5f);
        Assert.InRange(range.Position.Z, 0.05f, 1f);
        Assert.True(range.Car.Velocity < 0.05f, $"still at {range.Car.Velocity} m/s");
    }

    [Fact]
    public void ItIdlesSteadyAtItsIdleSpeed()
    {
        using var range = new DrivingRange().Settle(4);
        var engine = range.Drivetrain;
        System.Console.WriteLine($"idles at {engine.rpm:0} rpm, idle speed {engine.minRPM:0} rpm");
        Assert.True(engine.minRPM >= 1000, $"an idle speed of {engine.minRPM} rpm lugs a three-cylinder engine");
        // The engine may hover up to 50 rpm above its idle speed but not drop below it.
        Assert.InRange(engine.rpm, engine.minRPM, engine.minRPM + 50);
    }

    [Fact]
    public void ItPullsAwayAtOnceAfterStopping()
    {
        using var range = new DrivingRange().Settle();
        range.Drive(3, throttle: 1).Press(brake: 1);
        range.App.RunUntil(() => range.Car.Velocity < 0.05f, timeLimit: 4);
        range.Drive(1).Press(throttle: 1);
        var (taken, halfSecondRpm) = (0f, 0f);
        // The limit of 4 s ends the loop for a car that does not move, which then fails the check
        // on the time taken.
        while (range.Car.Velocity < 3.6f && taken < 4)
        {
            range.App.Run();
            taken += App.NominalFrameTime;
            // Half a frame either side of 0.5 s picks out one frame despite the rounding in the
            // sum. A car already past 3.6 m/s by then would leave the rpm at 0 and fail the last
            // check.
            if (MathF.Abs(taken - 0.5f) < App.NominalFrameTime / 2)
                halfSecondRpm = range.Drivetrain.rpm;
        }
        System.Console.WriteLine($"0 to 3.6 m/s in {taken:0.00} s, {halfSecondRpm:0} rpm half a second in");
        Assert.True(taken < 1.6f, $"took {taken:0.00} s to reach 3.6 m/s");
        Assert.True(halfSecondRpm > 1300, $"the clutch held the engine at {halfSecondRpm:0} rpm");
    }

    [Fact]
    public void LettingGoOfTheThrottleSlowsItClearly()
    {
        using var range = new DrivingRange().Settle();
        range.Press(throttle: 1);
        range.App.RunUntil(() => range.Car.Velocity > 5, timeLimit: 5);
        // Taken at the moment the throttle is let go, so the coasting distance includes the two
        // seconds driven next.
        var from = range.Position.Z;
        range.Drive(2);
        var afterTwo = range.Car.Velocity;
        range.Press();
        range.App.RunUntil(() => range.Car.Velocity < 0.05f, timeLimit: 20);
        var coasted = range.Position.Z - from;
        System.Console.WriteLine($"let go at 5 m/s: {afterTwo:0.00} m/s 2 s on, stopped after {coasted:0.0} m");
        Assert.True(afterTwo < 3.5f, $"still at {afterTwo:0.00} m/s 2 s after letting go at 5 m/s");
        Assert.True(coasted < 22, $"coasted {coasted:0.0} m from 5 m/s");
    }

    [Fact]
    public void ItsKeyboardSteeringRampsAndNarrowsWithSpeed()
    {
        using var range = new DrivingRange().Settle();
        var fullLock = range.Assembly.Axles.frontAxle.maxSteeringAngle;
        range.Drive(3, throttle: 1).Drive(0.1f, throttle: 1, steer: 1);
        // After a tenth of a second of full steering input the value must have begun to move but
        // be at most half way, which shows a ramp and not a jump.
        var afterTenth = range.Controller.steering;
        var speed = range.Car.Velocity;
        // The wheel carries the limit in force at this speed, while the front axle's figure read
        // at the start is the full lock it is compared with.
        var lockAtSpeed = range.Controller.frontLeft!.maxSteeringAngle;
        var from = range.Heading;
        range.Drive(0.7f, throttle: 1, steer: 1);
        var turned = Maths.DeltaAngle(from, range.Heading);
        System.Console.WriteLine(
            $"at {speed:0.0} m/s: steering {afterTenth:0.00} after 0.1 s, lock {lockAtSpeed:0.0} of {fullLock:0} degrees, turned {turned:0} degrees in 0.8 s"
        );
        Assert.InRange(afterTenth, 0.05f, 0.5f);
        Assert.True(lockAtSpeed < 0.75f * fullLock, $"a lock of {lockAtSpeed:0.0} degrees at {speed:0.0} m/s");
        Assert.InRange(turned, 10, 60);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    public void ShortTapsOfTheThrottleCreepItForwardNeverBack(float tap)
    {
        using var range = new DrivingRange().Settle();
        var behind = 0f;
        // Eight pulses of 36 frames, 0.6 s each. A tap of 0.2 s holds the throttle for the first
        // 12 frames and lets go for the other 24.
        for (var pulse = 0; pulse < 8; pulse++)
        {
            range.Press(throttle: 1);
            for (var frame = 0; frame < 36; frame++)
            {
                // Rounded because the division in floats may land just below a whole frame.
                if (frame == Maths.RoundToInt(tap / App.NominalFrameTime))
                    range.Press();
                range.App.Run();
                // Starts from 0, so only rolling back past the starting point counts, and the
                // worst frame is kept.
                behind = MathF.Max(behind, -range.Position.Z);
            }
        }
        // Average over 288 frames or 4.8 s, so the lowest pace allowed, 0.05 m/s, is about 0.24 m
        // in all.
        var pace = range.Position.Z / (8 * 36 * App.NominalFrameTime);
        System.Console.WriteLine($"{tap} s taps: {pace:0.00} m/s on average, at most {behind:0.00} m behind the start");
        Assert.True(behind < 0.02f, $"rolled {behind:0.00} m back after {tap} s taps");
        Assert.InRange(pace, 0.05f, 1.5f);
    }

    [Fact]
    public void AtTownSpeedTheAirHoldsItBackAndTheArcadeAssistHelpsAndStandingStillBothLetGo()
    {
        using var range = new DrivingRange().Settle();
        var (air, assist, dynamics) = (
            range.Assembly.Aerodynamics,
            range.Assembly.Vehicle.Get<ArcadeAssist>()!,
            range.Assembly.Dynamics
        );
        range.Press(throttle: 1);
        // minVelocity is compared in km/h, hence the 3.6; the extra 5 puts the car clearly above
        // the speed at which the assist begins.
        range.App.RunUntil(() => range.Car.Velocity * 3.6f > assist.minVelocity + 5, timeLimit: 20);
        var speed = range.Body.Velocity.Length();
        // The drag equation, half of density times drag coefficient times area times speed
        // squared, met to within 5 per cent.
        Assert.Equal(
            0.5f * air.Cx * air.Area * dynamics.airDensity * speed * speed,
            air.dragForce,
            0.05f * air.dragForce
        );
        Assert.All(range.Assembly.Axles.allWheels, wheel => Assert.True(wheel.gripVelo > 0, $"{wheel.gripVelo}"));

        range.Press(brake: 1);
        range.App.RunUntil(() => range.Car.Velocity < 0.2f, timeLimit: 6);
        range.Drive(1);
        // Exact zeros are asked for: at rest the assist may leave no remainder of grip on any
        // wheel.
        Assert.All(range.Assembly.Axles.allWheels, wheel => Assert.Equal((0f, 0f), (wheel.gripSlip, wheel.gripVelo)));
        // The centre of mass must also stand at its set height again.
        Assert.Equal(dynamics.ylocalPosition, dynamics.centerOfMass!.LocalPosition.Y);
        Assert.True(air.dragForce < 1, $"{air.dragForce} N standing");
    }

    [Fact]
    public void TheDriftCarSlidesWithoutTheArcadeAssist()
    {
        using var app = new TestApp();
        Assert.Null(Content.DriftCar.Build(new TouchScreenCarController()).Vehicle.Get<ArcadeAssist>());
    }

    [Fact]
    public void ACarBuiltWithARearWingIsPressedDownByItAtSpeedAndOneWithoutHasNone()
    {
        // This range is closed before the next is opened, so that two are not running at once.
        using (var plain = new DrivingRange())
            Assert.Empty(plain.Assembly.Vehicle.GetAllInChildren<Wing>());
        using var range = new DrivingRange(shape: Content.CarShapes.Supercar).Settle();
        var wing = Assert.Single(range.Assembly.Vehicle.GetAllInChildren<Wing>());
        var at = wing.Transform.LocalPosition;
        Assert.True(at.Z < -1.5f && at.Y > 0.9f, $"the wing stands at {at}");
        range.Drive(4, throttle: 1);
        var v = range.Body.Velocity;
        // Only the horizontal speed counts, so movement on the springs does not enter the expected
        // force.
        var s = v.X * v.X + v.Z * v.Z;
        // This repeats the wing's formula by hand, constant included, so a change to how Wing
        // works out its force must be made here too.
        var expected = 0.5f * wing.area * wing.angleOfAttack * wing.dragCoefficient * 1.2041f * s;
        Assert.True(wing.downForce > 0, $"{wing.downForce} N at {v.Length()} m/s");
        Assert.Equal(expected, wing.downForce, 0.1f * expected);
    }

    [Fact]
    public void OfThePlayersCarsTheBuggyTheSupercarAndTheRallyCarCarryTheirRearWings()
    {
        using var app = new TestApp();
        Content.Catalogue.Install(Content.FrontEnd.Menu);
        // The query is lazy: the templates are loaded and built only when Assert.Equal walks it,
        // which has to happen while the app is alive.
        var winged = Content
            .CarBodies.Types.Where(type =>
            {
                var path = LevelDataManager.elementsResourcePath + LevelDataManager.CreateVehiclePath(type, default);
                // The loaded resource is a template that must be called to build the vehicle;
                // inactive children are searched too.
                return Resources.Load<Template>(path)!().GetAllInChildren<Wing>(includeInactive: true).Length > 0;
            })
            .Select(Content.CarBodies.Of);
        // The order counts as well, and follows CarBodies.Types.
        Assert.Equal([Content.CarShapes.Buggy, Content.CarShapes.Supercar, Content.CarShapes.RallyCar], winged);
    }
}
