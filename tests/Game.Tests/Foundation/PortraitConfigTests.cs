/*
 * Checks what the game reads from its main configuration: prizes, remote values, collected car
 * parts, the prestige time modifier, the saved progress and elements shown by a remote key. The
 * constructor registers a small configuration that GameConfig.Instance then serves to the test.
 * Tests of later remote values start the services on a fake phone, send a JSON message to the
 * receiver and run a frame before they look at the result. Collected parts and progress live in
 * Preferences, which is how they outlast a relaunch.
 */
using Quorvel.Lumetra;
using VaredadOrad.Portrait;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class PortraitConfigTests : IDisposable
{
    readonly TestApp app = new();

    public PortraitConfigTests() => Ship();

    GameConfig config => GameConfig.Instance!;

    /// <summary>
    /// Registers the method that builds the configuration and not a finished object. It is called
    /// again after a relaunch, before Instance is next read.
    /// </summary>
    static void Ship() => Resources.Register("Configs/Game Config", NewConfig);

    static GameConfig NewConfig() =>
        new()
        {
            cars = new()
            {
                items =
                [
                    new()
                    {
                        id = "Vivuv_EZO",
                        requirements = [new() { id = "wheel", quantity = 4 }, new() { id = "door", quantity = 2 }],
                    },
                ],
            },
            prizes = new()
            {
                goldRewardKey = "GOLD_PARTS",
                goldFullRewardLevels = ["level09"],
                items = [Reward("level01", 1, 2, 3), Reward("level09", 1, 2, 3)],
            },
            remote = new()
            {
                items =
                [
                    new()
                    {
                        // The value of 8 differs from the default of 3, which makes this key an
                        // override. ADS has only a default and is none.
                        id = "GOLD_PARTS",
                        defaultValue = "3",
                        value = "8",
                    },
                    new() { id = "ADS", defaultValue = "on" },
                ],
            },
            prestige = new() { timeModifiers = [1, 0.9f, 0.8f, 0.7f], generalFormula = 0.1f },
        };

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The result is an index into the level's three prizes. For level01, 2 picks the third, whose
    /// 3 wheels the remote value raises to 8. 5 is held to the last prize without the raise, and -1
    /// to the first. level09 is listed in goldFullRewardLevels and keeps its 3.
    /// </summary>
    [Theory]
    [InlineData("level01", 2, 8)]
    [InlineData("level01", 5, 3)]
    [InlineData("level01", -1, 1)]
    [InlineData("level09", 2, 3)]
    public void APrizeIsACopyThatTheRemoteGoldValueMayRaise(string level, int result, int quantity)
    {
        var prize = GameConfig.Instance!.Prizes.ForLevel(level, result)!;
        Assert.Equal(quantity, prize.items[0].quantity);
        Assert.Equal(2, prize.items.Length);
        Assert.Null(config.prizes.ForLevel("level77", 1));
        // The configuration's own third prize still holds 3 after the call, so the raise went into
        // the copy.
        Assert.Equal(3, config.prizes.items[0].rewards[2].items[0].quantity);
    }

    [Fact]
    public void AGoldValueThatIsNoNumberLeavesThePrize()
    {
        // Text that does not parse as a number cannot raise the prize, so the configured 3 is
        // handed out.
        config.remote.items[0].value = "many";
        Assert.Equal(3, GameConfig.Instance!.Prizes.ForLevel("level01", 2)!.items[0].quantity);
    }

    [Fact]
    public void RemoteKeysStartAtTheirDefaultsWhenTheyHaveNoValue()
    {
        var remote = GameConfig.Instance!.Remote;
        Assert.Equal(
            ("on", "", "fallback"),
            (remote.GetParameter("ADS"), remote.GetParameter("NONE"), remote.GetParameter("NONE", "fallback"))
        );
        Assert.Equal((true, false), (remote.HasOverride("GOLD_PARTS"), remote.HasOverride("ADS")));
    }

    [Fact]
    public void RemoteValuesThatArriveLaterReplaceTheKeysValuesAndAnEmptyOneKeepsTheDefault()
    {
        var remote = GameConfig.Instance!.Remote;
        // The phone and the message pump are in place before the services start, and three frames
        // pass before the first message is sent.
        FakePhone.Install();
        PluginMessagePump.Install();
        Velkit.StartVelkit();
        app.Run(3);

        // The empty ADS does not overwrite the default, so it still reads "on" while GOLD_PARTS
        // becomes 12.
        PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "ConfigJsonReceiver", """{"GOLD_PARTS":"12","ADS":""}""");
        app.Run();
        Assert.Equal(("12", "on"), (remote.GetParameter("GOLD_PARTS"), remote.GetParameter("ADS")));
        Assert.True(app.HasLogged(LogLevel.Error, "key: GOLD_PARTS val: 12 default: 3"));

        // This message lacks GOLD_PARTS, which keeps the 12 of the message before: values are
        // merged key by key.
        PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "ConfigJsonReceiver", """{"ADS":"off"}""");
        app.Run();
        Assert.Equal(("12", "off"), (remote.GetParameter("GOLD_PARTS"), remote.GetParameter("ADS")));
    }

    [Fact]
    public void CollectedPartsStartAtNoneAreSavedWhenWonAndCountAPartTheCarLacksFromNone()
    {
        var parts = GameConfig.Instance!;
        Assert.Equal(new Dictionary<string, int> { ["wheel"] = 0, ["door"] = 0 }, parts.CurrentParts("Vivuv_EZO"));
        // Reading the parts gives zeros for the car's requirements but saves nothing. Only
        // AcquireParts writes the key.
        Assert.False(Preferences.Has(GameConfig.CarPartsKey));

        parts.AcquireParts(
            "Vivuv_EZO",
            new Prize { items = [new() { id = "wheel", quantity = 2 }, new() { id = "roof", quantity = 1 }] }
        );
        // After the relaunch the counts can only come from Preferences. The roof is not among the
        // car's requirements, yet it is counted from 0 to 1 and kept.
        app.Relaunch();
        Ship();
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["wheel"] = 2,
                ["door"] = 0,
                ["roof"] = 1,
            },
            GameConfig.Instance!.CurrentParts("Vivuv_EZO")
        );
    }

    [Fact]
    public void UnreadableCollectedPartsAreReportedAndStartAfresh()
    {
        // Valid Base64 around three bytes that form no parts record, so the failure comes after
        // the text has been decoded. It is logged as a warning and the wheel count starts at 0.
        Preferences.SetText(GameConfig.CarPartsKey, Convert.ToBase64String([1, 2, 3]));
        Assert.Equal(0, GameConfig.Instance!.CurrentParts("Vivuv_EZO")!["wheel"]);
        Assert.True(app.HasLogged(LogLevel.Warning, "collected car parts"));
    }

    /// <summary>
    /// Prestige 2 takes timeModifiers[2], which is 0.8. Prestige 7 lies past the last index, 3, and
    /// is expected to give 0.7.
    /// </summary>
    [Theory]
    [InlineData(2, 0.8f)]
    [InlineData(7, 0.7f)]
    public void PrestigeTakesItsModifierOrGrowsBeyondTheList(int prestige, float modifier)
    {
        GameProgress.Prestige = prestige;
        Assert.Equal(modifier, GameConfig.Instance!.GetTimeModifier(), 0.0001f);
        Assert.True(app.HasLogged(LogLevel.Error, "SetPrestige: " + prestige));
    }

    [Fact]
    public void ProgressReadsAVehicleByItsNameAndFallsBackToTheFirst()
    {
        Assert.Equal(("level01", VehicleType.Vivuv_EZO), (GameProgress.Level, GameProgress.Vehicle));
        // A stored name that matches no vehicle reads as Ridiz_Avade. The setter writes the name
        // and not the number.
        Preferences.SetText("#Vehicle", "Hovercraft");
        Assert.Equal(VehicleType.Ridiz_Avade, GameProgress.Vehicle);
        GameProgress.Vehicle = VehicleType.Sports_monster;
        Assert.Equal("Sports_monster", Preferences.GetText("#Vehicle"));
    }

    /// <summary>
    /// No value has been fetched, so ADS answers with its default "on". With stateWithValue true
    /// the element shows on a match, with false on a mismatch.
    /// </summary>
    [Theory]
    [InlineData(true, "on", true)]
    [InlineData(true, "off", false)]
    [InlineData(false, "on", false)]
    [InlineData(false, "off", true)]
    public void AnElementShowsWhileTheRemoteValueIsOrIsNotTheTarget(bool stateWithValue, string target, bool shown)
    {
        var element = new SceneObject("Banner");
        element.Add(
            new ShowElementWithRemoteKey
            {
                paramName = "ADS",
                targetValue = target,
                stateWithValue = stateWithValue,
            }
        );
        element.Spawn();
        Assert.Equal(shown, element.IsActiveSelf);
    }

    [Fact]
    public void AnElementFollowsEveryFetchOfTheRemoteValues()
    {
        var element = new SceneObject("Banner");
        element.Add(
            new ShowElementWithRemoteKey
            {
                paramName = "ADS",
                targetValue = "on",
                stateWithValue = true,
            }
        );
        element.Spawn();
        FakePhone.Install();
        PluginMessagePump.Install();
        Velkit.StartVelkit();
        app.Run(3);
        Assert.True(element.IsActiveSelf);

        // "on" arrives while the element is inactive, so it must go on listening after it has
        // hidden itself.
        foreach (var (value, shown) in new[] { ("off", false), ("on", true), ("off", false) })
        {
            PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "ConfigJsonReceiver", $$"""{"ADS":"{{value}}"}""");
            app.Run();
            Assert.Equal(shown, element.IsActiveSelf);
        }
    }

    /// <summary>
    /// Makes one prize for each quantity, in order, so a quantity's position is the result that
    /// earns it. The added door gives each prize its second item.
    /// </summary>
    static LevelReward Reward(string level, params int[] quantities) =>
        new()
        {
            id = level,
            rewards =
            [
                .. quantities.Select(quantity => new Prize
                {
                    items = [new() { id = "wheel", quantity = quantity }, new() { id = "door", quantity = 1 }],
                }),
            ],
        };
}
