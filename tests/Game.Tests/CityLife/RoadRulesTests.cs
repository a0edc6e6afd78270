using VaredadOrad.Traffic;

namespace VaredadOrad.Tests;

public sealed class RoadRulesTests
{
    static (ComfortPoints Comfort, GPSPlayerCar Rules, Car Car) Driver()
    {
        var comfort = SceneObject.Create("Comfort").Add(new ComfortPoints());
        comfort.currentPoints = 500;
        var car = SceneObject.Create("Car");
        return (comfort, car.Add(new GPSPlayerCar()), car.Add(new Car()));
    }

    /// <summary>Drives a second at a time at one speed and returns the account's change.</summary>
    static float Drive(ComfortPoints comfort, GPSPlayerCar rules, float kmh, float from, float to, float limit = 60)
    {
        var before = comfort.currentPoints;
        rules.playerSpeed = kmh;
        for (var now = from; now <= to; now += 0.5f)
            rules.JudgeSpeed(comfort, limit, now);
        return comfort.currentPoints - before;
    }

    [Fact]
    public void SpeedingPastTheToleranceIsFinedAfterItsGraceAndKeepingTheLimitEarns()
    {
        using var app = new TestApp();
        var (comfort, rules, _) = Driver();
        Assert.Equal(0, Drive(comfort, rules, 64, 0, 20)); // within the tolerance, and it holds back the good-speed bonus
        rules._nextPenalitySpeedTime = 20;
        // At 66 from 20 s: fined at 21, then every 6 s (the repeat time and the grace): 27, 33.
        Assert.Equal(-40, Drive(comfort, rules, 66, 20, 26.5f));
        Assert.Equal(-80, Drive(comfort, rules, 66, 27, 33));
        // Back to the limit: one bonus every 5 s once the last speeding is 5 s behind.
        Assert.Equal(10, Drive(comfort, rules, 50, 33.5f, 43.5f));
        Assert.Equal(0, Drive(comfort, rules, 0, 44, 60)); // standing still earns nothing
    }

    [Fact]
    public void ASeatBeltAndTheHeadlightsAreFinedOnlyOnTheMoveAndThenAtIntervals()
    {
        using var app = new TestApp();
        var (comfort, rules, car) = Driver();
        comfort.nextRewardTimeForSpeed = 0;
        car.FrontLights = 1;
        rules.JudgeFrame(comfort, car, 0);
        Assert.Equal(500, comfort.currentPoints); // standing without a belt costs nothing
        car.Velocity = 5;
        for (var now = 0f; now < 10; now += 0.5f)
            rules.JudgeFrame(comfort, car, now);
        Assert.Equal(420, comfort.currentPoints); // at 0 and 5 s
        car.FrontLights = 0;
        car.Seatbelts = true;
        rules.JudgeFrame(comfort, car, 10);
        rules.JudgeFrame(comfort, car, 15);
        Assert.Equal(380, comfort.currentPoints); // headlights repeat only after 10 s
    }

