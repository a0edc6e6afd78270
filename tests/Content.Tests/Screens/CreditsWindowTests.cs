/*
 * Opens the credits over the menu, lets them roll, and checks their licence names and line widths.
 */
using VaredadOrad.Content;
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class CreditsWindowTests
{
    [Fact]
    public void The_credits_roll_from_the_home_screen_and_every_line_fits_the_panel()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        app.Run(2);
        MenuManager.Instance.OpenMenu(Credits.MenuName);
        app.RunFor(3);

        var roll = Find.First<Credits>()!;
        Assert.True(roll.isPlaying, "the credits roll once their window is open");
        var texts = roll.lines.Select(line => line.Text).ToList();
        Assert.Contains("Apache License, Version 2.0", texts);
        Assert.Contains("zlib License", texts);
        Assert.Contains("MIT License", texts);
        // Width alone is compared, since lines move vertically through the visible area.
        Assert.All(
            roll.lines,
            line => Assert.True(line.Bounds.Size.X <= roll.visibleArea.X, $"\"{line.Text}\" is clipped")
        );
        // One fully opaque line is enough, and the 0.99 threshold leaves room for float rounding.
        Assert.Contains(roll.lines, line => line.Color.A > 0.99f);
    }
}
