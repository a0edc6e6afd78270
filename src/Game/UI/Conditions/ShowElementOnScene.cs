namespace VaredadOrad.UI;

/// <summary>Shows its object while the current scene's name contains a name, or while it does not.</summary>
public sealed class ShowElementOnScene : Component
{
    public string sceneName = "";
    public bool stateOnScene;

    protected override void OnFirstFrame()
    {
        Listen(SceneFlowManager.LoadSceneFinished, HandleLoadSceneFinished);
        SetState();
    }

    void HandleLoadSceneFinished(string name) => SetState();

    public void SetState() => SceneObject.SetActive(SceneFlowManager.CurrentSceneEquals(sceneName) == stateOnScene);
}
