using VaredadOrad.Content;
using VaredadOrad.Screens;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the quality tiers, the developer panels and the test scenes.</summary>
static class QualityJourneys
{
    const float Glance = LevelDoor.Glance;

    /// <summary>
    /// The first run measures the machine and picks a tier, the second measures nothing, and the cheapest tier, once
    /// chosen in the settings, is still the tier after a relaunch.
    /// </summary>
    [Journey("quality-tiers", PicksQuality = true)]
    static void QualityTiers(Player player)
    {
        // Headless frames come at a steady 60 a second, which the benchmark reads as a fast machine.
        player.Expect("Quality Detected").Expect("Device Performace changed");
        player.WaitFor(() => FirstRunBenchmark.WasMeasured, "the first run to measure the frame rate", seconds: 10);
        player.Check(() => QualityLevel.Tier == 4 && Preferences.GetInt("StartQuality") == 4, "the fast tier");

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(seconds: 5);
        player.Check(() => !Find.All<FirstRunBenchmark>().Any(), "no second measurement");
        player.Check(() => QualityLevel.Tier == 4, "the measured tier to be restored");

        player.Click("SETTINGS").WaitFor("QUALITY").Wait(Glance).Click("Quality 1").Wait(Glance).Click("DONE");
        player.Check(() => QualityLevel.Tier == 0 && Quality.CurrentQuality == 0, "a tap to choose the cheapest tier");
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(Glance);
        player.Check(
            () => QualityLevel.Tier == 0 && DevicePerformance.Instance.PerformanceClass == DevicePerformanceClass.Slow,
            "the cheapest tier to survive a relaunch"
        );
        player.Click("SETTINGS").WaitFor("QUALITY").Wait(Glance);
        player.Check(
            () => Find.Named("Quality 1")?.GetInChildren<SwitchButton>() is { state: true },
            "the settings to show the cheapest tier"
        );
    }

