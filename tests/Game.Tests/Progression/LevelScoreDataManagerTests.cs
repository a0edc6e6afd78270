using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class LevelScoreDataManagerTests : IDisposable
{
    const GameMode Mode = GameMode.PuzzleParking;
    const GameDifficulty Normal = GameDifficulty.Normal;
    static readonly VehicleType Car = Enum.GetValues<VehicleType>()[7];

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static LevelScoreDataManager Store => LevelScoreDataManager.Instance;

    static void ShipLevels(int count, object? unlockInterval = null)
    {
        for (var i = 1; i <= count; i++)
            Resources.Register($"Levels/{Mode}/level{i:D2}", () => new byte[] { 1 });
        if (unlockInterval is not null)
            GameConfigDataManager.Instance.Config.ModeConfigs = new()
            {
                [Mode] = new GameModeConfig
                {
                    CustomViewParameters = new() { [LevelScoreDataManager.LevelUnlockInterval] = unlockInterval },
                },
            };
    }

    static LevelState[] States() => [.. Store.LoadModeScores(Mode, Normal, Car).Select(record => record.LevelState)];

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(3, 3)]
    [InlineData("2", 2)]
    [InlineData(50, 10)]
    public void ANewTableOpensTheFirstLevelsForEveryVehicle(object? interval, int open)
    {
        ShipLevels(10, interval);

        var table = Store.LoadModeScoresRaw(Mode, Normal);

        Assert.Equal(10, table.ModeScores.Count);
        Assert.Equal(Enum.GetValues<VehicleType>().Length, table.ModeScores[0].Count);
        Assert.Equal(open, States().Count(state => state == LevelState.Unlocked));
        Assert.All(States().Skip(open), state => Assert.Equal(LevelState.Locked, state));
    }

    [Fact]
    public void ARunIsSavedAndASecondWorseRunKeepsTheBest()
    {
        ShipLevels(3);
        Store.LoadModeScores(Mode, Normal, Car);
        var first = new FixedScore(4200, stars: 2, time: 31.5f);
        var worse = new FixedScore(3000, stars: 1, time: 40);

        Store.SaveLevelScore(Mode, Normal, Car, 0, first, GameResult.Finished);
        Store.SaveLevelScore(Mode, Normal, Car, 0, worse, GameResult.Finished);
        app.Relaunch();
        ShipLevels(3);

        var record = Store.LoadModeScores(Mode, Normal, Car)[0];
        Assert.Equal(
            (4200, 2, 31.5f, LevelState.Unlocked),
            (record.ScoreBest, record.StarCount, record.TimeBest, record.LevelState)
        );
        Assert.True(first is { isFirst: true, isHighscore: true });
        Assert.True(worse is { isFirst: false, isHighscore: false });
    }

    [Fact]
    public void ARunWrittenAgainStaysTheFirstAndTheBest()
    {
        ShipLevels(2);
        Store.LoadModeScores(Mode, Normal, Car);
        var run = new FixedScore(4200, stars: 2, time: 31.5f);

        Store.SaveLevelScore(Mode, Normal, Car, 0, run, GameResult.Finished);
        Store.SaveLevelScore(Mode, Normal, Car, 0, run, GameResult.Finished);

        Assert.True(run is { isFirst: true, isHighscore: true });
    }

    [Fact]
    public void ThreeStarsMakeALevelGoldAndUnlockingLeavesItGold()
    {
        ShipLevels(3);
        Store.LoadModeScores(Mode, Normal, Car);
        Store.SaveLevelScore(Mode, Normal, Car, 0, new FixedScore(6000, stars: 3, time: 20), GameResult.Finished);
        var unlocked = new List<int>();
        Store.LevelUnlocked.Add((_, _, _, index) => unlocked.Add(index));

        Store.UnlockLevel(Mode, Normal, Car, 0);
        Store.UnlockLevel(Mode, Normal, Car, 1);
        Store.UnlockLevel(Mode, Normal, Car, 3);
        Store.UnlockLevel(Mode, Normal, Car, -1);

        Assert.Equal([LevelState.Gold, LevelState.Unlocked, LevelState.Locked], States());
        Assert.Equal([0, 1], unlocked);
    }

    [Fact]
    public void AFailedRunKeepsTheBestTime()
    {
        ShipLevels(2);
        Store.LoadModeScores(Mode, Normal, Car);
        Store.SaveLevelScore(Mode, Normal, Car, 0, new FixedScore(0, stars: 0, time: 3), GameResult.Failed);

        Assert.Equal(0, Store.LoadModeScores(Mode, Normal, Car)[0].TimeBest);
    }

    [Theory]
    [InlineData(1, LevelState.Unlocked)]
    [InlineData(0, LevelState.Locked)]
    public void AGameWithMoreLevelsOpensTheFirstNewOneToVehiclesThatStarredTheOldLast(int stars, LevelState firstNew)
    {
        ShipLevels(2);
        var scores = Store.LoadModeScores(Mode, Normal, Car);
        scores[1].LevelState = LevelState.Unlocked;
        scores[1].StarCount = stars;
        Store.SaveModeScores(scores, Mode, Normal, Car);
        app.Relaunch();
        ShipLevels(4);

        var table = Store.LoadModeScoresRaw(Mode, Normal);

        Assert.Equal(4, table.ModeScores.Count);
        Assert.Equal([LevelState.Unlocked, LevelState.Unlocked, firstNew, LevelState.Locked], States());
        Assert.Equal(stars > 0 ? [Car] : [], table.ModeScores[2].Keys);
        // The grown table is written at once, whether or not it opened a level.
        var saved = Store.LoadData<ScoresData>(LevelScoreDataManager.CreateScoreFilePath(Mode, Normal));
        Assert.Equal(4, saved?.ModeScores.Count);
    }

    [Fact]
    public void UnlockingEverythingOpensLockedLevelsOnly()
    {
        ShipLevels(3);
        Store.LoadModeScores(Mode, Normal, Car);
        Store.SaveLevelScore(Mode, Normal, Car, 0, new FixedScore(6000, stars: 3, time: 20), GameResult.Finished);
        var bulk = 0;
        Store.AllLevelsUnlocked.Add(() => bulk++);

        Store.UnlockAllLevels();

        Assert.Equal([LevelState.Gold, LevelState.Unlocked, LevelState.Unlocked], States());
        Assert.Equal(1, bulk);
    }

    [Fact]
    public void RecordsHandedOutAreTheTablesOwn()
    {
        ShipLevels(2);
        var one = Store.LoadModeScores(Mode, Normal, Car);
        var two = Store.LoadModeScores(Mode, Normal, Car);

        one[0].ScoreBest = 77;

        Assert.Equal(77, two[0].ScoreBest);
    }

    internal sealed class FixedScore(int score, int stars, float time) : IScore
    {
        public int finalScore { get; set; } = score;
        public bool isHighscore { get; set; }
        public bool isFirst { get; set; }
        public bool AllStars => StarCount == 3;
        public int StarCount => stars;
        public float ScoredTime => time;

        public void CalculatePoints() { }

        public float CalculateStarsLimit() => 1;

        public int CalculateStarsCount() => stars;

        public int CalculateTimeScore() => finalScore;
    }
}
