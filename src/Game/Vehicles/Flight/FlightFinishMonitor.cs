namespace VaredadOrad.Vehicles;

/// <summary>Ends an airplane level once the airplane stands on the runway after flying through every waypoint.</summary>
public sealed class FlightFinishMonitor : GameFinishMonitor
{
    public bool endGame;

    protected override void OnFirstFrame()
    {
        if (FlightManager.Instance is { } manager)
            manager.finishMonitor = this;
        GameManager.WhenPresent(this, game => Listen(game.GameRestart, HandleGameRestart));
    }

    protected override bool CanEndGame() => endGame;

    public void FinishGameWithSuccess() => endGame = true;

    public void HandleGameRestart() => endGame = false;
}