    /// <summary>
    /// Under the developer switch the developer's window, opened by its button, switches each panel on and off; the
    /// time-scale and far-clip fields change what is typed into them, and the tuning panel's power slider changes the
    /// car as it drives.
    /// </summary>
    [Journey("developer-panels", IsDeveloper = true)]
    static void DeveloperPanels(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Wait(2);
        player.Check(() => Find.First<HUDFPS>() is { sFPS: not "" }, "the frame-rate meter to show a figure");
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        player.Check(() => DevGUITools.Instance is { IsWindowShown: true }, "the developer's window to open");
        player.Check(() => BuildVersion.Instance?.BuildInfo is not null, "the build's record");

        // Each panel in turn, switched on from the window and off again.
        var kinds = player.Read(static () => DevGUITools.AllPanelKinds.ToArray());
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i].Kind;
            var wasShown = player.Read(() => Count(kind) > 0);
            var row = SwitchAt(player, i);
            player.Tap(row).Wait(Glance);
            player.Check(() => Count(kind) > 0 != wasShown, $"the window to switch \"{kinds[i].Title}\"");
            if (wasShown)
                player.Tap(row).Wait(Glance);
            player.Check(() => Count(kind) > 0, $"\"{kinds[i].Title}\" to show");
        }

        // The time scale and the far clip take what is typed, and ignore what is no number.
        var width = player.Read(() => (float)Display.Width);
        var field = player.Read(() => GUITimeScale.Area);
        player.Tap(At(player, field.Center.X, field.Center.Y)).Type(".5").Wait(Glance);
        player.Check(() => Clock.TimeScale == 1.5f, "the time scale to be typed");
        player.Type("-").Wait(Glance);
        player.Check(() => Clock.TimeScale == 1.5f, "a time scale that is no number to be ignored");
        player.Press(Key.Backspace).Press(Key.Backspace).Press(Key.Enter).Wait(Glance);
        player.Check(() => Clock.TimeScale == 1, "the time scale back to 1");
        var far = player.Read(() => Camera.Main!.Far);
        player.Tap(At(player, field.Center.X, field.Center.Y + 40)).Type("0").Wait(Glance);
        player.Check(() => Camera.Main?.Far == far * 10, "the far clip distance to be typed");
        player.Type("m").Press(Key.Enter).Wait(Glance);
        player.Check(() => Camera.Main?.Far == far * 10, "a far clip that is no number to be ignored");

        // The tuning panel, over the car as it drives: the power slider to four times the engine's power.
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        player.Check(() => DevGUITools.Instance is { IsWindowShown: false }, "the developer's window to close");
        player.KeyDown(Key.W).Wait(1.5f);
        player.Check(() => PlayerCar.Speed > 1, "the car to drive");
        var before = player.Read(() => PlayerCar.Drivetrain!.powerMultiplier);
        var tuning = SettingsMenu.WindowArea;
        // Under the minimising switch and the two rows of pages comes the power multiplier's label, then its slider.
        var (sliderX, sliderY) = (
            tuning.X + Panels.Spacing + 0.8f * (tuning.Width - 2 * Panels.Spacing),
            tuning.Y + Panels.TitleHeight + Panels.Spacing + 132 + Panels.RowHeight / 2
        );
        player.Tap(At(player, sliderX, sliderY)).Wait(Glance);
        player.Check(
            () => PlayerCar.Drivetrain!.powerMultiplier is > 3.5f and < 4.5f && before == 1,
            "the tuning panel's power slider to change the driving car"
        );
        player.Check(() => PlayerCar.Speed > 1, "the car to drive on while it is tuned");
        player.KeyUp(Key.W);
    }

    /// <summary>
    /// Under the developer switch the scene panel loads each test scene, and in each its probe moves: the cube car and
    /// the fly-through camera on the keys, the braking car by itself, the walker on a drag and the helicopter on its
    /// collective, whose T key holds the pointer in the window and lets it go; the panel then takes the game back to the
    /// menu, with the pointer free.
    /// </summary>
    [Journey("test-scenes", IsDeveloper = true)]
    static void TestScenesJourney(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen");
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        var index = player.Read(static () =>
            DevGUITools.AllPanelKinds.ToList().FindIndex(k => k.Kind == typeof(LoadSceneGUI))
        );
        player.Tap(SwitchAt(player, index)).Wait(Glance);
        player.Check(() => Find.First<LoadSceneGUI>() is not null, "the scene panel to open");
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);

        Load(player, TestScenes.CubeCarScene);
        var cube = player.Read(static () => Find.First<CubeCar>()!.Transform.Position);
        player.Hold(Key.W, 1.5f);
        player.Check(
            () => Vector3.Distance(Find.First<CubeCar>()!.Transform.Position, cube) > 1,
            "the cube car to drive on the keys"
        );

        Load(player, TestScenes.BrakingScene);
        player.Wait(2);
        player.Check(() => Find.First<CarTest>() is { currentVelo: > 3 }, "the braking car to drive up to its speed");

        Load(player, TestScenes.FlyThroughScene);
        var eye = player.Read(static () => Find.First<FlyThrough>()!.Transform.Position);
        player.Hold(Key.W, 1);
        player.Check(
            () => Vector3.Distance(Find.First<FlyThrough>()!.Transform.Position, eye) > 1,
            "the free camera to fly forward"
        );
        player.Check(
            () => Find.First<ExposeLightmapIndex>() is { lightmapIndex: 0 },
            "the light map probe to read its block"
        );

        Load(player, TestScenes.SideScrollerScene);
        var walker = player.Read(static () => Find.First<SideScrollerController>()!.Transform.Position);
        var (width, height) = player.Read(static () => (Display.Width, Display.Height));
        player.Drag(new Vector2(width * 0.2f, height * 0.5f), new Vector2(width * 0.35f, height * 0.5f), seconds: 1);
        player.Check(
            () => Vector3.Distance(Find.First<SideScrollerController>()!.Transform.Position, walker) > 0.5f,
            "the walker to move on a drag"
        );

        Load(player, TestScenes.HelicopterScene);
        player.Check(() => Find.First<DemoScene>() is { _heli: not null }, "the tuning window to find the helicopter");
        var heli = player.Read(static () => Find.First<HeliController>()!.Transform.Position);
        player.Hold(Key.W, 3);
        player.Check(
            () => Find.First<HeliController>()!.Transform.Position.Y > heli.Y + 0.5f,
            "the helicopter to climb"
        );
        player.Press(Key.T).Wait(Glance);
        player.Check(() => Cursor.IsConfined, "T to hold the pointer in the window");
        player.Press(Key.T).Wait(Glance);
        player.Check(() => !Cursor.IsConfined, "T again to let it go");
        player.Press(Key.T).Wait(Glance);

        Load(player, SceneFlowManager.MenuSceneName);
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen again");
        player.Check(() => !Cursor.IsConfined, "the pointer free again once the helicopter's scene has gone");
    }

    /// <summary>Taps the scene panel's button for a scene and waits for it to load.</summary>
    static void Load(Player player, string scene)
    {
        var index = player.Read(() => Array.IndexOf(Find.First<LoadSceneGUI>()!.scenes, scene));
        var button = player.Read(() => LoadSceneGUI.ButtonArea(index));
        player.Tap(At(player, button.Center.X, button.Center.Y));
        player.WaitFor(
            () => SceneLoader.ActiveName == scene && !SceneFlowManager.IsLoading,
            $"the scene \"{scene}\" to load"
        );
        player.Wait(Glance);
    }

    /// <summary>Under the developer switch the object switches panel takes the HUD away and brings it back.</summary>
    [Journey("object-switches", IsDeveloper = true)]
    static void ObjectSwitchesJourney(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        var index = player.Read(static () =>
            DevGUITools.AllPanelKinds.ToList().FindIndex(k => k.Kind == typeof(GUIObjectEnabler))
        );
        player.Tap(SwitchAt(player, index)).Wait(Glance);
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        player.Check(() => Find.First<GUIObjectEnabler>() is not null, "the object switches to show");

        var first = player.Read(static () =>
            (X: Display.Width / 8f, Y: Display.Height * 0.25f + GUIObjectEnabler.ButtonHeight / 2)
        );
        player.Tap(At(player, first.X, first.Y)).Wait(Glance);
        player.Check(() => Find.Named("Hud") is null, "the first switch to take the HUD away");
        player.Tap(At(player, first.X, first.Y)).Wait(Glance);
        player.Check(() => Find.Named("Hud") is not null, "the first switch to bring the HUD back");
    }

    /// <summary>
    /// Under the developer switch the upright game's tuning canvas, opened from the developer's window over the start
    /// screen, loads the level whose number it holds, and names in the log each button pressed.
    /// </summary>
    [Journey("upright-tuning", FrontEnd = FrontEnd.Portrait, IsDeveloper = true)]
    static void UprightTuning(Player player)
    {
        var lines = new List<string>();
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen's Drive", 30).Wait(Glance);
        player.Read(() =>
        {
            Log.Written.Add(entry => lines.Add(entry.Message));
            return lines;
        });
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);
        var index = player.Read(static () =>
            DevGUITools.AllPanelKinds.ToList().FindIndex(k => k.Kind == typeof(VaredadOrad.UI.DebugPanel))
        );
        player.Tap(SwitchAt(player, index)).Wait(Glance);
        player.Tap(At(player, DevGUITools.OpenButton.Center.X, DevGUITools.OpenButton.Center.Y)).Wait(Glance);

        PortraitPilot.TapText(player, "LOAD LEVEL");
        player.WaitFor(() => GameManager.Instance is { IsLevelLoaded: true }, "the level typed to load", 20);
        player.Check(
            () => GameSettings.Instance.levelSettings.LevelName == "level07",
            "the tuning canvas to load the seventh level"
        );
        player.Check(() => lines.Contains("LOAD LEVEL Was Clicked."), "the button pressed to be named in the log");
    }

    static int Count(Type kind) => Find.All<Component>().Count(component => component.GetType() == kind);

    /// <summary>The middle of a panel's switch in the developer's window.</summary>
    static Vector2 SwitchAt(Player player, int index)
    {
        var area = player.Read(() => DevGUITools.WindowArea);
        return At(
            player,
            area.X + 40,
            area.Y
                + Panels.TitleHeight
                + Panels.Spacing
                + (index + 2) * (Panels.RowHeight + Panels.Spacing)
                + Panels.RowHeight / 2
        );
    }

    /// <summary>A point given as panels are laid out, from the top left, as the pointer is, from the bottom left.</summary>
    static Vector2 At(Player player, float x, float y) => new(x, player.Read(() => Display.Height) - y);

    /// <summary>Without the developer switch no developer panel or window shows.</summary>
    [Journey("no-developer-panels")]
    static void NoDeveloperPanels(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Wait(1);
        player.Check(
            () =>
                Find.First<HUDFPS>() is null
                && Find.First<GUITimeScale>() is null
                && Find.First<DevGUITools>() is null
                && Find.First<SettingsMenu>() is null,
            "no developer panel in a player's game"
        );
        player.DoesNotSee(DevGUITools.OpenCaption);
    }
}
