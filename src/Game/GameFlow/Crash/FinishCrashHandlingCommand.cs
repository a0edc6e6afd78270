namespace VaredadOrad.GameFlow;

/// <summary>Answers the crash or time-out offer: drive on, or end the level. A press while none is open does nothing.</summary>
public sealed class FinishCrashHandlingCommand : ButtonCommand
{
    public enum CrashHandlingResult
    {
        Continue = 0,
        EndGame = 1,
    }

    public CrashHandlingResult result = CrashHandlingResult.Continue;

    protected override void HandlePressed(Button pressed)
    {
        if (CrashHandling.Instance is not { IsHandlingCrash: true } crashHandling)
            return;
        if (result == CrashHandlingResult.EndGame)
            crashHandling.EndGame();
        else
            crashHandling.ContinueGame();
    }
}
