/*
 * Checks how long debug lines last, and that a TestApp without the developer flag keeps none even
 * when they are switched on.
 */
namespace VaredadOrad.Tests;

public sealed class DebugLinesTests
{
    [Fact]
    public void A_line_lasts_its_frame_or_its_seconds_and_only_a_developer_sees_any()
    {
        using (var player = new TestApp())
        {
            DebugLines.Shown = true;
            DebugLines.Draw(Vector3.Zero, Vector3.One, Color.White, seconds: 5);
            Assert.Empty(DebugLines.Current);
        }

        using var app = new TestApp(developer: true);
        DebugLines.Shown = true;
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.White);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitY, Color.White, seconds: 1);
        var drawn = 0;
        // Counted while the frame is drawn, when both lines are present; after the frame only the
        // line given one second is left.
        App.Current.Drawing.Add(() => drawn = DebugLines.Current.Count);
        app.Run();
        Assert.Equal((2, 1), (drawn, DebugLines.Current.Count));
        app.RunFor(1.1f);
        Assert.Empty(DebugLines.Current);
    }
}
