namespace VaredadOrad.Tests;

public sealed class PortraitHudTests
{
    [Fact]
    public void TheRoundPauseButtonOpensThePauseWindowOverTheDrive()
    {
        using var app = GameStart.UprightLevel("level01");
        app.Run(2);

        Find.Named("Pause")!.Get<CanvasButton>()!.Click();
        app.RunFor(1);

        // The upright game's pause is its settings page, which the window manager opens for the pause's name.
        Assert.Contains(Portrait.UI.Window.VisibleWindows, window => window is Portrait.UI.SettingsWindow);
        Assert.True(GameManager.Instance!.IsPaused);
    }
}
