/*
 * Checks which scenery and vehicle a level selection answers with, and how it is copied, reset and
 * announced. The forcing tests first call Ship, which registers a serialized GameConfig for the
 * puzzle mode, and then read a LevelSettings whose getters put a forced value before the stored
 * one. The other tests work on the selections held by GameSettings.Instance or on plain
 * LevelSettings objects. xUnit builds the class anew for each case, so each one starts with its
 * own TestApp and disposes it at the end.
 */
using VaredadOrad.GameConfiguration;
using VaredadOrad.Settings;

namespace VaredadOrad.Tests;

public sealed class LevelSelectionTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFreshSelectionIsTheFirstLevelOfTheFirstModeWithNothingForced()
    {
        var selection = GameSettings.Instance.levelSettings;
        Assert.Equal(
            ("level01", "", GameDifficulty.Normal, GameMode.PuzzleParking, (VehicleType)0),
            (
                selection.LevelName,
                selection.SceneryName,
                selection.GameDifficulty,
                selection.GameMode,
                selection.VehicleType
            )
        );
        Assert.False(selection.IsModeSandbox());
    }

    [Theory]
    [InlineData("levelA", "X", VehicleType.ZA_Zezazod)]
    [InlineData("levelB", "Y", VehicleType.Sports_monster)]
    [InlineData("levelC", "Y", VehicleType.Sports_monster)]
    public void TheModeConfigurationForcesASceneryAndAVehicleOnALevelOrTheWholeMode(
        string level,
        string scenery,
        VehicleType vehicle
    )
    {
        // levelA has its own scenery and vehicle, so they win over those of the mode. levelB has
        // an entry, but its empty scenery and its vehicle of -1 force nothing, so it falls through
        // to Y and Sports_monster. levelC has no entry and ends at the same mode values.
        Ship(
            new GameModeConfig
            {
                SceneryName = "Y",
                VehicleType = VehicleType.Sports_monster,
                LevelsConfig = new()
                {
                    ["levelA"] = new() { SceneryName = "X", VehicleType = VehicleType.ZA_Zezazod },
                    ["levelB"] = new() { SceneryName = "", VehicleType = (VehicleType)(-1) },
                },
            }
        );
        // The stored values differ from the forced ones, so an answer taken from storage would
        // fail the comparison.
        var selection = new LevelSettings
        {
            LevelName = level,
            SceneryName = "stored",
            VehicleType = VehicleType.Vivuv_EZO,
        };
        Assert.Equal((scenery, vehicle), (selection.SceneryName, selection.VehicleType));
    }

    [Fact]
    public void WithNothingForcedTheStoredSceneryAndVehicleHold()
    {
        // The vehicle of -1 and the unset scenery leave nothing to force.
        Ship(new GameModeConfig { VehicleType = (VehicleType)(-1) });
        var selection = new LevelSettings { SceneryName = "stored", VehicleType = VehicleType.Vivuv_EZO };
        Assert.Equal(("stored", VehicleType.Vivuv_EZO), (selection.SceneryName, selection.VehicleType));
    }

    [Fact]
    public void ResettingToTheLoadedLevelAnnouncesModeDifficultyAndVehicleInThatOrder()
    {
        var settings = GameSettings.Instance;
        settings.loadedLevelSettings.LevelName = "level07";
        settings.loadedLevelSettings.VehicleType = VehicleType.Zazod_UdeDar;
        List<string> heard = [];
        settings.levelSettings.GameModeChanged.Add(_ => heard.Add("mode"));
        settings.levelSettings.GameDifficultyChanged.Add(_ => heard.Add("difficulty"));
        // Records the value it is given, which shows that the listener hears the loaded vehicle
        // and not the one before the reset.
        settings.levelSettings.VehicleTypeChanged.Add(type => heard.Add(type.ToString()));
        settings.levelSettings.LevelName = "level02";

        settings.ResetLevelSettingsToLoaded();
        Assert.Equal(["mode", "difficulty", "Zazod_UdeDar"], heard);
        Assert.Equal("level07", settings.levelSettings.LevelName);
    }

    [Fact]
    public void ACopyTakesTheChoiceButNotTheGameplayTypeOrTheListeners()
    {
        var original = new LevelSettings
        {
            LevelName = "level04",
            SceneryName = "port",
            VehicleType = VehicleType.ViviDavir_8U,
            GameplayType = GameplayType.AsyncMultiplayer,
        };
        int heard = 0;
        original.VehicleTypeChanged.Add(_ => heard++);

        var copy = new LevelSettings(original);
        // Set on the copy after the original got its listener, so a count of 0 shows that the copy
        // did not take the listener along.
        copy.VehicleType = VehicleType.Vivuv_EZO;
        Assert.Equal(
            ("level04", "port", GameplayType.SinglePlayer, 0),
            (copy.LevelName, copy.SceneryName, copy.GameplayType, heard)
        );
    }

    /// <summary>
    /// None is declared last, and Enum.GetValues, which orders by unsigned value, would also put -1
    /// after 2. Only a signed comparison finds None.
    /// </summary>
    enum Signed
    {
        Some = 2,
        None = -1,
    }

    enum Empty;

    [Fact]
    public void The_first_defined_member_is_the_one_of_least_value_and_an_empty_enumeration_gives_0()
    {
        Assert.Equal(Signed.None, LevelSettings.GetFirstDefinedEnum<Signed>());
        Assert.Equal(default, LevelSettings.GetFirstDefinedEnum<Empty>());
        Assert.Equal(GameMode.PuzzleParking, LevelSettings.GetFirstDefinedEnum<GameMode>());
    }

    /// <summary>
    /// Covers PuzzleParking alone, which is the mode a new selection starts in, so the tests need
    /// not set one.
    /// </summary>
    static void Ship(GameModeConfig mode)
    {
        var config = new GameConfig { ModeConfigs = new() { [GameMode.PuzzleParking] = mode } };
        Resources.Register(GameConfigDataManager.pathBase, () => ObjectSerializer.ToBinary(config));
    }
}
