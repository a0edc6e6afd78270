/*
 * Asks a headless host to open a level by name and then steps it until the game reaches the
 * expected state or the frames run out. A known name must lead to a level waiting for the player,
 * and an unknown one to a logged error with the menu still active.
 */
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class LevelShortcutTests : HostedGameTests
{
    // The upright start screen, which comes up as the level begins to load, must not put back the level it offers.
    [Theory]
    [InlineData(FrontEnd.Menu)]
    [InlineData(FrontEnd.Portrait)]
    public void ANamedLevelOpensFromTheStartAndWaitsForThePlayer(FrontEnd frontEnd)
    {
        using var host = Host(frontEnd);
        LevelShortcut.Open(host.App, "level10");

        Assert.True(StepUntil(host, () => GameManager.Instance?.GameState == GameState.WaitingForPlayer));
        host.Enter(() =>
        {
            Assert.Equal("level10", GameSettings.Instance.loadedLevelSettings.LevelName);
            Assert.Equal(20, GameManager.Instance!.Vehicle!.Transform.Position.X, 0.5f);
        });
    }

    [Theory]
    [InlineData("level99")]
    [InlineData("../preferences")]
    public void AnUnknownOrCraftedNameIsRefusedInALineAndTheMenuStays(string name)
    {
        List<string> errors = [];
        // The listener is attached before the content is installed, so it is in place when the
        // name is refused.
        using var host = Host(prepare: _ =>
            Log.Written.Add(entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []))
        );
        LevelShortcut.Open(host.App, name);

        Assert.False(StepUntil(host, () => GameManager.Instance is not null, frames: 600));
        Assert.Contains($"There is no level named \"{name}\".", errors);
        host.Enter(() => Assert.Equal(SceneFlowManager.MenuSceneName, SceneLoader.ActiveName));
    }

    /// <summary>
    /// Steps first and tests afterwards, so at least one frame runs. The default of 1800 frames is
    /// 30 seconds of game time.
    /// </summary>
    static bool StepUntil(GameHost host, Func<bool> condition, int frames = 1800)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            var met = false;
            host.Enter(() => met = condition());
            if (met)
                return true;
        }
        return false;
    }
}
