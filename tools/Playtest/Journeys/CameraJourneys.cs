using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys that watch the outside camera as the car drives through the level's camera zones.</summary>
static class CameraJourneys
{
    /// <summary>
    /// Under the carport at the start of level03 the camera is down once the car moves, goes back up when the car
    /// drives out, and is down again after a retry puts the car back under the roof.
    /// </summary>
    [Journey("camera-zones")]
    static void CameraZones(Player player)
    {
        LevelDoor.Open(player, "level03");
        player.Hold(Key.W, 0.3f).Hold(Key.S, 0.5f);
        player.WaitFor(() => IsLow(), "the camera to come down under the roof", 3);

        player.Hold(Key.W, 2.5f);
        player.WaitFor(() => Pitch() > 22 && Distance() > 10.8f, "the camera to go back up out in the open", 4);

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.Hold(Key.W, 0.3f).Hold(Key.S, 0.5f);
        player.WaitFor(() => IsLow(), "the camera to come down again after the retry", 3);
    }

    static CarCameras Orbit() => CameraSettingsManager.Instance.CarCamera!;

    static float Pitch() => Orbit().pitchAngle;

    static float Distance() => Orbit().distance;

    static bool IsLow() =>
        CameraLowerTriggers.Instance is { stateCam: true } low
        && MathF.Abs(Pitch() - low.lowPitchAngle) < 0.5f
        && MathF.Abs(Distance() - low.lowDistance) < 0.5f;
}
