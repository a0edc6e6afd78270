/*
 * Checks that the debug panels pass what is typed or set in them on to the game settings, the
 * preferences and the vehicle health store. Each test makes its panel with only the fields it
 * needs and calls the panel's methods directly. The results are read from the shared stores or
 * from the panel and its sliders.
 */
using VaredadOrad.UI.Debug;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class DebugPanelsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Builds an input field with its display already linked, then sets the text as if it had been
    /// typed.
    /// </summary>
    static CanvasInputField Field(string text)
    {
        var field = SceneObject.Create("Level field");
        var display = field.AddChild("Text").Add(new CanvasText());
        var input = field.Add(new CanvasInputField { display = display });
        input.Text = text;
        return input;
    }

    [Theory]
    [InlineData("7", "level07")]
    [InlineData("60", "level60")]
    [InlineData("0", "level01")]
    [InlineData("61", "level01")]
    [InlineData("seven", "level01")]
    public void ATypedLevelNumberFromOneToSixtyChoosesThatLevel(string typed, string chosen)
    {
        var panel = SceneObject.Create("Debug panel").Add(new DebugPanel { levelInput = Field(typed) });
        app.Run();
        panel.LoadLevel();
        Assert.Equal(chosen, GameSettings.Instance.levelSettings.LevelName);
        // Only an accepted number unlocks the levels; 0, 61 and a word fall back to level01 and
        // unlock nothing.
        Assert.Equal(chosen != "level01", DebugPanel.allLevelsUnlocked);
    }

    [Fact]
    public void TheCameraDistancesKeepTheirOrderAndTheirSlidersFollow()
    {
        // A maximum of 100 leaves room for the distances of up to 60 set below.
        var (low, high) = (new CanvasSlider { MaxValue = 100 }, new CanvasSlider { MaxValue = 100 });
        var holder = SceneObject.Create("Camera panel");
        holder.AddChild("Min").Add(low);
        holder.AddChild("Max").Add(high);
        var panel = holder.Add(new CarCameraPanel { minDistanceSlider = low, maxDistanceSlider = high });
        app.Run();
        // With nothing stored before, the panel writes its own starting values into the
        // preferences.
        Assert.Equal(
            (17.5f, 50f, 15f),
            (
                Preferences.GetFloat("#CamMinDistance"),
                Preferences.GetFloat("#CamMaxDistance"),
                Preferences.GetFloat("#VehicleVelocityLimit")
            )
        );

        panel.SetMinDistance(60);
        // A minimum of 60 lies above the maximum of 50, so it pushes the maximum and its slider up
        // to 60.
        Assert.Equal((60f, 60f, 60f), ((float)panel.minDistance, (float)panel.maxDistance, high.Value));
        panel.SetMaxDistance(20);
        // The other way round, a maximum of 20 pulls the minimum down with it.
        Assert.Equal((20f, 20f, 20f), ((float)panel.minDistance, (float)panel.maxDistance, low.Value));
    }

    [Fact]
    public void AHealthShareIsTakenOfTheLoadedVehiclesFullHealthRoundedDown()
    {
        var store = VehicleHealthDataManager.Instance!;
        var type = GameSettings.Instance.loadedLevelSettings.VehicleType;
        var full = store.GetVehicleDefaultHealth(type);
        SceneObject.Create("Health panel").Add(new VehicleHealthSetterPanel()).SetHealth(0.5f);
        Assert.Equal((int)MathF.Floor(full * 0.5f), store.GetVehicleCurrentHealth(type));
        // Rules out a full health of 0, for which half and whole would be the same.
        Assert.NotEqual(full, store.GetVehicleCurrentHealth(type));
    }
}