    [Theory]
    // enter side, exit side, left blinker, right blinker, light on entry (-1 none, 0 green, 1 red), change
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Left, true, false, -1, 40)] // left turn signalled
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Right, false, false, -1, 0)] // right turn unsignalled, but right on red is fine
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Right, false, true, 1, 80)] // signalled right turn on red
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Top, true, false, -1, -40)] // straight on with a blinker
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Top, false, false, -1, 0)] // straight on, no light seen
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Top, false, false, 1, -40)] // through the red
    [InlineData(CrossroadSide.Left, CrossroadSide.Top, false, false, 0, 0)] // an unsignalled turn entered on green
    [InlineData(CrossroadSide.Top, CrossroadSide.Right, true, true, -1, -40)] // both blinkers on is no signal
    public void EachJunctionJudgesTheBlinkersForTheTurnAndTheLightOnTheWayIn(
        CrossroadSide enter,
        CrossroadSide exit,
        bool left,
        bool right,
        int light,
        float change
    )
    {
        using var app = new TestApp();
        var (comfort, rules, car) = Driver();
        (rules.enterSide, rules._enteredOnRed) = (enter, light);
        (car.LeftBlinkers, car.RightBlinkers) = (left, right);
        rules.LeaveJunction(comfort, car, exit);
        Assert.Equal(500 + change, comfort.currentPoints);
        Assert.False(car.LeftBlinkers || car.RightBlinkers);
    }

    [Fact]
    public void TheLightIsReadOnTheWayInExceptAtAJunctionThatIsAlwaysGreen()
    {
        using var app = new TestApp();
        var (_, rules, _) = Driver();
        var junction = SceneObject.Create("Junction").Add(new TrafficCrossing());
        junction.lightsStates[(int)CrossroadSide.Left] = TrafficCrossing.LightState.YellowAndRed;
        junction.lightsStates[(int)CrossroadSide.Top] = TrafficCrossing.LightState.Yellow;
        rules.EnterJunction(junction, CrossroadSide.Left);
        Assert.Equal((CrossroadSide.Left, 1), (rules.enterSide, rules._enteredOnRed));
        rules.EnterJunction(junction, CrossroadSide.Top);
        Assert.Equal(0, rules._enteredOnRed);
        junction.allwaysGreen = true;
        rules._enteredOnRed = -1;
        rules.EnterJunction(junction, CrossroadSide.Left);
        Assert.Equal((CrossroadSide.Left, -1), (rules.enterSide, rules._enteredOnRed));
    }

    [Theory]
    [InlineData(1, 0, CrossroadSide.Right)]
    [InlineData(0, 1, CrossroadSide.Top)]
    [InlineData(-1, 0.2f, CrossroadSide.Left)]
    [InlineData(0.1f, -1, CrossroadSide.Bottom)]
    [InlineData(1, 1, CrossroadSide.Right)] // a tie goes to the right
    [InlineData(-1, 1, CrossroadSide.Top)]
    public void ADirectionPointsToTheSideItLiesClosestTo(float x, float z, CrossroadSide expected)
    {
        using var app = new TestApp();
        var junction = SceneObject.Create("Junction").Add(new TrafficCrossing());
        Assert.Equal(expected, GPSPlayerCar.GetSide(junction, new Vector3(x, 0, z)));
    }

    [Fact]
    public void HardBrakingIsFinedAfterItsAllowedTimeAndThenAfterAPause()
    {
        using var app = new TestApp();
        var (comfort, rules, _) = Driver();
        comfort.trackBraking = true;
        rules.playerSpeed = 60; // 1.5 s of hard braking allowed
        var fines = new List<float>();
        for (var now = 0f; now <= 9; now += 0.25f)
        {
            var before = comfort.currentPoints;
            rules.JudgeBraking(comfort, 1, now);
            if (comfort.currentPoints < before)
                fines.Add(now);
        }
        Assert.Equal([1.5f, 5f, 8.5f], fines); // then 2 s of pause plus the allowed time
        rules.JudgeBraking(comfort, 0, 10);
        Assert.Equal(0, comfort.CurrentBrakingValue);
    }

    /// <summary>A sign 30 m up the fixture's road: its zone runs the 14 m before the line, its end line 1 m past it.</summary>
    static void RoadSign(Sign kind)
    {
        var sign = SceneObject.Create("Road sign");
        sign.Transform.Position = new Vector3(0, 0, 30);
        sign.Add(kind);
        var start = sign.AddChild("Start line", Vector3.Zero);
        start.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new(0, 1.5f, -7),
                Size = new(4, 3, 14),
            }
        );
        start.Add(new SignStartLineTrigger());
        var end = sign.AddChild("End line", new Vector3(0, 0, 1));
        end.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new(0, 1.5f, 0),
                Size = new(4, 3, 0.4f),
            }
        );
        end.Add(new SignEndLineTrigger());
    }

    [Theory]
    [InlineData(false, true, 40)] // stopped with only its nose in the zone: its cabin following it in is no new approach
    [InlineData(false, false, -40)] // rolled through: fined once, though both its colliders cross the line
    [InlineData(true, true, -40)] // no entry: stopping first does not make passing it right
    public void ASignJudgesTheCarOnceWhicheverOfItsCollidersCrossesFirst(bool noEntry, bool stops, float change)
    {
        using var app = new TestApp();
        LevelFixture.Install(finishAt: new Vector3(60, 0, -60)); // the finish well off the road
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        var car = manager.Vehicle!;
        // A cabin over the middle of the car's body, shorter than it, as the game's cars have.
        car.SceneObject.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(1.6f, 0.6f, 1.5f) });
        var comfort = SceneObject.Create("Comfort").Add(new ComfortPoints());
        RoadSign(noEntry ? new NoEntrySign() : new SignStop());
        app.Run(2);
        var before = comfort.currentPoints;

        void StandAt(float z, float speed)
        {
            car.Transform.Position = new Vector3(0, 0.8f, z);
            car.Get<Body>()!.Velocity = new Vector3(0, 0, speed);
            app.Run(3);
        }

        StandAt(14.5f, stops ? 0 : 3); // the body's nose 0.5 m into the zone, the cabin short of it
        StandAt(20, 3);
        StandAt(29.5f, 3); // over the end line
        StandAt(40, 3);
        Assert.Equal(change, comfort.currentPoints - before);
    }
}
