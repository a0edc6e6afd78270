/*
 * Checks the line segments that Util's box and rectangle helpers leave in DebugLines, comparing
 * end points in drawing order.
 */
namespace VaredadOrad.Tests;

public sealed class UtilOutlineTests
{
    static (Vector3 From, Vector3 To)[] Drawn(Action draw)
    {
        using var app = new TestApp(developer: true);
        DebugLines.Shown = true;
        draw();
        // Spreading into an array reads the lines while the app is still alive; a lazy Select
        // would be read only after its disposal.
        return [.. DebugLines.Current.Select(line => (line.From, line.To))];
    }

    [Fact]
    public void ABoxIsOutlinedAtTheDepthOfItsCentreWithADiagonalThroughIt()
    {
        // Centre (1, 2, 3) and size (2, 4, 6) give the corners (0, 0, 0) and (2, 4, 6), which the
        // fifth line joins.
        var box = new Bounds(new Vector3(1, 2, 3), new Vector3(2, 4, 6));
        Assert.Equal(
            [
                (new(2, 4, 3), new(0, 4, 3)),
                (new(2, 4, 3), new(2, 0, 3)),
                (new(0, 4, 3), new(0, 0, 3)),
                (new(0, 0, 3), new(2, 0, 3)),
                (new(0, 0, 0), new(2, 4, 6)),
            ],
            Drawn(() => Util.DrawBounds(box, Color.White))
        );
    }

    [Fact]
    public void ARectangleIsOutlinedByItsFourEdgesAtTheDepthGiven() =>
        Assert.Equal(
            [
                (new(1, 2, 5), new(4, 2, 5)),
                (new(4, 2, 5), new(4, 6, 5)),
                (new(4, 6, 5), new(1, 6, 5)),
                (new(1, 6, 5), new(1, 2, 5)),
            ],
            Drawn(() => Util.DrawRect(new Rect(1, 2, 3, 4), Color.White, depth: 5))
        );
}
