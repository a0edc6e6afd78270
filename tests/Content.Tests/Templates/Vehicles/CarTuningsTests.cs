/*
 * Measures and drives every body that shares the city car's running gear, then applies the
 * garage's upgrades to them. The first class works from one table of names and shapes: ZeroToFifty
 * and TurningCircle give the figures by which cars are told apart, and the theories drive each
 * body forwards, to a stop and backwards. The second class loads upgrade texts onto a built car
 * level by level and watches its power rise. What Resources and CarBodies return there depends on
 * the catalogue installed last, so the order of apps and installs matters.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>Each body on the city car's running gear drives as its own car, and each can still be parked.</summary>
public sealed class CarTuningsTests
{
    /// <summary>Each body by the name the garage gives its type; the upright game's last prize has none, and is the rally car.</summary>
    static readonly (string Name, CarShape Shape)[] Cars =
    [
        .. CarShapes.ByType.Select(
            (shape, type) =>
                (Garage.SetGarageVehicleName.aliases.TryGetValue(type, out var name) ? name : "Rally Car", shape)
        ),
    ];

    /// <summary>
    /// Only names go to the theories, and ShapeOf turns each back into its shape. Static fields are
    /// initialised in the order they are written, so this must stay below Cars.
    /// </summary>
    public static readonly TheoryData<string> Bodies = [.. Cars.Select(car => car.Name)];

    /// <summary>
    /// The match is exact and the first one wins; an unknown name gives the default of CarShape
    /// instead of an error.
    /// </summary>
    static CarShape ShapeOf(string name) => Array.Find(Cars, car => car.Name == name).Shape;

    /// <summary>Seconds from a standstill to 50 km/h with the pedal down, as the game caps the throttle.</summary>
    static float ZeroToFifty(CarShape shape)
    {
        using var range = new DrivingRange(shape: shape).Settle();
        range.Press(throttle: 1);
        var step = 0.05f;
        // Speed is looked at only every 0.05 s, so the result is rounded up to a step: 50 km/h
        // reached at 3.12 s is returned as 3.15. A car that has not got there in 30 s yields
        // infinity, which the range check in the comparison rejects.
        for (var seconds = 0f; seconds < 30; seconds += step)
        {
            // The factor 3.6 turns m/s into km/h, so the mark is passed at about 13.9 m/s.
            if (range.Car.DrivingDirection * 3.6f >= 50)
                return seconds;
            range.App.RunFor(step);
        }
        return float.PositiveInfinity;
    }

    /// <summary>Metres across the circle that the car's middle drives at full lock and walking pace.</summary>
    static float TurningCircle(CarShape shape)
    {
        using var range = new DrivingRange(shape: shape).Settle();
        // Gets the car rolling on full lock before the measuring starts, so that the extremes
        // below begin from a point on its curve.
        range.Drive(1.5f, throttle: 0.35f, steer: 1);
        var (least, most) = (range.Position.X, range.Position.X);
        // 300 steps of 0.05 s make 15 s. The spread of X is the circle's diameter once the car has
        // passed both its leftmost and rightmost points.
        for (var i = 0; i < 300; i++)
        {
            // Throttle is given only below 1.6 m/s and cut above it, which holds the pace near
            // walking speed; a faster car would drift wide and measure more than its steering
            // allows.
            range.Drive(0.05f, throttle: Math.Abs(range.Car.DrivingDirection) < 1.6f ? 0.35f : 0f, steer: 1);
            (least, most) = (Math.Min(least, range.Position.X), Math.Max(most, range.Position.X));
        }
        return most - least;
    }

    /// <summary>
    /// Measuring drives each body twice on ranges of its own, so it is done once, at first use.
    /// ToDictionary throws on a repeated name, so at most one type may go without an alias and fall
    /// back to the shared default.
    /// </summary>
    static readonly Lazy<Dictionary<string, (float Mass, float Power, float ZeroToFifty, float Circle)>> figures = new(
        () =>
            Cars.ToDictionary(
                car => car.Name,
                car =>
                {
                    var tuning = CarTunings.Of(car.Shape);
                    // Mass and Power lend their names to the tuple, but the results of the two
                    // calls do not, hence Item3 and Item4 in the message.
                    var figure = (tuning.Mass, tuning.Power, ZeroToFifty(car.Shape), TurningCircle(car.Shape));
                    Console.WriteLine(
                        $"{car.Name}: {figure.Mass:0} kg, {figure.Power:0} hp, 0-50 km/h {figure.Item3:0.00} s, turning circle {figure.Item4:0.0} m"
                    );
                    return figure;
                }
            )
    );

    [Fact]
    public void NoTwoCarsAccelerateAndTurnAlike()
    {
        var all = figures.Value;
        foreach (var (name, figure) in all)
        {
            Assert.InRange(figure.ZeroToFifty, 2f, 15f);
            Assert.InRange(figure.Circle, 4f, 30f);
            // The ordinal comparison takes each pair once and never sets a car against itself. One
            // clear difference is enough: 5.0 s against 5.1 s passes only if the circles differ by
            // more than 0.4 m.
            foreach (var (other, theirs) in all)
                if (string.CompareOrdinal(name, other) < 0)
                    Assert.True(
                        Math.Abs(figure.ZeroToFifty - theirs.ZeroToFifty) > 0.15f
                            || Math.Abs(figure.Circle - theirs.Circle) > 0.4f,
                        $"{name} and {other} accelerate and turn alike: {figure} and {theirs}"
                    );
        }
        // What their outlines promise.
        Assert.True(all["Supercar"].ZeroToFifty < all["City Car"].ZeroToFifty);
        Assert.True(all["Camper Van"].ZeroToFifty > all["Family Sedan"].ZeroToFifty);
        Assert.Equal("Stretched Limo", all.MaxBy(car => car.Value.Circle).Key);
        Assert.True(all["Extreme Buggy"].Circle < all["Sports Limo"].Circle);
        Assert.True(all["Offroad 6x6"].ZeroToFifty > all["SUV"].ZeroToFifty);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void ItPullsAwayStopsAndStandsStill(string name)
    {
        using var range = new DrivingRange(shape: ShapeOf(name)).Settle(3);
        Assert.True(
            range.Body.Velocity.Length() < 0.05f,
            $"rocks at {range.Body.Velocity.Length()} m/s on its springs"
        );
        // Looser bounds than the 0.04 to 0.16 asked of the city car alone, since one range has to
        // fit light and heavy bodies.
        Assert.All(range.Assembly.Axles.allWheels, wheel => Assert.InRange(wheel.compression, 0.03f, 0.2f));

        range.Drive(1, throttle: 1);
        Assert.True(range.Car.DrivingDirection > 0.5f, $"{range.Car.DrivingDirection} m/s after a second");
        range.Drive(2, throttle: 1);
        Assert.InRange(range.Position.X, -0.5f, 0.5f);

        var braking = range.Position.Z;
        range.Drive(3, brake: 1);
        Assert.True(range.Position.Z - braking < 25, $"took {range.Position.Z - braking} m to stop");
        // Two seconds without pedals let the last movement die out before the resting place is
        // noted; the next two measure creep alone.
        range.Drive(2);
        var stopped = range.Position;
        range.Drive(2);
        Assert.True(
            Vector3.Distance(range.Position, stopped) < 0.05f,
            $"crept {Vector3.Distance(range.Position, stopped)} m"
        );
        Assert.True(range.Body.Velocity.Length() < 0.05f, $"still moving at {range.Body.Velocity.Length()} m/s");
    }

    /// <summary>The game lets no car reverse on more than 0.4 of its throttle: the heaviest must still back away steadily.</summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void ItBacksAwayOnTheReverseThrottleTheGameAllows(string name)
    {
        using var range = new DrivingRange(shape: ShapeOf(name)).Settle();
        range.Car.ManualReverse = true;
        // Manual reverse has to be on before this request, and the throttle pressed after it then
        // drives backwards, towards negative z.
        PlayerInput.Instance.GearDown();
        range.Drive(4, throttle: 1);
        Assert.Equal(range.Drivetrain.firstReverse, range.Drivetrain.gear);
        Assert.True(range.Position.Z < -3, $"backed only {-range.Position.Z} m in four seconds");
    }
}

/// <summary>Every body's three upgrades read onto it without a complaint, each stronger than the last.</summary>
public sealed class CarUpgradesTests
{
    /// <summary>The cars on the city car's gear under bodies of their own, in the upright game, which has them all.</summary>
    public static readonly TheoryData<int> UprightTypes = [.. CarBodies.Types.Select(type => (int)type)];

    [Theory]
    [MemberData(nameof(UprightTypes))]
    public void EachUpgradeReadsOntoItsCarAndAddsPower(int type)
    {
        // The argument is worked out before the range is built, so the helper's own app has come
        // and gone by then. The catalogue is installed again below for the range's app.
        using var range = new DrivingRange(shape: ShapeInTheUprightGame((VehicleType)type));
        Catalogue.Install(FrontEnd.Portrait);
        var shape = CarBodies.Of((VehicleType)type);
        Assert.Equal(3, Garage.GarageUpgrades.GetMaxUpgradeLevelForVehicle((VehicleType)type));
        range.App.Run(2);
        var power = range.Drivetrain.maxPower;
        // Ties the starting power to the tuning, so that the first upgrade is compared with the
        // car as built.
        Assert.Equal(CarTunings.Of(shape).Power, power);
        for (var level = 1; level <= 3; level++)
        {
            var text = Resources.Load<string>(Garage.GarageUpgrades.GetResourcesFilePath((VehicleType)type, level));
            Assert.NotNull(text);
            // The levels are loaded one over another onto the same car, and each must beat the
            // power left by the one before.
            new DrivettaSettingsProcessor().LoadSetting(text, range.Assembly.Dynamics);
            Assert.True(range.Drivetrain.maxPower > power, $"level {level} gives {range.Drivetrain.maxPower} hp");
            power = range.Drivetrain.maxPower;
        }
        // Complaints about a text are looked for in the log, under messages that begin with
        // Drivetta.
        Assert.DoesNotContain(
            range.App.Logged,
            entry => entry.Message.StartsWith("Drivetta", StringComparison.Ordinal)
        );
        Assert.True(range.Assembly.Axles.rearAxle.rightWheel!.forwardGripFactor > 1.1f);
    }

    /// <summary>
    /// CarBodies answers by the installed catalogue, so the shape is fetched in a short-lived app
    /// with the upright one.
    /// </summary>
    static CarShape ShapeInTheUprightGame(VehicleType type)
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Portrait);
        return CarBodies.Of(type);
    }

    /// <summary>The drift car has three upgrades of its own, each stronger, and none of the upright game's muscle car.</summary>
    [Fact]
    public void TheDriftCarUpgradesByItsOwnTextsAndNotTheUprightGames()
    {
        string[] upright;
        // The upright texts are read first and kept as strings, because the same path gives other
        // texts once the Menu catalogue is installed.
        using (var uprightApp = new TestApp())
        {
            Catalogue.Install(FrontEnd.Portrait);
            upright = [.. Enumerable.Range(1, 3).Select(Text)];
        }
        using var range = new DrivingRange();
        Catalogue.Install(FrontEnd.Menu);
        Assert.Equal(3, Garage.GarageUpgrades.GetMaxUpgradeLevelForVehicle(DriftCar.Type));
        var car = DriftCar.Build(new TouchScreenCarController());
        var power = car.Drivetrain.maxPower;
        for (var level = 1; level <= 3; level++)
        {
            Assert.NotEqual(upright[level - 1], Text(level));
            new DrivettaSettingsProcessor().LoadSetting(Text(level), car.Dynamics);
            Assert.True(car.Drivetrain.maxPower > power, $"level {level} gives {car.Drivetrain.maxPower} hp");
            power = car.Drivetrain.maxPower;
        }
        Assert.True(car.Axles.rearAxle.sidewaysGripFactor < 1f, "the tail stays loose");
        Assert.DoesNotContain(
            range.App.Logged,
            entry => entry.Message.StartsWith("Drivetta", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The text found depends on the catalogue installed at the moment of the call.
    /// </summary>
    static string Text(int level) =>
        Resources.Load<string>(Garage.GarageUpgrades.GetResourcesFilePath(DriftCar.Type, level))!;
}
