/*
 * Puts a Button and the unlock command on one scene object, runs the app once so the command can
 * set itself up, and checks whether the object stays active. The two tests differ in whether a
 * further level exists.
 */
namespace VaredadOrad.Tests;

public sealed class UnlockNextLevelCommandTests
{
    [Fact]
    public void It_opens_the_level_after_the_one_played_and_then_hides()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        // The second test writes no such level, so the level being played is its last one.
        LevelFixture.Write("level02", LevelFixture.Level(30));
        var game = LevelFixture.Playing(app);
        var holder = SceneObject.Create("Unlock next");
        var button = holder.Add<Button>();
        holder.Add<UnlockNextLevelCommand>();
        app.Run();

        button.ButtonUp.Raise(button);

        var chosen = GameSettings.Instance.levelSettings;
        var records = LevelScoreDataManager.Instance.LoadModeScores(
            chosen.GameMode,
            chosen.GameDifficulty,
            chosen.VehicleType
        );
        // The records are in level order, so one past the played index is the next level.
        Assert.NotEqual(LevelState.Locked, records[game.LevelIndex + 1].LevelState);
        Assert.False(holder.IsActiveSelf);
    }

    [Fact]
    public void On_the_last_level_it_is_hidden()
    {
        using var app = new TestApp();
        LevelFixture.Playing(app);
        var holder = SceneObject.Create("Unlock next");
        holder.Add<Button>();
        holder.Add<UnlockNextLevelCommand>();
        app.Run();

        Assert.False(holder.IsActiveSelf);
    }
}
