namespace VaredadOrad.Tests;

public sealed class ScoringTests
{
    [Theory]
    [InlineData(30, 30, 5000, 3)]
    [InlineData(30, 60, 2500, 1)]
    [InlineData(30, 50, 3000, 2)]
    [InlineData(30, 0.01f, 1500000, 3)]
    [InlineData(30, 0.05f, 1500000, 3)]
    public void TheTimeModeScoresTheTargetAgainstTheTimeTaken(float target, float time, int score, int stars)
    {
        Assert.Equal(score, LevelScore.ScoreFor(target, time));
        Assert.Equal(stars, LevelScore.StarsFor(score, timeFactor: 0.6f));
    }

    [Theory]
    [InlineData(5000, 0.5f, 0f)]
    [InlineData(7500, 0.5f, 0.5f)]
    [InlineData(2500, 0.5f, 0f)]
    [InlineData(3750, 0.5f, 0.5f)]
    [InlineData(2499, 0.5f, 1f)]
    public void TheStarLimitIsTheShareOfTheBandStillInHand(int score, float timeFactor, float limit) =>
        Assert.Equal(limit, LevelScore.LimitFor(score, timeFactor), 4);

    [Fact]
    public void TwoStarsAreKeptExactlyAtTheirMark() => Assert.Equal(2, LevelScore.StarsFor(2500, 0.5f));

    [Theory]
    [InlineData(0, 0, 3, 1f)]
    [InlineData(20, 5000, 3, 0f)]
    [InlineData(30, 3333, 2, 0f)]
    [InlineData(40, 2500, 1, 1f)]
    public void TheReverseModeCountsBandsFromTheReferenceTime(float time, int score, int stars, float limit)
    {
        // Reference time 20 s and limit 40 s: two stars until 30 s.
        Assert.Equal(score, ReverseTimeScore.ScoreFor(20, time));
        Assert.Equal(stars, ReverseTimeScore.StarsFor(20, 40, time));
        Assert.Equal(limit, ReverseTimeScore.LimitFor(20, 40, time), 4);
    }

    [Theory]
    [InlineData(0, 3, 0f)]
    [InlineData(5, 1, 1f)]
    public void AReverseLevelWithoutAReferenceTimeShowsANumberNotNaN(float time, int stars, float limit)
    {
        Assert.Equal(stars, ReverseTimeScore.StarsFor(0, 0, time));
        Assert.Equal(limit, ReverseTimeScore.LimitFor(0, 0, time));
    }

    [Fact]
    public void HalvesRoundToTheEvenNeighbour() => Assert.Equal((2, 4), (ScoreBase.Round(2.5f), ScoreBase.Round(3.5f)));

    [Theory]
    [InlineData(2499, 1, 1f)]
    [InlineData(2500, 2, 0f)]
    [InlineData(7500, 3, 0.5f)]
    public void DriftPointsEarnStarsByTheirBands(int points, int stars, float limit)
    {
        Assert.Equal(stars, DriftLevelScore.StarsFor(points));
        Assert.Equal(limit, DriftLevelScore.LimitFor(points), 4);
    }

    [Theory]
    [InlineData(800, 3, 1f)]
    [InlineData(799.9f, 2, -0.0001f)]
    [InlineData(500, 2, -0.375f)]
    [InlineData(0, 0, -1f)]
    public void ComfortKeptEarnsStarsByShareOfTheRange(float points, int stars, float limit)
    {
        Assert.Equal(stars, ComfortScore.StarsFor(points, 0, 1000));
        Assert.Equal(limit, ComfortScore.LimitFor(points, 0, 1000), 3);
    }

    [Fact]
    public void TheTimeModeTakesItsTwoStarShareAndPrestigeTimeFromAShippedConfiguration()
    {
        using var app = new TestApp();
        Resources.Register(
            "Configs/Game Config",
            () =>
                new Portrait.GameConfig
                {
                    resultStates = new() { timeFactor = 0.9f },
                    prestige = new() { timeModifiers = [-9] },
                }
        );
        LevelFixture.Install(targetTime: 10);
        var (game, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(game);
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        app.RunUntil(() => game.ElapsedTime_2 > 1.5f);
        var time = game.ElapsedTime_2 + game.PenaltyTime;

        // One second to beat: a third over it scores 3333, two stars at 0.6 of the top but one at 0.9.
        Assert.Equal(LevelScore.ScoreFor(1, time), game.Score!.CalculateTimeScore());
        Assert.Equal(1, game.Score.CalculateStarsCount());
    }

    [Fact]
    public void AnUnknownScoringModeIsJudgedByTime() => Assert.IsType<LevelScore>(ScoreFactory.Create((ScoringMode)9));
}
