/*
 * Checks that the sensitivity runs against the bar: it is the least plus (1 - bar) times the
 * range.
 */
namespace VaredadOrad.Tests;

public sealed class WheelSensitivitySliderTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    public void AFullBarGivesTheLeastSensitivityAndAnEmptyOneTheMost(float bar, float share)
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Sensitivity");
        holder.AddChild("Mark").Add(new Sprite());
        var elements = holder.Add(new ElementsBar());
        holder.Add(new WheelSensitivitySlider { pref = PrefNames.SteeringSensitivity });
        app.Run();

        // The bar has a single sprite, so the 0.5 case passes only if the value itself is used,
        // not the number of lit sprites.
        elements.Value = bar;

        var (min, max) = (PlayerInput.minSteerSensitivity, PlayerInput.maxSteerSensitivity);
        Assert.Equal(min + share * (max - min), PlayerInput.Instance.SteeringSensitivity, 0.0001f);
    }
}
