/*
 * Checks that a road spline runs between its end control points and is sampled at even distances,
 * with the last sample placed at the road's end.
 */
namespace VaredadOrad.Tests;

public sealed class RoadSplineTests
{
    static List<Vector3> Line(params float[] zs) => [.. zs.Select(z => new Vector3(0, 0, z))];

    [Fact]
    public void A_curve_of_three_points_runs_from_the_first_to_the_last_and_is_sampled_evenly()
    {
        var spline = new RoadSpline([new(0, 0, 0), new(50, 0, 50), new(100, 0, 0)]);
        Assert.Equal(1, spline.End);
        Assert.Equal([0, 0, 0, 1, 1, 1], spline.Knots);
        var (positions, rotations) = (new List<Vector3>(), new List<Quaternion>());
        var length = spline.Sample(0.002f, 20, positions, rotations);

        Assert.True(positions[0].Near(Vector3.Zero));
        Assert.True(Vector3.Distance(positions[^1], new Vector3(100, 0, 0)) < 0.5f);
        // The middle control point pulls the curve 25 m aside at its centre, which makes it about
        // 114.8 m long rather than 100.
        Assert.InRange(length, 114, 116);
        // The last gap is left out, as it takes up the remainder: here about 14.8 m, and anything
        // from half the spacing to one and a half times it is allowed.
        for (var i = 1; i < positions.Count - 1; i++)
            Assert.InRange(Vector3.Distance(positions[i - 1], positions[i]), 18, 20.5f);
        Assert.InRange(Vector3.Distance(positions[^2], positions[^1]), 10, 30);
        Assert.Equal(positions.Count, rotations.Count);
    }

    [Theory]
    [InlineData(15, 2)] // between half the spacing and the spacing: its start and its end
    [InlineData(8, 1)] // under half: one sample, moved to the end
    public void A_short_road_keeps_its_ends(float length, int samples)
    {
        var positions = new List<Vector3>();
        new RoadSpline(Line(0, length / 2, length)).Sample(0.002f, 20, positions, []);
        Assert.Equal(samples, positions.Count);
        Assert.Equal(length, positions[^1].Z, 0.1f);
    }

    [Fact]
    public void A_control_point_can_space_the_samples_near_it_closer_and_bad_settings_are_mended()
    {
        var positions = new List<Vector3>();
        // Only control point 2, at z 100, asks for 5 m; null elsewhere falls back to the spacing
        // of 20.
        new RoadSpline(Line(0, 50, 100, 150, 200)).Sample(0.002f, 20, positions, [], index => index == 2 ? 5 : null);
        var gaps = positions.Zip(positions.Skip(1), (a, b) => b.Z - a.Z).ToList();
        Assert.Contains(gaps, gap => MathF.Abs(gap - 5) < 0.3f);
        Assert.Contains(gaps, gap => MathF.Abs(gap - 20) < 0.3f);

        // A step and spacing of zero would never advance. Three samples on a 2 m road fit a
        // spacing of 1 m.
        var mended = new List<Vector3>();
        new RoadSpline(Line(0, 1, 2)).Sample(0, 0, mended, []);
        Assert.Equal(3, mended.Count);
    }
}
