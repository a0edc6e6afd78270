namespace VaredadOrad.GameFlow;

/// <summary>Takes its object away when the level restarts: something that belongs to one run only.</summary>
public sealed class DestroyAfterGame : Component
{
    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));

    public void HandleGameRestart() => SceneObject.Destroy();
}
