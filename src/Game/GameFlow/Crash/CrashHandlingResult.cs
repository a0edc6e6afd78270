namespace VaredadOrad.GameFlow;

/// <summary>The crash handling's answer to a crash or a time-out.</summary>
public enum CrashHandlingResult
{
    EndGame,
    ContinueGame,
    CrashHandlingCanceled,
}
