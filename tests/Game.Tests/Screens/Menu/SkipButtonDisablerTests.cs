/*
 * Plays a level to its end screen and checks whether the object holding a SkipButtonDisabler is
 * still active. It is shown when its state equals whether the next level is open, and having no
 * next level counts as open, so (1, false, true) shows it.
 */
namespace VaredadOrad.Tests;

public sealed class SkipButtonDisablerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    // The run in the fixture wins no stars, so it opens no level itself.
    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(2, false, true, false)]
    [InlineData(2, true, false, false)]
    [InlineData(2, true, true, true)]
    [InlineData(1, false, true, true)]
    [InlineData(1, false, false, false)]
    public void AtTheEndItFollowsWhetherTheNextLevelIsOpen(int levels, bool nextOpen, bool state, bool shown)
    {
        LevelFixture.Install(finishAt: Vector3.Zero);
        if (levels > 1)
            LevelFixture.Write("level02", LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero)));
        // Levels count from zero here, so index 1 is level02.
        if (nextOpen)
            LevelScoreDataManager.Instance.UnlockLevel(
                GameMode.PuzzleParking,
                GameDifficulty.Normal,
                VehicleType.Ridiz_Avade,
                1
            );
        var (manager, throttle) = LevelFixture.StartGameScene();
        var skip = SceneObject.Create("Skip");
        skip.Add(new SkipButtonDisabler { state = state });
        app.RunUntilWaiting(manager);

        // The throttle sets the waiting run going, and three frames are enough for it to reach the
        // end screen.
        throttle.Value = 1;
        app.Run(3);

        Assert.Equal(GameState.EndGameScreen, manager.GameState);
        Assert.Equal(shown, skip.IsActiveSelf);
    }
}
