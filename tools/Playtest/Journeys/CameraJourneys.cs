using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Playtest;

/// <summary>
/// Journeys with the camera: the opening shot, the view button, a drag, the view kept between runs, and the level's
/// camera zones.
/// </summary>
static class CameraJourneys
{
    static CarCameras Orbit => CameraSettingsManager.Instance.CarCamera!;

    /// <summary>
    /// The first level glides in from the side and settles behind the car when it first moves; C steps through the views
    /// and back, a drag orbits and C brings the view back, and the view from above is still chosen after a relaunch and opens a retry at once.
    /// </summary>
    [Journey("camera-views")]
    static void CameraViews(Player player)
    {
        LevelDoor.Enter(player, "level01");
        player.Check(() => IntroCameraAnimations.Instance!.AnimationIsRunning, "the level to open with a shot");
        var opening = player.Read(static () => Orbit.yawAngle);
        player.Wait(1).Check(() => Orbit.yawAngle < opening - 20, "the shot to glide round towards the back");
        player.Hold(Key.W, 0.2f).WaitFor(GameState.Playing).Wait(1);
        player.Check(
            () => MathF.Abs(Orbit.yawAngle) < 0.5f && MathF.Abs(Orbit.pitchAngle - BackView().PitchAngle) < 0.5f,
            "the camera to settle behind the car once it moved"
        );
        player.Hold(Key.S, 1);

        var seen = new List<string>();
        var cycle = player.Read(static () => Find.First<ToggleView>()!.views.Count);
        var dialInCabin = true;
        for (var press = 0; press <= cycle && (press == 0 || seen[^1] != "Outside Back"); press++)
        {
            seen.Add(player.Press(Key.C).Wait(0.5f).Read(ShownView));
            if (seen[^1] == "Cabin")
                dialInCabin = player.CanSee("Speed Dial");
        }
        player.Check(
            () => !dialInCabin && player.CanSee("Speed Dial"),
            "the HUD's dial to give way to the dashboard's in the cabin"
        );
        player.Check(
            () =>
                seen[^1] == "Outside Back"
                && seen.Contains("Outside Center")
                && seen.Contains("Cabin")
                && seen.Count == ViewCount(),
            $"C to step through every view and back behind the car, but it showed {string.Join(", ", seen)}"
        );

        var before = player.Read(static () => Orbit.yawAngle);
        var middle = player.Read(static () => Display.Size / 2);
        player.Drag(middle - new Vector2(0, 120), middle + new Vector2(200, -120), seconds: 0.5f).Wait(0.3f);
        player.Check(
            () => CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Free,
            "a drag on the road to free the camera"
        );
        player.Check(() => MathF.Abs(Orbit.yawAngle - before) > 5, "a drag on the road to orbit the camera");
        player.Press(Key.C).Wait(0.5f);
        player.Check(() => ShownView() == "Outside Back", "C after a drag to bring back the view behind the car");

        for (var press = 0; press < cycle && player.Read(ShownView) != "Outside Center"; press++)
            player.Press(Key.C).Wait(0.5f);
        player.Check(() => ShownView() == "Outside Center", "C to reach the view from above");

        player.Relaunch();
        LevelDoor.Open(player, "level01");
        player.Check(
            () => ShownView() == "Outside Center" && Orbit.pitchAngle >= Orbit.pitchAngleMax - 1,
            $"the view from above to be kept after a relaunch, but it showed {player.Read(ShownView)}"
        );

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.Check(
            () => !IntroCameraAnimations.Instance!.IsLoadingAnimation && Orbit.pitchAngle >= Orbit.pitchAngleMax - 1,
            "a retry to open at once at the kept view, without the shot"
        );
    }

    /// <summary>
    /// Under the carport at the start of level03 the camera is down once the car moves, whichever view switch is
    /// pressed; it goes back up when the car drives out, and is down again after a retry puts the car back under the roof.
    /// </summary>
    [Journey("camera-zones")]
    static void CameraZones(Player player)
    {
        LevelDoor.Open(player, "level03");
        player.Hold(Key.W, 0.3f).Hold(Key.S, 0.5f);
        player.Check(
            () => ViewSwitch(RelativeCameraPosition.Back).State,
            "the switch of the view from behind to be on"
        );
        player.WaitFor(() => IsLow(), "the camera to come down under the roof", 3);
        player.Click("FRONT").Wait(0.5f);
        player.Check(
            () =>
                CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Front
                && ViewSwitch(RelativeCameraPosition.Front).State
                && !ViewSwitch(RelativeCameraPosition.Back).State,
            "the switch of the view from the front to show that view, lit alone"
        );
        player.Click("BEHIND").Wait(0.5f);

        player.Hold(Key.W, 2.5f);
        player.WaitFor(
            () => Orbit.pitchAngle > 22 && Orbit.distance > 10.8f,
            "the camera to go back up out in the open",
            4
        );

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.Hold(Key.W, 0.3f).Hold(Key.S, 0.5f);
        player.WaitFor(() => IsLow(), "the camera to come down again after the retry", 3);
    }

    static SwitchButton ViewSwitch(RelativeCameraPosition view) =>
        Find.All<CameraPositionCommand>().First(command => command.cameraPosition == view).button!;

    static bool IsLow() =>
        CameraLowerTriggers.Instance is { stateCam: true } low
        && MathF.Abs(Orbit.pitchAngle - low.lowPitchAngle) < 0.5f
        && MathF.Abs(Orbit.distance - low.lowDistance) < 0.5f;

    static OutsideCameraSetting BackView() =>
        VehicleSettingsManager.Instance.CurrentVehicleSettings!.CameraSettings.OutsideCameraPositionsList.Find(
            static view => view.RelativePosition == RelativeCameraPosition.Back
        )!;

    static string ShownView()
    {
        var settings = CameraSettingsManager.Instance;
        return settings.CurrentCamType == CameraType.Cabin
            ? "Cabin"
            : $"{settings.CurrentCamType} {settings.CurrentCameraPosition}";
    }

    /// <summary>The views of the button's cycle that the vehicle can show: the cabin only where it has a camera.</summary>
    static int ViewCount() =>
        Find.First<ToggleView>()!
            .views.Count(view =>
                view.cameraType != CameraType.Cabin || CameraSettingsManager.Instance.CabCamera.Exists()
            );
}
