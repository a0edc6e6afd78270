/*
 * Checks the camera distance from Framing.FillingDistance by projecting the points again with
 * separate arithmetic. The theory takes each named shape from Points, stands a camera at the
 * distance returned and measures with ShareOfPicture how far out the points show. The other test
 * checks that the distance grows in step with the size.
 */
using VaredadOrad.Playtest;

namespace VaredadOrad.Tests;

public sealed class FramingTests
{
    const float FieldOfView = 50;
    const float Aspect = 16f / 9;
    const float Share = 0.8f;

    /// <summary>A car's box, a bus's, a rotor's flat disc of points, and one point off to the side.</summary>
    public static TheoryData<string> Shapes => ["car", "bus", "rotor", "lopsided"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void WhatItFramesFillsTheShareOfThePictureAndNoMore(string shape)
    {
        var turn = Quaternion.FromEuler(16, 215, 0);
        var points = Points(shape);
        // A middle away from the origin makes the test fail if the distance were worked out around
        // the origin instead.
        var middle = new Vector3(1, 0.5f, -2);
        var placed = points.Select(point => point + middle).ToArray();

        var distance = Framing.FillingDistance(placed, middle, turn, FieldOfView, Aspect, Share);

        var camera = middle - turn * Vector3.Forward * distance;
        // Taking the largest share checks both halves of the rule at once: one point reaches 0.8
        // and none goes beyond it.
        var filled = placed.Max(point => ShareOfPicture(point, camera, turn));
        Assert.Equal(Share, filled, 3);
        // A point behind the camera has a negative depth and so a negative share, which the
        // maximum above would pass over.
        Assert.All(placed, point => Assert.True(Vector3.Dot(point - camera, turn * Vector3.Forward) > 0));
    }

    [Fact]
    public void ATwiceAsLargeThingStandsTwiceAsFarBack()
    {
        var turn = Quaternion.FromEuler(16, 215, 0);
        var points = Points("bus");
        var near = Framing.FillingDistance(points, Vector3.Zero, turn, FieldOfView, Aspect, Share);
        var far = Framing.FillingDistance(points.Select(p => p * 2), Vector3.Zero, turn, FieldOfView, Aspect, Share);
        // Doubling the points about a middle at zero while doubling the distance leaves each ratio
        // of offset to depth as it was, so the share stays the same.
        Assert.Equal(2 * near, far, 3);
    }

    /// <summary>How far out from the picture's middle a point shows, as a share of the half-width or half-height.</summary>
    static float ShareOfPicture(Vector3 point, Vector3 camera, Quaternion turn)
    {
        var offset = point - camera;
        var depth = Vector3.Dot(offset, turn * Vector3.Forward);
        // TanPi takes its angle in half turns, so 50 / 360 is half the field of view, 25 degrees,
        // with a tangent of about 0.466. The field is the vertical one: at depth 10 the picture's
        // half-height is 4.66, and Aspect widens that to a half-width of 8.29.
        var tan = float.TanPi(FieldOfView / 360);
        return MathF.Max(
            MathF.Abs(Vector3.Dot(offset, turn * Vector3.Right)) / (depth * tan * Aspect),
            MathF.Abs(Vector3.Dot(offset, turn * Vector3.Up)) / (depth * tan)
        );
    }

    /// <summary>
    /// The rotor is 16 points, 22.5 degrees apart, on a circle of radius 4.4. Any name without an
    /// arm of its own gets the lopsided pair.
    /// </summary>
    static Vector3[] Points(string shape) =>
        shape switch
        {
            "car" => Corners(new Vector3(1.8f, 1.5f, 4.4f)),
            "bus" => Corners(new Vector3(2.5f, 3.1f, 12)),
            "rotor" =>
            [
                .. Enumerable
                    .Range(0, 16)
                    .Select(i => MathF.SinCos(MathF.Tau * i / 16))
                    .Select(turn => new Vector3(turn.Sin * 4.4f, 2.8f, turn.Cos * 4.4f)),
            ],
            _ => [Vector3.Zero, new Vector3(6, 0.2f, 0.5f)],
        };

    /// <summary>
    /// The three bits of the number pick the sign of X, Y and Z. Corner 5, binary 101, of the car's
    /// box gives (0.9, -0.75, 2.2).
    /// </summary>
    static Vector3[] Corners(Vector3 size) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(corner =>
                    size
                    / 2
                    * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1)
                ),
        ];
}
