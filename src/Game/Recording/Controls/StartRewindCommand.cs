namespace VaredadOrad.GameStateRecording;

/// <summary>Starts a rewind from a button, once the player has started driving and while there is a recording to rewind.</summary>
public sealed class StartRewindCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        if (
            GameManager.Instance is { IsGameStarted: true, GameState: GameState.Playing }
            && GameStateRecorder.Instance is { RecordingEnabled: true, HasRecording: true } hub
        )
            hub.StartRewind();
    }
}
