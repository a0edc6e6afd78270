/*
 * Checks that the comfort bar shows its count and follows the account only in a run scored by
 * comfort, and otherwise stays hidden with its text untouched.
 */
namespace VaredadOrad.Tests;

public sealed class ComfortBarTests
{
    [Theory]
    [InlineData(ScoringMode.DefaultTime, false)]
    [InlineData(ScoringMode.Comfort, true)]
    public void TheBarShowsOnlyInARunScoredByComfort(ScoringMode mode, bool shown)
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Comfort");
        var count = holder.AddChild("Count");
        var label = count.Add(new TextLabel { Text = "" });
        var bar = holder.Add(new ComfortBar { scores = label, shownObject = count });
        var comfort = SceneObject.Create("Account").Add(new ComfortPoints());
        var manager = LevelFixture.Playing(app);
        manager.scoringMode = mode;
        bar.LevelLoaded();
        comfort.currentPoints = 12.5f;
        app.Run();
        Assert.Equal(shown, count.IsActiveSelf);
        Assert.Equal(shown ? "12.5" : "", label.Text);
        // A second value shows that the label is refreshed while running, and that a whole number
        // is written without decimals.
        comfort.currentPoints = 40;
        app.Run();
        Assert.Equal(shown ? "40" : "", label.Text);
    }
}
