namespace VaredadOrad.Progression;

public sealed partial class ComfortPoints
{
    const float StopSeconds = 5; // of game time with the doors open
    const float ReturnSeconds = 1; // for the view to come back before the HUD does
    const float CabinLookAtStop = 90; // degrees to the right, out of the door

    /// <summary>Plays the stop: the view turns to the pavement, the stop counts, and the passengers get on.</summary>
    public void StartBussStopCutscene() => Start(BusStopCutscene(), nameof(BusStopCutscene));

    IEnumerator<Wait> BusStopCutscene()
    {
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
        (WaypointManager.Instance?.ActiveWaypoint as BusStop)?.ResetTargeTime();
        ChangeDoorButton.OrNull()?.SceneObject.SetActive(true);
    }
}
