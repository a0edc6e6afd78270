/*
 * Checks two calculations of CarControl3D without running a frame: where the lines of two axles
 * cross on the ground, which is the turning centre, and which colour a path marker gets from its
 * index, the number of leading markers and the pedals.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

public sealed class PredictedPathTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheTurningCentreIsWhereTheAxleLinesMeetAndParallelAxlesMeetNowhere()
    {
        // The rear axle's line runs along x at z = 0; a front axle 2.5 ahead, turned 45 degrees, meets it 2.5 across.
        var centre = CarControl3D.HorizontalIntersection(new(0, 0, 2.5f), new(1, 0, 1.5f), Vector3.Zero, new(1, 0, 0));
        Assert.Equal(2.5f, centre.X, 3);
        Assert.Equal(0, centre.Y, 3);

        // Both front points lie at z = 2.5, so the lines are parallel and have no crossing. The
        // result must then have at least one coordinate that is infinite or not a number.
        var none = CarControl3D.HorizontalIntersection(new(0, 0, 2.5f), new(1, 0, 2.5f), Vector3.Zero, new(1, 0, 0));
        Assert.False(float.IsFinite(none.X) && float.IsFinite(none.Y));
    }

    [Fact]
    public void TheLeadingMarkersTakeThePedalsColourDarkerNearTheCarAndFadeAlongThePath()
    {
        var path = SceneObject.Create("Path");
        var points = Enumerable.Range(0, 5).Select(i => path.AddChild($"Marker{i}").Transform).ToArray();
        var aid = path.Add(new CarControl3D { controlPoints = points });

        // The three cases fit one pattern. Alpha falls by 0.05 a marker: 1 at index 0, 0.85 at 3,
        // 0.8 at 4. Brightness climbs by 0.0625 from 0.75, giving 0.9375 at 3 and the full colour
        // at 4.
        Assert.Equal(new Color(0, 0.75f, 0, 1), aid.GetColor(0, 2, throttle: 1, brakes: 0));
        Assert.Equal(aid.reverseColor.WithAlpha(0.8f), aid.GetColor(4, 5, throttle: 0, brakes: 1));
        Assert.Equal(new Color(0.9375f, 0.9375f, 0.9375f, 0.85f), aid.GetColor(3, 2, throttle: 1, brakes: 0)); // beyond the share: white
    }
}
