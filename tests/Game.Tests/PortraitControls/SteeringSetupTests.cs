/*
 * Checks which steering layout SteeringSetup chooses, how it keeps that choice in Preferences, and
 * which tuning rows it shows beside the layout. Layouts builds five layouts and two rows and hands
 * the rows out, because the tests judge visibility on the row and not on the slider or label
 * inside it. Preferences outlive a destroyed setup, so building a second one stands for a later
 * start.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

public sealed class SteeringSetupTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static SteeringSetup Layouts(out SceneObject sizeRow, out SceneObject labelRow)
    {
        var root = SceneObject.Create("Layouts");
        var setups = Enumerable.Range(0, 5).Select(i => root.AddChild($"Layout{i}")).ToArray();
        sizeRow = root.AddChild("Size row");
        labelRow = root.AddChild("Label row");
        return root.Add(
            new SteeringSetup
            {
                setups = setups,
                sizeSlider = sizeRow.AddChild("Slider").Add(new CanvasSlider()),
                offsetSlider = sizeRow.AddChild("Offset").Add(new CanvasSlider()),
                relativeInput = labelRow.AddChild("Label").Add(new CanvasText()),
            }
        );
    }

    [Fact]
    public void AFreshGameStartsOnceOnTheLastLayoutThenKeepsThePlayersChoiceAndWraps()
    {
        Preferences.SetInt(SteeringSetup.SetupKey, 1); // an earlier game's choice is replaced once
        var setup = Layouts(out _, out _);
        Assert.Equal(
            (4, 4, 0),
            (
                setup.DefaultSetup,
                Preferences.GetInt(SteeringSetup.SetupKey),
                Preferences.GetInt(SteeringSetup.ReplaceKey)
            )
        );

        // Layout 4 is the last of the five, so toggling wraps to 0, and the stored choice follows
        // at once.
        setup.ToggleSetup();
        Assert.Equal((0, 0), (setup.DefaultSetup, Preferences.GetInt(SteeringSetup.SetupKey)));
        setup.ToggleSetup();
        setup.SceneObject.DestroyNow();
        // The new setup reads back the stored 1. Had the one-time replacement run again, this
        // would be 4.
        Assert.Equal(1, Layouts(out _, out _).DefaultSetup);
    }

    /// <summary>
    /// Layouts 0 and 2 have the sliders, and only layout 2 has the label as well.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    [InlineData(4, false, false)]
    public void EachLayoutShowsOnlyTheTuningThatAppliesToItUntilARestart(int layout, bool sliders, bool label)
    {
        var setup = Layouts(out var sizeRow, out var labelRow);
        app.Run();
        // The first frame hides every layout, so whatever is active later was shown by Show.
        Assert.All(setup.setups, shown => Assert.False(shown.IsActive));
        setup.DefaultSetup = layout;

        setup.Show();
        Assert.Equal((true, sliders, label), (setup.setups[layout].IsActive, sizeRow.IsActive, labelRow.IsActive));
        Assert.Equal(1, setup.setups.Count(shown => shown.IsActive));

        setup.HideOnStart();
        Assert.Equal((false, false, false), (setup.setups[layout].IsActive, sizeRow.IsActive, labelRow.IsActive));
    }
}
