/*
 * Tests the developer tools: wiping saved data, the gesture that opens the console, the window
 * that switches panels, the far clip field and the frame rate meter. Tests of DevGUITools itself
 * start the app in developer mode and reach the tools through their shared Instance. Input is
 * simulated by placing and lifting a finger, with frames run in between so that the tools see each
 * state. Screen positions are worked out from the tools' own layout constants, so the clicks
 * follow a change of layout.
 */
using System.Text;
using VaredadOrad.Developer;
using VaredadOrad.UI;

namespace VaredadOrad.Tests;

public sealed class DevGUIToolsTests
{
    [Fact]
    public void ClearingWipesTheSavedFoldersAndPreferencesButNothingALinkLeadsTo()
    {
        using var app = new TestApp(developer: true);
        var save = app.SavePath;
        // A folder beyond the save path stands for data that clearing must not reach. It lies
        // outside the app's own folder, so the test deletes it itself.
        var outside = Directory.CreateTempSubdirectory("kerbside-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "precious.txt"), "keep");
            Directory.CreateDirectory(Path.Combine(save, "levels", "deep"));
            File.WriteAllText(Path.Combine(save, "levels", "deep", "level07.dat"), "x");
            // One link lies inside a folder that is deleted recursively and the other directly in
            // the save folder, as the two may take different paths through the deletion.
            Directory.CreateSymbolicLink(Path.Combine(save, "levels", "elsewhere"), outside);
            Directory.CreateSymbolicLink(Path.Combine(save, "linked"), outside);
            File.WriteAllText(Path.Combine(save, "loose.txt"), "stays");
            Preferences.SetInt("Coins", 40);

            DevGUITools.Clear(save);

            // The links themselves are gone too, since a link to a directory is listed here as a
            // directory. Loose files at the top level are kept.
            Assert.Empty(Directory.GetDirectories(save));
            Assert.True(File.Exists(Path.Combine(save, "loose.txt")));
            Assert.Equal("keep", File.ReadAllText(Path.Combine(outside, "precious.txt")));
            Assert.Equal(0, Preferences.GetInt("Coins"));
            Assert.True(app.HasLogged(LogLevel.Info, "DEV CMD CLEARING"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// The console opens only when all three conditions hold. Each of the other rows breaks just
    /// one of them: the window, the scene or the remote switch.
    /// </summary>
    [Theory]
    [InlineData("menu", "Shop", false, true)]
    [InlineData("menu", "Garage", false, false)]
    [InlineData("game", "Shop", false, false)]
    [InlineData("menu", "Shop", true, false)]
    public void HoldingAFingerInTheShopsCornerOpensTheConsoleOnlyInTheMenuAndUnlessSwitchedOff(
        string scene,
        string window,
        bool switchedOff,
        bool opens
    )
    {
        using var app = new TestApp(developer: true);
        SaveFolder.Write(
            ServiceSettings.FileName,
            Encoding.UTF8.GetBytes(
                $$"""{ "remote": { "DISABLE_CONFIG_GESTURE": {{(switchedOff ? "true" : "false")}} } }"""
            )
        );
        // Registered under the tested name, so that Load builds a small scene with the camera,
        // drag observer and window that the gesture needs.
        SceneLoader.Register(
            scene,
            _ =>
            {
                var camera = SceneObject.Create("Interface").Add(new Camera { IsOrthographic = true });
                camera.SceneObject.Add(new DragObserver { Cam = camera });
                new SceneObject(window).Add(new MenuWindow()).SceneObject.Spawn();
            }
        );
        SceneLoader.Load(scene);
        app.Run(3);
        MenuManager.Instance.OpenMenu(window, false);
        var tools = DevGUITools.Instance!;
        tools.Init();
        app.Run();

        // Finger positions count from the bottom left, so this point is 5 pixels in from the top
        // left corner.
        InputFeed.Current.PutFinger(new Vector2(5, Display.Height - 5));
        // The extra half second keeps the hold clear of the threshold despite frame rounding.
        app.RunFor(DevGUITools.HoldSeconds + 0.5f);

        Assert.Equal(opens, tools.IsConsoleOpen);
        Assert.Equal(opens, app.HasLogged(LogLevel.Info, "OPEN CONSOLE"));
    }

    [Fact]
    public void TheWindowSwitchesAPanelOnAndOff()
    {
        using var app = new TestApp(developer: true);
        var tools = DevGUITools.Instance!;
        app.Run();
        Click(app, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y);
        Assert.True(tools.IsWindowShown);
        Assert.Null(Find.First<GUIUnlockAll>());
        // Top of the first row, below the window's title bar.
        var row = DevGUITools.WindowArea.Y + Panels.TitleHeight + Panels.Spacing;
        // The build's line and the heading of the list come before the panels.
        var index = DevGUITools.PanelKinds.ToList().FindIndex(panel => panel.Kind == typeof(GUIUnlockAll));
        // Two rows precede the panels, so the panel at index 0 is in the third row. Looking up the
        // index keeps the click right if the list is reordered.
        var unlockAll = row + (2 + index) * (Panels.RowHeight + Panels.Spacing);
        Click(app, DevGUITools.WindowArea.X + 40, unlockAll + Panels.RowHeight / 2);
        Assert.NotNull(Find.First<GUIUnlockAll>());
        // The same row works as a toggle, so a second click removes the panel.
        Click(app, DevGUITools.WindowArea.X + 40, unlockAll + Panels.RowHeight / 2);
        app.Run();
        Assert.Null(Find.First<GUIUnlockAll>());
    }

    /// <summary>A press and release at a point given in pixels from the top left, as panels are laid out.</summary>
    static void Click(TestApp app, float x, float y)
    {
        // Panels measure y from the top and the input feed from the bottom, hence the flip.
        InputFeed.Current.PutFinger(new Vector2(x, Display.Height - y));
        // A frame has to pass while the finger is down, or the press would never be seen.
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run();
    }

    /// <summary>
    /// 0.1 is a valid number but lies before the near plane at 0.3. Infinity also parses as a
    /// float, so it needs a refusal of its own. Refused text gives null.
    /// </summary>
    [Theory]
    [InlineData("2500", 2500f)]
    [InlineData("0.1", null)]
    [InlineData("-40", null)]
    [InlineData("Infinity", null)]
    [InlineData("far", null)]
    public void TheFarClipFieldTakesOnlyADistanceBeyondTheNearPlane(string typed, float? far) =>
        Assert.Equal(far, GUICameraFarClipPlane.TryRead(typed, near: 0.3f));
}

public sealed class FPSPanelTests
{
    /// <summary>
    /// The table has 1200 texts in steps of a tenth, from 0.0 to 119.9. 59.96 is nearest to 60.0,
    /// while 12.25 lies halfway and goes to the even tenth, 12.2. Rates below or above the table
    /// use its first or last entry.
    /// </summary>
    [Theory]
    [InlineData(59.96f, "60.0")]
    [InlineData(12.25f, "12.2")]
    [InlineData(-3f, "0.0")]
    [InlineData(119.95f, "119.9")]
    [InlineData(500f, "119.9")]
    public void TheTableGivesTheNearestFigureAndItsEndsBeyond(float rate, string shown)
    {
        using var app = new TestApp();
        var panel = SceneObject.Create("Meter").Add(new FPSPanel());
        app.Run();
        Assert.Equal(1200, panel.cachedValue.Length);
        Assert.Equal(shown, panel.GetFormattedValue(rate));
    }

    [Theory]
    [InlineData(60, "60.0", 0f, 1f)]
    [InlineData(20, "20.0", 1f, 0.9215686f)]
    public void TheLabelsShowTheRateInItsColour(int rate, string shown, float red, float green)
    {
        using var app = new TestApp();
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        var panel = FPSPanel.Build();
        app.Run();
        // Until a rate has been measured, the label shows zero.
        Assert.Equal("0.0", panel.fpsText!.Text);
        // Two seconds of simulated time at either rate: 120 frames at 60, or 40 frames at 20.
        app.Run(frames: rate * 2, frameTime: 1f / rate);
        Assert.Equal(shown, panel.fpsText.Text);
        Assert.Equal("FPS", panel.fpsSufix!.Text);
        Assert.Equal(red, panel.fpsSufix.Color.R, 3);
        Assert.Equal(green, panel.fpsText.Color.G, 3);
    }
}
