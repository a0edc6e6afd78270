/*
 * Builds the cabin above the body: windows, pillars and roof. Ribs lists lines from body to roof
 * along the right side, from the middle of the windscreen to the middle of the rear window.
 * BuildGreenhouse fills the space between neighbouring ribs with glass, post or body panel,
 * mirrors it, and passes the rib heads to BuildRoof as the roof's outline. Wall and roof therefore
 * share points, and a moved rib moves both.
 */
namespace VaredadOrad.Content;

sealed partial class CarBuilder
{
    const float CowlDepth = 0.16f; // how far the windscreen's corners stand behind its middle
    const float DeckDepth = 0.1f; // likewise the rear window's, ahead
    /// <summary>
    /// How far the roof's rim lies below its highest part; the rings in BuildRoof climb this
    /// height.
    /// </summary>
    const float RoofDepth = 0.085f;

    enum Wall
    {
        Glass,
        Panel,
        Post,
    }

    /// <summary>
    /// The ribs' feet are set in by the same Shoulder * 0.7, so Lean is how much further in the
    /// roof is than the foot. A width of 1.8 and a Lean of 0.15 give 0.816 and 0.666.
    /// </summary>
    float RoofHalfWidth => shape.Width / 2 - Shoulder * 0.7f - shape.Lean;

    /// <summary>The windows and the pillars between them, and the roof on top.</summary>
    void BuildGreenhouse()
    {
        var ribs = Ribs();
        using (Trim.Smoothed(35))
        using (Panels.Smoothed(38))
        {
            // Starts at 1 because a rib describes the wall ahead of it; the first rib's own value
            // goes unused.
            for (var i = 1; i < ribs.Count; i++)
            {
                var (ahead, behind) = (ribs[i - 1], ribs[i]);
                var builder = behind.WallAhead switch
                {
                    Wall.Glass => Trim.Paint(Palette.DarkGlass, gloss: 1),
                    Wall.Post => Trim.Paint(Palette.Rubber, gloss: 0.3f),
                    _ => Panels,
                };
                builder.BothSides(() => builder.Quad(behind.Foot, behind.Head, ahead.Head, ahead.Foot));
            }
            // The plain roof can skip the side ribs: their heads lie on the straight line between
            // the corners, so no gap opens.
            BuildRoof([.. ribs.Where(rib => isDetailed || rib.IsCorner).Select(rib => rib.Head)]);
        }
    }

    /// <summary>The lines that part glass from pillar on the right side, from mid-windscreen round to the back.</summary>
    List<Rib> Ribs()
    {
        var (front, back) = (shape.Windscreen, shape.RearWindow);
        var frontPost = Side(front.Foot - CowlDepth - 0.08f, front.Head - 0.19f, Wall.Panel);
        List<Rib> ribs =
        [
            Across(0, front.Foot, front.Head, Wall.Glass),
            Across(0.55f, front.Foot - CowlDepth * 0.3f, front.Head - 0.03f, Wall.Glass),
            Across(0.94f, front.Foot - CowlDepth, front.Head - 0.11f, Wall.Glass),
            frontPost with
            {
                IsCorner = true,
            },
        ];
        // Each pillar adds two ribs, its front edge and then its back edge, and leans slightly
        // backwards. Pillars must be listed from front to back, or the walls would fold over one
        // another.
        foreach (var z in shape.Pillars)
            ribs.AddRange(Side(z + 0.05f, z + 0.01f, Wall.Glass), Side(z - 0.05f, z - 0.08f, Wall.Post));

        var (cornerFoot, cornerHead) = (back.Foot + DeckDepth + 0.08f, back.Head + 0.13f);
        ribs.AddRange(
            Side(cornerFoot + shape.RearPillar, cornerHead + Math.Max(shape.RearPillar - 0.14f, 0.04f), Wall.Glass),
            Side(cornerFoot, cornerHead, Wall.Panel) with
            {
                IsCorner = true,
            },
            Across(0.86f, back.Foot + DeckDepth * 0.5f, back.Head + 0.04f, Wall.Panel),
            Across(0, back.Foot, back.Head, Wall.Glass)
        );
        return ribs;

        Rib Side(float foot, float head, Wall wall) => Across(1, foot, head, wall) with { IsCorner = false };

        // Share is the part of the half width, 0 on the centre line and 1 at the side; foot and
        // head are z values. Lowering the foot by 0.025 sets it on the slope of the detailed
        // hull's shoulder.
        Rib Across(float share, float foot, float head, Wall wall) =>
            new(
                new Vector3((HalfWidthAt(foot) - Shoulder * 0.7f) * share, TopAt(foot) - 0.025f, foot),
                new Vector3(RoofHalfWidth * share, shape.Height - RoofDepth, head),
                wall,
                IsCorner: true
            );
    }

    void BuildRoof(Vector3[] rightEdge)
    {
        var roof = shape.RoofPaint is { } paint ? Trim.Paint(paint, PaintGloss) : Panels;
        // Leaves out the first and last points when mirroring, as they lie on the centre line and
        // would be doubled.
        Vector3[] edge = [.. rightEdge, .. rightEdge[1..^1].Reverse().Select(Mirror)];
        var middle = (shape.Windscreen.Head + shape.RearWindow.Head) / 2;
        var halfLength = shape.Windscreen.Head - middle;
        Vector3[][] rings = isDetailed
            ?
            [
                edge,
                Inset(0.035f, shape.Height - 0.04f),
                Inset(0.11f, shape.Height - 0.012f),
                Inset(0.25f, shape.Height),
            ]
            : [edge, Inset(0.11f, shape.Height)];
        roof.Skin(rings).Face(rings[^1]);

        // Scales the outline about the roof's middle, so the sides and both ends move in by the
        // given distance. With a half width of 0.7, 0.11 turns x 0.7 into 0.59. Rings keep the
        // edge's point count and order, which lets Skin join them.
        Vector3[] Inset(float by, float y) =>
            Array.ConvertAll(
                edge,
                point => new Vector3(
                    point.X * (1 - by / RoofHalfWidth),
                    y,
                    middle + (point.Z - middle) * (1 - by / halfLength)
                )
            );
    }

    /// <param name="WallAhead">What fills the space between the rib before and this one.</param>
    /// <param name="IsCorner">Whether the roof's outline bends here.</param>
    readonly record struct Rib(Vector3 Foot, Vector3 Head, Wall WallAhead, bool IsCorner);
}
