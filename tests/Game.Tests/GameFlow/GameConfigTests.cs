/*
 * Checks how settings are looked up: the working copy of a level's settings, the fallback from a
 * level's entry to its mode's, the reading of the configuration resource and the choice of scoring
 * mode. Most tests share Sample, which builds a new configuration on each call, so one test can
 * change its copy without touching another's.
 */
using VaredadOrad.GameConfiguration;
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class GameConfigTests
{
    [Theory]
    [InlineData(45.5f, 45f, 46f)]
    [InlineData(45f, 45f, 45f)]
    [InlineData(-1f, -1f, 1f)]
    [InlineData(-0.5f, 0f, 0f)]
    public void The_working_copy_truncates_the_target_and_keeps_it_rounded_up_as_the_default(
        float target,
        float working,
        float defaultLimit
    )
    {
        using var app = new TestApp();
        var stored = new LevelSettings { LevelName = "level01", TargetTime = target };

        var copy = LevelSettingsModifierManager.Instance.ModifySettings(stored, GameDifficulty.Normal);

        Assert.Equal(working, copy.TargetTime);
        Assert.Equal(defaultLimit, copy.LevelParameters![LevelSettingsParameters.DefaultTimeLimit]);
        // The stored settings must stay untouched, or each further load would start from a value
        // that was already cut.
        Assert.Equal(target, stored.TargetTime);
        Assert.Null(stored.LevelParameters);
    }

    /// <summary>
    /// One mode with two level entries: level02 leaves its scenery empty and names no vehicle,
    /// level03 names both, and level01 has no entry at all. Each lookup case has its level here.
    /// </summary>
    static GameConfig Sample() =>
        new()
        {
            ModeConfigs = new()
            {
                [GameMode.PuzzleParking] = new()
                {
                    SceneryName = "Harbour",
                    VehicleType = VehicleType.Vivuv_EZO,
                    CustomParameters = new() { ["reward"] = "50" },
                    CustomViewParameters = new() { ["levelUnlockInterval"] = 5 },
                    LevelsConfig = new()
                    {
                        ["level02"] = new()
                        {
                            SceneryName = "",
                            CustomParameters = new() { ["distance"] = "4" },
                        },
                        ["level03"] = new() { SceneryName = "Square", VehicleType = VehicleType.Sports_monster },
                    },
                },
            },
        };

    [Fact]
    public void A_level_entry_decides_alone_for_parameters_but_falls_back_to_the_mode_for_its_scenery_and_vehicle()
    {
        var config = Sample();
        var mode = GameMode.PuzzleParking;

        // An empty scenery name counts as none, so level02 gets the mode's "Harbour" while level03
        // keeps its own "Square".
        Assert.True(config.TryGetSceneryName(mode, "level02", out var fallback));
        Assert.True(config.TryGetSceneryName(mode, "level03", out var own));
        Assert.Equal(("Harbour", "Square"), (fallback, own));
        Assert.True(config.TryGetVehicleType(mode, "level01", out var vehicle));
        Assert.Equal(VehicleType.Vivuv_EZO, vehicle);
        // level02 has an entry without "reward", so the lookup fails even though the mode has one.
        // level01 has no entry, and only then does the mode's "50" answer.
        Assert.False(config.TryGetCustomParameter(mode, "level02", "reward", out string? missed));
        Assert.Null(missed);
        Assert.True(config.TryGetCustomParameter(mode, "level01", "reward", out string? reward));
        Assert.Equal("50", reward);
        // Without a level name the lookup goes to the mode's view parameters, whose values are
        // objects and not strings.
        Assert.True(config.TryGetCustomParameter(mode, "levelUnlockInterval", out object? interval));
        Assert.Equal(5, interval);
    }

    [Fact]
    public void A_vehicle_that_no_mode_names_has_no_mode()
    {
        var config = Sample();

        Assert.True(config.TryGetGameModeWithDefaultVehicle(VehicleType.Vivuv_EZO, out var mode));
        Assert.Equal(GameMode.PuzzleParking, mode);
        Assert.False(config.TryGetGameModeWithDefaultVehicle(VehicleType.Ridiz_Avade, out var none));
        // A failed lookup gives -1 and not the enum's zero value, which could be taken for a real
        // mode.
        Assert.Equal(-1, (int)none);
        // A configuration without any modes answers false and does not throw.
        Assert.False(new GameConfig().TryGetGameModeWithDefaultVehicle(VehicleType.Vivuv_EZO, out _));
    }

    [Fact]
    public void The_shipped_configuration_is_read_once_and_a_missing_one_gives_the_defaults()
    {
        using var app = new TestApp();
        // Nothing is registered at the path in this first app, so these are the defaults.
        Assert.Equal((TimeFlow.Increase, 3f, 10f), Defaults(GameConfigDataManager.Instance.Config));

        using var second = new TestApp();
        var bytes = Serializer.Serialize(Sample())!;
        // Registered before Instance is asked for in the second app, so that its read finds these
        // bytes.
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        var manager = GameConfigDataManager.Instance;

        Assert.Equal("Harbour", manager.LoadGameModeConfig(GameMode.PuzzleParking)?.SceneryName);
        Assert.Equal(
            VehicleType.Sports_monster,
            manager.Config.ModeConfig(GameMode.PuzzleParking)!.LevelConfig("level03")!.VehicleType
        );
    }

    static (TimeFlow, float, float) Defaults(GameConfig config) =>
        (
            config.TimeSettings.TimeFlow,
            config.TimeSettings.TimeLimitMultiplier,
            config.TimeSettings.ContinueTimeIncrease
        );

    [Theory]
    [InlineData("level02", "Drift", ScoringMode.Drift)]
    [InlineData("level02", "no such mode", ScoringMode.DefaultTime)]
    [InlineData("level03", null, ScoringMode.DefaultTime)]
    public void A_level_that_names_its_own_scoring_mode_is_scored_that_way_and_every_other_as_the_game_is(
        string level,
        string? named,
        ScoringMode expected
    )
    {
        using var app = new TestApp();
        var config = Sample();
        if (named is not null)
            config.ModeConfigs![GameMode.PuzzleParking].LevelsConfig!["level02"].CustomParameters![
                GameManager.ScoringModeParameter
            ] = named;
        // LevelScoringMode takes no level, so the current selection tells it which one to look up.
        var selection = GameSettings.Instance.levelSettings;
        (selection.GameMode, selection.LevelName) = (GameMode.PuzzleParking, level);

        Assert.Equal(expected, GameManager.LevelScoringMode(config));
    }
}
