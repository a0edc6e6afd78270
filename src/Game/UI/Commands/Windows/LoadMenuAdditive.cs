namespace VaredadOrad.UI;

/// <summary>Adds the game scene to the loaded ones on its first frame.</summary>
public sealed class LoadMenuAdditive : Component
{
    protected override void OnFirstFrame() => SceneFlowManager.LoadSceneByNameAdditive(SceneFlowManager.GameSceneName);
}
