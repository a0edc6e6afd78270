/*
 * Runs a level in the game scene under remote throttle, samples position and clock after three
 * seconds, drives three more, then sends the recorder hub back to the sample and compares. The
 * position has to be checked between SetTime and StopRewind, before the simulation moves the craft
 * again. A last second of running shows that the level carries on.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>
/// The boat, the aircraft and the spaceship go back with a rewind as the cars do, their clock with them, and go on
/// from there.
/// </summary>
public sealed class CraftRewindTests
{
    [Theory]
    [InlineData("level67")]
    [InlineData("level70")]
    [InlineData("level71")]
    [InlineData("level73")]
    [InlineData("level76")]
    public void A_rewound_craft_stands_where_it_was_and_moves_on_from_there(string level)
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        GameSettings.Instance.levelSettings.LevelName = level;
        SceneLoader.Load(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        var game = GameManager.Instance!;
        var craft = game.Vehicle!.Transform;
        PlayerInput.Instance.UseRemote = true;
        PlayerInput.Instance.Throttle = 1;
        app.RunUntil(() => game.IsGameStarted, 5);
        app.RunFor(3);
        var (then, there, clock) = (game.ElapsedTime, craft.Position, game.ElapsedTime_2);
        app.RunFor(3);
        var later = craft.Position;
        // Without this, a craft that never moved would pass the rewind check below.
        Assert.True(Vector3.Distance(there, later) > 1, $"{level}'s craft to move away: {there} to {later}");

        var hub = GameStateRecorder.Instance!;
        hub.StartRewind();
        hub.SetTime(then);
        Assert.True(Vector3.Distance(there, craft.Position) < 0.5f, $"back at {there}, not {craft.Position}");
        Assert.Equal(clock, game.ElapsedTime_2, 0.15f);
        hub.StopRewind(GameStateRecorder.StopRewindMethod.Regular);
        app.RunFor(1);

        // An infinite X would satisfy the distance test on its own, hence the finiteness check.
        Assert.True(float.IsFinite(craft.Position.X) && Vector3.Distance(there, craft.Position) > 0.1f, "going on");
    }
}
