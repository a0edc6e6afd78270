/*
 * Checks the components that adapt places, scales, canvases and sprites to the screen, and one
 * that resets a transform. Screen size is the input, so each test makes its own TestApp with the
 * width and height of its case, then creates the component and reads the resulting transform or
 * scale factor.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// The X values differ, so reading X alone tells which of the three settings was applied.
    /// </summary>
    static readonly Vector3 Tablet = new(1, 0, 0),
        OlderPhone = new(2, 0, 0),
        LongPhone = new(3, 0, 0);

    /// <summary>
    /// The choice goes by the long side over the short one: 1024/768 is 1.33, 960/640 is 1.5 and
    /// 1280/720 is 1.78. Turning the screen leaves the ratio as it was.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(768, 1024, 1)]
    [InlineData(960, 640, 2)]
    [InlineData(640, 960, 2)]
    [InlineData(1280, 720, 3)]
    [InlineData(1080, 1920, 3)]
    public void ThePlaceAndSizeFollowTheScreensShapeEitherWayUp(int width, int height, float expected)
    {
        using var app = new TestApp(width: width, height: height);
        var placed = SceneObject
            .Create("Placed")
            .Add(
                new SetPositionOnDevice
                {
                    iPad = Tablet,
                    iPhone4 = OlderPhone,
                    iPhone5 = LongPhone,
                }
            );
        var sized = SceneObject
            .Create("Sized")
            .Add(
                new SetScaleOnDevice
                {
                    iPad = Tablet,
                    iPhone4 = OlderPhone,
                    iPhone5 = LongPhone,
                }
            );
        Assert.Equal(expected, placed.Transform.LocalPosition.X);
        Assert.Equal(expected, sized.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(1280, 720, 2, 2)]
    [InlineData(960, 640, 3.2f, 1)]
    public void ASmallScreenEnlargesAcrossAndUpAndABigOneLeavesTheScale(int width, int height, float x, float z)
    {
        using var app = new TestApp(width: width, height: height);
        var thing = new SceneObject("Sign");
        // Set before Spawn, so the component finds a scale of 2 to work from. At 960 by 640, X and
        // Y grow 1.6 times to 3.2 while Z becomes 1. At 1280 by 720 all three stay at 2.
        thing.Transform.LocalScale = new Vector3(2, 2, 2);
        var scaled = thing.With(new ScaleObjectToDevice()).Spawn();
        Assert.Equal(new Vector3(x, x, z), scaled.Transform.LocalScale);
    }

    /// <summary>
    /// Below the minimum the factor is height over minimum, 480/640 = 0.75. Above the maximum it is
    /// height over maximum, 1000/800 = 1.25. Between them it is 1.
    /// </summary>
    [Theory]
    [InlineData(480, 640, 800, 0.75f)]
    [InlineData(720, 640, 800, 1f)]
    [InlineData(1000, 640, 800, 1.25f)]
    public void TheCanvasScalesByHowFarTheScreenLiesOutsideItsHeights(int height, int min, int max, float factor)
    {
        using var app = new TestApp(width: 1280, height: height);
        var canvas = new SceneObject("Canvas");
        var drawn = canvas.Add(new Canvas { ReferenceSize = new Vector2(1280, 720) });
        canvas.Add(new FitCanvas { minHeight = min, maxHeight = max });
        canvas.Spawn();
        Assert.Equal(factor, drawn.ScaleFactor, 4);
    }

    [Fact]
    public void ASpriteScalesOnTheLineBetweenTwoShapesBeyondThemToo()
    {
        using var app = new TestApp(width: 2000, height: 1000);
        var sprite = SceneObject.Create("Sprite").Add(new Sprite());
        SceneObject
            .Create("Fit")
            .Add(
                new SetSpriteScaleToAspect
                {
                    sprite = sprite,
                    aspectMin = new(4, 3),
                    aspectMax = new(16, 9),
                    scaleMin = 1,
                    scaleMax = 2,
                }
            );
        // With a screen of 2:1 this is 0.667/0.444 = 1.5, so the expected scale is 2.5. That
        // exceeds scaleMax because the line is not clamped at its ends.
        var t = (2f - 4f / 3) / (16f / 9 - 4f / 3);
        Assert.Equal(1 + t, sprite.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void AnObjectResetAtStartStandsAtTheOriginUnscaledUnderAScaledParent()
    {
        using var app = new TestApp();
        var parent = SceneObject.Create("Parent");
        parent.Transform.LocalScale = new Vector3(2, 4, 0.5f);
        parent.Transform.Position = new Vector3(5, 1, 2);
        // The parent is scaled by (2, 4, 0.5), so the child needs a local scale of (0.5, 0.25, 2)
        // to come out at one in the world. Setting its local values to one and zero would fail
        // both checks.
        var child = parent.AddChild("Child", new Vector3(1, 1, 1)).With(new ResetTransformAtStart());
        app.Run();
        Assert.True(child.Transform.Scale.Near(Vector3.One), $"{child.Transform.Scale}");
        Assert.True(child.Transform.Position.Near(Vector3.Zero));
    }
}
