namespace VaredadOrad.GameFlow;

/// <summary>Makes the segment triggers forget the segment added last whenever a new scene load begins.</summary>
public sealed class ScenerySegmentConnectorElement : Component
{
    /// <summary>The triggers of the segments it joins, for whoever lays them out.</summary>
    public LoadLevelAdditiveTrigger[] loadLevelTriggers = [];

    protected override void OnCreated() => Listen(SceneFlowManager.LoadSceneStarted, HandleLoadSceneStarted);

    static void HandleLoadSceneStarted(string sceneName) => LoadLevelAdditiveTrigger.lastLoadedLevel = null;
}
