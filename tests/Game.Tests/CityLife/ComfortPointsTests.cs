/*
 * Checks the comfort account by itself and within a running level. The first tests set the points
 * directly and call IncreasePoints or DecreasePoints, covering rule values, limits and the granted
 * marks. The later ones start a level through the fixture, where a load resets the account, an
 * empty account fails the run, and vehicle collisions are charged by the manager's clock.
 */
namespace VaredadOrad.Tests;

public sealed class ComfortPointsTests
{
    static ComfortPoints Account(float points)
    {
        var comfort = SceneObject.Create("Comfort").Add(new ComfortPoints());
        comfort.currentPoints = points;
        return comfort;
    }

    /// <summary>
    /// Every row starts from 500. Speed kept at multiplier 2 gives 500 + 2 × 5 = 510, and
    /// headlights broken at 0.5 give 500 - 0.5 × 40 = 480.
    /// </summary>
    [Theory]
    [InlineData(ComfortPointsType.Doors, true, 1f, 540f)]
    [InlineData(ComfortPointsType.Speed, true, 2f, 510f)]
    [InlineData(ComfortPointsType.Crash, true, 1f, 500f)] // takes only
    [InlineData(ComfortPointsType.DoubleLine, true, 1f, 500f)]
    [InlineData((ComfortPointsType)42, true, 1f, 500f)] // no such rule
    [InlineData(ComfortPointsType.Crossroad, false, 1f, 460f)]
    [InlineData(ComfortPointsType.Crash, false, 3f, 460f)] // once, whatever the multiplier
    [InlineData(ComfortPointsType.Waypoint, false, 3.5f, 465f)] // each second late costs 10, cut to whole points
    [InlineData(ComfortPointsType.Braking, false, 1f, 500f)] // braking is not judged unless asked
    [InlineData(ComfortPointsType.HeadLights, false, 0.5f, 480f)]
    public void EachRuleMovesTheAccountByItsValueTimesTheMultiplier(
        ComfortPointsType rule,
        bool kept,
        float multiplier,
        float expected
    )
    {
        using var app = new TestApp();
        var comfort = Account(500);
        if (kept)
            comfort.IncreasePoints(rule, multiplier);
        else
            comfort.DecreasePoints(rule, multiplier);
        Assert.Equal(expected, comfort.currentPoints);
    }

    [Fact]
    public void TheAccountStaysBetweenItsLeastAndItsMost()
    {
        using var app = new TestApp();
        var comfort = Account(990);
        // The reward would carry 990 past the top, so it is cut at 1000; below, twice the cost
        // exceeds 30 and stops at 0.
        comfort.IncreasePoints(ComfortPointsType.Sign, 1);
        Assert.Equal(1000, comfort.currentPoints);
        comfort.currentPoints = 30;
        comfort.DecreasePoints(ComfortPointsType.Sign, 2);
        Assert.Equal(0, comfort.currentPoints);
    }

    [Fact]
    public void JudgingARuleOnceMarksItGranted()
    {
        using var app = new TestApp();
        var comfort = Account(500);
        comfort.IncreasePoints(ComfortPointsType.Seatbelt, 1);
        // A penalty marks its rule as granted just as a reward does; the wipers, never judged
        // here, stay unmarked.
        comfort.DecreasePoints(ComfortPointsType.HeadLights, 1);
        Assert.True(comfort.SeatbeltBonusGranted);
        Assert.True(comfort.HeadLightsBonusGranted);
        Assert.False(comfort.WipersBonusGranted);
    }

    [Fact]
    public void AnAccountRunDryFailsTheLevel()
    {
        using var app = new TestApp();
        var comfort = Account(0);
        var manager = LevelFixture.Playing(app);
        // Set after the level has started, because the load puts the account back to 500. The
        // crossroad penalty of 40 then more than empties it.
        comfort.currentPoints = 30;
        comfort.DecreasePoints(ComfortPointsType.Crossroad, 1);
        app.Run(2);
        Assert.Equal(GameResult.Failed, manager.GameResult);
        Assert.True(manager.GameState >= GameState.EndGameAnimation);
    }

    [Fact]
    public void ALoadStartsTheAccountAfreshAndCrashesCostOnlyOnceInTheirInterval()
    {
        using var app = new TestApp();
        var comfort = Account(0);
        var manager = LevelFixture.Playing(app);
        Assert.Equal(500, comfort.currentPoints);
        var car = manager.Vehicle!;
        var collider = car.GetInChildren<Collider>()!;
        var hit = new Contact(collider, collider, Vector3.One);
        car.OnVehicleCollision(hit);
        Assert.Equal(500, comfort.currentPoints); // the clock has not yet run a crash interval
        app.RunFor(2.1f);
        car.OnVehicleCollision(hit);
        Assert.Equal(460, comfort.currentPoints);
        // Subtracting the time already passed since the last charged crash brings the clock to
        // about 1.9 s after it, which is still free. The next 0.2 s make it 2.1 s, so the interval
        // ends between the two.
        app.RunFor(1.9f - (manager.ElapsedTime_2 - comfort._lastCrashTime));
        car.OnVehicleCollision(hit);
        Assert.Equal(460, comfort.currentPoints);
        app.RunFor(0.2f);
        car.OnVehicleCollision(hit);
        Assert.Equal(420, comfort.currentPoints);
    }
}
