namespace VaredadOrad.UI;

/// <summary>Shows its object while the loaded level has a level after it, or while it has none.</summary>
public sealed class ShowElementWithNextLevelAvailable : Component
{
    public bool stateWithNextLevelAvailable;

    protected override void OnCreated() => GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, SetState));

    public void Init() => SetState();

    public void SetState()
    {
        if (GameManager.Instance is not { } game)
            return;
        var mode = GameSettings.Instance.levelSettings.GameMode;
        var next = GameManager.GetNextLevelName(ref mode, game.LevelIndex);
        SceneObject.SetActive(!string.IsNullOrEmpty(next) == stateWithNextLevelAvailable);
    }
}
