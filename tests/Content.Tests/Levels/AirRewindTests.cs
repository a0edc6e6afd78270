/*
 * Flies each level's craft at full throttle, notes the game time and position, flies on, then has
 * GameStateRecorder return to that time and checks the craft's place before and after play
 * resumes.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>The aircraft and the spaceship go back with a rewind as the cars do, and fly on from there.</summary>
public sealed class AirRewindTests
{
    [Theory]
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
        var (then, there) = (game.ElapsedTime, craft.Position);
        app.RunFor(3);
        var later = craft.Position;
        // Had the craft hardly moved, the check after SetTime would pass even if the rewind did
        // nothing.
        Assert.True(Vector3.Distance(there, later) > 1, $"{level}'s craft to move away: {there} to {later}");

        var hub = GameStateRecorder.Instance!;
        hub.StartRewind();
        hub.SetTime(then);
        // No frame runs between SetTime and this check, so SetTime itself must have moved the
        // craft.
        Assert.True(Vector3.Distance(there, craft.Position) < 0.5f, $"back at {there}, not {craft.Position}");
        hub.StopRewind(GameStateRecorder.StopRewindMethod.Regular);
        app.RunFor(1);

        // An infinite position would pass the distance test alone, hence IsFinite.
        Assert.True(float.IsFinite(craft.Position.X) && Vector3.Distance(there, craft.Position) > 0.1f, "flying on");
    }
}
