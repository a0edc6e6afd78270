namespace VaredadOrad.GameFlow;

/// <summary>Hides its object in the game modes listed; in any other it leaves it as it is.</summary>
public sealed class DisableObjectInMode : Component
{
    public GameMode[] gameMode = [];

    protected override void OnCreated() => HideInMode();

    protected override void OnEnabled() => HideInMode();

    void HideInMode()
    {
        if (Array.IndexOf(gameMode, GameSettings.Instance.levelSettings.GameMode) >= 0)
            SceneObject.SetActive(false);
    }
}
