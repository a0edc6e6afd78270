namespace VaredadOrad.GameFlow;

/// <summary>Answers the open crash offer: play goes on, or the level ends.</summary>
public sealed class FinishCrashHandlingCommand : ButtonCommand
{
    public bool continueGame = true;

    protected override void HandlePressed(Button pressed)
    {
        if (CrashHandling.Instance is not { } crashHandling)
            return;
        if (continueGame)
            crashHandling.ContinueGame();
        else
            crashHandling.EndGame();
    }
}
