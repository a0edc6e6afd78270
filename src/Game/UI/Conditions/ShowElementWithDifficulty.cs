namespace VaredadOrad.UI;

/// <summary>Shows its object while the chosen difficulty is one of a list, or while it is not.</summary>
public sealed class ShowElementWithDifficulty : Component
{
    public GameDifficulty[] difficultiesActive = [];
    public bool stateWithDifficulty;

    protected override void OnFirstFrame()
    {
        Listen(GameSettings.Instance.levelSettings.GameDifficultyChanged, SetState);
        SetState(GameSettings.Instance.levelSettings.GameDifficulty);
    }

    public void SetState(GameDifficulty difficulty) =>
        SceneObject.SetActive((Array.IndexOf(difficultiesActive, difficulty) >= 0) == stateWithDifficulty);
}
