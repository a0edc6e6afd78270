using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class WidgetGalleryTests
{
    static void ReachTheGallery(TestApp app)
    {
        GameStart.ReachTheMenu(app);
        MenuManager.Instance.OpenMenu(WidgetGallery.MenuName);
        app.RunFor(1);
    }

    [Fact]
    public void TheGalleryCountsTheContinuesHeldAsOneIsAddedAndUsed()
    {
        using var app = new TestApp(developer: true);
        ReachTheGallery(app);
        var held = Find.Named("Continues held")!.Get<TextLabel>()!;
        Assert.Equal("HELD 0", held.Text);

        Find.Named("Add item")!.Get<UI.Button>()!.OnButtonUp();
        app.RunFor(1);
        Assert.Equal("HELD 1", held.Text);

        Find.Named("Use item")!.Get<UI.Button>()!.OnButtonUp();
        app.RunFor(1);
        Assert.Equal("HELD 0", held.Text);
    }

    [Fact]
    public void TheGallerysBadgesShowThatAdsMayShowInTheMenuAndThatTheDifficultyIsNormal()
    {
        using var app = new TestApp(developer: true);
        ReachTheGallery(app);
        // Only a tournament level keeps ads away, and the menu has no level.
        Assert.True(Find.Named("Ads on", includeInactive: true)!.IsActiveSelf);
        Assert.True(Find.Named("Normal difficulty", includeInactive: true)!.IsActiveSelf);
        // A desktop names a leaderboard and the other games in the log, so both buttons stand.
        Assert.True(Find.Named("Leaderboards", includeInactive: true)!.IsActiveSelf);
        Assert.True(Find.Named("More games", includeInactive: true)!.IsActiveSelf);
    }
}
