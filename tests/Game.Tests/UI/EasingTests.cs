/*
 * Checks the easing curves by their ends, by known values in between and for a duration of zero.
 * Easing.Evaluate takes the time, start, change and duration, while Easing.Unit works on a share
 * from 0 to 1.
 */
namespace VaredadOrad.Tests;

public sealed class EasingTests
{
    [Fact]
    public void EveryCurveStartsAtTheStartAndEndsAtTheEnd()
    {
        // A curve added to or taken from the enum fails here first.
        Assert.Equal(41, Enum.GetValues<Ease>().Length);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(10, Easing.Evaluate(ease, 0, 10, 5, 2), 3);
            // At the full time of 2 the result is start plus change, 10 + 5 = 15.
            Assert.Equal(15, Easing.Evaluate(ease, 2, 10, 5, 2), 3);
        }
    }

    /// <summary>
    /// For example, EaseOutInQuad at 0.25 is halfway through its first half: 0.5 * (1 - 0.5 * 0.5)
    /// = 0.375. The Back and Elastic curves may leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.EaseInCubic, 0.5f, 0.125f)]
    [InlineData(Ease.EaseInOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.EaseOutInQuad, 0.25f, 0.375f)]
    [InlineData(Ease.EaseOutInQuad, 0.75f, 0.625f)]
    [InlineData(Ease.EaseInOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.EaseInSine, 0.5f, 0.29289f)]
    [InlineData(Ease.EaseOutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.EaseInCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.EaseOutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.EaseInOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.EaseInBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.EaseInOutBack, 0.75f, 1.0996818f)]
    [InlineData(Ease.EaseOutInBack, 0.25f, 0.5438488f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.EaseInBounce, 0.5f, 0.234375f)]
    public void CurvesFollowTheClassicEquations(Ease ease, float share, float expected) =>
        Assert.Equal(expected, Easing.Unit(ease, share), 4);

    /// <summary>
    /// The end is 1 + 2 = 3; dividing time by duration would be 0 / 0 here.
    /// </summary>
    [Fact]
    public void AZeroDurationGoesStraightToTheEnd() => Assert.Equal(3, Easing.Evaluate(Ease.EaseInQuad, 0, 1, 2, 0));
}
