namespace VaredadOrad.GameFlow;

/// <summary>The base of the finish conditions: it raises <see cref="FinishGame"/> the first time its condition holds in play.</summary>
public abstract class GameFinishMonitor : LevelElement
{
    /// <summary>The condition has ended this attempt already; every load and restart re-arms it.</summary>
    public bool finishTriggered;

    public Signal FinishGame { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsGameStarted: true } manager || finishTriggered || !CanEndGame())
            return;
        if (manager.EndGameAnimation.OrNull()?.IsPlaying == true)
            return;
        finishTriggered = true;
        EndGame();
    }

    protected abstract bool CanEndGame();

    protected virtual void EndGame() => FinishGame.Raise();

    public void OnFinishGame() => FinishGame.Raise();

    public void HandleLevelLoaded() => finishTriggered = false;
}
