using VaredadOrad.GameStateRecording;

namespace VaredadOrad.Portrait.UI.Commands;

/// <summary>The HUD's rewind of the last seconds and, for developers, its finish at once.</summary>
public sealed class HudCommands : Component
{
    const float rewindSeconds = 5;

    public GameStateRecorder.StopRewindMethod method = GameStateRecorder.StopRewindMethod.Regular;

    public void Rewind()
    {
        if (
            GameManager.Instance is not { IsGameStarted: true } manager
            || GameStateRecorder.Instance is not { } recorder
        )
            return;
        recorder.StartRewind();
        recorder.SetTime(manager.ElapsedTime - rewindSeconds);
        recorder.StopRewind(method);
    }

    /// <summary>Ends the level as parked; only a developer's build lets it, or it would be a free win.</summary>
    public void FinishLevel()
    {
        if (App.Current.Options.IsDeveloper && GameManager.Instance is { } manager)
            manager.PlayEndGameAnimation(GameResult.Finished);
    }
}
