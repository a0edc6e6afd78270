/*
 * Covers small components that show, hide or remove their object as a level loads, plays or
 * restarts. The objects are created before LevelFixture.Playing so that they go through the whole
 * load.
 */
namespace VaredadOrad.Tests;

public sealed class FlowComponentTests
{
    [Fact]
    public void An_object_of_another_level_shows_through_the_load_and_hides_once_the_level_is_loaded()
    {
        using var app = new TestApp();
        var mine = SceneObject.Create("Mine").Add(new EnableOnLevel { level = "level01" });
        var other = SceneObject.Create("Other").Add(new EnableOnLevel { level = "level07" });
        GameSettings.Instance.levelSettings.LevelName = "level01";
        var manager = LevelFixture.Playing(app);

        Assert.True(mine.SceneObject.IsActiveSelf);
        Assert.False(other.SceneObject.IsActiveSelf);
        // Raising the event by hand stands for the start of another load, during which even the
        // other level's object is shown.
        manager.LevelPreload.Raise();
        Assert.True(other.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void Hidden_in_its_modes_only_and_gone_at_a_restart()
    {
        using var app = new TestApp();
        var mode = GameSettings.Instance.levelSettings.GameMode;
        var hidden = SceneObject.Create("Hidden").Add(new DisableObjectInMode { gameMode = [mode] });
        // With no modes given, the component hides its object in none.
        var kept = SceneObject.Create("Kept").Add(new DisableObjectInMode());
        var oneRun = SceneObject.Create("One run").Add(new DestroyAfterGame());
        var manager = LevelFixture.Playing(app);
        Assert.False(hidden.SceneObject.IsActiveSelf);
        Assert.True(kept.SceneObject.IsActiveSelf);

        manager.RestartLevel();
        app.Run(2);
        Assert.False(oneRun.Exists());
    }
}
