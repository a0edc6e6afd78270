/*
 * Checks where a zoned bar puts its ticks, which zone it reports and how it eases. The bars come
 * from BarFixture, and setting Progress is what drives them. Zone reports are expected within the
 * setter, while length and colour need frames to pass before they arrive.
 */
namespace VaredadOrad.Tests;

public sealed class BarProgressTests
{
    [Fact]
    public void Creation_puts_the_ticks_at_their_thresholds_and_empties_the_bar()
    {
        using var app = new TestApp();
        var bar = BarFixture.Zoned(SceneObject.Create("Hud"));

        // The bar is 3 long and starts at −1.5, so the ticks belong at −1.5 + 0.2 × 3 = −0.9 and
        // −1.5 + 0.6 × 3 = 0.3. Their height stays as the fixture set it.
        Assert.Equal(-0.9f, bar.colorZones[0].zoneIndicator!.Transform.LocalPosition.X, 4);
        Assert.Equal(0.3f, bar.colorZones[1].zoneIndicator!.Transform.LocalPosition.X, 4);
        Assert.Equal(0.5f, bar.colorZones[1].zoneIndicator!.Transform.LocalPosition.Y, 4);
        Assert.Equal(0, bar.bar.LocalScale.X);
        // The fixture never sets defaultColor, so it has to be taken from the sprite.
        Assert.Equal(BarFixture.Red, bar.defaultColor);
    }

    [Fact]
    public void A_threshold_at_either_end_gets_no_tick()
    {
        using var app = new TestApp();
        var bar = BarFixture.Zoned(SceneObject.Create("Hud"), first: 0, second: 1);

        // Placed ticks would stand at −1.5 and 1.5; both keep the x = 0 they were created with.
        Assert.Equal(0, bar.colorZones[0].zoneIndicator!.Transform.LocalPosition.X);
        Assert.Equal(0, bar.colorZones[1].zoneIndicator!.Transform.LocalPosition.X);
    }

    /// <summary>Above zone 0 the zone is stated on every setting; zone 0 only on entering it.</summary>
    [Theory]
    [InlineData(new[] { 0.1f, 0.1f }, new int[0])]
    [InlineData(new[] { 0.4f, 0.4f, 0.5f }, new[] { 1, 1, 1 })]
    [InlineData(new[] { 0.9f, 0.9f }, new[] { 2, 2 })]
    [InlineData(new[] { 0.9f, 0.1f, 0.1f }, new[] { 2, 0 })]
    [InlineData(new[] { 0.9f, 0.4f, 0.1f }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 0.4f, 0.9f }, new[] { 1, 2 })]
    public void Each_setting_reports_the_zone_the_bar_stands_in(float[] settings, int[] reported)
    {
        using var app = new TestApp();
        var bar = BarFixture.Zoned(SceneObject.Create("Hud"));
        var heard = new List<int>();
        bar.ZoneChanged.Add(heard.Add);

        // No frame runs between settings, so each report has to come from the setter itself.
        foreach (var progress in settings)
            bar.Progress = progress;

        Assert.Equal(reported, heard);
    }

    [Fact]
    public void The_bar_eases_towards_its_progress_and_its_colour_towards_the_zone()
    {
        using var app = new TestApp();
        var bar = BarFixture.Zoned(SceneObject.Create("Hud"));

        for (var frame = 0; frame < 120; frame++)
        {
            // The value 1.7 is beyond full and must be held at 1. It is set again on every frame,
            // and 120 frames give the easing time to settle.
            bar.Progress = 1.7f;
            app.Run();
        }

        Assert.Equal(1, bar.Progress);
        Assert.Equal(1, bar.bar.LocalScale.X, 2);
        Assert.True(Near(bar.barSprite!.Color, BarFixture.Amber));

        for (var frame = 0; frame < 120; frame++)
        {
            bar.Progress = 0;
            app.Run();
        }
        Assert.Equal(0, bar.zone);
        Assert.True(Near(bar.barSprite.Color, BarFixture.Red));
    }

    /// <summary>
    /// Adds up the differences of all four channels, since an eased colour comes close to its
    /// target without having to equal it.
    /// </summary>
    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 0.02f;
}
