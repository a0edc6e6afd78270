using VaredadOrad.GameConfiguration;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    CrashHandling? answerSource;
    Action<CrashHandlingResult>? pendingAnswer;

    static GameConfig Configuration => GameConfigDataManager.Instance.Config;

    /// <summary>Without a recording to rewind, a stuck or end-area crash cannot be undone.</summary>
    static bool CanRewind() => GameStateRecorder.Instance is { RecordingEnabled: true, HasRecording: true };

    /// <summary>Asks the crash handling one question at a time; its answer comes through the given handler.</summary>
    void AskCrashHandling(Action<CrashHandlingResult> answer, Action<CrashHandling> ask)
    {
        DetachAnswer();
        if (CrashHandling.Instance is not { } crashHandling)
        {
            Log.Warning("There is no crash handling to offer a continue: the level ends.");
            PlayEndGameAnimation(GameResult.Failed);
            return;
        }
        (answerSource, pendingAnswer) = (crashHandling, answer);
        Listen(crashHandling.ShouldGameEnd, answer);
        ask(crashHandling);
    }

    /// <summary>Forgets the question asked last, so that an answer after a restart or a load changes nothing.</summary>
    void DetachAnswer()
    {
        if (answerSource is { } source && pendingAnswer is { } answer)
            Ignore(source.ShouldGameEnd, answer);
        (answerSource, pendingAnswer) = (null, null);
    }
}
