/*
 * Checks Setup, which reads a car's settings from text in sections of key=value lines, applies
 * them to the body, drivetrain, axles and joint, and writes them back. The constructor builds a
 * fresh app and a BareCar for each test and runs two frames before anything is loaded. Load then
 * adds a Setup component to the car's body and feeds it the text, after which a test looks at the
 * car's parts, the log or the text that was saved. Malformed values are logged and leave the old
 * setting in place.
 */
namespace VaredadOrad.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so no case sees a car changed by another, and
/// Dispose ends the app after each.
/// </summary>
public sealed class SetupTests : IDisposable
{
    readonly TestApp app = new();
    readonly BareCar car;

    public SetupTests()
    {
        car = new BareCar();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    Setup Load(string text)
    {
        // Each call adds another Setup to the same body, so a test that loads twice has two of
        // them acting on one car.
        var setup = car.Body.SceneObject.Add(new Setup());
        setup.LoadSetup(text);
        return setup;
    }

    /// <summary>
    /// The search starts at the section's header and does not stop at the next one: a weight under
    /// [wheels] is found when [body] has none, but one under the earlier [engine] is not. A comment
    /// is cut at its sign, which leaves the space in "900 ", and a missing key gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("[body]\nweight=900", "900")]
    [InlineData("[body]\nweight=900 # kg", "900 ")]
    [InlineData("[body]\n#weight=900", "")]
    [InlineData("[body]\n# weight=900", "")]
    [InlineData("[engine]\nweight=1\n[body]\nmass=2", "")]
    [InlineData("[body]\nmass=2\n[wheels]\nweight=3", "3")]
    [InlineData("[body]\r\nweight=900\r\n", "900")]
    [InlineData("[body]\nweights=1\nweight=2", "2")]
    public void AKeyIsReadFromItsSectionOnAndACommentHidesIt(string text, string expected)
    {
        // The text "[other]" holds no key, so the component is ready without having changed the
        // car.
        var setup = Load("[other]");
        setup.setupFileText = text;
        Assert.Equal(expected, setup.LoadValue("weight", "body"));
    }

    [Fact]
    public void AGearIsNotFoundInsideALongerGearsName()
    {
        // The longer name comes first, so a search for the bare beginning of a key would stop at
        // gear 10 and return 9.
        var setup = Load("[transmission]\ngear-ratio-10=9\ngear-ratio-1=3");
        Assert.Equal("3", setup.LoadValue("gear-ratio-1", "transmission"));
    }

    [Fact]
    public void AWindowsTextLoadsNumbersFlagsAndNames()
    {
        // Each line ends in a carriage return and a line feed. A carriage return left on a value
        // would spoil names such as FWD and False.
        Load(
            "[body]\r\nweight=900\r\n[transmission]\r\ntransmissionType=FWD\r\nautomatic=False\r\n[tires-frontAxle]\r\ntireType=sport_front\r\n"
        );
        Assert.Equal(900, car.Body.Mass);
        Assert.Equal(Transmissions.FWD, car.Drivetrain.transmission);
        Assert.False(car.Drivetrain.automatic);
        Assert.Equal(CarDynamics.Tires.sport_front, car.Axles.frontAxle.tires);
    }

    /// <summary>
    /// NaN parses as a float and 1e40 is beyond the range of one, yet both must be turned down as
    /// not being numbers. Gear counts are held to 0 to 20, so neither a negative nor a huge count
    /// gets to size a table.
    /// </summary>
    [Theory]
    [InlineData("weight=heavy", "Drivetta: \"heavy\" is not a number for weight in [body]; it stays 1300")]
    [InlineData("weight=NaN", "Drivetta: \"NaN\" is not a number for weight")]
    [InlineData("weight=1e40", "Drivetta: \"1e40\" is not a number for weight")]
    [InlineData("[transmission]\ngears=-3", "Drivetta: \"-3\" is not a gear count from 0 to 20 for gears")]
    [InlineData("[transmission]\ngears=2147483647", "Drivetta: \"2147483647\" is not a gear count")]
    public void AMalformedValueWarnsAndKeepsTheOldOne(string line, string warning)
    {
        var ratios = car.Drivetrain.gearRatios;
        // The valid drag ahead of the bad line must still be applied: one bad value does not stop
        // the rest of the load.
        Load("[body]\ndrag=0.5\n" + line);
        Assert.Equal(1300, car.Body.Mass);
        Assert.Same(ratios, car.Drivetrain.gearRatios);
        Assert.Equal(0.5f, car.Body.Drag);
        Assert.True(app.HasLogged(LogLevel.Warning, warning));
    }

    [Fact]
    public void AnUnknownTyreWarnsAndKeepsTheAxlesTyres()
    {
        Load("[tires-rearAxle]\ntireType=slick");
        Assert.Equal(CarDynamics.Tires.competition_front, car.Axles.rearAxle.tires);
        Assert.True(app.HasLogged(LogLevel.Warning, "Drivetta: tire type \"slick\" in setup file \"\" doesn't exist"));
    }

    [Fact]
    public void ATorqueCurveReplacesThePeaksAndSetsTheTopSpeedOfTheEngine()
    {
        // The curve wins over maxPower=999. Its 300 at 5000 rpm is about 157 kW or 210 horsepower,
        // and the zero maxRPM becomes 5000, the last point with any torque. At 3000 rpm, halfway
        // between the first two points, the torque is halfway between 200 and 300.
        Load(
            "[engine]\nmaxRPM=0\ntorque-curve=1000,200\ntorque-curve=5000,300 # peak\ntorque-curve=7000,0\nmaxPower=999"
        );
        var engine = car.Drivetrain;
        Assert.True(engine.engineTorqueFromFile);
        Assert.Equal(3, engine.torqueRPMValuesLen);
        Assert.Equal(5000, engine.maxRPM);
        Assert.Equal(210, engine.maxPower);
        Assert.Equal(250, engine.CalcEngineTorqueExt(1, 3000));
    }

    [Fact]
    public void GearsMakeANewTableFilledAsFarAsItReaches()
    {
        var ratios = string.Join('\n', Enumerable.Range(1, 6).Select(k => $"gear-ratio-{k}={k}.5"));
        // Five gears make a table of seven: reverse, a neutral of 0, then gears 1 to 5. The text
        // also has a sixth ratio, 6.5, which is left out because the table does not reach that
        // far. The zero shiftUpRPM ends up as 5000.
        Load($"[transmission]\ngears=5\ngear-ratio-r=-3\n{ratios}\nshiftUpRPM=0");
        Assert.Equal([-3f, 0, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f], car.Drivetrain.gearRatios);
        Assert.Equal(5000, car.Drivetrain.shiftUpRPM);
    }

    [Fact]
    public void ALoadedTextReachesTheWheelsBrakesTyresAndClutch()
    {
        var front = car.Axles.frontAxle.leftWheel!;
        var before = front.a[1];
        // The sections name an axle, but the values are checked on one of its wheels, so a load
        // has to pass them on from the axle.
        Load(
            "[suspensions-frontAxle]\nsuspensionRate=50000\n[brakes-frontAxle]\nbrakeFrictionTorque=2000\n"
                + "[tires-frontAxle]\ntireType=truck_front\n[transmission]\nclutchMaxTorque=777"
        );
        Assert.Equal(50000, front.suspensionRate);
        Assert.Equal(2000, front.brakeFrictionTorque);
        Assert.NotEqual(before, front.a[2]);
        Assert.Equal(2000, front.a[2]);
        Assert.Equal(777, car.Drivetrain.clutch!.maxTorque);
    }

    [Fact]
    public void AnEmptyTextChangesNothingAndSaysSo()
    {
        var setup = Load("");
        // The loading flag must be down again after a failed load too.
        Assert.False(setup.loadingSetup);
        Assert.True(app.HasLogged(LogLevel.Error, "Drivetta: error during setup loading (file data empty)"));
    }

    [Fact]
    public void WhatTheCarWritesItReadsBack()
    {
        car.Drivetrain.finalDriveRatio = 3.25f;
        car.Axles.rearAxle.handbrakeFrictionTorque = 1234;
        var text = Load("[other]").SaveSetup();
        // Both values are spoiled after saving, so they can only come back from the text.
        car.Drivetrain.finalDriveRatio = 1;
        car.Axles.rearAxle.handbrakeFrictionTorque = 0;
        Load(text);
        // The slice needs [engine] to be written ahead of [transmission]. Taking the keys from it
        // checks which are written and in what order.
        var engine = text[text.IndexOf("[engine]")..text.IndexOf("[transmission]")];
        Assert.Equal(
            "maxPower maxPowerRPM maxTorque maxTorqueRPM minRPM maxRPM revLimiter revLimiterTime engineInertia "
                + "engineFrictionFactor engineOrientation canStall fuelConsumptionAtCostantSpeed fuelConsumptionSpeed",
            string.Join(' ', engine.Split('\n').Where(line => line.Contains('=')).Select(line => line.Split('=')[0]))
        );
        Assert.Equal(3.25f, car.Drivetrain.finalDriveRatio);
        Assert.Equal(1234, car.Axles.rearAxle.handbrakeFrictionTorque);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheJointsConnectedAnchorIsWrittenOnlyWhenItIsNotFoundByItself(bool findsAnchor)
    {
        car.Body.SceneObject.Add(new BallJoint { FindsConnectedAnchor = findsAnchor });
        var text = Load("[other]").SaveSetup();
        Assert.Contains("\nautoConfigureConnectedAnchor=", text);
        // The leading line break ties the match to the start of a line, so it finds the key itself
        // and not part of a longer name.
        Assert.Equal(!findsAnchor, text.Contains("\nconnectedAnchor="));
    }

    [Fact]
    public void TheJointSectionSetsEachLimitsBounceAndContactAndTheProjection()
    {
        Load(
            "[joint]\nlowTwistLimitLimit=-15\nlowTwistLimitBounciness=0.2\nhighTwistLimitContactDistance=3\n"
                + "swing1LimitBounciness=0.5\nswing2LimitContactDistance=4\nenableProjection=True\n"
                + "projectionDistance=0.2\nprojectionAngle=12\nenablePreprocessing=False"
        );
        var joint = car.Body.SceneObject.Require<BallJoint>();
        // A LimitContact holds the bounciness, then the contact distance. The text gives one of
        // the two for each limit and the other is 0; swing1 ends up in SwingContact and swing2 in
        // CrossSwingContact.
        Assert.Equal(
            (
                -15f,
                new LimitContact(0.2f, 0),
                new LimitContact(0, 3),
                new LimitContact(0.5f, 0),
                new LimitContact(0, 4)
            ),
            (joint.LowTwist, joint.LowTwistContact, joint.HighTwistContact, joint.SwingContact, joint.CrossSwingContact)
        );
        Assert.Equal(
            (true, 0.2f, 12f, false),
            (joint.EnablesProjection, joint.ProjectionDistance, joint.ProjectionAngle, joint.EnablesPreprocessing)
        );
        // Split into lines so that the checks below match whole lines: "projectionAngle=12" would
        // otherwise also be found in a longer number.
        var written = car.Body.SceneObject.Require<Setup>().SaveSetup().Split('\n');
        Assert.All(
            (string[])
                [
                    "lowTwistLimitBounciness=0.2",
                    "swing2LimitBounciness=0",
                    "projectionAngle=12",
                    "enablePreprocessing=False",
                ],
            line => Assert.Contains(line, written)
        );
    }

    [Fact]
    public void SavingAValueReplacesItKeepingItsComment()
    {
        var setup = Load("[other]");
        setup.setupFileText = "[body]\nweight=900 # kg\n\n[engine]\nminRPM=800";
        setup.SaveValue("weight", "1000", "body");
        setup.SaveValue("drag", "0.1", "body");
        setup.SaveValue("x", "1", "new");
        // The value runs up to the comment sign, so the space before it is replaced as well. A new
        // key goes at the end of its section, ahead of the blank line, and a new section goes at
        // the end of the text after a blank line.
        Assert.Equal("[body]\nweight=1000# kg\ndrag=0.1\n\n[engine]\nminRPM=800\n\n[new]\nx=1", setup.setupFileText);
    }
}
