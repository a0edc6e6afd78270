namespace VaredadOrad.GameStateRecording;

/// <summary>Starts a rewind from a button, once the player has started driving.</summary>
public sealed class StartRewindCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        if (GameManager.Instance is { IsGameStarted: true, GameState: GameState.Playing })
            GameStateRecorder.Instance?.StartRewind();
    }
}
