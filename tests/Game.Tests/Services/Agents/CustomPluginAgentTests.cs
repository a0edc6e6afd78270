/*
 * Checks what the agent does around a level's end and at the start of the game: cross promotion,
 * the rate request, counting starts and launching straight into a level. Play writes the remote
 * settings and installs the recording network before it builds a level, and End brings that level
 * to its end screen and asks the agent to check it. The tests then read the network's calls, the
 * log and the stored preferences to see what was shown.
 */
using System.Text;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class CustomPluginAgentTests : IDisposable
{
    readonly TestApp app = new();
    readonly RecordingAdNetwork network = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The argument is the inside of the remote object, without its braces, so a test can pass
    /// several settings joined by commas.
    /// </summary>
    GameManager Play(string remote)
    {
        SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "remote": { {{remote}} } }"""));
        PerApp.Set<IAdNetwork>(network);
        return LevelFixture.Playing(app);
    }

    void End(GameManager manager, GameResult result)
    {
        if (result == GameResult.Finished)
            app.DriveIntoFinish(manager);
        else
            manager.PlayEndGameAnimation(GameResult.Failed);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
        // Calls and log lines made on the way to the end screen are dropped, so the tests see only
        // what the check below causes.
        network.calls.Clear();
        app.Logged.Clear();
        CustomPluginAgent.instance.CheckEndScreen();
    }

    bool RatePopupAsked() => app.Logged.Any(line => line.Message == ">>>>Open Rate Popup");

    [Fact]
    public void AListedWonLevelShowsTheCrossPromotionAndTheRateRequestOnceEach()
    {
        var manager = Play("\"SUCCESS_LEVELS_CROSS_PROMO\": \"1;3\", \"SUCCESS_LEVELS_RATE_POPUP\": \"1\"");
        End(manager, GameResult.Finished);
        Assert.Equal(["full CROSS_PROMO"], network.calls);
        Assert.True(RatePopupAsked());
        // The stored flags join the mode and the level number, here PuzzleParking and 1, so each
        // level of each mode is remembered separately.
        Assert.Equal(1, RemotePrefsAgent.GetInt($"WasCrossPromoDisplayed{GameMode.PuzzleParking}1"));
        Assert.Equal(1, RemotePrefsAgent.GetInt($"WasRatePopupDisplayed{GameMode.PuzzleParking}1"));

        // The same end screen again, and the same level won again after a new load, show nothing.
        app.Logged.Clear();
        network.calls.Clear();
        CustomPluginAgent.instance.CheckEndScreen();
        Assert.Empty(network.calls);
        // Makes the agent forget which level it last checked, as after a new load. Only the stored
        // flags can now hold the two windows back.
        CustomPluginAgent.instance.lastLevelIndex = -1;
        CustomPluginAgent.instance.CheckEndScreen();
        Assert.Empty(network.calls);
        Assert.DoesNotContain(app.Logged, line => line.Message.Contains(">>>>"));
    }

    /// <summary>
    /// The three cases are a won level that is not listed, a listed level that was lost, and
    /// settings that name neither list.
    /// </summary>
    [Theory]
    [InlineData("\"SUCCESS_LEVELS_CROSS_PROMO\": \"2\", \"SUCCESS_LEVELS_RATE_POPUP\": \"2\"", false)]
    [InlineData("\"SUCCESS_LEVELS_CROSS_PROMO\": \"1\", \"SUCCESS_LEVELS_RATE_POPUP\": \"1\"", true)]
    [InlineData("\"OTHER\": 1", false)]
    public void AnUnlistedOrLostLevelShowsNothing(string remote, bool lose)
    {
        var manager = Play(remote);
        End(manager, lose ? GameResult.Failed : GameResult.Finished);
        Assert.Empty(network.calls);
        Assert.False(RatePopupAsked());
    }

    [Fact]
    public void AGameAlreadyRatedIsNotAskedAgain()
    {
        var manager = Play("\"SUCCESS_LEVELS_RATE_POPUP\": \"1\"");
        // The rating must be stored before the end screen is checked, as the request is decided
        // there.
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.WasAppRated), 1);
        End(manager, GameResult.Finished);
        Assert.False(RatePopupAsked());
        // The level's own flag stays at 0, because it is set only when the request is really
        // shown.
        Assert.Equal(0, RemotePrefsAgent.GetInt($"WasRatePopupDisplayed{GameMode.PuzzleParking}1"));
    }

    [Fact]
    public void EightHoursAwayMakesANewStart()
    {
        var start = new DateTime(2030, 1, 1, 8, 0, 0);
        GameSettings.Instance.LastActive = start;
        // At 15:59 nothing is counted and LastActive stays at 8:00; if it moved, the check at
        // 16:00 would see one minute. Exactly eight hours is enough, so 16:00 counts and becomes
        // the new LastActive, and 23:00 is only seven hours later.
        CustomPluginAgent.CheckStartsCount(start.AddHours(8).AddMinutes(-1));
        Assert.Equal(0, CustomPluginAgent.StartsCount);
        CustomPluginAgent.CheckStartsCount(start.AddHours(8));
        Assert.Equal(1, CustomPluginAgent.StartsCount);
        Assert.Equal(start.AddHours(8), GameSettings.Instance.LastActive);
        CustomPluginAgent.CheckStartsCount(start.AddHours(15));
        Assert.Equal(1, CustomPluginAgent.StartsCount);
    }

    [Fact]
    public void OnlyTheFirstChoiceOfAModeSkipsTheMenusAndWithoutALevelTheLoadingScreenCloses()
    {
        // The window's object carries the name the agent uses for the loading screen, so the agent
        // can find it and close it.
        var loading = SceneObject.Create(CustomPluginAgent.LoadingMenuName).Add(new MenuWindow());
        app.Run();
        CustomPluginAgent.TryImmediateLaunch();
        Assert.True(CustomPluginAgent.WasDirectLaunchExecuted);
        app.Run(30);
        // No level list is installed here, so nothing can start and the menus stay usable.
        Assert.Contains(app.Logged, line => line.Message.Contains("can be started at once"));
        Assert.NotEqual(MenuWindow.MenuState.Open, loading.CurrentMenuState);

        app.Logged.Clear();
        // WasDirectLaunchExecuted is already set, so this second choice does not even try to find
        // a level.
        CustomPluginAgent.TryImmediateLaunch();
        app.Run(30);
        Assert.DoesNotContain(app.Logged, line => line.Message.Contains("can be started at once"));
    }
}
