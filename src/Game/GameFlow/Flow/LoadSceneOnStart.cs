namespace VaredadOrad.GameFlow;

/// <summary>Sets the game back to full speed as a scene starts, which a scene left paused or slowed would otherwise keep.</summary>
/// <remarks>It names a scene, but loads none: the scene flow does the loading.</remarks>
public sealed class LoadSceneOnStart : Component
{
    public string sceneName = SceneFlowManager.MenuSceneName;

    protected override void OnFirstFrame() => Start(ResetTime());

    IEnumerator<Wait> ResetTime()
    {
        if (string.IsNullOrEmpty(sceneName))
            Log.Warning("Scene name is not set");
        else
            Clock.TimeScale = 1;
        yield return Wait.NextFrame;
    }
}
