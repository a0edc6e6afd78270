/*
 * Checks the rows of the settings page: sensitivity steps, quality tiers and sound switches. They
 * share one pattern, in which a choice is stored outside the row and the row colours its graphics
 * active or inactive to match. The tests change a setting through the row or through
 * SettingsCommands, then compare the stored value with the colours.
 */
using VaredadOrad.Portrait.UI;
using Quality = VaredadOrad.Portrait.UI.Quality;
using Sound = VaredadOrad.Portrait.UI.Sound;

namespace VaredadOrad.Tests;

public sealed class PortraitSettingsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static Sensitivity Steps()
    {
        var row = SceneObject.Create("Sensitivity");
        var steps = Enumerable.Range(0, 4).Select(i => row.AddChild($"Step{i}").Add(new CanvasImage())).ToList();
        return row.Add(new Sensitivity { steps = steps });
    }

    /// <summary>
    /// A lit step is recognised by its colour, so the count holds just as long as the active and
    /// inactive colours differ.
    /// </summary>
    static int Lit(Sensitivity row) => row.steps.Count(step => step.Color == row.active);

    [Fact]
    public void TheTopStepStoresTheShortestTravelAndAReopenedRowShowsTheSameSteps()
    {
        var row = Steps();
        var shownAtFirst = Lit(row);
        // A fresh row lights 2 of 4 steps, so six steps up would reach 6; the row stops at 4 and
        // stores a travel factor of 0.5.
        for (var i = 0; i < 6; i++)
            row.StepUp();
        Assert.Equal((4, 0.5f), (Lit(row), Preferences.GetFloat(Sensitivity.PropertyKey)));

        row.StepDown();
        // The old row is destroyed before a new one is built, so the 3 lit steps can come from
        // nothing but the stored preference.
        row.SceneObject.DestroyNow();
        Assert.Equal(3, Lit(Steps()));
        Assert.Equal(2, shownAtFirst); // the middle travel factor, 1, sits half way
    }

    /// <summary>
    /// The row has tiers 0 to 2. Tier 4 is applied and stored all the same, but there is no graphic
    /// to light, so tier 1 keeps its highlight.
    /// </summary>
    [Fact]
    public void AQualityTierBeyondTheRowIsAppliedButLeavesTheRowAlone()
    {
        var row = SceneObject.Create("Quality");
        var tiers = Enumerable
            .Range(0, 3)
            .Select(i => new GroupGraphics { elements = [row.AddChild($"Tier{i}").Add(new CanvasImage())] })
            .ToList();
        var quality = row.Add(new Quality { tiers = tiers });
        var commands = row.Add(new SettingsCommands());

        commands.SetQuality(1);
        Assert.Equal(quality.active, tiers[1].elements[0].Color);
        commands.SetQuality(4);

        Assert.Equal((4, 4), (Quality.CurrentQuality, Preferences.GetInt("StartQuality")));
        Assert.Equal(quality.active, tiers[1].elements[0].Color);
    }

    [Fact]
    public void OneSoundChangeTurnsEverySwitchAndIsKept()
    {
        Sound Switch(string name)
        {
            var thing = SceneObject.Create(name);
            return thing.Add(
                new Sound
                {
                    onState = new GroupGraphics { elements = [thing.AddChild("On").Add(new CanvasImage())] },
                    offState = new GroupGraphics { elements = [thing.AddChild("Off").Add(new CanvasImage())] },
                }
            );
        }
        // Both switches exist before the change, so each has to be told about it; neither is
        // reopened to read the new state.
        var (pause, settings) = (Switch("PauseSound"), Switch("SettingsSound"));

        // The commands object sits on no scene object here, so it reaches the switches through
        // shared state and not through the hierarchy.
        new SettingsCommands().SetSound(false);

        Assert.False(Sound.SoundState);
        Assert.All(new[] { pause, settings }, sound => Assert.Equal(sound.active, sound.offState.elements[0].Color));
        Assert.All(new[] { pause, settings }, sound => Assert.Equal(sound.inactive, sound.onState.elements[0].Color));
    }
}
