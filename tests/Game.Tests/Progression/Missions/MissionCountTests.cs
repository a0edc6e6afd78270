using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class MissionCountTests : IDisposable
{
    const GameMode Mode = GameMode.PuzzleParking;
    static readonly VehicleType Car = Enum.GetValues<VehicleType>()[0];
    static readonly VehicleType Van = Enum.GetValues<VehicleType>()[1];

    readonly TestApp app = new();

    public MissionCountTests()
    {
        var levels = new Dictionary<string, ModeLevelConfig>();
        for (var i = 1; i <= 10; i++)
        {
            Resources.Register($"Levels/{Mode}/level{i:D2}", () => new byte[] { 1 });
            levels[$"level{i:D2}"] = new ModeLevelConfig { VehicleType = i <= 6 ? Car : Van };
        }
        GameConfigDataManager.Instance.Config.ModeConfigs = new()
        {
            [Mode] = new GameModeConfig { LevelsConfig = levels },
        };
        GameSettings.Instance.levelSettings.VehicleType = Car;
    }

    public void Dispose() => app.Dispose();

    /// <summary>Level 1 won with three stars, level 2 open with none, level 8 (the van's) won with one.</summary>
    static void Play()
    {
        var records = LevelScoreDataManager.Instance.LoadModeScores(Mode, GameDifficulty.Normal, Car);
        (records[0].LevelState, records[0].StarCount) = (LevelState.Gold, 3);
        (records[1].LevelState, records[1].StarCount) = (LevelState.Unlocked, 0);
        (records[7].LevelState, records[7].StarCount) = (LevelState.Unlocked, 1);
        LevelScoreDataManager.Instance.SaveModeScores(records, Mode, GameDifficulty.Normal, Car);
    }

    static TextLabel Counter<T>(Func<TextLabel, T> make)
        where T : Component
    {
        var holder = SceneObject.Create("Count");
        var label = holder.Add(new TextLabel());
        holder.Add(make(label));
        return label;
    }

    [Fact]
    public void OnlyOpenLevelsWithAStarCountAsPassed()
    {
        Play();
        var all = Counter(label => new MissionCountForAllGameModes { title = label, titleAppendix = " PASSED" });
        var current = Counter(label => new MissionCountForCurrentGameMode { title = label });
        app.Run();

        Assert.Equal(("2/10 PASSED", "2/10"), (all.Text, current.Text));
    }

    [Fact]
    public void AVehicleCountsItsOwnLevelsOnceItIsThePlayers()
    {
        Play();
        var holder = SceneObject.Create("Van");
        var locked = holder.AddChild("Locked");
        var open = holder.AddChild("Open");
        var count = holder.Add(
            new MissionCountForSpecifiedVehicle
            {
                vehicleType = Van,
                spriteText = holder.Add(new TextLabel()),
                stateLocked = locked,
                stateUnlocked = open,
            }
        );
        app.Run();
        // The van is for sale, and not yet bought.
        Assert.Equal(("", true, false), (count.spriteText.Text, locked.IsActiveSelf, open.IsActiveSelf));

        count.iap = (VaredadOrad.IAP.IAPItemID)(-1);
        count.SetGarageVehicle(Van);
        Assert.Equal(("1/4", false, true), (count.spriteText.Text, locked.IsActiveSelf, open.IsActiveSelf));
        count.SetGarageVehicle(Car);
        Assert.Equal("1/6", count.spriteText.Text);
    }

    [Fact]
    public void TheCurrentModeCountShowsThePictureOfTheSelectedVehicleOnly()
    {
        // Levels that name no vehicle let the player choose one.
        GameConfigDataManager.Instance.Config.ModeConfigs![Mode].LevelsConfig = null;
        var pictures = SceneObject.Create("Pictures");
        var car = pictures.AddChild(Car.ToString());
        var van = pictures.AddChild(Van.ToString());
        pictures.AddChild("Banner");
        Counter(label => new MissionCountForCurrentGameMode { title = label, imagesParent = pictures });
        app.Run();
        Assert.Equal((true, false), (car.IsActiveSelf, van.IsActiveSelf));
        Assert.Contains(app.Logged, entry => entry.Message == "Image \"Banner\": VehicleType missing");

        GameSettings.Instance.levelSettings.VehicleType = Van;
        Assert.Equal((false, true), (car.IsActiveSelf, van.IsActiveSelf));
    }
}
