/*
 * Checks that a CanvasesGiveWay component keeps all canvases switched off while it exists, those
 * created later included, and that its end brings back only the ones it had switched off.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class CanvasesGiveWayTests
{
    [Fact]
    public void TheCanvasesStandAsideWhileTheNoticeIsUpAndComeBackAfter()
    {
        using var app = new TestApp();
        var start = SceneObject.Create("Start card").Add(new Canvas());
        var hidden = SceneObject.Create("Hidden card").Add(new Canvas());
        hidden.Enabled = false;
        app.Run();

        var notice = SceneObject.Create("Notice");
        notice.Add(new CanvasesGiveWay());
        app.Run();
        var late = SceneObject.Create("Card of a scene loaded under it").Add(new Canvas());
        app.Run(2);
        // Canvas.All leaves out disabled canvases, so an empty list means that none is showing.
        Assert.Empty(Canvas.All);

        notice.Destroy();
        app.Run();
        Assert.True(start.Enabled && late.Enabled);
        Assert.False(hidden.Enabled); // one that was off before stays off
    }
}
