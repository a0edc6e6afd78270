namespace VaredadOrad.Progression;

public sealed partial class ComfortPoints
{
    const float StopSeconds = 5; // of game time with the doors open
    const float ReturnSeconds = 1; // for the view to come back before the HUD does
    const float CabinLookAtStop = 90; // degrees to the right, out of the door

    /// <summary>Plays the stop: the view turns to the pavement, the stop counts, and the passengers get on.</summary>
    public void StartBussStopCutscene() => Start(BusStopCutscene(), nameof(BusStopCutscene));

    bool playingStop;

    /// <summary>
    /// A rewind to before the doors opened at the stop: they are shut, the door button waits for the bus to stand
    /// there again, and a stop still playing gives the view and the HUD back.
    /// </summary>
    public void TakeBackBusStop()
    {
        if (ChangeDoorButton.Exists())
        {
            ChangeDoorButton.DoorsOpened = false;
            ChangeDoorButton.SceneObject.SetActive(false);
        }
        if (!playingStop)
            return;
        Stop(nameof(BusStopCutscene));
        playingStop = false;
        if (CameraSettingsManager.Instance.CurrentCamType == CameraType.Cabin && Find.First<CabinCamera>() is { } cabin)
            cabin.angleY = 0;
        else
            CameraSettingsManager.Instance.ForceCameraPosition(
                CameraSettingsManager.Instance.LastOutsideCameraSettings
            );
        SetupHUDForCutscene(false);
    }

    IEnumerator<Wait> BusStopCutscene()
    {
        playingStop = true;
        var cameras = CameraSettingsManager.Instance;
        var cabin = cameras.CurrentCamType == CameraType.Cabin;
        var cabinView = cabin ? Find.First<CabinCamera>() : null;
        if (cabinView is not null)
            cabinView.angleY = CabinLookAtStop;
        else
            cameras.SetCameraForBusStop();

        var stop = WaypointManager.Instance?.ActiveWaypoint as BusStop;
        stop?.ActivateNextBusStop();
        SetupHUDForCutscene(true);
        yield return Wait.Seconds(StopSeconds);

        if (WaypointManager.AllVisited)
        {
            playingStop = false;
            GameManager.Instance?.PlayEndGameAnimation();
            GameManager.Instance?.Vehicle.OrNull()?.StopEngine();
            yield break;
        }
        if (cabinView is not null)
            cabinView.angleY = 0;
        else
            cameras.ForceCameraPosition(cameras.LastOutsideCameraSettings);
        yield return Wait.Seconds(ReturnSeconds);
        SetupHUDForCutscene(false);
        playingStop = false;
        (WaypointManager.Instance?.ActiveWaypoint as BusStop)?.ResetTargeTime();
        ChangeDoorButton.OrNull()?.SceneObject.SetActive(true);
    }
}
