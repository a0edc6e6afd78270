namespace VaredadOrad.UI;

/// <summary>Answers a crash or a time-out that is being handled: go on, or end the level.</summary>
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
        if (CrashHandling.Instance is not { IsHandlingCrash: true } handling)
            return;
        if (result == CrashHandlingResult.EndGame)
            handling.EndGame();
        else
            handling.ContinueGame();
    }
}
