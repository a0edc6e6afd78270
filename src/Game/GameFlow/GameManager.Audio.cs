/*
 * Passes pause requests to the audio manager, and does nothing while there is none.
 */
namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    static void PauseAudio(bool pause)
    {
        if (AudioManager.Instance is { } audio)
            audio.Pause = pause;
    }

    static void PauseAudioImmediate() => AudioManager.Instance?.PauseImmediate();
}
