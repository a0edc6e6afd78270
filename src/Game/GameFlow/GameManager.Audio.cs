namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    static void PauseAudio(bool pause) => Listener.IsPaused = pause;

    static void PauseAudioImmediate() => Listener.IsPaused = true;
}
