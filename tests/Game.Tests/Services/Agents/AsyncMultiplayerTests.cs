/*
 * Checks matches played against a rival's recorded run: reading the texts that describe a match,
 * writing the score, and the manager's handling of touches, menus and challenges. The parsing
 * tests work on a bare MultiplayerData, while the others go through the single manager instance
 * and the shared level settings, both of which the manager changes as scenes load or challenges
 * arrive.
 */
using VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;

namespace VaredadOrad.Tests;

public sealed class AsyncMultiplayerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The text must have exactly two parts and a numeric seed. A refused text leaves enemyVehicle
    /// at its default, and an accepted one is written back unchanged.
    /// </summary>
    [Theory]
    [InlineData("3:12345", true)]
    [InlineData("3:12345:9", false)]
    [InlineData("3:seed", false)]
    [InlineData("", false)]
    public void PrimaryDataIsAVehicleAndASeed(string text, bool readable)
    {
        var match = new MultiplayerData();
        Assert.Equal(readable, match.TryReadPrimaryData(text));
        Assert.Equal(readable ? (VehicleType)3 : default, match.enemyVehicle);
        if (readable)
            Assert.Equal(text, match.PrimaryData);
    }

    /// <summary>
    /// The mode is matched with its capitals and only one underscore is allowed. A refused text
    /// leaves the mode at -1 and the level name empty.
    /// </summary>
    [Theory]
    [InlineData("PuzzleParking_level01", true)]
    [InlineData("puzzleparking_level01", false)]
    [InlineData("PuzzleParking_level_01", false)]
    [InlineData("level01", false)]
    public void ACategoryIsAModeSpeltExactlyAndALevel(string text, bool readable)
    {
        var match = new MultiplayerData();
        Assert.Equal(readable, match.TryReadCategory(text));
        Assert.Equal(readable ? GameMode.PuzzleParking : (GameMode)(-1), match.gameMode);
        Assert.Equal(readable ? "level01" : "", match.levelName);
    }

    [Fact]
    public void TheScoreTextIsThePlayTimeWithItsPenalty()
    {
        // 83.456 seconds are 1 minute and 23.456 seconds. The hundredths are cut, not rounded, or
        // the text would end in 46.
        Assert.Equal("1:23.45", VarnisAsyncMultiplayerManager.ScoreText(83.456f, 0));
        // The penalty is added in seconds before formatting: 83.456 + 2 = 85.456, shown as
        // 1:25.45.
        Assert.Equal("1:25.45", VarnisAsyncMultiplayerManager.ScoreText(83.456f, 2));
    }

    [Fact]
    public void TouchBlocksFromTheServiceAreCounted()
    {
        var agent = VarnisAsyncMultiplayerManager.instance;
        agent.HandleDisableTouchesInGame();
        Assert.True(DragObserver.BlockTouches);
        agent.HandleEnableTouchesInGame();
        Assert.False(DragObserver.BlockTouches);
        // One disable and one enable bring the counter back to zero, which is when the block is
        // lifted.
        Assert.Equal(0, agent.touchCounter);
    }

    [Fact]
    public void BackInTheMenuTheMatchIsOverAndTheNextLevelIsThePlayersOwn()
    {
        SceneLoader.Register(SceneFlowManager.MenuSceneName, static scene => scene.Add("Menu"));
        SceneLoader.Register(SceneFlowManager.CommonSceneName, static _ => { });
        // Init comes before the menu is loaded, so the manager is already there when the scene
        // changes.
        VarnisAsyncMultiplayerManager.Init();
        var selection = GameSettings.Instance.levelSettings;
        selection.GameplayType = GameplayType.AsyncMultiplayer;

        SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
        app.Run(3);

        Assert.Equal(GameplayType.SinglePlayer, selection.GameplayType);
    }

    [Fact]
    public void AChallengeForALevelTheGameLacksClosesTheLoadingWindowAndLoadsNothing()
    {
        var loading = SceneObject.Create("Loading").Add(new MenuWindow());
        app.Run();
        // Both texts are well formed, so parsing succeeds and the challenge fails only when the
        // level is looked up.
        VarnisAsyncMultiplayerManager.instance.PlayChallenge(
            true,
            "0:1",
            null,
            3,
            "RIVAL",
            null,
            "PuzzleParking_nowhere",
            ""
        );
        app.Run(60);
        Assert.Contains(app.Logged, line => line.Message.Contains("names no level of the game"));
        Assert.NotEqual(MenuWindow.MenuState.Open, loading.CurrentMenuState);
        Assert.NotEqual(GameplayType.AsyncMultiplayer, GameSettings.Instance.levelSettings.GameplayType);
        // The match data is kept although no level was started.
        Assert.Equal("nowhere", VarnisAsyncMultiplayerManager.instance.lastMatchData?.levelName);
    }
}
